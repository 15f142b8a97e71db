/*
 * Shows a screen that signs in by itself on its first frame, with no button to start it. The
 * version check, the guest sign-in and the game server's login follow one another through
 * callbacks. A refused guest sign-in ends the chain with a failure text; otherwise the last
 * callback shows the UID and the button for the mail box.
 */
namespace Vessik.Game;

/// <summary>Signs in as a guest, then offers the sample mail box.</summary>
public sealed class DummyPostLogin : Component
{
    private GameObject _goPostBtn = null!;
    private GameObject _goLoading = null!;
    private GameObject _goLoadingFaill = null!;
    private Label _txtUid = null!;

    private static GameServerConnector Server => GameServerConnector.Instance;

    public static DummyPostLogin Template()
    {
        // Made first because the button's lambda holds on to it. The box starts hidden and is
        // opened by that button alone.
        var box = DummyPost.Template();
        Ui.Screen("SampleMail", Layers.Lobby).Plus(out DummyPostLogin login).With(
            Ui.Wash(Theme.Night),
            Ui.Panel(520, 380).With(Ui.Column(16,
                Ui.Icon("menu/mail", 130),
                Ui.Literal("Signing in…", Theme.HeadingSize).Bind(out login._goLoading).Hidden(),
                Ui.Literal("The sign-in failed.", Theme.HeadingSize).Tinted(Theme.Bad).Bind(out login._goLoadingFaill).Hidden(),
                Ui.Column(16,
                    Ui.Heading(null, 440).Bind(out login._txtUid),
                    ConsoleUi.Command("Open mail box", () => box.GameObject.SetActive(true), 280, Tone.Green))
                    .Bind(out login._goPostBtn).Hidden())),
            box);
        return login;
    }

    protected override void OnFirstFrame()
    {
        _goLoading.SetActive(true);
        // The guest sign-in starts from the version check's callback, so the two requests never
        // overlap.
        Server.ReqCheckVersion(_ => IDPConnector.Instance.FroceSignInGuest(OnSignedIn));
    }

    private void OnSignedIn(bool success)
    {
        if (success)
            Server.ReqAuth(UserData.Instance, OnAuthenticated);
        else
            _goLoadingFaill.SetActive(true);
    }

    /// <summary>
    /// The button first appears here, so the mail box cannot be opened before the game server has
    /// answered. The UID is read only now, after the login request was given the same UserData.
    /// </summary>
    private void OnAuthenticated(bool result)
    {
        _goLoading.SetActive(false);
        _goPostBtn.SetActive(true);
        _txtUid.Text = $"UID: {UserData.Instance.UID}";
    }
}
