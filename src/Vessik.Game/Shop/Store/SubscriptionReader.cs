using System.Globalization;
using System.Text.Json;

namespace Vessik.Game;

/// <summary>What a subscription's receipt says of it, read at its delivery.</summary>
public sealed record SubscriptionInfo(DateTime PurchaseDate, DateTime ExpireDate, bool IsFreeTrial)
{
    public bool IsSubscribed => ExpireDate > Time.UtcNow;

    public TimeSpan RemainingTime => IsSubscribed ? ExpireDate - Time.UtcNow : TimeSpan.Zero;
}

/// <summary>
/// Reads the receipt of a subscription. A receipt names its store and carries that store's payload as text; the payload of
/// "GooglePlay" holds the purchase as text under "json", whose "developerPayload" is text again and tells of a free trial.
/// Introductory prices are not read.
/// </summary>
public static class SubscriptionReader
{
    public const string GooglePlay = "GooglePlay";

    /// <summary>Null when the receipt lacks anything that the reading needs.</summary>
    public static SubscriptionInfo? Read(string receipt)
    {
        try
        {
            using var document = JsonDocument.Parse(receipt);
            var root = document.RootElement;
            if (Text(root, "Store") != GooglePlay || Text(root, "Payload") is not { } payloadText)
                return null;

            using var payload = JsonDocument.Parse(payloadText);
            if (Text(payload.RootElement, "json") is not { } purchaseText)
                return null;

            using var purchase = JsonDocument.Parse(purchaseText);
            return ReadPurchase(purchase.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static SubscriptionInfo? ReadPurchase(JsonElement purchase)
    {
        if (Text(purchase, "developerPayload") is not { } developerText
            || !purchase.TryGetProperty("purchaseTime", out var time) || !time.TryGetInt64(out var milliseconds)
            || Text(purchase, "subscriptionPeriod") is not { } period || AddPeriod(DateTime.UnixEpoch, period) == null)
        {
            return null;
        }

        using var developer = JsonDocument.Parse(developerText);
        if (!developer.RootElement.TryGetProperty("is_free_trial", out var freeTrial) || freeTrial.ValueKind is not (JsonValueKind.True or JsonValueKind.False)
            || !developer.RootElement.TryGetProperty("has_introductory_price_trial", out _))
        {
            return null;
        }

        var purchased = DateTime.UnixEpoch.AddMilliseconds(milliseconds);
        return new SubscriptionInfo(purchased, AddPeriod(purchased, period)!.Value, freeTrial.GetBoolean());
    }

    private static string? Text(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : null;

    /// <summary>A period of one unit: days, weeks, months or years, as in "P3D".</summary>
    private static DateTime? AddPeriod(DateTime from, string period)
    {
        if (period.Length < 3 || period[0] != 'P' || !int.TryParse(period.AsSpan(1, period.Length - 2), NumberStyles.None, CultureInfo.InvariantCulture, out var count))
            return null;
        return period[^1] switch
        {
            'D' => from.AddDays(count),
            'W' => from.AddDays(7 * count),
            'M' => from.AddMonths(count),
            'Y' => from.AddYears(count),
            _ => null,
        };
    }
}
