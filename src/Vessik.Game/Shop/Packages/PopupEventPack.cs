namespace Vessik.Game;

/// <summary>The package of the running event. Its goods, title and banner are the server's.</summary>
public sealed partial class PopupEventPack : UICommon
{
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

    private List<OfferGoods> Goods => [.. eventPackData.shop_info.Select(row => new OfferGoods((ePostItemType)row.Type, row.GoodsIdx, row.Count))];

    public void OnClickBuy() => OfferPurchase.Buy(
        Package.Pid,
        done => GameServerConnector.Instance.ReqSetEventProduct(Package.Index, done),
        () =>
        {
            // A resynchronisation may have replaced the record that the dialog was opened with.
            RunningEvent?.event_shop_end_time = 0;
            OfferPurchase.Complete(textTitle.Text, Goods, new OfferReport(eTokenSynk.EventPackage, Extra: Package.Pid));
            CvsNewLobby.instance?.RefreshEventPackTimer();
            GameObject.SetActive(false);
        });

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
