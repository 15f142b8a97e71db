namespace Vessik.Game;

/// <summary>The age gate's settings, and the age that the player gave on this device.</summary>
public sealed class FamilyPolicyInfo
{
    /// <summary>The highest age that can be typed, and the one reported while the gate is off.</summary>
    public const int WorldAgeRecord = 150;

    private const string UserAgeKey = "google_fam_user_age";

    public string _studioId = "";
    public string _appId = "";
    public string _productUrl = "";
    public string _developmentUrl = "";

    /// <summary>Where the privacy policy and the terms of use lie, without a trailing "/".</summary>
    public string _policySite = "";

    public int _allowedUserAge = 13;
    public int _COPPA_AGE = 13;
    public int _GDPR_AGE = 16;

    private static FamilyPolicyInfo? _instance;

    public static FamilyPolicyInfo Instance => _instance ??= Util.LoadAsset<FamilyPolicyInfo>("FamilyPolicyInfo")!;

    /// <summary>The service switched the gate on in this run.</summary>
    public bool EnabledFamilyPolicy { get; set; }

    public string StudioId => _studioId;
    public string AppId => _appId;
    public int AllowedUserAge => _allowedUserAge;
    public int COPPA_AGE => _COPPA_AGE;
    public string ServerUrl => BuiltInBackend.Resolve(_productUrl);
    public string PrivacyPolicyUrl => $"{BuiltInBackend.Resolve(_policySite)}/pp.html/";
    public string TermsOfUseUrl => $"{BuiltInBackend.Resolve(_policySite)}/ts.html/";
    public bool IsCOPPAUser => EnabledFamilyPolicy && GetUserAge() < _COPPA_AGE;
    public bool IsGDPRUser => EnabledFamilyPolicy && GetUserAge() < _GDPR_AGE;

    /// <summary>The content rating of the ads that this player may see.</summary>
    public string UserAdRating => (EnabledFamilyPolicy ? GetUserAge() : WorldAgeRecord) switch
    {
        < 3 => "",
        < 7 => "G",
        < 12 => "PG",
        < 18 => "T",
        _ => "MA",
    };

    public int GetUserAge() => Prefs.GetInt(UserAgeKey, 0);

    public void ForgetUserAge() => Prefs.DeleteKey(UserAgeKey);

    public void SaveUserAge(int age)
    {
        Prefs.SetInt(UserAgeKey, age);
        Prefs.Save();
    }
}
