/*
 * Lays out the pause and options dialog: switches and control cards on the left, one of two side
 * panels on the right. The taken skills and the account card share the same area, and OnShown
 * picks between them by whether the lobby is active. Template takes no title key because the title
 * depends on that choice too; its last callback hands over the title label and the lobby object
 * instead. The builders below bind the looks that ShowSettings later turns on and off.
 */
namespace Vessik.Game;

public sealed partial class PopupBattleExit
{
    private const float SettingsWidth = 400;
    /// <summary>
    /// The columns balance in the 990 wide frame: the left one, 400 wide at -258, starts at -458,
    /// and this one, 490 wide at 213, ends at 458.
    /// </summary>
    private const float SideWidth = 490;
    private const float SideHeight = 486;

    /// <param name="lobby">Active while the player is in the lobby.</param>
    public static PopupBattleExit Template(GameObject lobby) => Dialog.Frame<PopupBattleExit>(990, 590, null, popup =>
    [
        Ui.Column(6,
            SwitchRow("sound", "PopupOption_txtSound", popup.OnClickSound, out popup._goSoundOn, out popup._goSoundOff),
            SwitchRow("music", "PopupOption_txtBgm", popup.OnClickBgm, out popup._goBgmOn, out popup._goBgmOff),
            SwitchRow("star", "PopupOption_txtSoulFx", popup.OnClickSoulFx, out popup._goSoulOn, out popup._goSoulOff),
            SwitchRow("vibration", "PopupOption_txtVibration", popup.OnClickVibration, out popup._goVibeOn, out popup._goVibeOff),
            Ui.Text("PopupOption_txtJoystick", Theme.BodySize, SettingsWidth).Sized(SettingsWidth, 40).Tinted(Theme.Lilac),
            popup.ControlChoice()).At(-258, -18),
        Ui.Area(SideWidth, SideHeight, popup.TakenSkills(), popup.AccountCard(),
            Ui.Button(Tone.Red, "PopupOption_txtGiveUp", popup.OnClickExit, 190, 76).Pin(Anchor.BottomLeft, 95, 40).Bind(out popup._goGiveUp),
            Ui.IconButton(Tone.Gold, "menu/play", "PopupOption_txtContinue", popup.OnClose, out _, 286, 82).Pin(Anchor.BottomRight, -143, 40)
                .Bind(out popup._goContinue)).At(213, -18),
    ], (popup, parts) => (popup._txtTitle, popup._goLobby) = (parts.Title, lobby), DialogStyle.NoFade);

    /// <summary>
    /// The frame and the check mark both mean "selected", and ShowSettings turns them on together.
    /// They are bound separately because they are separate objects.
    /// </summary>
    private static Button ControlCard(string key, Action onClick, GameObject picture, out GameObject chosen, out GameObject check) => Ui.Pressable(
        Ui.Card(194, 140).Named(key).With(
            picture,
            Ui.Text(key, 20, 170).At(0, -42),
            Ui.Selection().Bind(out chosen),
            Ui.Icon("menu/check", 38).Pin(Anchor.TopRight, -13, -13).Bind(out check)),
        onClick);

    /// <summary>
    /// The on and off looks lie in exactly the same place, so one of them must be hidden at any
    /// time; ShowSwitch sees to that. The button sits on the whole card, which makes the full row
    /// clickable.
    /// </summary>
    private static Image SwitchRow(string icon, string labelKey, Action onClick, out GameObject on, out GameObject off) =>
        Ui.Card(SettingsWidth, 69).Named(labelKey).Plus(new Button { OnClick = onClick }).With(
            Ui.Icon("menu/" + icon, 46).Pin(Anchor.Left, 40, 2),
            Ui.Text(labelKey, 24, 200).AlignLeft().Pin(Anchor.Left, 176, 2),
            Ui.Frame("ui/switch_on", 92, 46).Pin(Anchor.Right, -64, 2).Bind(out on),
            Ui.Frame("ui/switch_off", 92, 46).Pin(Anchor.Right, -64, 2).Bind(out off));

    /// <summary>
    /// The first card stores 0 and the second stores 1. In each, the _goJoy field holds the
    /// selection frame and the _goJoyStick field the check mark.
    /// </summary>
    private LayoutGroup ControlChoice() => Ui.Row(12,
        ControlCard("PopupOption_Buttons", OnClickJoystrick1, Ui.Row(8, Ui.Icon("menu/move", 64).Mirrored(), Ui.Icon("menu/move", 64)).At(0, 18),
            out _goJoy1, out _goJoyStick1),
        ControlCard("PopupOption_Stick", OnClickJoystrick2, Ui.Icon("menu/joystick", 80).At(0, 18), out _goJoy2, out _goJoyStick2));

    /// <summary>
    /// Takes 390 of the area's 486 in height, which leaves 96 at the bottom for the give up and
    /// continue buttons. The grid starts empty, and ShowSkills adds cells as they are needed.
    /// </summary>
    private Image TakenSkills() => Ui.Inset(SideWidth, 390).Pin(Anchor.Top, 0, -195).Bind(out _goGetSkillRoot).With(
        Ui.Text("PopupOption_GetSkillDesc", Theme.BodySize, 440).Tinted(Theme.Gold).Pin(Anchor.Top, 0, -28),
        Ui.Scroll(SideWidth - 12, 334, Ui.Grid(4, 2).Bind(out _goSkillGrid)).At(0, -22),
        Ui.Caption("PopupOption_NoSkills", 440).Bind(out _goNoSkills));

    /// <summary>
    /// Covers the area that the skills and the two buttons use in a battle, so the two sets must
    /// not be shown together.
    /// </summary>
    private UiRect AccountCard() => Ui.Group(
        Ui.Window(SideWidth - 12, 400, StageScenery.Landscape("stage1", SideWidth - 12, 400, 60),
            HeroFigure.Template(1.9f).Pin(Anchor.Bottom, 0, 56).Bind(out _hero)).Pin(Anchor.Top, 0, -204),
        Ui.Inset(SideWidth, 62).Pin(Anchor.Bottom, 0, 34).With(Ui.Text(null, 20, 440).Tinted(Theme.Lilac).Bind(out _txtUserInfo)))
        .Bind(out _userInfoRoot);
}
