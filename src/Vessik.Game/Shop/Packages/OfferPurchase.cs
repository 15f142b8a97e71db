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

/// <summary>The purchase of a timed offer: the store takes the money, the server grants, and the game opens the gem boxes.</summary>
public static class OfferPurchase
{
    /// <summary>The alert about mailed boxes waits for the one about the purchase.</summary>
    private const float PRODUCT_POST_GEM_DURATION = 1;

    /// <summary>Packs are kept from players who have yet to raise a talent.</summary>
    public static bool HasRaisedTalent => UserData.Instance._dicTalentData.Values.Sum() > 0;

    /// <param name="register">Sends the request that tells the server of the purchase.</param>
    /// <param name="granted">Runs after the server's answer, with the overlay down.</param>
    public static void Buy(string productId, Action<RequestCallback> register, Action granted) => Checkout.Buy(productId, (paid, _) =>
    {
        if (!paid)
            return;

        CvsLoading.instance.SetActive(true);
        register(_ =>
        {
            CvsLoading.instance.SetActive(false);
            granted();
        });
    });

    /// <summary>Reports and announces what the server has granted, and adds the gem boxes, which it has not.</summary>
    public static void Complete(string name, List<OfferGoods> goods, OfferReport report)
    {
        goods.ForEach(report.Send);
        RefreshLobby();
        Toast.Show("Complete_Buy_desc", name);
        DeliverGemBoxes(name, [.. goods.Where(line => line.Type == ePostItemType.Box).SelectMany(line => Enumerable.Repeat(line.GoodsIdx, line.Count))]);
    }

    public static void RefreshLobby()
    {
        ZvData.instance.RefreshCurrencyUI();
        ZvData.instance.RefreshEnergyState();
        ShopItemTimeCheck.instance?.RefreshItemNoti();
    }

    /// <param name="boxes">The kind of each box, from 1.</param>
    private static void DeliverGemBoxes(string name, List<int> boxes)
    {
        if (boxes.Count == 0)
            return;

        if (ZvData.instance.GetNullSlotCnt() >= ZvData.GemsPerBox * boxes.Count)
        {
            foreach (var kind in boxes)
                ZvData.instance.GetRewardItem(true, Util.GEM_BOX[kind - 1], false, false);
            ZvNetwork.instance.SaveGemData();
            return;
        }

        foreach (var kind in boxes)
        {
            Util.CreateLocalPostData(new PostData
            {
                title = ZvLocalized.instance.Format("Stagepack_mail_title", name),
                message = ZvLocalized.instance.Format("Stagepack_mail_desc", name),
                reward_type = (int)ePostItemType.Box,
                reward_key = kind,
                reward_cnt = 1,
            });
        }

        Tween.After(PRODUCT_POST_GEM_DURATION, () => Toast.Show("Stagepack_jewel_pull")).InRealTime();
    }
}
