using System.Reflection;
using Vessik.Protocol;
using Vessik.StandIns;

namespace Vessik.Playtest;

/// <summary>
/// Puts the game's static fields back as a new process has them, with the arrays, collections and plain objects that they began
/// with. The engine needs nothing of the kind: its state lives in the <see cref="World"/>.
/// </summary>
public static class StaticState
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly[] Owners = [typeof(VessikGame).Assembly, typeof(StandInServices).Assembly];
    private static readonly List<Action> Restorers = [];

    /// <summary>Notes the initial values. It must come before any game code has run; later calls do nothing.</summary>
    public static void Capture()
    {
        if (Restorers.Count > 0)
            return;

        // Static initialisers may use the engine.
        using var scratch = new World();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var field in TypesWithStatics().SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => !field.IsLiteral))
        {
            var initial = field.GetValue(null);
            if (!field.IsInitOnly)
                Restorers.Add(() => field.SetValue(null, initial));
            CaptureContents(initial, seen);
        }
    }

    public static void Restore()
    {
        Capture();
        Restorers.ForEach(restore => restore());
    }

    /// <summary>A generic class has statics of its own for each use, which are found where it serves as a base class.</summary>
    private static IEnumerable<Type> TypesWithStatics() => Owners
        .SelectMany(assembly => assembly.GetTypes())
        .SelectMany(Lineage)
        .Where(type => Owners.Contains(type.Assembly) && !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
        .Distinct();

    private static IEnumerable<Type> Lineage(Type? type) => type == null ? [] : [type, .. Lineage(type.BaseType)];

    private static void CaptureContents(object? value, HashSet<object> seen)
    {
        if (value == null || !seen.Add(value))
            return;
        if (value is Array array)
        {
            var initial = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(initial, array, array.Length));
            foreach (var element in array)
                CaptureContents(element, seen);
            return;
        }

        var type = value.GetType();
        if (type.IsEnum || value is Delegate || !HoldsGameState(type))
            return;
        foreach (var field in Lineage(type).SelectMany(level => level.GetFields(Declared | BindingFlags.Instance)))
        {
            var initial = field.GetValue(value);
            if (!type.IsValueType)
                Restorers.Add(() => field.SetValue(value, initial));
            CaptureContents(initial, seen);
        }
    }

    private static bool HoldsGameState(Type type) =>
        Owners.Contains(type.Assembly) || type.Assembly == typeof(DesignDocument).Assembly || type.Namespace == typeof(List<>).Namespace;
}
