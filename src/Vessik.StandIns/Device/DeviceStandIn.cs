/*
 * Answers for the device from an id kept in the data folder, the host's language tag and the
 * Offline setting. Id and Language are settled at construction, while IsReachable looks at the
 * setting each time. Opened addresses, copied text and vibrations are recorded here, and the first
 * two also go to the host if it has given a callback.
 */
namespace Vessik.StandIns;

public sealed class DeviceStandIn(DataFolder folder, StandInSettings settings, StandInHost host) : IDevice
{
    /// <summary>A file of its own, so that a wipe of the preferences can't orphan the guest account.</summary>
    public const string IdFileName = "device-id";

    private readonly List<string> _openedUrls = [];

    public string Id { get; } = ReadOrMakeId(folder.PathOf(IdFileName));
    public SystemLanguage Language { get; } = LanguageOf(host.Language);
    public bool IsReachable => !settings.Offline;

    public IReadOnlyList<string> OpenedUrls => _openedUrls;
    public string CopiedText { get; private set; } = "";

    /// <summary>A desktop has no motor, so the pulses are only counted.</summary>
    public int Vibrations { get; private set; }

    public bool OpenUrl(string url)
    {
        if (!WebAddress.IsOpenable(url))
        {
            Log.Warning("An address that is neither http nor https was not opened.");
            return false;
        }
        // Recorded before the host is asked, so the list also holds addresses for which no browser
        // started. Without a host callback the answer is false.
        _openedUrls.Add(url);
        return host.OpenAddress?.Invoke(new Uri(url)) ?? false;
    }

    public void Vibrate() => Vibrations++;

    public void CopyText(string text)
    {
        CopiedText = text;
        host.CopyText?.Invoke(text);
    }

    private static string ReadOrMakeId(string path)
    {
        // A file that is missing or holds only white space gets a new id, which later runs read
        // back.
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
            return stored;
        var id = Guid.NewGuid().ToString("N");
        AtomicFile.Write(path, id);
        return id;
    }

    /// <summary>
    /// Only the first two pieces of the tag count. "ru_RU.UTF-8" splits into ru, ru, utf and 8 and
    /// gives Russian; "zh-Hant" gives ChineseTraditional, and a bare "zh" falls through to Chinese.
    /// </summary>
    private static SystemLanguage LanguageOf(string tag) => tag.ToLowerInvariant().Split('-', '_', '.', '@') switch
    {
        ["ko", ..] => SystemLanguage.Korean,
        ["ru", ..] => SystemLanguage.Russian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["zh", "hans" or "cn" or "sg", ..] => SystemLanguage.ChineseSimplified,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.Chinese,
        _ => SystemLanguage.English,
    };
}
