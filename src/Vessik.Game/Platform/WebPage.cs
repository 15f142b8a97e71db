namespace Vessik.Game;

public static class WebPage
{
    /// <summary>How long the address stays on the screen beyond a toast's usual moment, so that it can be read and typed.</summary>
    private const float AddressSeconds = 4;

    /// <summary>Opens an address in the browser; where none could be started, says so and shows the address.</summary>
    public static void Open(string url)
    {
        if (!World.Current.Require<IDevice>().OpenUrl(url))
            ZvRes.instance.ShowSimpleAleart(ZvLocalized.instance.Format("WebPage_NoBrowser", url), delay: AddressSeconds);
    }
}
