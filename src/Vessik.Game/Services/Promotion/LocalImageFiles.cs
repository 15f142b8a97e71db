namespace Vessik.Game;

/// <summary>The promotion pictures cached in the data folder, oldest first. Each kind keeps its ten latest.</summary>
public sealed class LocalImageFiles
{
    private const string PrefKey = "LocalImageFiles";
    private const int KeptFiles = 10;

    public List<string> listIcon = [];
    public List<string> listPopup = [];
    public List<string> listBanner = [];

    /// <summary>Null unless the name is a bare image file name: it comes from the service, and must reach no other file.</summary>
    public static string? PathOf(string fileName) =>
        DataFolder.IsPlainName(fileName) && Path.GetExtension(fileName).ToLowerInvariant() is ".png" or ".jpg" or ".jpeg"
            ? DataFolder.Current.PathOf(fileName)
            : null;

    public static LocalImageFiles Load() => Json.TryRead<LocalImageFiles>(Prefs.GetString(PrefKey)) ?? new LocalImageFiles();

    public void Save()
    {
        var json = Json.Write(this);
        Prefs.SetString(PrefKey, json);
        Log.Info($"[Vyq XPM] localImageFilesJson : {json}");
    }

    public void AddList(QvxXPMSource sourceType, string fileName)
    {
        var list = sourceType switch
        {
            QvxXPMSource.Icon => listIcon,
            QvxXPMSource.Banner => listBanner,
            _ => listPopup,
        };
        CheckAndRemoveLocalFile(list, fileName);
        list.Add(fileName);
    }

    private static void CheckAndRemoveLocalFile(List<string> list, string fileName)
    {
        if (list.Count < KeptFiles)
            return;
        // The oldest name may be the very file that was just downloaded again.
        if (list[0] != fileName && PathOf(list[0]) is { } oldest)
            File.Delete(oldest);
        list.RemoveAt(0);
    }
}
