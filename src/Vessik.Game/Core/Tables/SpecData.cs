namespace Vessik.Game;

/// <summary>Holds the text of the design document and its version.</summary>
public class SpecData : Singleton<SpecData>
{
    public string _specData = "";
    public int _version;

    public virtual void SetData(int version, string specData)
    {
        _version = version;
        _specData = specData;
    }

    public string GetSpecData() => _specData;
}

/// <summary>The holder that also parses the document and installs its tables.</summary>
public sealed class SpecDataLoad : SpecData
{
    /// <exception cref="System.Text.Json.JsonException">The text is no design document; the old tables stay.</exception>
    public override void SetData(int version, string specData)
    {
        base.SetData(version, specData);
        VessikSpecData.Instance = Json.Read<VessikSpecData>(specData);
    }
}
