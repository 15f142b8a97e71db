using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vessik.StandIns;

/// <summary>
/// How the stand-ins behave: <c>content/settings/StandIns.json</c>, overridden member by member by a file of the same name in
/// the data folder. They are read at each use, so a test may change them in mid-run.
/// </summary>
public sealed class StandInSettings
{
    public const string FileName = "StandIns.json";

    /// <summary>The platform account. While it is empty the answer is "not signed in", and the player is a guest.</summary>
    public string SignInId = "";

    public string SignInEmail = "";
    public string CountryCode = "";

    /// <summary>The device reports that it has no network.</summary>
    public bool Offline;

    public bool AdsNoFill;
    public bool AdsFailToDisplay;
    public bool StoreUnavailable;
    public bool StoreDeclines;

    public static StandInSettings Load(DataFolder folder)
    {
        var defaults = Content.Parse($"settings/{FileName}", text => JsonNode.Parse(text)!.AsObject());
        var path = folder.PathOf(FileName);
        try
        {
            if (File.Exists(path))
                return Json.Read<StandInSettings>(Overridden(defaults, File.ReadAllText(path)));
        }
        catch (Exception error) when (error is JsonException or ArgumentException || AtomicFile.IsFailure(error))
        {
            Log.Warning($"{path} is ignored: {error.Message}");
        }
        return Json.Read<StandInSettings>(defaults.ToJsonString());
    }

    private static string Overridden(JsonObject defaults, string overrides)
    {
        var merged = defaults.DeepClone();
        foreach (var (name, value) in JsonNode.Parse(overrides) as JsonObject ?? throw new JsonException("It is not a JSON object."))
            merged[name] = value?.DeepClone();
        return merged.ToJsonString();
    }
}
