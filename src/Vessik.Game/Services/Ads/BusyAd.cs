namespace Vessik.Game;

public static class BusyAd
{
    /// <summary>
    /// Shows a rewarded ad behind the busy overlay. No result comes when no ad is loaded or the player leaves it early, so the
    /// overlay also goes by itself.
    /// </summary>
    public static void Show(string placement, Action<RewardedAdResult> onResult)
    {
        CvsLoading.instance.ShowAtMost(Util.REWARD_AD_TIMEOUT);
        AdManager.Instance.ShowRewardedAd((result, _, _) =>
        {
            CvsLoading.instance.SetActive(false);
            onResult(result);
        }, placement);
    }
}
