/*
 * Runs the console's sign-in as a chain of callbacks, in which each answer starts the next
 * request: age check, identity sign-in, version check, design tables, then the account on the game
 * server. The section's buttons start the chain, sign out, or ask for a guest identity. At the end
 * the account panel, if one is registered, is told to show its data.
 */
namespace Vessik.Game;

/// <summary>The whole sign-in chain, from the age gate to the account, with each link written to the console's log.</summary>
public sealed class GSLogInOut : Component
{
    private FamilyPolicyChecker _ageChecker = null!;

    private static IDPConnector Identity => IDPConnector.Instance;

    public static GSLogInOut Template()
    {
        var view = new GSLogInOut();
        // The checker is added before the view, so _ageChecker is filled by the time the view
        // joins the section; OnCreated reads it.
        ConsoleUi.Section("Sign-in", 3, ("Log in", view.OnClickLogin), ("Log out", OnClickLogout), ("Force guest", view.FallBackToGuest))
            .Plus(out view._ageChecker).Plus(view);
        return view;
    }

    protected override void OnCreated() =>
        _ageChecker.OnResponseErrorDelegate += () => GameServerConnector.Instance.ReportFailure(_ageChecker.RequestCheckPopup);

    private void OnClickLogin()
    {
        AppEventManager.Instance.Init(null);
        FamilyPolicyInfo.Instance.ForgetUserAge();
        _ageChecker.StartCheckUserAge(OnAgeAnswered);
    }

    private static void OnClickLogout()
    {
        GSLogView.Write("Sign out.");
        Identity.SignOut();
    }

    private void FallBackToGuest()
    {
        // A guest identity is left alone: when its sign-in fails, OnSignedIn comes back here and
        // the chain ends instead of asking for a guest again.
        if (Identity.IDP.GetIDPType() != IDPType.guest)
            Identity.FroceSignInGuest(OnSignedIn);
    }

    private void OnAgeAnswered(bool result, int age)
    {
        Log.Info($"FP Result:{result} Age:{age}");
        GSLogView.Write("Sign in.");
        Identity.SignIn(OnSignedIn);
    }

    private void OnSignedIn(bool success)
    {
        if (!success)
        {
            GSLogView.Write("Failed IDP login.");
            FallBackToGuest();
            return;
        }
        GSLogView.Write("Success IDP login.", "IDP Token=#=#=#", Identity.IDP.GetUserID(), "=#=#=#=#=#=#=#");
        GameServerConnector.Instance.ReqCheckVersion(OnVersionAnswered);
    }

    private static void OnVersionAnswered(bool result)
    {
        var client = GameClientInfo.Instance;
        GSLogView.Write($"Need Update State : : {client.VersionState}", $"SepecData Version : {client.SpecVersion}");
        SpecData.Instance = new SpecDataLoad();
        // Runs OnTablesDownloaded only once the tables are loaded, at once if the document is
        // cached. SpecData.Instance is replaced first, so the object being filled is the one read
        // through Instance.
        DataDownloader.Instance.BeginDownloadSpecData(SpecData.Instance, OnTablesDownloaded);
    }

    private static void OnTablesDownloaded(bool result)
    {
        GSLogView.Write("Download success specdata.");
        GameServerConnector.Instance.ReqAuth(UserData.Instance, OnAuthenticated);
    }

    private static void OnAuthenticated(bool result)
    {
        GSLogView.Write("Succeed authentication from Game Server.");
        GSUserView.Registered?.ShowData();
    }
}
