namespace Vessik.Game;

/// <summary>The package of the running event. Its goods, title and banner are the server's.</summary>
public sealed partial class PopupEventPack : UICommon
{
    /// <summary>The package being paid for. The server stops describing an event once its package is bought, or when it ends.</summary>
    private const string PayingKey = "EVENT_PACKAGE_PAYING";

    private readonly List<CellEventPack> listCell = [];
    private ResponseEventShopInfo eventPackData = null!;
    private Label textTitle = null!;
    private Label textPrice = null!;
    private Label textSale = null!;
    private Image imageBg = null!;
    private GameObject goBuyButtn = null!;
    private GameObject trCellAnchorSingle = null!;
    private GameObject trCellAnchorDual1 = null!;
    private GameObject trCellAnchorDual2 = null!;

    /// <summary>Null while there is none.</summary>
    public static ResponseEventShopInfo? RunningEvent =>
        UserData.Instance._eventShopInfo is { event_shop_end_time: > 0, shop_info.Length: > 0 } shop ? shop : null;

    /// <summary>The first row also describes the package.</summary>
    private ResponseEventShopInfoData Package => eventPackData.shop_info[0];

    /// <summary>The offer of an event package, from the server's description or from the one kept while it was paid for.</summary>
    public static Offer? OfferOf(string productId)
    {
        var rows = RunningEvent?.shop_info is { Length: > 0 } running && running[0].Pid == productId
            ? running
            : (PlayerPrefEx.getList<ResponseEventShopInfoData>(PayingKey) ?? []).ToArray();
        return rows.Length > 0 && rows[0].Pid == productId ? OfferOf(rows) : null;
    }

    public void OnClickBuy()
    {
        PlayerPrefEx.setList(PayingKey, [.. eventPackData.shop_info]);
        Prefs.Save();
        OfferPurchase.Buy(OfferOf(eventPackData.shop_info), () => GameObject.SetActive(false));
    }

    private static Offer OfferOf(ResponseEventShopInfoData[] rows)
    {
        var package = rows[0];
        return new(package.Pid, done => GameServerConnector.Instance.ReqSetEventProduct(package.Index, done), purchase =>
        {
            // A resynchronisation may have replaced the record that the dialog was opened with.
            RunningEvent?.event_shop_end_time = 0;
            var goods = rows.Select(row => new OfferGoods((ePostItemType)row.Type, row.GoodsIdx, row.Count)).ToList();
            OfferPurchase.Complete(ZvLocalized.instance.GetTextOrKey(package.Lid), goods, new OfferReport(eTokenSynk.EventPackage, Extra: package.Pid), purchase);
            CvsNewLobby.instance?.RefreshEventPackTimer();
        });
    }

    private List<OfferGoods> Goods => [.. eventPackData.shop_info.Select(row => new OfferGoods((ePostItemType)row.Type, row.GoodsIdx, row.Count))];

    // This dialog stays out of the list of open screens: the popup manager alone gives it the back key.
    protected override void OnShown() => InitData();

    protected override void OnHidden() => Clear();

    private void InitData()
    {
        if (RunningEvent is not { } running)
        {
            GameObject.SetActive(false);
            return;
        }

        eventPackData = running;
        textTitle.Text = ZvLocalized.instance.GetTextOrKey(Package.Lid);
        textSale.Text = ZvLocalized.instance.Format("Package_More", Package.SaleRate);
        StartRoutine(ProcessWaitIap());
        ShowList(Goods);
        ShowBg();
    }

    private IEnumerator<Wait> ProcessWaitIap()
    {
        goBuyButtn.SetActive(false);
        while (!Checkout.HasPrice(Package.Pid))
            yield return Wait.Frame;

        goBuyButtn.SetActive(true);
        textPrice.Text = Checkout.PriceOf(Package.Pid, "");
    }

    private void ShowList(List<OfferGoods> goods)
    {
        var isSingle = goods.Count <= RowsPerColumn;
        for (var i = 0; i < goods.Count; i++)
        {
            var anchor = isSingle ? trCellAnchorSingle : i < RowsPerColumn ? trCellAnchorDual1 : trCellAnchorDual2;
            listCell.Add(CellEventPack.Template(isSingle ? SingleColumnWidth : DualColumnWidth));
            listCell[i].Show(goods[i]);
            anchor.With(listCell[i]);
        }
    }

    private void ShowBg()
    {
        CvsLoading.instance.SetActive(true);
        imageBg.Sprite = null;
        ImageDownloadManager.LoadSprite(Package.Pid + "_Thumbnail", Package.Thumbnail, (sprite, _) =>
        {
            imageBg.Sprite = sprite;
            CvsLoading.instance?.SetActive(false);
        });
    }

    private void Clear()
    {
        foreach (var cell in listCell)
            cell.GameObject.Destroy();
        listCell.Clear();
    }
}
