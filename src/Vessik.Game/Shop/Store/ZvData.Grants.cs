namespace Vessik.Game;

// What each of the shop's products gives. The timed offers, the wheel and the heroes grant their own.
public sealed partial class ZvData
{
    public const int GemsPerBox = 4;

    private const int SpecialPackGemLevel = 11;

    private static readonly int[] GemBoxLevels = [5, 7, 11];

    /// <summary>Grants a product that the shop sold, into its grant; the caller uploads the grant.</summary>
    public void OnCommpletePaymentCallback(bool result, string productId, Grant purchase) => GetRewardItem(result, productId, true, true, purchase);

    /// <summary>Grants a purchase for which nobody waits, and uploads it under the purchase's key. Nothing was bought without a result.</summary>
    public void RestoreCallBack(bool result, string productId, Grant? purchase)
    {
        if (!result)
            return;
        if (purchase == null)
        {
            Log.Error($"The purchase of {productId} came without its grant.");
            return;
        }
        if (OfferPurchase.Redeliver(productId, purchase) || PopupVessikSelect.RedeliverHero(productId))
            return;

        GetRewardItem(true, productId, true, true, purchase);
        purchase.Upload();
    }

    /// <summary>Grants locally, into the grant, whose upload then stores it, the keys and scrolls of a pack included.</summary>
    /// <param name="payment">A gem box costs its jewels. The caller has made sure that they suffice.</param>
    /// <param name="grant">The grant whose one upload stores the product, its keys, scrolls and hero stones included.</param>
    public void GetRewardItem(bool result, string productId, bool payment, bool showPopup, Grant grant)
    {
        CvsLoading.instance.SetActive(false);
        if (result)
            Grant(productId, payment, showPopup ? PopupReward.instance : null, grant);

        PopupShop.instance?.RefreshPriceText();
        PopupShop.instance?.PackageCellCheck();
    }

    /// <summary>Opens a gem box that costs nothing, and shows nothing: the caller shows its gems once they are had.</summary>
    public List<Item> OpenGemBox(string productId) => GrantRandomGems(GemBoxLevels[Array.IndexOf(Util.GEM_BOX, productId)]);

    private static void AnnouncePurchase(string nameKey) => Toast.Show("Complete_Buy_desc", ZvLocalized.instance.GetText(nameKey));

    private static void GrantEquipmentPack(int number, int firstScrollRow, int keyRow, Grant grant)
    {
        Etc._eqPackBuy = number;
        AddScrollsToGrant(ShopRow.Scrolls(firstScrollRow), grant);
        instance.AddKeysToGrant(ePostItemType.KeyEpic, ShopRow.Count(keyRow), grant);
    }

    private static void GrantScrollPack(Grant grant)
    {
        grant.Add(ePostItemType.HeroEnhanceStone, ShopRow.Count(ShopRow.ScrollPackStones));
        AddScrollsToGrant(ShopRow.Scrolls(ShopRow.ScrollPackScrolls), grant);
        Toast.Show("Shop_EnhancePackage_4");
    }

    private void Grant(string productId, bool payment, PopupReward? dialog, Grant grant)
    {
        switch (productId)
        {
            case Util.START_PACK:
                GrantStartPack(grant);
                break;
            case Util.SPECIAL_PACK:
                GrantSpecialPack(grant);
                break;
            case Util.item_pack_100:
                GrantEquipmentPack(1, ShopRow.EqPackScrolls, ShopRow.EqPackKeys, grant);
                Toast.Show("eqPack_buy");
                break;
            case Util.item_pack2_100:
                GrantSecondEquipmentPack(grant);
                break;
            case Util.scroll_pack_15:
                GrantScrollPack(grant);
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

    private void GrantStartPack(Grant grant)
    {
        var keys = ShopRow.Get(ShopRow.StartPackKeys);
        Etc._startBuy = 1;
        AddJewel(ShopRow.Count(ShopRow.StartPackJewels), true, eTokenSynk.StartPack);
        AddPowder(ShopRow.Count(ShopRow.StartPackPowder), true, ePowderSynk.StartPack);
        AddKeysToGrant(keys.Type == (int)ePostItemType.KeyEpic ? ePostItemType.KeyEpic : ePostItemType.KeyRare, keys.Count, grant);
        AnnouncePurchase("PopupShop_StartPack");
    }

    private void GrantSpecialPack(Grant grant)
    {
        Etc._specialBuy = 1;
        AddJewel(ShopRow.Count(ShopRow.SpecialPackJewels), true, eTokenSynk.StartPack);
        GrantRandomGems(SpecialPackGemLevel);
        AddKeysToGrant(ePostItemType.KeyEpic, ShopRow.Count(ShopRow.SpecialPackKeys), grant);
        AnnouncePurchase("PopupShop_SpecialPack");
    }

    private void GrantSecondEquipmentPack(Grant grant)
    {
        AddJewel(ShopRow.Count(ShopRow.EqPack2Jewels), true, eTokenSynk.Purchase);
        GrantEquipmentPack(2, ShopRow.EqPack2Scrolls, ShopRow.EqPack2Keys, grant);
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
