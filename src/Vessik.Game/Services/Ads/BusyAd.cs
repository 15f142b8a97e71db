namespace Vessik.Game;

public static class BusyAd
{
    /// <summary>
    /// Shows a rewarded ad behind the busy overlay. No result comes when no ad is loaded or the player leaves it early, so the
    /// overlay also goes by itself, in real time: the battle's dialogs hold the time scale at 0.
    /// </summary>
    public static void Show(string placement, Action<RewardedAdResult> onResult)
    {
        CvsLoading.instance.SetActive(true);
        var timeOut = Tween.After(Util.REWARD_AD_TIMEOUT, () => CvsLoading.instance.SetActive(false)).InRealTime().Targeting(CvsLoading.instance);
        AdManager.Instance.ShowRewardedAd((result, _, _) =>
        {
            timeOut.Kill();
            CvsLoading.instance.SetActive(false);
            onResult(result);
        }, placement);
    }
}
