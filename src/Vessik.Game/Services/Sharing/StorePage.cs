namespace Vessik.Game;

public static class StorePage
{
    /// <summary>Opens the game's page in the store, or says that none is set.</summary>
    public static void Open()
    {
        var address = BuiltInBackend.Resolve(GameClientInfo.Instance._storeUrl);
        if (WebAddress.IsOpenable(address))
            WebPage.Open(address);
        else
            ZvRes.instance.ShowSimpleAleart(ZvLocalized.instance.GetText("StorePage_NotSet"));
    }
}
