/*
 * Finds by reflection the fields that RecordReader fills and RecordWriter emits, and caches them
 * by type, so that both sides agree on names and order. It also makes the empty value that each of
 * them puts in place of null.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Vessik.Protocol;

/// <summary>The fields of a record type that cross the wire, in writing order.</summary>
internal sealed class RecordShape
{
    private static readonly ConcurrentDictionary<Type, RecordShape> Shapes = new();

    public readonly FieldInfo[] Fields;
    public readonly Dictionary<string, FieldInfo> ByName = [];

    private RecordShape(Type type)
    {
        Fields = [.. FieldsOf(type)];
        foreach (FieldInfo field in Fields)
        {
            // A derived field that hides a base field of the same name takes its entry, as base
            // fields come first.
            ByName[field.Name] = field;
        }
    }

    public static RecordShape Of(Type type) => Shapes.GetOrAdd(type, static key => new RecordShape(key));

    /// <summary>What stands in for null in a field of a reference type.</summary>
    public static object Empty(Type type)
    {
        // String has no parameterless constructor, so Activator would throw.
        if (type == typeof(string))
        {
            return "";
        }
        return type.IsArray ? Array.CreateInstance(type.GetElementType()!, 0) : Activator.CreateInstance(type, nonPublic: true)!;
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType).Concat(type
            .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)))
            .OrderBy(field => field.MetadataToken));
}
