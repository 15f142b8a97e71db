namespace Vessik.Game;

/// <summary>The ad units of one audience. The units try the ids in list order.</summary>
public sealed class ADIDGroup
{
    public string _bannerId = "";
    public List<string> _interstitialIds = [];
    public List<string> _rewardedAdIds = [];
}

/// <summary>The mediation's settings. Starts the mediation and picks the audience by the age gate.</summary>
public sealed class ADMaxInfo
{
    public string _sdkKey = "";
    public ADIDGroup _androidAdUnitMiner = new();
    public ADIDGroup _androidAdUnitAdult = new();
    public float _loadWaitingLimitTime = 8;

    private ADIDGroup _targetAdGroup = new();
    private Action<MediationType>? _completeCallBack;

    public static ADMaxInfo Instance => field ??= Util.LoadAsset<ADMaxInfo>(nameof(ADMaxInfo)) ?? new();

    public void Init(Action<MediationType> completion)
    {
        var mediation = World.Current.Require<IAdMediation>();
        _completeCallBack = completion;
        // An account link starts the mediation a second time; that must not subscribe twice.
        mediation.Ready -= OnReady;
        mediation.Ready += OnReady;
        mediation.Initialize(_sdkKey);

        var ageGate = FamilyPolicyInfo.Instance;
        _targetAdGroup = ageGate.EnabledFamilyPolicy && ageGate.GetUserAge() < ageGate.COPPA_AGE ? _androidAdUnitMiner : _androidAdUnitAdult;
    }

    public string GetBannerID() => _targetAdGroup._bannerId;

    public List<string> GetInterstitialID() => _targetAdGroup._interstitialIds;

    public List<string> GetRewardID() => _targetAdGroup._rewardedAdIds;

    public float GetLoadWaitingLimitTime() => _loadWaitingLimitTime;

    private void OnReady() => _completeCallBack?.Invoke(MediationType.AdMob);
}
