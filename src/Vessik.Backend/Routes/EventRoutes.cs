/*
 * Offers the event package and sells it once per cycle. No event is stored: the first day of the
 * current cycle, worked out from the calendar, identifies it. Buy records that day in EventBought,
 * and SecondsLeft compares the two to tell whether the offer is still open. Read lists the shop
 * rows only while time is left.
 */
namespace Vessik.Backend;

/// <summary>The lantern festival, which comes round every two weeks and sells its package once each time.</summary>
internal static class EventRoutes
{
    private const int ShopIndex = 50;
    private const int SaleRate = 250;
    private const string ProductId = "event_package_birthday";
    private const string TitleKey = "EventPack_Festival";

    public static object Read(Call call)
    {
        int secondsLeft = SecondsLeft(call);
        // Zero stands for an event that is over as well as for a package already bought; both give
        // an empty shop.
        return secondsLeft == 0 ? new ResponseEventShopInfo() : new ResponseEventShopInfo
        {
            shop_info = [.. call.Tables.Product(ShopIndex).Select(row => Describe(call, row))],
            event_shop_end_time = secondsLeft,
            event_shop_date = Calendar.Key(FirstDay(call)),
        };
    }

    /// <summary>Does not ask whether the event still runs: it may have ended while the store was taking the money.</summary>
    public static object Buy(Call call)
    {
        // Lower and upper limit are equal, so any other index is rejected.
        int shopIndex = call.Body.Int("index", ShopIndex, ShopIndex);
        // Comparing days instead of keeping a flag needs no reset: a purchase marked with day 100
        // no longer matches once the cycle of day 114 begins.
        if (call.Account.Offers.EventBought != FirstDay(call))
        {
            call.Account.Offers.EventBought = FirstDay(call);
            call.GrantProduct(shopIndex);
        }
        return new ResponseSetEventProduct { user = UserRoutes.User(call) };
    }

    public static int SecondsLeft(Call call) => call.Account.Offers.EventBought == FirstDay(call) ? 0 : call.SecondsUntil(End(call));

    private static int FirstDay(Call call) => call.Cycle(Tuning.EventCycleDays).FirstDay;

    /// <summary>
    /// The end is the start of the first day after the event: 7 days from day 100 end as day 107
    /// begins.
    /// </summary>
    private static long End(Call call) => Calendar.StartOf(FirstDay(call) + Tuning.EventDays);

    private static ResponseEventShopInfoData Describe(Call call, SpecShop row) => new()
    {
        Posted = "Y",
        StartDateKey = Calendar.Text(Calendar.StartOf(FirstDay(call))),
        EndDateKey = Calendar.Text(End(call)),
        Icon = call.PictureAddress(SideServices.EventIcon),
        Thumbnail = call.PictureAddress(SideServices.EventBanner),
        Pid = ProductId,
        Lid = TitleKey,
        Index = row.Index,
        Rno = row.Rno,
        Type = row.Type,
        GoodsIdx = row.GoodsIdx,
        Count = row.Count,
        LimitedCount = row.LimitedCount,
        PriceType = row.PriceType,
        Price = (int)MathF.Round(row.Price),
        SaleRate = SaleRate,
    };
}
