/*
 * LoadData asks the service for the current promotion; the reply sets data and IsEnable, and a
 * routine then gets the pictures, first from the cached files and then by download. Decoded
 * pictures go into _textures, keyed by source. Once IsCompleted is set, Update calls the waiting
 * observers, which can fetch their picture through GetTexture. Nothing happens until LoadData is
 * called, but observers may register before or after it.
 */
namespace Vessik.Game;

public interface IQvxCrossPromotionObserver : IDestroyable
{
    void SetImage();
}

/// <summary>Advertises one other title, chosen by the promotion service, whose pictures are cached on the device.</summary>
public sealed class QvxCrossPromotion : ComponentSingleton<QvxCrossPromotion>
{
    /// <summary>This game's public code at the service.</summary>
    public const string APP_KEY = "QZT";

    /// <summary>
    /// Only these are loaded, so GetTexture gives null for Banner.
    /// </summary>
    private static readonly QvxXPMSource[] listEnableSource = [QvxXPMSource.Icon, QvxXPMSource.Popup];

    private readonly Dictionary<QvxXPMSource, Sprite> _textures = [];
    private readonly List<IQvxCrossPromotionObserver> listObserver = [];
    private QvxCPData data = new();

    /// <summary>The service says that a promotion is on.</summary>
    public bool IsEnable { get; private set; }

    /// <summary>Every picture was loaded or tried, or there is nothing to show.</summary>
    public bool IsCompleted { get; private set; }

    public void LoadData()
    {
        var url = BuiltInBackend.Resolve(ServiceInfo.Instance._promotionHost) + "/xpm/get_xpm_info";
        var country = World.Current.Require<IObscuredPrefs>().GetString("CountryCode");
        Http.Send(BuiltInBackend.Signed(HttpRequest.PostForm(url, ("app_key", APP_KEY), ("device", "aos"), ("country_code", country))),
            OnRequestFinishedXPMInfo);
    }

    /// <summary>An observer is served once, in the first frame in which the pictures are ready.</summary>
    public void AddObserver(IQvxCrossPromotionObserver obj)
    {
        listObserver.RemoveAll(observer => !observer.Exists());
        if (!listObserver.Contains(obj))
            listObserver.Add(obj);
    }

    /// <summary>
    /// Null means that no picture was decoded for the source; only a number outside the enum
    /// throws.
    /// </summary>
    public Sprite? GetTexture(QvxXPMSource source) =>
        Enum.IsDefined(source) ? _textures.GetValueOrDefault(source) : throw new ArgumentOutOfRangeException(nameof(source));

    public void OnPressBanner(QvxXPMSource xpmSource)
    {
        if (!WebAddress.IsOpenable(data.xpm_url))
            return;
        var place = xpmSource switch
        {
            QvxXPMSource.Icon => "icon",
            QvxXPMSource.Banner => "banner",
            QvxXPMSource.Popup => "front_popup",
            _ => "",
        };
        WebPage.Open($"{data.xpm_url}&psid={APP_KEY}&psn={APP_KEY}&pssid={place}&pssn={place}&kw={place}");
    }

    protected override void Update()
    {
        if (!IsEnable || !IsCompleted)
            return;
        // An index loop, because SetImage may lead to AddObserver: a foreach would throw when the
        // list grows, while here the newcomer is served in the same pass.
        for (var i = 0; i < listObserver.Count; i++)
            listObserver[i].OrNull()?.SetImage();
        listObserver.Clear();
    }

    private static void LogDownloadError(string error) => Log.Info($"[Vyq XPM] error : {error}");

    private void OnRequestFinishedXPMInfo(HttpResponse response)
    {
        // A failed request leaves data as it was, at first with show_on 0, and an unreadable reply
        // resets it to that, so on a first load either one ends with the promotion off.
        if (response.IsSuccess)
        {
            Log.Info(response.Text);
            data = Json.TryRead<QvxCPData>(response.Text) ?? new QvxCPData();
        }
        IsEnable = data.show_on == 1;
        if (IsEnable)
            StartRoutine(ImageCachingOrDownload(data.xpm_image_info));
        else
            IsCompleted = true;
    }

    private IEnumerator<Wait> ImageCachingOrDownload(QvxCPData_ImageInfo images)
    {
        // FindAll tries the cache for each source before the first download begins; the misses are
        // then downloaded one after another, each awaited.
        foreach (var source in Array.FindAll(listEnableSource, source => !TryLoadCached(images.NameOf(source), source)))
            yield return Wait.For(StartRoutine(downloadImage(images.url, images.NameOf(source), source)));
        // Reached even if downloads failed, as they only log; observers may therefore find no
        // picture.
        IsCompleted = true;
    }

    private bool TryLoadCached(string fileName, QvxXPMSource source)
    {
        try
        {
            if (LocalImageFiles.PathOf(fileName) is not { } path || !File.Exists(path) || !TryDecode(fileName, File.ReadAllBytes(path), source))
                return false;
        }
        catch (Exception error) when (AtomicFile.IsFailure(error))
        {
            // A file that cannot be read counts as a miss, so the picture is downloaded instead.
            return false;
        }
        Log.Info($"[Vyq XPM] {source.ToString().ToLowerInvariant()} image completed from local file");
        return true;
    }

    private IEnumerator<Wait> downloadImage(string url, string fileName, QvxXPMSource source)
    {
        if (LocalImageFiles.PathOf(fileName) is not { } path)
        {
            LogDownloadError("The name is not that of an image file.");
            yield break;
        }
        HttpResponse? response = null;
        Http.Send(HttpRequest.Get(url + fileName), answer => response = answer);
        // The answer arrives through the callback, so the routine looks once a frame until it is
        // there.
        while (response == null)
            yield return Wait.Frame;
        if (!response.IsSuccess)
            LogDownloadError(response.Failure ?? $"Status {response.Status}.");
        else if (!TryDecode(fileName, response.Bytes, source))
            LogDownloadError("The answer is not a picture.");
        else
            Cache(path, response.Bytes, source);
    }

    private bool TryDecode(string fileName, byte[] bytes, QvxXPMSource source)
    {
        if (!ImageCodec.TryDecode(fileName, bytes, out var picture))
            return false;
        _textures[source] = picture;
        return true;
    }

    /// <summary>
    /// Called only for bytes that decoded. If writing fails, the picture stays in _textures and can
    /// still be shown in this run.
    /// </summary>
    private static void Cache(string path, byte[] bytes, QvxXPMSource source)
    {
        var fileName = Path.GetFileName(path);
        try
        {
            // The file comes before the list, so a failed write adds no name to the list.
            AtomicFile.Write(path, bytes);
            var files = LocalImageFiles.Load();
            files.AddList(source, fileName);
            Log.Info($"[Vyq XPM] completed download file : {fileName}");
            files.Save();
        }
        catch (Exception error) when (AtomicFile.IsFailure(error))
        {
            Log.Warning($"[Vyq XPM] {fileName} could not be cached: {error.Message}");
        }
    }
}
