/*
 * Handles the clicks in the shop, along two ways of paying. Store products go through Buy, which
 * grants and uploads only after a successful checkout; boxes and powder are paid from the jewel
 * balance. The cells pass their index, which picks the entry in the Util tables, so the order of
 * the cells and of the tables must agree. Restoring purchases and opening the two offers stand
 * apart from both.
 */
namespace Vessik.Game;

// What the buttons of the cells do.
public sealed partial class PopupShop
{
    private const float RestoreNoticeSeconds = 3;

    /// <summary>The ad-removal sale and the start pack's offer.</summary>
    private readonly GameObject[] _goAdsPopupList = new GameObject[2];

    private GameObject _goRestoreNotDesc = null!;
    private Label _txtRestoreDesc = null!;

    private static ZvSaveProtocol Saves => ZvSaveProtocol.instance;

    public void OnClickJewel(int idx) => Buy(Util.JEWEL_PID_LIST[idx]);

    public void OnClickStartParkBuy() => Buy(Util.START_PACK);

    public void OnClickSpecialBuy()
    {
        if (!_notSlot)
            Buy(Util.SPECIAL_PACK);
    }

    public void OnClickItemPackBuy() => Buy(Util.item_pack_100);

    public void OnClickItemPackBuy2() => Buy(Util.item_pack2_100);

    public void OnClickScrollPackBuy() => Buy(Util.scroll_pack_15);

    public void OnClickBuy1() => Buy(Util.AD_REMOVE);

    public void OnClickADremoveSale() => Buy(Util.AD_REMOVE_SALE);

    public void OnClickAdsRemove() => _goAdsPopupList[0].SetActive(true);

    public void OnClickStartPack() => _goAdsPopupList[1].SetActive(true);

    public void OnClickBuyBox(int idx)
    {
        // A balance equal to the price is enough. The check stands before Begin, so that a refused
        // click starts no grant.
        if (_notSlot || Account._token < Util.BOX_JEWEL_PRICE[idx])
            return;

        // The jewels and the gems go up in one request, so that the box is never had for nothing.
        GrantLedger.Begin(GrantLedger.NewKey(PendingGrant.Box), PendingGrant.Box, null, grant =>
        {
            ZvData.instance.OnCommpletePaymentCallback(true, Util.GEM_BOX[idx], grant);
            grant.Upload();
        });
    }

    public void OnClickPowderBuy(int idx)
    {
        // Payment comes first: when UseJewel returns false, no powder is added and nothing is
        // saved.
        if (!ZvData.instance.UseJewel(Util.POWDER_TO_TOKEN_PRICE[idx], true, eTokenSynk.GemPowderPurchase))
            return;

        ZvData.instance.AddPowder(Util.POWDER_TO_TOKEN_CNT[idx], true, ePowderSynk.Purchase);
        Saves.SaveShopPowdBuy();
        PopupReward.instance?.InitPowder(Util.POWDER_TO_TOKEN_CNT[idx]);
        RefreshPriceText();
    }

    public void OnClickRestore()
    {
        if (Checkout.IsAdFree || !Checkout.RequireStore())
            return;

        CvsLoading.instance.SetActive(true);
        IAPManager.Instance.RestoreIAP(success =>
        {
            // The overlay goes before the result is looked at, or a failed restore would leave it
            // up. The shop itself may be gone by the time the answer comes, so the notice also
            // depends on Exists.
            CvsLoading.instance.SetActive(false);
            if (success && this.Exists())
                OnActiveRestore();
        });
    }

    /// <summary>Every product's grant, the packs' keys and scrolls included, goes up with the purchase's key.</summary>
    private static void Buy(string productId) => Checkout.Buy(productId, (result, id, purchase) =>
    {
        // An unsuccessful result or a missing purchase grants nothing.
        if (!result || purchase == null)
            return;
        // The goods are entered under this purchase before Upload is called on it.
        ZvData.instance.OnCommpletePaymentCallback(true, id, purchase);
        purchase.Upload();
    });

    private void OnActiveRestore()
    {
        _txtRestoreDesc.Text = ZvLocalized.instance.GetText("PopupShop_Restored");
        _goRestoreNotDesc.SetActive(true);
        Tween.After(RestoreNoticeSeconds, () => _goRestoreNotDesc.SetActive(false)).InRealTime().DuringThisUseOf(_goRestoreNotDesc);
    }
}
