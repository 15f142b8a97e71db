/*
 * Checks the client version, fetches the notice and signs the player in. Each ReqAuth overload and
 * the platform link go through Authenticate, which remembers the target account and posts the
 * identity provider's data. ResAuth then takes the user id and token for later requests, fills the
 * account, applies the ad rules and reports a new player to analytics.
 */
namespace Vessik.Game;

// The requests of the start-up, up to the login.
public sealed partial class GameServerConnector
{
    /// <summary>The account that this device last signed in to. Without its database beside it, that account is lost, not new.</summary>
    public const string SignedInUidKey = "SignedInUid";

    /// <summary>
    /// Carries the target account from Authenticate to ResAuth, which gets only the answer; Account
    /// is used when this is null.
    /// </summary>
    private UserData? _implemetationUserData;

    private static GameClientInfo Client => GameClientInfo.Instance;

    /// <summary>
    /// Goes out as a query, such as version?device=X&amp;version=12, and without the token check,
    /// since no login is needed yet.
    /// </summary>
    public void ReqCheckVersion(RequestCallback? callback) =>
        Get("version", callback, false, "device", Client.Platform, "version", $"{Client.VersionCode}");

    public void ReqNotice(RequestCallback? callback, string country) =>
        Get("notice", callback, false, "device", Client.Platform, "country", country);

    public void ReqAuth(UserData implementation, RequestCallback? callback) =>
        Authenticate("auth/login", implementation, callback, Client.GetDeviceID());

    /// <summary>The login of a device whose id has changed since the last start.</summary>
    public void ReqAuth(UserData implementation, RequestCallback? callback, string beforeDeviceId, string afterDeviceId) =>
        Authenticate("auth/login", implementation, callback, afterDeviceId, beforeDeviceId);

    public void ReqAuthPlatformLink(UserData implementation, RequestCallback? callback) =>
        Authenticate("auth/platform_link", implementation, callback, Client.GetDeviceID());

    /// <summary>
    /// Has no handler, as auth/token is envelope-only: a callback with true means that the server
    /// answered without an error.
    /// </summary>
    public void ReqTokenCheck(RequestCallback? callback = null) => Get("auth/token", callback);

    private void Authenticate(string protocol, UserData implementation, RequestCallback? callback, string deviceId, string? before = null)
    {
        _implemetationUserData = implementation;
        var provider = IDPConnector.Instance.IDP;
        var body = new JsonBody()
            .Add("auth_id", provider.GetUserID())
            .Add("auth_type", provider.GetIDPType().ToString())
            .Add("auth_token", provider.GetToken())
            .Add("device", Client.Platform)
            .Add("device_id", deviceId);
        // Only the overload for a changed device id passes an earlier one; otherwise the key is
        // absent, not null.
        if (before != null)
            body.Add("device_id_before", before);
        body.Add("version", $"{Client.VersionCode}").Add("email", provider.GetUserEmail()).Add("name", "unknown").Add("adid", Client.ADID);
        Post(protocol, body, callback);
    }

    private static void ResCheckVersion(ResponseVersion answer)
    {
        Client.SpecVersion = answer.spec_version;
        Client.VersionState = answer.status;
        Client.MaxVersion = answer.max_version;
    }

    private static void ResNotice(ResponseNotice answer) => Account._notiData = answer.notice;

    private void ResAuth(ResponseAuth answer)
    {
        Log.Info("ResAuth");
        // Set first because the steps below and later requests rely on them. The URL and the
        // Authorization header are made at sending, so requests still waiting use the new values,
        // but a body from UserBody keeps the id it was built with.
        _uid = answer.uid;
        _token = answer.token;
        Prefs.SetInt(SignedInUidKey, answer.uid);

        var account = _implemetationUserData ?? Account;
        account._isNewUser = answer.isNew == 1;
        account._platformLink = answer.platformLink;
        account.CopyAtSignIn(answer.user);
        account._lastServerTime = answer.serverTime;
        account._abTestInfo = answer.testType;

        // The experiment is over: everybody gets the tabbed lobby of group A.
        account._abTestInfo.type = "A";
        account.AdType = answer.AdNetwork.AOS;
        account.SetTalentData(answer.passive);

        ApplyAdRules(answer);
        ReportRetention(answer);
    }

    /// <summary>
    /// Only the first banner and first continuous entry count, while the interstitial data is
    /// passed whole.
    /// </summary>
    internal static void ApplyAdRules(ResponseAuth answer)
    {
        var ads = AdManager.Instance;
        ads.SetActiveAdLog(answer.adStatisticsLog);

        // An absent list is read as an empty one. The manager keeps its earlier rules when one of them is missing.
        ads.SetAdConditionData(answer.banner.FirstOrDefault(), answer.continuous.FirstOrDefault(), answer.interstitial);
        ads.AuthTime = Time.LocalNow;
    }

    /// <summary>
    /// Reports at once when analytics is ready, else hands Report to Init to be called later.
    /// Report reads _uid only when it runs, so ResAuth must have set it before; accounts that
    /// aren't new send nothing.
    /// </summary>
    private void ReportRetention(ResponseAuth answer)
    {
        var analytics = AppEventManager.Instance;
        if (analytics.IsInitialized)
            Report(true);
        else
            analytics.Init(Report);

        void Report(bool isReady)
        {
            if (isReady && answer.isNew == 1)
                analytics.AFEventRetetion(_uid, answer.user.reg_timestamp);
        }
    }
}
