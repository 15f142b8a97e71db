/*
 * Works out which kind of ad the next view of a sequence plays and how far the player has come in
 * it. A key is registered with its cycle length, the kind is asked for before a view, and
 * completing the view raises the stored count by one. Places and remainders are computed from that
 * running count and the length, so the count itself does not restart with a new cycle.
 */
namespace Vessik.Game;

// A multiple ad is a cycle of views of which only the last pays. The count of completed views is kept on the device.
public sealed partial class ADCondition
{
    private readonly Dictionary<string, int> _multipleAdrewardItems = [];
    private bool _enableMultipleAd;
    private MultipleAdType _multipleAdType;

    public bool IsEnableMultipleAd() => _enableMultipleAd;

    public void SetMultipleAdInfo(ResponseContinuousAdInfo? info)
    {
        if (info == null)
        {
            Log.Error("ResponseContinuousAdInfo is null.");
            return;
        }
        _enableMultipleAd = info.apply == RuleIsOn;
        _multipleAdType = (MultipleAdType)info.condition;
    }

    public void SetMultipleAdTye(MultipleAdType type) => _multipleAdType = type;

    public void AddMultipleAd(string key, int maxCount)
    {
        // The first length given for a key stays; a second add only logs. The length is used as a
        // divisor, hence the minimum of 1.
        if (!_multipleAdrewardItems.TryAdd(key, Math.Max(1, maxCount)))
            Log.Info($"This multiple ad reward already exist. key:{key}");
    }

    /// <summary>
    /// Only the length goes. The count on the device stays, so a key that is added again resumes
    /// its cycle where it stood.
    /// </summary>
    public void RemoveMultipleAd(string key) => _multipleAdrewardItems.Remove(key);

    /// <summary>The kind of the next view.</summary>
    public ADType GetTypeOfMultipleAd(string key)
    {
        if (!_multipleAdrewardItems.TryGetValue(key, out var length))
        {
            Log.Error($"Can't getting ad type that this multiple item is not registrated. key : {key}");
            return ADType.Unknown;
        }
        var completed = CompletedViews(key);
        // With a length of 3, counts 0 and 1 lead to a view that does not pay, count 2 gives 2 % 3
        // + 1 = 3 and pays, and count 3 begins the next cycle.
        if (completed != 0 && completed % length + 1 == length)
            return ADType.RewardedAd;
        return _multipleAdType == MultipleAdType.AllReward ? ADType.RewardedAdButNotPay : ADType.Interstitial;
    }

    public void CompleteWatchingMultipleAd(string key)
    {
        if (!TryGetLength(key, out _))
            return;
        Prefs.SetInt(PrefKey(key), CompletedViews(key) + 1);
        Prefs.Save();
    }

    /// <summary>The place of the last completed view within its cycle, from 1; 0 before the first.</summary>
    public int GetMulipleAdShowCount(string key) => TryGetLength(key, out var length) ? PlaceInCycle(key, length) : 0;

    public int GetMultipleAdRemainCountFoReward(string key) => TryGetLength(key, out var length) ? length - PlaceInCycle(key, length) : 0;

    private static string PrefKey(string key) => "AdKey_" + key;

    private static int CompletedViews(string key) => Prefs.GetInt(PrefKey(key));

    /// <summary>
    /// Taking 1 off before the remainder makes the last view of a cycle read as the length instead
    /// of 0: with a length of 3, count 3 gives 3 and count 4 gives 1.
    /// </summary>
    private static int PlaceInCycle(string key, int length) => CompletedViews(key) is > 0 and var completed ? (completed - 1) % length + 1 : 0;

    private bool TryGetLength(string key, out int length)
    {
        if (_multipleAdrewardItems.TryGetValue(key, out length))
            return true;
        Log.Error("This multiple item is not registrated.");
        return false;
    }
}
