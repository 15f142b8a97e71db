/*
 * Turns a parsed JSON element into an object of a type known only at run time, walking the element
 * and the type together. Read is the way in and the place where conversion errors become
 * JsonException; ReadValue picks a treatment by type and calls itself for items, map values and
 * fields. Lists, maps and records begin as the empty instance that RecordShape creates and are
 * then filled in place.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Vessik.Protocol;

internal static class RecordReader
{
    public static object Read(JsonElement element, Type type)
    {
        try
        {
            // An inner failure, such as an object where a list is expected, surfaces here as the
            // exception that Json.TryRead turns into null. The message names the outermost type,
            // not the field that failed.
            return ReadValue(element, type);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidOperationException)
        {
            throw new JsonException($"The text is not a valid {type.Name}: {error.Message}", error);
        }
    }

    private static object ReadValue(JsonElement element, Type type)
    {
        // Comes first because the string case would otherwise return the raw text "null". A null
        // item in an int array becomes 0 this way.
        if (element.ValueKind == JsonValueKind.Null)
        {
            return RecordShape.Empty(type);
        }
        if (type == typeof(string))
        {
            return Scalar(element);
        }
        if (type.IsEnum)
        {
            // The number is not checked against the declared members, so an unknown kind survives
            // reading; a member's name in place of its number fails.
            return Enum.ToObject(type, ReadValue(element, typeof(long)));
        }
        if (type.IsPrimitive)
        {
            return ReadPrimitive(element, type);
        }
        // Arrays implement IList too but cannot grow, so they must be taken before the list case
        // below.
        if (type.IsArray)
        {
            return ReadArray(element, type.GetElementType()!);
        }

        object target = RecordShape.Empty(type);
        switch (target)
        {
            case IList list:
                foreach (JsonElement item in element.EnumerateArray())
                {
                    list.Add(ReadValue(item, type.GenericTypeArguments[0]));
                }
                break;
            case IDictionary map:
                foreach (JsonProperty member in element.EnumerateObject())
                {
                    map[member.Name] = ReadValue(member.Value, type.GenericTypeArguments[1]);
                }
                break;
            default:
                ReadFields(element, target);
                break;
        }
        return target;
    }

    private static void ReadFields(JsonElement element, object record)
    {
        RecordShape shape = RecordShape.Of(record.GetType());
        foreach (JsonProperty member in element.EnumerateObject())
        {
            // A null or absent member leaves the value that the record's constructor gave the
            // field. Names match by exact case, and the last of a repeated name wins.
            if (member.Value.ValueKind != JsonValueKind.Null && shape.ByName.TryGetValue(member.Name, out FieldInfo? field))
            {
                field.SetValue(record, ReadValue(member.Value, field.FieldType));
            }
        }
        // Fills reference fields that neither the text nor an initializer has set, so callers find
        // no null in them.
        foreach (FieldInfo field in shape.Fields)
        {
            if (!field.FieldType.IsValueType && field.GetValue(record) is null)
            {
                field.SetValue(record, RecordShape.Empty(field.FieldType));
            }
        }
    }

    private static Array ReadArray(JsonElement element, Type itemType)
    {
        var array = Array.CreateInstance(itemType, element.GetArrayLength());
        int index = 0;
        foreach (JsonElement item in element.EnumerateArray())
        {
            array.SetValue(ReadValue(item, itemType), index++);
        }
        return array;
    }

    // Account totals travel as texts, so a number may come in quotes.
    private static object ReadPrimitive(JsonElement element, Type type)
    {
        // Numbers that do not fit, such as 1.5 or 3000000000, fall through to the conversion
        // below, which throws for an int.
        if (type == typeof(int) && element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out int whole))
        {
            return whole;
        }
        if (type == typeof(bool) && element.ValueKind == JsonValueKind.Number)
        {
            return element.GetDouble() != 0;
        }
        return Convert.ChangeType(Scalar(element), type, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Raw text lets a string field accept a bare number exactly as written: 1.50 becomes "1.50".
    /// </summary>
    private static string Scalar(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Object or JsonValueKind.Array => throw new FormatException($"found {element.ValueKind} in place of a value"),
        _ => element.GetRawText(),
    };
}
