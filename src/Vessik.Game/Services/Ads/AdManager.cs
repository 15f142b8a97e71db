namespace Vessik.Game;

/// <summary>The one door to advertising. The game's screens only need <see cref="ShowRewardedAd"/>.</summary>
public sealed partial class AdManager : ComponentSingleton<AdManager>
{
    private Action? _initCallback;

    /// <summary>The server's ad rules.</summary>
    private readonly ADCondition _adCondition = new();

    /// <summary>Its name is the mediation name that the analytics report; the first of the kinds until <see cref="Init"/>.</summary>
    private MediationType _mediationType;

    /// <summary>The server's ad-statistics switch.</summary>
    private bool _logCollect;

    /// <summary>The item type is always empty and the amount 0.</summary>
    public delegate void RewardCallback(RewardedAdResult result, string itemType, double amount);

    /// <summary>The units exist and their first loads were requested.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The local time of the latest login.</summary>
    public DateTime AuthTime { get; set; }

    public ADCondition ADCondition => _adCondition;

    public MediationType MediationType
    {
        get => _mediationType;
        set => _mediationType = value;
    }

    public bool LogCollect => _logCollect;

    private static AppEventManager Hub => AppEventManager.Instance;
    private static UserHistoryData History => UserHistoryData.Instance;

    /// <summary>The callback runs once the mediation is ready. Whatever kind is asked for, there is only <see cref="MediationType.MAx"/>.</summary>
    public void Init(MediationType mediationType, Action? callback)
    {
        Log.Info($"Starting the ad mediation; {mediationType} was asked for.");
        _initCallback = callback;
        _mediationType = MediationType.MAx;
        ADMaxInfo.Instance.Init(OnCompleteInitMediation);
    }

    public string GetMediationName() => _mediationType.ToString();

    public void SetActiveAdLog(string? yOrN)
    {
        if (!string.IsNullOrEmpty(yOrN))
            _logCollect = string.Equals(yOrN, "Y", StringComparison.Ordinal);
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
        _adCondition.SetBannerInfo(banner);
        _adCondition.SetMultipleAdInfo(continuous);
        _adCondition.SetInterstitial(interstitials);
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
