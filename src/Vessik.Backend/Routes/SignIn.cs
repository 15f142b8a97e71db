namespace Vessik.Backend;

/// <summary>
/// Finds or creates the account of an identity and gives it a new token. A guest shows the device id, which only the data
/// folder holds; a platform identity shows the platform's proof of it, in "auth_token".
/// </summary>
internal sealed class SignIn(AccountStore store, byte[] proofKey, Action<Account, DesignDocument>? prepareAccount)
{
    private const string Guest = "guest";

    /// <summary>A device's guest account, found by the tag that the game keeps of the device's id.</summary>
    private const string GuestDevice = "guest-device";
    private const int MaxIdLength = 256;
    private const int MaxProofLength = 256;
    private const int NoInterstitialRule = 6;
    private const int EveryAdPays = 1;

    private static readonly string[] Providers = [Guest, "google", "gamecenter", "facebook"];

    public static ResponseAdNetwork AdNetwork => new() { AOS = "MAX", IOS = "MAX" };

    /// <param name="linksPlatform">Binds an unknown platform identity to this device's guest account instead of asking first.</param>
    public ResponseAuth Login(Call call, bool linksPlatform)
    {
        string provider = call.Body.Text("auth_type");
        string id = call.Body.Text("auth_id", MaxIdLength);
        if (!Providers.Contains(provider) || id.Length == 0)
        {
            throw RequestException.Invalid(id.Length == 0 ? "auth_id" : "auth_type");
        }
        string proof = call.Body.Has("auth_token") ? call.Body.Text("auth_token", MaxProofLength) : "";
        if (provider != Guest && !SignInProof.IsValid(proofKey, proof, provider, id, call.Now))
        {
            throw RequestException.BadProof();
        }

        int? known = store.FindIdentity(provider, id);
        int? deviceGuest = FindGuest(call, "device_id") ?? FindEarlierGuest(call);
        bool asksToLink = known is null && deviceGuest is not null && provider != Guest && !linksPlatform;
        call.Account = (known ?? deviceGuest) is { } uid ? store.Load(uid) : Create(call);
        if (!asksToLink)
        {
            store.BindIdentity(provider, id, call.Account.Uid);
        }
        RememberDevice(call);
        Timers.CatchUp(call);
        store.Save(call.Account);

        // Automatic ads are switched off. The game keeps the rules it has unless all three lists have one.
        return new ResponseAuth
        {
            platformLink = !asksToLink,
            uid = call.Account.Uid,
            isNew = call.Account.IsNew ? 1 : 0,
            token = store.IssueToken(call.Account.Uid),
            serverTime = call.Now,
            adStatisticsLog = "N",
            testType = { type = "A" },
            user = UserRoutes.User(call),
            passive = TalentRoutes.Levels(call),
            AdNetwork = AdNetwork,
            banner = [new() { seq = 1 }],
            continuous = [new() { seq = 1, apply = 1, condition = EveryAdPays }],
            interstitial = [new() { seq = 1, condition = NoInterstitialRule }],
        };
    }

    // A guest's identity is the id of the device.
    private int? FindGuest(Call call, string member) => call.Body.Has(member) ? store.FindIdentity(Guest, call.Body.Text(member, MaxIdLength)) : null;

    /// <summary>The guest account of the device that the game started on before its id changed.</summary>
    private int? FindEarlierGuest(Call call)
    {
        if (!call.Body.Has("device_id_before"))
        {
            return null;
        }

        // The game keeps a tag of the id; earlier versions kept and sent the id itself.
        string before = call.Body.Text("device_id_before", MaxIdLength);
        return DeviceTag.IsTag(before) ? store.FindIdentity(GuestDevice, before) : store.FindIdentity(Guest, before);
    }

    /// <summary>Lets the tag that the game now keeps of this device lead to its guest account, once the device's id changes.</summary>
    private void RememberDevice(Call call)
    {
        string deviceId = call.Body.Has("device_id") ? call.Body.Text("device_id", MaxIdLength) : "";
        if (deviceId.Length > 0 && store.FindIdentity(Guest, deviceId) is { } guest)
        {
            store.BindIdentity(GuestDevice, DeviceTag.ForSignIn(deviceId), guest);
        }
    }

    private Account Create(Call call)
    {
        // The gem tutorial cannot be finished without the rare key.
        Account account = call.Account = new Account
        {
            Uid = store.ReserveUid(),
            CreatedAt = call.Now,
            Wallet = { Jewels = Tuning.StartJewels, Energy = Tuning.MaxEnergy, RareKeys = 1 },
            Pass = { Season = 1 },
        };
        call.Body.CopyTo(ref account.Profile.Name, "name", UserRoutes.MaxNameLength);
        Timers.BeginDay(call);
        account.SendMail(
            "Mail_Welcome_Title", "Mail_Welcome_Desc", ePostItemType.Jewel, Tuning.WelcomeMailJewels, call.Now,
            call.Now + Tuning.WelcomeMailLifetime);
        prepareAccount?.Invoke(account, call.Tables);
        return account;
    }
}
