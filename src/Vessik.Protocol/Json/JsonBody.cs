using System.Text;

namespace Vessik.Protocol;

/// <summary>A JSON object written member by member: the order is kept and a name may come twice.</summary>
/// <example><c>new JsonBody().Add("uid", 7).Add("target", new[] { 1, 0 }).ToString()</c></example>
public sealed class JsonBody
{
    private readonly StringBuilder _members = new();

    public bool IsEmpty => _members.Length == 0;

    /// <summary>Adds a number, flag, text, list, record or nested body. A null value is written as null.</summary>
    public JsonBody Add(string name, object? value)
    {
        if (!IsEmpty)
        {
            _members.Append(',');
        }
        RecordWriter.WriteText(_members, name);
        RecordWriter.Write(_members.Append(':'), value);
        return this;
    }

    public override string ToString() => $"{{{_members}}}";
}
