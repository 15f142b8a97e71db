/*
 * Decides how one equipment box is paid for and follows the opening through to the reward popup.
 * RefreshUI derives buyType from the account's waits and keys and shows the matching button.
 * OnClickBuy acts on that stored buyType, so a change in the account counts only after the next
 * RefreshUI. The box requests, tutorial ones included, end in OnOpened, which lowers the loading
 * overlay and hands the new item to the popup.
 */
namespace Vessik.Game;

/// <summary>The cell of one equipment box. The server opens the box; the cell chooses how it is paid for.</summary>
public sealed partial class ShopItem : Component
{
    private const string RareAdPlacement = "8. FreeRareItemBox";

    // The kinds of payment, as the server numbers them.
    private const int PayNothing = 1;
    private const int PayKey = 2;
    private const int PayJewels = 3;

    public eKeyType keyType;
    public eItemBuyType buyType;
    public Label txtTime = null!;
    public Label txtPrice = null!;

    /// <summary>
    /// Set while a key or jewel payment is with the server, so that a second press cannot pay
    /// twice; OnOpened clears it.
    /// </summary>
    private bool isNetwork;
    private GameObject goFreeRoot = null!;
    private GameObject goKeyRoot = null!;
    private GameObject goBuyRoot = null!;
    private GameObject goSideKey = null!;
    private Label txtSideKeyCnt = null!;
    private Label txtKeyCnt = null!;
    /// <summary>
    /// Null in the epic cell, as _goEpicAdsRoot is in the rare one, hence the null checks in
    /// RefreshUI.
    /// </summary>
    private GameObject? _goAdsIcon;
    private GameObject? _goEpicAdsRoot;

    private static UserData Account => UserData.Instance;

    /// <summary>The new player's tutorial spends a key, and so must not be offered the free box.</summary>
    private static bool IsKeyTutorial => Manager.instance is { _isTutorial: true, _isTutorialComeBackEquip: false };

    private bool IsRare => keyType == eKeyType.Rare;

    private int price => ShopRow.WholePrice(IsRare ? ShopRow.RareBox : ShopRow.EpicBox);

    private bool IsFree => IsRare
        ? (Account.key_normal_refresh == 0 || Account.key_normal_refresh_time == 0) && !IsKeyTutorial
        : Account.key_epic_refresh == 0 || Account.key_epic_refresh_time == 0;

    /// <summary>
    /// Reads the label, so it gives the keys as of the last RefreshUI, for example "3/1".
    /// </summary>
    public string GetKeyString() => txtKeyCnt.Text;

    public void RefreshUI()
    {
        var keys = IsRare ? Account.key_normal : Account.key_epic;
        var isFree = IsFree;
        // A free opening goes before a key, and a key before jewels: with 3 keys and the wait over
        // the rare box is Ads, with the wait running it is Key, and with no keys left it is Token.
        buyType = isFree ? (IsRare ? eItemBuyType.Ads : eItemBuyType.Free) : keys > 0 ? eItemBuyType.Key : eItemBuyType.Token;

        ZvData.instance.RefreshCurrencyUI();
        goFreeRoot.SetActive(isFree);
        // The key button is hidden during a free opening, so this counter shows the keys instead.
        goSideKey.SetActive(isFree);
        goKeyRoot.SetActive(buyType == eItemBuyType.Key);
        goBuyRoot.SetActive(buyType == eItemBuyType.Token);
        _goAdsIcon?.SetActive(!Checkout.IsAdFree);
        _goEpicAdsRoot?.SetActive(!isFree && Account._key_epic_ad_count != 0);
        // Blank until the next tick of ShopItemTimeCheck, so a box with no wait running shows no
        // time.
        txtTime.Text = "";
        txtSideKeyCnt.Text = keys.ToString();
        txtKeyCnt.Text = keys + "/1";
        txtPrice.Text = ZvLocalized.Amount(price);
        ShopUi.ColorJewelPrice(txtPrice, price);

        // RefreshUI also runs from the timers while another menu is open, when the player is not
        // being offered the ad.
        if (buyType == eItemBuyType.Ads && !Checkout.IsAdFree && CvsMainMenu.GetMenuType() == eMenuType.Shop)
            AppEventManager.Instance.AFEventAdRvPrompt(RareAdPlacement, RareAdPlacement, 1, "");
    }

    public void OnClickBuy()
    {
        if (isNetwork)
            return;

        // Checked before any payment, so that no ad, key or jewel is spent on an item that has no
        // room.
        if (Account._itemData.inventory_cnt >= Account._itemData.inventory_max)
        {
            Toast.Show("Equip_StorageAleart");
            return;
        }

        // Guarded cases must stay above the plain case of the same kind: an ad-free player's Ads
        // fails the first guard and falls to the plain free opening.
        switch (buyType)
        {
            case eItemBuyType.Ads when !Checkout.IsAdFree:
                Checkout.WatchAd(RareAdPlacement, () => Open(PayNothing));
                break;
            case eItemBuyType.Free when Manager.instance._isTutorialComeBackEquip:
                ZvNetwork.instance.ReqSetItemBoxTutorial(1, OnOpened);
                break;
            case eItemBuyType.Ads or eItemBuyType.Free:
                Open(PayNothing);
                break;
            case eItemBuyType.Key when IsKeyTutorial:
                // This request does not go through Open, so the flag is set by hand.
                isNetwork = true;
                ZvNetwork.instance.ReqSetItemBoxTutorial(0, OnOpened);
                break;
            case eItemBuyType.Key:
                Open(PayKey);
                break;
            case eItemBuyType.Token when Account._token < price:
                Toast.Show("TokenAleart");
                break;
            case eItemBuyType.Token:
                // Reported before the request, while the balance is still the one before the
                // purchase; the price is negated because it is spent.
                ZvAppEvent.instance?.CURRENCY_SINK_MAGIC_TOKEN(Account._token, -price, IsRare ? eTokenSynk.RereBox : eTokenSynk.EpicBox, "");
                Open(PayJewels);
                break;
        }
    }

    /// <summary>
    /// Opens no box: after the ad the server is asked to update the wait, and the countdowns
    /// restart from its answer.
    /// </summary>
    public void OnClickEpicTimeAds() => Checkout.WatchAd("15. EpicBoxTime", () =>
    {
        CvsLoading.instance.SetActive(true);
        GameServerConnector.Instance.ReqAdsEpicBox(_ =>
        {
            CvsLoading.instance.SetActive(false);
            ShopItemTimeCheck.instance?.RefreshTimer();
        });
    });

    private void Open(int payment)
    {
        isNetwork = payment != PayNothing;
        ZvNetwork.instance.ReqSetItemBox(payment, IsRare ? 1 : 2, OnOpened);
    }

    private void OnOpened(bool success)
    {
        isNetwork = false;
        if (Manager.instance._isTutorial && PopupItem.instance is { } board)
        {
            board._tutorial?.OffHand();
            board._tutorialComeBack?.OffHand();
        }

        // RefreshTimer recalculates buyType through RefreshUI, so code after this must not take it
        // for the payment just made.
        if (buyType is eItemBuyType.Ads or eItemBuyType.Free)
            ShopItemTimeCheck.instance?.RefreshTimer();

        // The jewels spent change the colour of the shop's other prices too.
        PopupShop.instance?.RefreshPriceText();
        // Comes before the early return, so the overlay is lowered even when nothing was opened.
        CvsLoading.instance.SetActive(false);

        // The server opens nothing when it sees the payment differently.
        var inventory = Account._itemData.inventory.inventory;
        if (Account._itemTarget.index == 0 || inventory.Count == 0)
            return;

        // The new item is taken to be the last in the list: with 12 items, index 11 is marked here
        // and announced below.
        inventory[^1].isTutorialItem = Manager.instance._isTutorial;
        PopupReward.instance?.InitEquip(Account._itemTarget, this);
        ZvData.instance.AddInventoryNewItemList(inventory.Count - 1);
        CvsMainMenu.UpdateEqNoti();
    }
}
