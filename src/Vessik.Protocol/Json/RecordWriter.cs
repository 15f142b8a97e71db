/*
 * Appends a value of any kind to a StringBuilder as compact JSON. Write chooses the form by
 * run-time type and calls itself for the items of lists and the fields of records, while maps go
 * through JsonBody, whose Add calls back into Write and WriteText. The caller owns the builder,
 * and nothing guards against an object that contains itself.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Vessik.Protocol;

internal static class RecordWriter
{
    public static void Write(StringBuilder output, object? value)
    {
        // The order of cases matters: strings and maps are enumerable as well, so they must be
        // matched before the list case, and a type that matches nothing is written as a record.
        switch (value)
        {
            case null:
                output.Append("null");
                break;
            case string text:
                WriteText(output, text);
                break;
            case bool flag:
                output.Append(flag ? "true" : "false");
                break;
            case Enum kind:
                // Gives the number, not the name: eShopType.Character is written as 21, which
                // RecordReader can read back.
                output.Append(kind.ToString("D"));
                break;
            // JSON has no form for NaN or infinity, so both are written as 0.
            case float number when !float.IsFinite(number):
            case double wide when !double.IsFinite(wide):
                output.Append('0');
                break;
            case IFormattable number when value.GetType().IsPrimitive || value is decimal:
                output.Append(number.ToString(null, CultureInfo.InvariantCulture));
                break;
            case JsonBody body:
                output.Append(body.ToString());
                break;
            case IDictionary map:
                WriteMap(output, map);
                break;
            case IEnumerable items:
                WriteList(output, items);
                break;
            default:
                WriteRecord(output, value);
                break;
        }
    }

    // Save blocks lose every backslash on their way to the server, so only what JSON forbids is escaped.
    public static void WriteText(StringBuilder output, string text)
    {
        output.Append('"');
        foreach (char letter in text)
        {
            _ = letter switch
            {
                '"' or '\\' => output.Append('\\').Append(letter),
                '\n' => output.Append("\\n"),
                '\r' => output.Append("\\r"),
                '\t' => output.Append("\\t"),
                < ' ' => output.Append("\\u").Append(((int)letter).ToString("x4", CultureInfo.InvariantCulture)),
                _ => output.Append(letter),
            };
        }
        output.Append('"');
    }

    private static void WriteList(StringBuilder output, IEnumerable items)
    {
        string separator = "";
        output.Append('[');
        foreach (object? item in items)
        {
            Write(output.Append(separator), item);
            separator = ",";
        }
        output.Append(']');
    }

    private static void WriteMap(StringBuilder output, IDictionary map)
    {
        var body = new JsonBody();
        foreach (DictionaryEntry entry in map)
        {
            // Keys must be texts in JSON, so a numeric key 7 becomes "7".
            body.Add(Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!, entry.Value);
        }
        output.Append(body.ToString());
    }

    private static void WriteRecord(StringBuilder output, object record)
    {
        string separator = "";
        output.Append('{');
        foreach (FieldInfo field in RecordShape.Of(record.GetType()).Fields)
        {
            WriteText(output.Append(separator), field.Name);
            // A null field is written as the empty value of its declared type, "" for a string or
            // [] for a list, whereas a null list item stays null.
            Write(output.Append(':'), field.GetValue(record) ?? RecordShape.Empty(field.FieldType));
            separator = ",";
        }
        output.Append('}');
    }
}
