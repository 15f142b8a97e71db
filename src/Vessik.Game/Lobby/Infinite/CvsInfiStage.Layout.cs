/*
 * Lays out the entry dialog with the best wave and rank, and above it a second panel for choosing
 * the start. That panel is built hidden, and OnClickBattle reveals it when a later wave can be
 * offered. The labels are bound to fields, which RefreshUI fills.
 */
namespace Vessik.Game;

public sealed partial class CvsInfiStage
{
    /// <summary>
    /// The start panel is added after the frame is complete, so it lies over the whole dialog.
    /// </summary>
    [PopupTemplate(ePopupType.InfiStage)]
    public static CvsInfiStage Template() => Dialog.Frame<CvsInfiStage>(820, 580, "CvsInfi_InfinityBattle", popup =>
    [
        Ui.Window(744, 270, ModePictures.Horde(744, 270)).At(0, 96),
        Record("menu/trophy", out popup._txtBestWave).At(-190, -88),
        Record("menu/crown", out popup._txtTopRank).At(190, -88),
        Ui.Caption("Dungeon_InfiniteDesc", 740).At(0, -148),
        Ui.IconButton(Tone.Gold, "menu/battle", "Lobby_Battle", popup.OnClickBattle, out _, 340, 88).Named("StartInfinite").At(0, -216),
    ]).Set(popup => popup.With(popup.StartChoice()));

    /// <summary>
    /// The label is created empty and handed out through text, since its wording depends on the
    /// account.
    /// </summary>
    private static Image Record(string icon, out Label text) =>
        Ui.Card(370, 74).With(Ui.Icon(icon, 54).Pin(Anchor.Left, 42, 2), text = Ui.Heading(null, 280).At(30, 2));

    /// <summary>
    /// Makes both start cards; width also limits the wave caption, and the buttons are the ways to
    /// start from there.
    /// </summary>
    private static Image StartCard(float width, string icon, out Label wave, params ReadOnlySpan<GameObject> buttons) => Ui.Card(width, 270).With(
        Ui.Glow(220, Theme.Gold.WithAlpha(0.3f)).At(0, 62),
        Ui.Icon(icon, 104).At(0, 62),
        wave = Ui.Text(null, 34, width - 30).At(0, -14),
        Ui.Row(8, buttons).At(0, -82));

    /// <summary>
    /// The cards are placed by their centres: 260 wide at -226 and 440 wide at 136 span -356 to 356
    /// with a gap of 12. A new width needs new positions.
    /// </summary>
    private UiRect StartChoice() => Ui.Group(
        Ui.Dimmer(),
        Ui.Panel(780, 480).Plus(new PopIn()).With(
            Ui.Row(8, Ui.Icon("menu/trophy", 36), Ui.Text().Bind(out _txtPopupBestWaveDesc), Ui.Text().Tinted(Theme.Gold).Bind(out _txtPopupBestWave))
                .At(0, 156),
            Ui.Text(null, Theme.BodySize, 700).Tinted(Theme.Lilac).At(0, 108).Bind(out _txtSelectWave),
            StartCard(260, "menu/sword", out _txt1Wave, Ui.Button(Tone.Blue, "CvsInfiStart_FreeBattle", OnClickWave1Start, 210)).At(-226, -70),
            StartCard(440, "menu/dash", out _txtContinueWave,
                Ui.Button(Tone.Green, OnClickPwdStart, 200, 72, Ui.Amount("currency/powder", 26, out _, out _txtPwdCnt)).Named("JumpForPowder"),
                Ui.Button(Tone.Gold, OnClickTokenStart, 200, 72, Ui.Amount("currency/jewel", 26, out _, out _txtTokenCnt)).Named("JumpForJewels"))
                .At(136, -70),
            Ui.Ribbon("CvsInfi_ChooseStart", 520, out _, Tone.Violet).Pin(Anchor.Top, 0, -12),
            Ui.CloseButton(OnClickClose).Pin(Anchor.TopRight, -14, -14))).Hidden().Bind(out _goContinuePopup);
}
