namespace Vessik.Game;

// What each of the shop's products gives. The timed offers, the wheel and the heroes grant their own.
public sealed partial class ZvData
{
    public const int GemsPerBox = 4;

    private const int SpecialPackGemLevel = 11;

    private static readonly int[] GemBoxLevels = [5, 7, 11];

    public void OnCommpletePaymentCallback(bool result, string productId) => GetRewardItem(result, productId, true, true);

    public void RestoreCallBack(bool result, string productId)
    {
        if (result && (OfferPurchase.Redeliver(productId) || PopupVessikSelect.RedeliverHero(productId)))
            return;

        var key = GrantLedger.DeliveredPurchase;
        GetRewardItem(result, productId, true, true);
        GrantLedger.Upload(key);
    }

    /// <summary>Grants locally; the caller's grant upload then stores it, the keys and scrolls of a pack included.</summary>
    /// <param name="payment">A gem box costs its jewels. The caller has made sure that they suffice.</param>
    public void GetRewardItem(bool result, string productId, bool payment, bool showPopup)
    {
        CvsLoading.instance.SetActive(false);
        if (result)
            Grant(productId, payment, showPopup ? PopupReward.instance : null);

        PopupShop.instance?.RefreshPriceText();
        PopupShop.instance?.PackageCellCheck();
    }

    /// <summary>Opens a gem box that costs nothing, and shows nothing: the caller shows its gems once they are had.</summary>
    public List<Item> OpenGemBox(string productId) => GrantRandomGems(GemBoxLevels[Array.IndexOf(Util.GEM_BOX, productId)]);

    private static void AnnouncePurchase(string nameKey) => Toast.Show("Complete_Buy_desc", ZvLocalized.instance.GetText(nameKey));

    private static void GrantEquipmentPack(int number, int firstScrollRow, int keyRow)
    {
        Etc._eqPackBuy = number;
        AddScrollsToGrant(ShopRow.Scrolls(firstScrollRow));
        instance.AddKeysToGrant(ePostItemType.KeyEpic, ShopRow.Count(keyRow));
    }

    private static void GrantScrollPack()
    {
        Account._cStone += ShopRow.Count(ShopRow.ScrollPackStones);
        GrantLedger.Carry("cStone", () => Account._cStone);
        AddScrollsToGrant(ShopRow.Scrolls(ShopRow.ScrollPackScrolls));
        Toast.Show("Shop_EnhancePackage_4");
    }

    private void Grant(string productId, bool payment, PopupReward? dialog)
    {
        switch (productId)
        {
            case Util.START_PACK:
                GrantStartPack();
                break;
            case Util.SPECIAL_PACK:
                GrantSpecialPack();
                break;
            case Util.item_pack_100:
                GrantEquipmentPack(1, ShopRow.EqPackScrolls, ShopRow.EqPackKeys);
                Toast.Show("eqPack_buy");
                break;
            case Util.item_pack2_100:
                GrantSecondEquipmentPack();
                break;
            case Util.scroll_pack_15:
                GrantScrollPack();
                break;
            case Util.AD_REMOVE or Util.AD_REMOVE_SALE:
                Etc._adsFree = 1;
                break;
            case var _ when Array.IndexOf(Util.GEM_BOX, productId) is >= 0 and var box:
                if (payment)
                    UseJewel(Util.BOX_JEWEL_PRICE[box], true, eTokenSynk.GemboxPurchase);
                var gems = OpenGemBox(productId);
                dialog?.InitItem(gems);
                break;
            case var _ when Array.IndexOf(Util.JEWEL_PID_LIST, productId) is >= 0 and var pack:
                AddJewel(Util.SHOP_JEWEL_CNT[pack], true, eTokenSynk.Purchase);
                dialog?.InitJewel(Util.SHOP_JEWEL_CNT[pack], pack);
                break;
        }
    }

    private void GrantStartPack()
    {
        var keys = ShopRow.Get(ShopRow.StartPackKeys);
        Etc._startBuy = 1;
        AddJewel(ShopRow.Count(ShopRow.StartPackJewels), true, eTokenSynk.StartPack);
        AddPowder(ShopRow.Count(ShopRow.StartPackPowder), true, ePowderSynk.StartPack);
        AddKeysToGrant(keys.Type == (int)ePostItemType.KeyEpic ? ePostItemType.KeyEpic : ePostItemType.KeyRare, keys.Count);
        AnnouncePurchase("PopupShop_StartPack");
    }

    private void GrantSpecialPack()
    {
        Etc._specialBuy = 1;
        AddJewel(ShopRow.Count(ShopRow.SpecialPackJewels), true, eTokenSynk.StartPack);
        GrantRandomGems(SpecialPackGemLevel);
        AddKeysToGrant(ePostItemType.KeyEpic, ShopRow.Count(ShopRow.SpecialPackKeys));
        AnnouncePurchase("PopupShop_SpecialPack");
    }

    private void GrantSecondEquipmentPack()
    {
        AddJewel(ShopRow.Count(ShopRow.EqPack2Jewels), true, eTokenSynk.Purchase);
        GrantEquipmentPack(2, ShopRow.EqPack2Scrolls, ShopRow.EqPack2Keys);
        AnnouncePurchase("ItemPack2_Title");
    }

    private List<Item> GrantRandomGems(int level)
    {
        var gems = new List<Item>();
        for (var i = 0; i < GemsPerBox; i++)
        {
            gems.Add(CreateItem(Rand.Range(Item.Red, Item.Green + 1), level, noti: true));
            AddItem(gems[i]);
        }

        CvsBattle.instance?.RefreshGemNoti();
        return gems;
    }
}
