namespace Vessik.Game;

/// <summary>
/// Turns an image address into a sprite. One image of each type is kept on the device, in a folder named after the type, until
/// the type's address changes.
/// </summary>
public static class ImageDownloadManager
{
    private const string LogPrefix = "@@ImageDownloadManager - ";

    /// <param name="onLoadComplete">Gets the sprite, or null if the download failed, and the address; inside this call when cached.</param>
    public static void LoadSprite(string type, string imageURL, Action<Sprite?, string> onLoadComplete)
    {
        // Both names come from the server, so they become a path only if they cannot lead out of the data folder.
        var isCacheable = DataFolder.IsPlainName(type) && DataFolder.IsPlainName(GetFileNameFromURL(imageURL));
        if (isCacheable && !CheckImageUpdate(type, imageURL) && LoadTexture2DFromFile(type, imageURL) is { } cached)
        {
            Log.Info(LogPrefix + "Load Local Image");
            onLoadComplete(cached, imageURL);
            return;
        }

        if (isCacheable)
            DeleteTexture(type, imageURL);
        LoadTexture2DFromWEB(imageURL, sprite =>
        {
            if (sprite != null && isCacheable)
                SaveTexture(sprite, type, imageURL);
            onLoadComplete(sprite, imageURL);
        });
    }

    private static string KeyOf(string type) => "IMD_" + type;

    private static bool CheckImageUpdate(string type, string imageURL) => Prefs.GetString(KeyOf(type), "") != imageURL;

    private static string GetFileNameFromURL(string imageURL) => imageURL[(imageURL.LastIndexOf('/') + 1)..];

    private static string GetDirectoryPathByType(string type) => DataFolder.Current.PathOf(type);

    private static string GetFileFullPath(string type, string imageURL) => DataFolder.Current.PathOf(type, GetFileNameFromURL(imageURL));

    private static Sprite? LoadTexture2DFromFile(string type, string imageURL)
    {
        var (folder, file) = (GetDirectoryPathByType(type), GetFileFullPath(type, imageURL));
        Sprite? sprite = null;
        if (!Directory.Exists(folder))
            Log.Info($"{LogPrefix}Path is not exists {folder}");
        else if (!File.Exists(file))
            Log.Info($"{LogPrefix}File is not exists {file}");
        else
            TryOnDisk(() => ImageCodec.TryDecode(imageURL, File.ReadAllBytes(file), out sprite));
        return sprite;
    }

    private static void LoadTexture2DFromWEB(string imageURL, Action<Sprite?> onLoadComplete) => Http.Send(HttpRequest.Get(imageURL), response =>
    {
        if (response.IsSuccess && ImageCodec.TryDecode(imageURL, response.Bytes, out var sprite))
        {
            Log.Info(LogPrefix + "Load Web Image");
            onLoadComplete(sprite);
            return;
        }
        Log.Warning($"{LogPrefix}No image at {imageURL}: {response.Failure ?? $"status {response.Status}"}");
        onLoadComplete(null);
    });

    private static void DeleteTexture(string type, string imageURL)
    {
        if (!Directory.Exists(GetDirectoryPathByType(type)))
            return;
        Prefs.DeleteKey(KeyOf(type));
        TryOnDisk(() => File.Delete(GetFileFullPath(type, imageURL)));
    }

    private static void SaveTexture(Sprite texture, string type, string imageURL) => TryOnDisk(() =>
    {
        AtomicFile.Write(GetFileFullPath(type, imageURL), ImageCodec.EncodePng(texture));
        Prefs.SetString(KeyOf(type), imageURL);
        Log.Info(LogPrefix + "SaveTexture");
    });

    /// <summary>The cache is a convenience: when the disk refuses, the picture is still shown.</summary>
    private static void TryOnDisk(Action access)
    {
        try
        {
            access();
        }
        catch (Exception error) when (AtomicFile.IsFailure(error))
        {
            Log.Warning(LogPrefix + error.Message);
        }
    }
}
