namespace Vessik.Game;

/// <summary>
/// Which uploads follow each game event. A sequence ends by hiding the busy overlay that its caller showed; it holds no
/// scene object, so it also finishes across a scene load.
/// </summary>
public sealed class ZvSaveProtocol : Component
{
    private delegate void Upload(RequestCallback done);

    public static ZvSaveProtocol instance { get; private set; } = null!;

    public static ZvSaveProtocol Template() => new GameObject(nameof(ZvSaveProtocol)).Add<ZvSaveProtocol>();

    public void SaveShopTokenBuy() => Run([Currency]);

    public void SaveShopAdsPass() => Run([Items]);

    public void SaveSpecialPack() => Run([Items, Gems, Currency]);

    public void SaveShopStartPack() => Run([Items, Currency]);

    public void SaveShopGemBuy() => Run([Gems, Currency]);

    public void SaveShopPowdBuy(RequestCallback? callback = null) => Run([Currency], callback);

    /// <summary>The boss slots, which also hold gems, lie in an item block.</summary>
    public void SaveGem() => Run([Gems, Items]);

    public void SaveGemEq() => SaveGemEqCallBack(null);

    public void SaveGemEqCallBack(RequestCallback? result) => Run([Gems, Equipment], result);

    public void SaveInfi() => Run([Currency, Items]);

    public void SaveStorageUpgrade() => Run([Currency, Items]);

    /// <summary>Souls are retired and no longer saved.</summary>
    public void SaveSoul()
    {
    }

    public void SaveStageEnd(bool getGem, bool newBestScore)
    {
        if (getGem && newBestScore)
            Run([Items, Gems]);
        else if (getGem)
            Run([Gems]);
        else if (newBestScore)
            Run([Items]);
    }

    /// <summary>Saves what a reward of this kind has changed. Keys, scrolls and energy go up only in a grant.</summary>
    public void SavePost(ePostItemType type)
    {
        switch (type)
        {
            case ePostItemType.Jewel or ePostItemType.Powd:
                SaveShopPowdBuy();
                break;
            case ePostItemType.Box:
                SaveShopGemBuy();
                break;
            case ePostItemType.AdsPass:
                SaveShopAdsPass();
                break;
            case ePostItemType.StartPack:
                SaveShopStartPack();
                break;
            case ePostItemType.SpecialPack:
                SaveSpecialPack();
                break;
            case >= ePostItemType.GemRed and <= ePostItemType.GemYellow:
                Run([Gems]);
                break;
        }
    }

    protected override void OnCreated() => instance = this;

    private static void Items(RequestCallback done) => ZvNetwork.instance.SaveItem(false, done);

    private static void Gems(RequestCallback done) => ZvNetwork.instance.SaveGemData(false, done);

    private static void Currency(RequestCallback done) => ZvNetwork.instance.ReqSaveCurrency(false, done);

    private static void Equipment(RequestCallback done) => ZvNetwork.instance.SaveEquipData(done);

    private static void Run(Upload[] uploads, RequestCallback? atEnd = null) => uploads[0](result =>
    {
        if (uploads.Length > 1)
        {
            Run(uploads[1..], atEnd);
            return;
        }
        CvsLoading.instance?.SetActive(false, false);
        atEnd?.Invoke(result);
    });
}
