using System.Diagnostics.CodeAnalysis;

namespace Vessik.Engine;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>
/// "Destroyed counts as absent". Never compare an object or a component with null: ask <c>target.Exists()</c>, or call
/// through <c>target.OrNull()?.Hit()</c>. A static instance is declared <c>{ get => field.OrNull(); private set; }</c>.
/// </summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}
