/*
 * Tracks purchases and ad events locally and uploads them on request. The Add methods raise a
 * counter in memory, the Save methods stage the current value, and SaveCommit sends what is
 * staged. It uses the same "users" request as UserData, but the staging areas are separate, so
 * neither commit sends the other's values. CopyFrom replaces totals and counters with those of a
 * server record.
 */
namespace Vessik.Game;

/// <summary>The account's purchase totals and ad counters, with a staging area and a commit of their own.</summary>
public sealed class UserHistoryData : Singleton<UserHistoryData>
{
    public int _payCount;
    public float _payPrice;
    public BannerHistory _adBanner = new();
    public InsterstitialHistory _adInterstitial = new();
    public MultipleAdHistory _adContinuous = new();
    public RewardedHistory _adReward = new();

    /// <summary>
    /// One area for each value type, so that numbers reach the body as numbers and not as texts.
    /// </summary>
    private readonly OrderedDictionary<string, int> _reservedSaveDataInt = [];
    private readonly OrderedDictionary<string, float> _reservedSaveDataFloat = [];
    private readonly OrderedDictionary<string, string> _reservedSaveDataStr = [];
    /// <summary>
    /// Until a server record sets it, the account counts as created when this object was, which
    /// makes DaysOfCreated start at 0.
    /// </summary>
    private DateTime _createdTime = Time.UtcNow;

    public DateTime CreatedTime => _createdTime;

    /// <summary>
    /// Takes seconds, not milliseconds: 86400 gives 2 January 1970, 00:00 UTC.
    /// </summary>
    public void SetCreatedTime(long unixTime) => _createdTime = DateTime.UnixEpoch.AddSeconds(unixTime);

    /// <summary>
    /// Rounds to the nearest day instead of counting full ones: 1.4 days give 1 and 1.6 give 2. An
    /// exact half goes to the even number, so 2.5 gives 2.
    /// </summary>
    public int DaysOfCreated() => (int)Math.Round((Time.UtcNow - _createdTime).TotalDays);

    /// <summary>
    /// When no history can be read from the text, the counters start again from zero, so the field
    /// is not left null.
    /// </summary>
    public void SetBannerHistory(string? historyData) => _adBanner = Json.TryRead<BannerHistory>(historyData) ?? new();

    public void SetInterstitialHistory(string? historyData) => _adInterstitial = Json.TryRead<InsterstitialHistory>(historyData) ?? new();

    public void SetRewaredAdHistory(string? historyData) => _adReward = Json.TryRead<RewardedHistory>(historyData) ?? new();

    public void SetMultipleAdHistory(string? historyData) => _adContinuous = Json.TryRead<MultipleAdHistory>(historyData) ?? new();

    public void AddBannerClickCount() => _adBanner.click_count++;

    public void AddInterstitialStartCount() => _adInterstitial.start_count++;

    public void AddInterstitialCompleteCount() => _adInterstitial.complete_count++;

    public void AddInterstitialSkipCount() => _adInterstitial.skip_count++;

    public void AddInterstitialClickCount() => _adInterstitial.click_count++;

    public void AddRewardedAdStartCount() => _adReward.start_count++;

    public void AddRewardedAdCompleteCount() => _adReward.complete_count++;

    public void AddRewardedAdRewardedCount() => _adReward.rewarded_count++;

    public void AddMultipleAdStartCount() => _adContinuous.start_count++;

    public void AddMultipleAdCompleteCount() => _adContinuous.complete_count++;

    public void AddMultipleAdSkipCount() => _adContinuous.skip_count++;

    public void AddMultipleRewardedCount() => _adContinuous.rewarded_count++;

    public UserHistoryData SavePayCount() => Stage(_reservedSaveDataInt, "pay_count", _payCount);

    public UserHistoryData SavePayPrice() => Stage(_reservedSaveDataFloat, "pay_price", _payPrice);

    /// <summary>
    /// Writes the counters out as JSON now; clicks counted afterwards need another call before the
    /// commit.
    /// </summary>
    public UserHistoryData SaveBannerHistory() => Stage(_reservedSaveDataStr, "ad_banner", Json.Write(_adBanner));

    public UserHistoryData SaveInterstitialHistory() => Stage(_reservedSaveDataStr, "ad_interstitial", Json.Write(_adInterstitial));

    public UserHistoryData SaveRewardedAdHistory() => Stage(_reservedSaveDataStr, "ad_reward", Json.Write(_adReward));

    public UserHistoryData SaveMultipleAdHistory() => Stage(_reservedSaveDataStr, "ad_continuous", Json.Write(_adContinuous));

    /// <summary>
    /// Stage first: with nothing staged, the request still goes out, with no members in its body.
    /// </summary>
    public void SaveCommit()
    {
        var body = new JsonBody();
        MoveInto(body, _reservedSaveDataInt);
        MoveInto(body, _reservedSaveDataFloat);
        MoveInto(body, _reservedSaveDataStr);
        GameServerConnector.Instance.Put("users", body.ToString(), true, OnCompleteSave);
    }

    /// <summary>
    /// Puts new history objects in place, so a reference to an old one no longer sees the counts.
    /// Staged values stay staged.
    /// </summary>
    internal void CopyFrom(ResponseUser user)
    {
        _payCount = user.pay_count;
        _payPrice = user.pay_price;
        SetBannerHistory(user.ad_banner);
        SetInterstitialHistory(user.ad_interstitial);
        SetRewaredAdHistory(user.ad_reward);
        SetMultipleAdHistory(user.ad_continuous);
        SetCreatedTime(user.reg_timestamp);
    }

    private static void OnCompleteSave(bool result)
    {
        if (!result)
            Log.Error("Failed history data.");
    }

    /// <summary>
    /// Staging a key again replaces its value, and returning the object allows chains such as
    /// SavePayCount().SavePayPrice().SaveCommit().
    /// </summary>
    private UserHistoryData Stage<T>(OrderedDictionary<string, T> staged, string key, T value)
    {
        staged[key] = value;
        return this;
    }

    private static void MoveInto<T>(JsonBody body, OrderedDictionary<string, T> staged)
    {
        foreach (var (key, value) in staged)
            body.Add(key, value);
        // Emptied as soon as the body holds the values, so the next commit does not send them
        // again.
        staged.Clear();
    }
}
