/*
 * Shows and sells the package of the hero on offer. The caller shows the popup and then calls Init
 * with the shop index; Init closes it if the offer is no longer active, and otherwise picks the
 * hero's group and starts waiting for the store's price. The content stays hidden behind the
 * loading screen until the price is known or the wait runs out. OnHidden ends that wait, so
 * closing early does not leave the loading screen up.
 */
namespace Vessik.Game;

/// <summary>The package of the hero that the server has on offer.</summary>
public sealed partial class PopupHeroPackage : UICommon
{
    /// <summary>After this long without the store's price, the default price is shown.</summary>
    private const float PriceWaitSeconds = 5;

    private int shopIdx;
    private int rootIdx;
    /// <summary>
    /// True while this dialog has the loading screen up, so that EndPriceWait does not take down
    /// one raised elsewhere.
    /// </summary>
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
        _txtTitle.Text = NameOf(shopIdx);
        ShowRoot();
        // A second Init may arrive during a wait; the old routine would otherwise run on beside
        // the new one.
        StopAllRoutines();
        StartRoutine(WaitForPrice());
    }

    /// <summary>
    /// Works from the shop index alone, not from the dialog's fields, so a purchase can be
    /// completed without the dialog.
    /// </summary>
    public static Offer OfferOf(int shopIdx)
    {
        var rootIdx = Util.GetHeroPackIndex(shopIdx);
        return new(
            Util.HERO_PACKAGE_PID[rootIdx],
            done => GameServerConnector.Instance.ReqCharacterSetProductPackage(shopIdx, done),
            purchase =>
            {
                // May be null for an index that no package has; the purchase is then completed
                // without goods, name or jewel report.
                var package = HeroPackage.OfShopIndex(shopIdx);
                OfferPurchase.Complete(NameOf(shopIdx), package?.Goods ?? [], new OfferReport(package?.JewelReport ?? eTokenSynk.None), purchase);
                CvsNewLobby.instance?.UpdateCharacterPackageUI();
            });
    }

    /// <summary>A shop index that no hero's package has goes without a name.</summary>
    private static string NameOf(int shopIdx) =>
        HeroPackage.OfShopIndex(shopIdx) is { } package ? ZvLocalized.instance.GetText($"PopupHeroPackage_name{Array.IndexOf(HeroPackage.All, package) + 1}") : "";

    public void OnClickBuy() => OfferPurchase.Buy(OfferOf(shopIdx));

    /// <summary>The offer has changed, so what the dialog shows is out of date.</summary>
    public override void RefreshUI() => GameObject.SetActive(false);

    protected override void OnHidden()
    {
        base.OnHidden();
        EndPriceWait();
    }

    private string GetPrice() => Checkout.PriceOf(ProductId, Checkout.Plain(Util.HERO_PACKAGE_PRICE[rootIdx]));

    /// <summary>
    /// With the price already at hand the loop never yields, and the content is shown again in the
    /// same step.
    /// </summary>
    private IEnumerator<Wait> WaitForPrice()
    {
        _isWaitingForPrice = true;
        CvsLoading.instance.SetActive(true);
        goContent.SetActive(false);
        // Measured on Time.RealNow: a wait begun at 100 gives up at 105, and GetPrice then falls
        // back on the default price.
        var giveUpAt = Time.RealNow + PriceWaitSeconds;
        while (!Checkout.HasPrice(ProductId) && Time.RealNow < giveUpAt)
            yield return Wait.Frame;

        EndPriceWait();
        goContent.SetActive(true);
        textPrice.Text = GetPrice();
    }

    /// <summary>
    /// Reached from the routine's end and from OnHidden; the flag makes a second call do nothing.
    /// </summary>
    private void EndPriceWait()
    {
        if (_isWaitingForPrice)
            CvsLoading.instance?.SetActive(false);
        _isWaitingForPrice = false;
    }
}
