namespace Vessik.Game;

/// <summary>One line of an offer's contents.</summary>
public readonly record struct OfferGoods(ePostItemType Type, int GoodsIdx, int Count)
{
    public Sprite? Icon => ZvRes.instance.GetVessikPassIcon(Type, GoodsIdx);

    public static OfferGoods Of(SpecShop row) => new((ePostItemType)row.Type, row.GoodsIdx, row.Count);

    public static List<OfferGoods> OfProduct(int shopIndex) => VessikSpecData.Instance.GetSpecShopIndex(shopIndex).ConvertAll(Of);
}

/// <summary>The kinds under which an offer reports what it gave to the analytics.</summary>
public sealed record OfferReport(eTokenSynk Jewels, ePowderSynk Powder = ePowderSynk.None, eEnergySynk Energy = eEnergySynk.None, string Extra = "")
{
    /// <summary>Call it after the server's answer, when the balances already hold the goods.</summary>
    public void Send(OfferGoods goods)
    {
        var (account, events) = (UserData.Instance, ZvAppEvent.instance);
        if (goods.Type == ePostItemType.Jewel)
            events?.CURRENCY_SINK_MAGIC_TOKEN(account._token - goods.Count, goods.Count, Jewels, Extra);
        else if (goods.Type == ePostItemType.Powd && Powder != ePowderSynk.None)
            events?.CURRENCY_SINK_GEM_POWDER(account._powder - goods.Count, goods.Count, Powder);
        else if (goods.Type == ePostItemType.Energy && Energy != eEnergySynk.None)
            events?.CURRENCY_SINK_ENERGY(account._energy - goods.Count, goods.Count, Energy);
    }
}

/// <summary>A timed offer as the server sells it.</summary>
/// <param name="Register">Sends the request that tells the server of the purchase, which grants what the server keeps.</param>
/// <param name="Granted">
/// Runs after the server's answer, with the overlay down and the purchase's grant: the rest of the grant, and the lobby's refresh.
/// </param>
public sealed record Offer(string ProductId, Action<RequestCallback> Register, Action<Grant> Granted);

/// <summary>The purchase of a timed offer: the store takes the money, the server grants, and the game opens the gem boxes.</summary>
public static class OfferPurchase
{
    /// <summary>The alert about mailed boxes waits for the one about the purchase.</summary>
    private const float PRODUCT_POST_GEM_DURATION = 1;

    /// <summary>Packs are kept from players who have yet to raise a talent.</summary>
    public static bool HasRaisedTalent => UserData.Instance._dicTalentData.Values.Sum() > 0;

    /// <param name="then">Runs after the grant, for the dialog that sold it.</param>
    public static void Buy(Offer offer, Action? then = null) => Checkout.Buy(offer.ProductId, (paid, _, purchase) =>
    {
        if (paid && purchase != null)
            Grant(offer, purchase, then);
    });

    /// <summary>
    /// Grants an offer that the store delivered with nobody waiting, as one paid for just before the game was cut short. The
    /// server grants a package once, whether it has heard of the purchase before or not, and then the boxes follow.
    /// </summary>
    /// <returns>False when the product is no offer.</returns>
    public static bool Redeliver(string productId, Grant purchase)
    {
        if (productId == Util.SPIN_BOUNUS)
        {
            CvsSpinDaily.GrantBonusSpin(purchase);
            return true;
        }

        if (!IsOffer(productId))
            return false;

        if (Find(productId) is { } offer)
        {
            Grant(offer, purchase, null);
            return true;
        }

        // Confirmed now, it would be lost; left open, the store delivers it again at the next start.
        Log.Warning($"The offer {productId} is not known at the moment, so its purchase is kept for later.");
        IAPManager.Instance.HoldConfirmation();
        return true;
    }

    private static bool IsOffer(string productId) =>
        productId == Util.VESSIK_PASS || Util.DAILY_PACKAGE.Contains(productId) || Util.STAGE_PACKAGE.Contains(productId)
        || Util.HERO_PACKAGE_PID.Contains(productId) || Util.EVENT_PACKAGE_PRODUCT.Contains(productId);

    private static Offer? Find(string productId)
    {
        if (productId == Util.VESSIK_PASS)
            return PopupVessikPass.PassOffer;
        if (Array.IndexOf(Util.DAILY_PACKAGE, productId) is >= 0 and var daily)
            return PopupDailyPack.OfferOf(daily);
        if (Array.IndexOf(Util.STAGE_PACKAGE, productId) is >= 0 and var stage)
            return PopupStagePack.OfferOf(stage + PopupStagePack.FirstStage);
        if (Array.IndexOf(Util.HERO_PACKAGE_PID, productId) is >= 0 and var root)
            return PopupHeroPackage.OfferOf(HeroPackage.All[root].ShopIndex);
        return PopupEventPack.OfferOf(productId);
    }

    private static void Grant(Offer offer, Grant purchase, Action? then)
    {
        CvsLoading.instance.SetActive(true);
        offer.Register(_ =>
        {
            CvsLoading.instance.SetActive(false);
            offer.Granted(purchase);
            then?.Invoke();
        });
    }

    /// <summary>
    /// Reports and announces what the server has granted, and adds the gem boxes, which it has not, in the purchase's grant.
    /// </summary>
    public static void Complete(string name, List<OfferGoods> goods, OfferReport report, Grant purchase)
    {
        goods.ForEach(report.Send);
        RefreshLobby();
        Toast.Show("Complete_Buy_desc", name);
        DeliverGemBoxes(name, [.. goods.Where(line => line.Type == ePostItemType.Box).SelectMany(line => Enumerable.Repeat(line.GoodsIdx, line.Count))], purchase);
    }

    public static void RefreshLobby()
    {
        ZvData.instance.RefreshCurrencyUI();
        ZvData.instance.RefreshEnergyState();
        ShopItemTimeCheck.instance?.RefreshItemNoti();
    }

    /// <param name="boxes">The kind of each box, from 1.</param>
    private static void DeliverGemBoxes(string name, List<int> boxes, Grant purchase)
    {
        // Mailed before the game was cut short: the store that delivers the purchase again finds them there.
        if (boxes.Count == 0 || Util.IsMailed(purchase.Key))
            return;

        if (ZvData.instance.GetNullSlotCnt() >= ZvData.GemsPerBox * boxes.Count)
        {
            foreach (var kind in boxes)
                ZvData.instance.GetRewardItem(true, Util.GEM_BOX[kind - 1], false, false, purchase);

            // With the purchase's key: a store that delivers it again then finds it granted.
            purchase.Upload();
            return;
        }

        // On disk under the purchase's key before the store's confirmation, which waits for them.
        var posts = boxes.ConvertAll(kind => new PostData
        {
            title = ZvLocalized.instance.Format("Stagepack_mail_title", name),
            message = ZvLocalized.instance.Format("Stagepack_mail_desc", name),
            reward_type = (int)ePostItemType.Box,
            reward_key = kind,
            reward_cnt = 1,
        });
        // Refused, the storage overlay's Retry mails them; the store's confirmation waits for it.
        if (GrantLedger.Mail(purchase.Key, PendingGrant.Purchase, posts, ToldMailed))
            ToldMailed();

        static void ToldMailed() => Tween.After(PRODUCT_POST_GEM_DURATION, () => Toast.Show("Stagepack_jewel_pull")).InRealTime();
    }
}
