namespace Vessik.Game;

/// <summary>The one door to advertising. The game's screens only need <see cref="ShowRewardedAd"/>.</summary>
public sealed partial class AdManager : ComponentSingleton<AdManager>
{
    private Action? _initCallback;

    /// <summary>The item type is always empty and the amount 0.</summary>
    public delegate void RewardCallback(RewardedAdResult result, string itemType, double amount);

    /// <summary>The units exist and their first loads were requested.</summary>
    public bool IsInitialized { get; private set; }

    public ADCondition ADCondition { get; } = new();
    public MediationType MediationType { get; set; }

    /// <summary>The local time of the latest login.</summary>
    public DateTime AuthTime { get; set; }

    /// <summary>The server's ad-statistics switch.</summary>
    public bool LogCollect { get; private set; }

    private static AppEventManager Hub => AppEventManager.Instance;
    private static UserHistoryData History => UserHistoryData.Instance;

    /// <summary>The callback runs once the mediation is ready. Whatever kind is asked for, there is only <see cref="MediationType.MAx"/>.</summary>
    public void Init(MediationType mediationType, Action? callback)
    {
        Log.Info($"Starting the ad mediation; {mediationType} was asked for.");
        _initCallback = callback;
        MediationType = MediationType.MAx;
        ADMaxInfo.Instance.Init(OnCompleteInitMediation);
    }

    public string GetMediationName() => MediationType.ToString();

    public void SetActiveAdLog(string? yOrN)
    {
        if (!string.IsNullOrEmpty(yOrN))
            LogCollect = yOrN == "Y";
    }

    /// <summary>Takes all three rules or none.</summary>
    public void SetAdConditionData(ResponseAdInfo? banner, ResponseContinuousAdInfo? continuous, List<ResponseInterstitialAdInfo>? interstitials)
    {
        if (banner == null)
            return;
        if (continuous == null)
        {
            Log.Error("Continuse ad info is empty!.");
            return;
        }
        if (interstitials is not { Count: > 0 })
        {
            Log.Error("Interstitial ad info is empty!.");
            return;
        }
        ADCondition.SetBannerInfo(banner);
        ADCondition.SetMultipleAdInfo(continuous);
        ADCondition.SetInterstitial(interstitials);
    }

    /// <summary>Every step of an ad goes to the server at once, as a commit of just its own record.</summary>
    private static void Record(Action count, Func<UserHistoryData> stage)
    {
        count();
        stage().SaveCommit();
    }

    private void OnCompleteInitMediation(MediationType reported)
    {
        Log.Info($"The ad mediation is ready ({reported}).");
        RequestInterstitial();
        RequestRewardedAd();
        IsInitialized = true;
        var callback = _initCallback;
        _initCallback = null;
        callback?.Invoke();
    }
}
