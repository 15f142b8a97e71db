/*
 * Walks by reflection from the static readonly fields of the game assembly down to the rigs they
 * hold: OfGame picks the fields, Within searches each value, and a rig reached by two routes is
 * given once.
 */
using System.Collections;
using System.Reflection;

namespace Vessik.Playtest;

/// <summary>Finds the rigs that the game keeps in static fields: directly, in collections, or in its own records.</summary>
public static class DeclaredRigs
{
    private const int MaxDepth = 3;
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly GameAssembly = Assembly.Load("Vessik.Game");

    /// <summary>
    /// Open generic types are left out because their static fields can't be read without type
    /// arguments.
    /// </summary>
    public static IEnumerable<Rig> OfGame() => GameAssembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(AnyAccess | BindingFlags.Static))
        .Where(field => field.IsInitOnly)
        .SelectMany(field => Within(field.GetValue(null), MaxDepth))
        .Distinct();

    /// <summary>
    /// A dictionary hands on its values at the same depth, while an item or a field costs one: a
    /// dictionary of records that hold rigs goes 3, 2, 1. A rig is matched before the depth is
    /// tested, so it still counts at 0. The limit also ends cycles between records.
    /// </summary>
    private static IEnumerable<Rig> Within(object? value, int depth) => value switch
    {
        Rig rig => [rig],
        null or string => [],
        _ when depth == 0 => [],
        IDictionary table => Within(table.Values, depth),
        ICollection items => items.Cast<object?>().SelectMany(item => Within(item, depth - 1)),
        _ when value.GetType().Assembly == GameAssembly =>
            value.GetType().GetFields(AnyAccess | BindingFlags.Instance).SelectMany(field => Within(field.GetValue(value), depth - 1)),
        _ => [],
    };
}
