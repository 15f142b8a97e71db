/*
 * Lists shots of what a player meets around signing in: the title, version and age dialogs,
 * account linking, storage faults and mail. Each entry pairs a name with a function that starts
 * its own scenario, so shots share no game state and can run in any order. The helpers bring a
 * scenario to the intro or the lobby, open one dialog and wait for Settle. Whatever the game must
 * find at its start, such as a spoilt request or a filled account, goes in through the setup
 * object and not through a later step.
 */
using Vessik.Backend;

namespace Vessik.Playtest;

/// <summary>The title screen, the dialogs of the start-up, and the mail box.</summary>
internal sealed class AccountShots : IShots
{
    private const float Settle = 0.8f;
    private const int Hour = 3600;

    /// <summary>Where a new game keeps the copy in a player's own data folder.</summary>
    private static readonly string KeptCopy = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        VessikGame.Title, "accounts.db.2026-01-01-0000");

    /// <summary>
    /// The age dialog is reached with Start and Until, as it comes up during the start. In the
    /// greyed shot Accept is clicked before an age is typed, in the refused one after it. The
    /// damaged save gets a fixed time that matches the one in KeptCopy's name, so the picture
    /// doesn't change from day to day.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        new("intro-title", () => Scenario.AtIntro().Wait(Settle)),
        new("intro-update", () => WithVersionAnswer(new() { max_version = int.MaxValue })),
        new("intro-closed", () => WithVersionAnswer(new() { max_version = 1, status = 1 })),
        new("intro-age", () => Scenario.Start().Until<FamilyPolicyPopup>().Wait(Settle)),
        new("intro-age-greyed-pressed", () => Scenario.Start().Until<FamilyPolicyPopup>().Wait(Settle).Click("Accept").Type("30").Wait(Settle)),
        new("intro-age-privacy", () => Scenario.Start().Until<FamilyPolicyPopup>().Wait(Settle).Click("Privacy policy").Wait(1)),
        new("intro-age-refused", () => Scenario.Start().Until<FamilyPolicyPopup>().Type("9").Click("Accept").Wait(Settle)),
        new("intro-network", () => Scenario.AtIntro(new() { BeforeLaunch = game => game.Requests.Spoil("notice", Fault.Refuse) }).Wait(Settle)),
        new("intro-link", () => AccountDialog(eAccountLinkType.Link)),
        new("intro-double-login", () => AccountDialog(eAccountLinkType.DoubleLogin)),
        new("intro-guest", () => AccountDialog(eAccountLinkType.ForceGuest)),
        new("intro-damaged-save", () => Scenario.AtIntro().Do(() => CvsSavedGame.Show(DateTimeOffset.UnixEpoch.AddYears(56), KeptCopy, _ => { })).Wait(Settle)),
        new("intro-damaged-save-no-copy", () => Scenario.AtIntro().Do(() => CvsSavedGame.Show(null, null, _ => { })).Wait(Settle)),
        new("disk-full", () => Scenario.AtIntro().Do(() => CvsNetworkCheck.instance!.SetActiveForce(true, StorageFault.DiskFull)).Wait(Settle)),
        new("damaged-while-playing", () => Scenario.AtIntro().Do(() => CvsNetworkCheck.instance!.SetActiveForce(true, StorageFault.Damaged)).Wait(Settle)),
        new("read-only-while-playing", () => Scenario.AtIntro().Do(() => CvsNetworkCheck.instance!.SetActiveForce(true, StorageFault.CantWrite)).Wait(Settle)),
        new("unreadable-while-playing", () => Scenario.AtIntro().Do(() => CvsNetworkCheck.instance!.SetActiveForce(true, StorageFault.CantRead)).Wait(Settle)),
        new("mail", () => MailBox(FillMailBox)),
        new("mail-empty", () => MailBox(account => account.Mail.Clear())),
        new("confirm", Confirm),
    ];

    /// <summary>
    /// Answers only requests whose address contains "/version?" and gives null for the others. The
    /// hook is set before launch, so it is in place when the game first asks.
    /// </summary>
    private static Scenario WithVersionAnswer(ResponseVersion answer) => Scenario.AtIntro(new()
    {
        BeforeLaunch = _ => Http.Current.Intercept = request => request.Url.Contains("/version?") ? new(200, Json.Write(answer)) : null,
    }).Wait(Settle);

    /// <summary>
    /// Opens the linking dialog over the title; only the type differs between the three shots that
    /// use it.
    /// </summary>
    private static Scenario AccountDialog(eAccountLinkType type) =>
        Scenario.AtIntro().Do(() => CvsAccountLinking.Show(type, null)).Wait(Settle);

    /// <summary>
    /// The account is prepared as part of the lobby's setup, so the mail is already there when
    /// PopupPost opens.
    /// </summary>
    private static Scenario MailBox(Action<Account> prepare) =>
        Scenario.InLobby(new() { PrepareAccount = (account, _) => prepare(account) }).Do(PopupPost.Open).Wait(Settle);

    /// <summary>
    /// Adds to the mail the account already has and doesn't clear it.
    /// </summary>
    private static void FillMailBox(Account account)
    {
        // Times count from the account's creation instead of the clock, which keeps the intervals
        // fixed: the first mail gets a second time 50 * 3600 = 180,000 s later, the second one an
        // hour later, and the last two none.
        var now = account.CreatedAt;
        account.SendMail("Push_Evening_Title", "Push_Evening_Desc", ePostItemType.Powd, 12500, now, now + 50 * Hour);
        account.SendMail("Mail_SoulRefund_Title", "Mail_SoulRefund_Desc", ePostItemType.GemRed, 3, now, now + Hour, key: 7);
        account.SendMail("Push_Noon_Title", "Push_Noon_Desc", ePostItemType.Energy, 10, now);
        account.SendMail("Push_Daily_Title", "Push_Daily_Desc", ePostItemType.KeyEpic, 1, now);
    }

    private static Scenario Confirm() => Scenario.AtIntro().Do(() =>
    {
        // The popup is made from its template and put in the scene here, and only then shown.
        var popup = CommonPopup.Template();
        Scene.Add(popup);
        popup.Show("Sign Out", "Do you want to sign out?", new() { _buttonType = CommonPopup.ButtonType.NoOrYes, _no = "No", _yes = "Yes" }, null);
    }).Wait(Settle);
}
