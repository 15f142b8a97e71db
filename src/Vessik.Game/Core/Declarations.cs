using System.Reflection;

namespace Vessik.Game;

/// <summary>Finds the static methods by which features declare their pools and popups, so that no central list has to name them all.</summary>
internal static class Declarations
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Ordered by name, because reflection promises no order and a run must be repeatable.</summary>
    public static MethodInfo[] MarkedWith<TAttribute>() where TAttribute : Attribute =>
    [
        .. typeof(Declarations).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Statics))
            .Where(method => method.IsDefined(typeof(TAttribute), inherit: false))
            .OrderBy(method => $"{method.DeclaringType}.{method.Name}", StringComparer.Ordinal),
    ];

    public static object Call(this MethodInfo method) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)!;
}
