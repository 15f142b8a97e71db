/*
 * Sells the shown hero. ShowPrice decides which button appears: OnClickBuy spends jewels or powder
 * after CheckBuyState, while RequestPurchase takes store money through Checkout first. Both then
 * reach RequestProduct and Register, which asks the server for the hero and redraws on its answer.
 * RedeliverHero joins at Register without needing an open dialog.
 */
namespace Vessik.Game;

// Buying the shown hero, for jewels, powder or store money.
public sealed partial class PopupVessikSelect
{
    private const int CHARACTER_SHOP_INDEX = 37;
    private const string FallbackPrice = "9.99$";
    private const int AstarothIdx = (int)HeroKind.Astaroth + 1;
    private const int FelesRno = 87;
    private const int MachinaRno = 88;
    private const int FragorRno = 108;

    /// <summary>
    /// Gives the position in Util.CHARACTER_PRODUCT: 1 for Astaroth and 0 for any other hero,
    /// including those not sold for store money.
    /// </summary>
    public static int GetPurchaseIdx(int idx) => idx == AstarothIdx ? 1 : 0;

    public void OnClickBuy()
    {
        // On a shortage CheckBuyState has already opened the shop, so the dialog only has to get
        // out of its way.
        if (CheckBuyState())
            RequestProduct();
        else
            GameObject.SetActive(false);
    }

    /// <summary>Takes a player who is short to the shop's goods of that currency.</summary>
    public bool CheckBuyState()
    {
        // Relies on ShowPrice, which offers the buy button only for a hero that has a shop row.
        var row = ShopRowOf(selectIdx)!;
        if (CanAfford(row))
            return true;

        CvsMainMenu.Select(eMenuType.Shop);
        if (CostsJewels(row))
            PopupShop.instance?.OnClickTabJewel();
        else
            PopupShop.instance?.OnClickPwd();
        return false;
    }

    /// <summary>
    /// The hero is requested from the server only once the store reports payment; any other outcome
    /// leaves everything as it was.
    /// </summary>
    public void RequestPurchase() => Checkout.Buy(ProductOf(selectIdx), (isPaid, _, _) =>
    {
        if (isPaid)
            RequestProduct();
    });

    public void RequestProduct() => Register(ShopRowOf(selectIdx)!, heroData, Refresh);

    /// <summary>
    /// Grants a hero bought with store money that the store delivered with nobody waiting, as one paid for just before the
    /// game was cut short. The server unlocks a hero only once.
    /// </summary>
    /// <returns>False when the product is no hero.</returns>
    public static bool RedeliverHero(string productId)
    {
        if (!Util.CHARACTER_PRODUCT.Contains(productId))
            return false;

        var tables = VessikSpecData.Instance;
        // The price type must be tested as well, because ProductOf gives the same product for each
        // hero other than Astaroth, and would also match heroes sold for jewels or powder.
        var row = tables.Shop.Find(row => row.Index == CHARACTER_SHOP_INDEX && row.PriceType == (int)eShopPriceType.Cash && ProductOf(row.GoodsIdx) == productId);
        if (row == null)
        {
            Log.Warning($"No hero is sold as {productId}, so its purchase is kept for later.");
            // True tells the caller that the product is a hero's, though nothing was granted;
            // holding the confirmation is what keeps the purchase pending.
            IAPManager.Instance.HoldConfirmation();
            return true;
        }

        // Goods count from 1 and balance rows from 0, so goods 2 reads row 1. The dialog is
        // redrawn only if it can be found.
        Register(row, tables.GetHeroBalance(row.GoodsIdx - 1), () => ZvPopup.GetPopup<PopupVessikSelect>(ePopupType.HeroInfo)?.Refresh());
        return true;
    }

    private static void Register(SpecShop row, HeroBalance hero, Action then)
    {
        CvsLoading.instance.SetActive(true);
        // The loading screen stays up until the answer. Redrawing, currencies and the spending
        // report wait for it too, since they read the account as it stands after the purchase.
        GameServerConnector.Instance.ReqCharacterSetProduct(row.Rno, _ =>
        {
            CvsLoading.instance.SetActive(false);
            then();
            CvsNewLobby.instance?.UpdateCharacterPackageUI();
            ZvData.instance.RefreshCurrencyUI();
            Toast.Show("Complete_Buy_desc", HeroLook.NameOf(hero));
            ReportSpending(row);
        });
    }

    /// <summary>For when the store's catalogue arrives late.</summary>
    public void RefreshPrice()
    {
        // Touches the label only while it shows the fallback, so a price already taken from the
        // store is left alone.
        if (textPurchase.Text == FallbackPrice)
            textPurchase.Text = Checkout.PriceOf(ProductOf(selectIdx), FallbackPrice);
    }

    private static SpecShop? ShopRowOf(int idx) => VessikSpecData.Instance.Shop.Find(row => row.Index == CHARACTER_SHOP_INDEX && row.GoodsIdx == idx);

    private static string ProductOf(int idx) => Util.CHARACTER_PRODUCT[GetPurchaseIdx(idx)];

    private static bool CostsJewels(SpecShop row) => row.PriceType == (int)eShopPriceType.MagicToken;

    /// <summary>
    /// An exact balance is enough. Whatever is not priced in jewels is measured against powder, so
    /// rows for store money must be kept away from here, as ShowPrice does.
    /// </summary>
    private static bool CanAfford(SpecShop row) => row.Price <= (CostsJewels(row) ? UserData.Instance._token : UserData.Instance._powder);

    private static void ReportSpending(SpecShop row)
    {
        // The account has been charged by now, so the price is added back to give the balance
        // before: 700 left after spending 300 is reported as 1000 and -300. Rows other than the
        // three numbered ones report nothing.
        var (account, price) = (UserData.Instance, (int)row.Price);
        if (row.Rno is FelesRno or FragorRno)
            ZvAppEvent.instance?.CURRENCY_SINK_MAGIC_TOKEN(account._token + price, -price, row.Rno == FelesRno ? eTokenSynk.HeroFeles : eTokenSynk.HeroFragor);
        else if (row.Rno == MachinaRno)
            ZvAppEvent.instance?.CURRENCY_SINK_GEM_POWDER(account._powder + price, -price, ePowderSynk.HeroMachina);
    }

    private void ShowPrice(int idx)
    {
        // An owned hero counts as having no row, which switches off all three buttons below. With
        // a row, the try button shows beside either the store or the currency button.
        var row = HeroRoster.Owns(idx) ? null : ShopRowOf(idx);
        var isCash = row?.PriceType == (int)eShopPriceType.Cash;
        goExperienceBtn.SetActive(row != null);
        goPuchaseBtn.SetActive(isCash);
        goBuyBtn.SetActive(row != null && !isCash);
        if (isCash)
        {
            textPurchase.Text = Checkout.PriceOf(ProductOf(idx), FallbackPrice);
        }
        else if (row != null)
        {
            imageBuyIcon.Sprite = ZvRes.instance.GetRewardIcon(CostsJewels(row) ? ePostItemType.Jewel : ePostItemType.Powd, 0);
            textBuy.Text = Util.GetThousandCommaText((int)row.Price);
            textBuy.Color = CanAfford(row) ? Color.White : Theme.Bad;
        }
    }
}
