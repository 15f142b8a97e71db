namespace Vessik.Game;

/// <summary>The package of the hero that the server has on offer.</summary>
public sealed partial class PopupHeroPackage : UICommon
{
    /// <summary>After this long without the store's price, the default price is shown.</summary>
    private const float PriceWaitSeconds = 5;

    private int shopIdx;
    private int rootIdx;
    private bool _isWaitingForPrice;
    private Label _txtTitle = null!;
    private Label textPrice = null!;
    private GameObject goContent = null!;

    private string ProductId => Util.HERO_PACKAGE_PID[rootIdx];

    public void Init(int shopIdx)
    {
        var isOnOffer = UserData.Instance._characterPackage is { shop_index: > 0, active: 1 };
        GameObject.SetActive(isOnOffer);
        if (!isOnOffer)
            return;

        (this.shopIdx, rootIdx) = (shopIdx, Util.GetHeroPackIndex(shopIdx));
        _txtTitle.Text = ZvLocalized.instance.GetText($"PopupHeroPackage_name{rootIdx + 1}");
        ShowRoot();
        StopAllRoutines();
        StartRoutine(WaitForPrice());
    }

    public void OnClickBuy() => OfferPurchase.Buy(
        ProductId,
        done => GameServerConnector.Instance.ReqCharacterSetProductPackage(shopIdx, done),
        () =>
        {
            var package = HeroPackage.All[rootIdx];
            OfferPurchase.Complete(_txtTitle.Text, package.Goods, new OfferReport(package.JewelReport));
            CvsNewLobby.instance?.UpdateCharacterPackageUI();
        });

    /// <summary>The offer has changed, so what the dialog shows is out of date.</summary>
    public override void RefreshUI() => GameObject.SetActive(false);

    protected override void OnHidden()
    {
        base.OnHidden();
        EndPriceWait();
    }

    private string GetPrice() => Checkout.PriceOf(ProductId, Checkout.Plain(Util.HERO_PACKAGE_PRICE[rootIdx]));

    private IEnumerator<Wait> WaitForPrice()
    {
        _isWaitingForPrice = true;
        CvsLoading.instance.SetActive(true);
        goContent.SetActive(false);
        var giveUpAt = Time.RealNow + PriceWaitSeconds;
        while (!Checkout.HasPrice(ProductId) && Time.RealNow < giveUpAt)
            yield return Wait.Frame;

        EndPriceWait();
        goContent.SetActive(true);
        textPrice.Text = GetPrice();
    }

    private void EndPriceWait()
    {
        if (_isWaitingForPrice)
            CvsLoading.instance?.SetActive(false);
        _isWaitingForPrice = false;
    }
}
