using System.Text.Json;

namespace Vessik.Backend;

/// <summary>Checked access to the members of a request's JSON object. Of a repeated member the last counts.</summary>
internal sealed class RequestBody
{
    private const int MaxTextLength = 128 * 1024;

    private readonly Dictionary<string, JsonElement> _members = [];

    public RequestBody(string text)
    {
        try
        {
            foreach (JsonProperty member in JsonElement.Parse(text).EnumerateObject())
            {
                _members[member.Name] = member.Value;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new RequestException(400, "The body is not a JSON object.");
        }
    }

    public bool Has(string name) => _members.TryGetValue(name, out JsonElement value) && value.ValueKind != JsonValueKind.Null;

    public T Read<T>(string name)
    {
        try
        {
            return Has(name) ? Json.Read<T>(_members[name]) : throw RequestException.Invalid(name);
        }
        catch (JsonException)
        {
            throw RequestException.Invalid(name);
        }
    }

    public int Int(string name, int min = 0, int max = int.MaxValue)
    {
        int value = Read<int>(name);
        return value >= min && value <= max ? value : throw RequestException.Invalid(name);
    }

    public string Text(string name, int maxLength = MaxTextLength)
    {
        string value = Read<string>(name);
        return value.Length <= maxLength ? value : throw RequestException.Invalid(name);
    }

    /// <summary>Reads the "type" member that many requests share: 1 after a rewarded ad, 2 otherwise.</summary>
    public bool IsAfterAd() => Int("type", 1, 2) == 1;

    /// <summary>Overwrites the field if the member was sent.</summary>
    public void CopyTo(ref int field, string name, int max = int.MaxValue) => field = Has(name) ? Int(name, 0, max) : field;

    /// <summary>Overwrites the field if the member was sent.</summary>
    public void CopyTo(ref string field, string name, int maxLength = MaxTextLength) => field = Has(name) ? Text(name, maxLength) : field;
}
