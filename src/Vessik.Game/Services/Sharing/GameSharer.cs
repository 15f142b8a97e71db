/*
 * Passes text straight to the sheet, while a sprite or a drawn screenshot is first encoded as PNG
 * and goes through SharePng, which writes it to one fixed file and shares its path.
 */
namespace Vessik.Game;

/// <summary>Hands a text, a picture or a screenshot to the system's share sheet.</summary>
public sealed class GameSharer : ComponentSingleton<GameSharer>
{
    private static IShareSheet Sheet => World.Current.Require<IShareSheet>();

    /// <summary>Each share overwrites it.</summary>
    private static string ImagePath => DataFolder.Current.PathOf("cache", "SharedImage.png");

    public void ShareText(string subject, string text) => Sheet.Share(subject, text);

    public void ShareImageWithText(string subject, string text, Sprite textureShareImage) =>
        SharePng(subject, text, ImageCodec.EncodePng(textureShareImage));

    public void ShareScreenShot(string subject, string text) => StartRoutine(ScreenCaptureAndShare(subject, text));

    private static IEnumerator<Wait> ScreenCaptureAndShare(string subject, string text)
    {
        // Waits for the frame's end, so ShareScreenShot returns before the sheet opens.
        yield return Wait.EndOfFrame;
        SharePng(subject, text, SoftwarePainter.ToPng(World.Current.Draw()));
    }

    private static void SharePng(string subject, string text, byte[] png)
    {
        try
        {
            // Written first, because the sheet gets only the path; if this fails, the error is
            // logged and no sheet opens.
            AtomicFile.Write(ImagePath, png);
            Sheet.Share(subject, text, ImagePath);
        }
        catch (Exception error) when (AtomicFile.IsFailure(error))
        {
            Log.Error($"The picture could not be shared: {error.Message}");
        }
    }
}
