/*
 * Checks which store receipts SubscriptionReader.Read accepts, and the expiry date and trial flag
 * it takes from them. Receipt builds a valid weekly trial by default, and each argument changes or
 * drops one part. The theory boils the result down to one string, or null where the reader gives
 * nothing.
 */
using System.Text.Json;

namespace Vessik.Game.Tests;

public sealed class SubscriptionReaderTests
{
    /// <summary>
    /// Expiry is counted from here: a week gives 8 March, a month 1 April, a year 1 March 2027.
    /// </summary>
    private static readonly DateTime Bought = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    public static TheoryData<string, string?> Receipts => new()
    {
        { Receipt(), "2026-03-08 free" },
        { Receipt(period: "P1M", freeTrial: false), "2026-04-01 paid" },
        { Receipt(period: "P1Y"), "2027-03-01 free" },
        { Receipt(store: "OtherStore"), null },
        { Receipt(period: "P1Q"), null },
        { Receipt(period: null), null },
        { Receipt(hasIntroductoryTrial: false), null },
        { Receipt(freeTrial: null), null },
        { Json(new { Store = "GooglePlay" }), null },
        { Json(new { Store = "GooglePlay", Payload = Json(new { signature = "" }) }), null },
        { Json(new { Store = "GooglePlay", Payload = "{not json" }), null },
        { "", null },
    };

    [Theory]
    [MemberData(nameof(Receipts))]
    public void AReceiptTellsOfItsSubscriptionOnlyWhenItHoldsAllThatIsRead(string receipt, string? expected)
    {
        var info = SubscriptionReader.Read(receipt);
        Assert.Equal(expected, info == null ? null : $"{info.ExpireDate:yyyy-MM-dd} {(info.IsFreeTrial ? "free" : "paid")}");
    }

    private static string Receipt(string store = SubscriptionReader.GooglePlay, string? period = "P1W", bool? freeTrial = true, bool hasIntroductoryTrial = true)
    {
        // A dictionary lets a key be missing altogether, which an anonymous type cannot. The
        // introductory key is false even in receipts that are accepted, so its presence matters
        // and not a true value.
        var developer = new Dictionary<string, object>();
        if (freeTrial is { } trial)
            developer["is_free_trial"] = trial;
        if (hasIntroductoryTrial)
            developer["has_introductory_price_trial"] = false;
        var order = new Dictionary<string, object>
        {
            ["productId"] = "subscription_01",
            ["purchaseTime"] = new DateTimeOffset(Bought).ToUnixTimeMilliseconds(),
            ["developerPayload"] = Json(developer),
        };
        if (period != null)
            order["subscriptionPeriod"] = period;
        // Each layer is serialised before it goes into the next, so Payload, json and
        // developerPayload are strings that hold JSON, not nested objects.
        return Json(new Dictionary<string, string> { ["Store"] = store, ["Payload"] = Json(new Dictionary<string, string> { ["json"] = Json(order) }) });
    }

    private static string Json(object value) => JsonSerializer.Serialize(value);
}
