/*
 * Lays out the result dialog and binds the fields that the rest of the class fills. Template puts
 * the hero's picture on the left and the experience, powder and loot on the right, then adds the
 * level-up dialog as a child. ShowScene fills the picture later, when Init knows the stage.
 */
namespace Vessik.Game;

public sealed partial class PopupStageEnd
{
    private const float PictureWidth = 280;
    private const float PictureHeight = 384;
    /// <summary>
    /// Both the landscape and the hero use this height, so that the hero stands on the ground; the
    /// hero is pinned 4 lower, at 52.
    /// </summary>
    private const float PictureGround = 56;
    private const float ListWidth = 560;
    /// <summary>
    /// The centre of the right column. With a width of 560 it reaches from -128 to 432, which
    /// leaves 20 beside the picture, whose right edge is at -148.
    /// </summary>
    private const float ListX = 152;

    private GameObject _goPicture = null!;

    /// <summary>
    /// The frame has no close button. The lobby button is the way out, and it is bound to
    /// _goTouchClose, which Init hides until the reward has been counted in.
    /// </summary>
    public static PopupStageEnd Template() => Dialog.Frame<PopupStageEnd>(930, 580, null, popup =>
    [
        Ui.Window(PictureWidth, PictureHeight,
            Ui.Group().Bind(out popup._goPicture),
            HeroFigure.Template(1.6f).Pin(Anchor.Bottom, -4, PictureGround - 4).Bind(out popup._hero)).At(-288, 34),
        popup.Experience().At(ListX, 192),
        popup.Powder().At(ListX, 110),
        Ui.Inset(ListWidth, 226).At(ListX, -48).With(
            Ui.Text("PopupStageEnd_Loot", 20, 400).Tinted(Theme.Gold).Pin(Anchor.Top, 0, -22),
            Ui.Scroll(ListWidth - 12, 180, Ui.Grid(6, 4).Bind(out popup._goLootGrid)).At(0, -18),
            Ui.Column(4, Ui.Icon("boxes/chest", 96).Tinted(Theme.Muted.WithAlpha(0.7f)), Ui.Caption("PopupStageEnd_NoLoot", 500))
                .At(0, -14).Bind(out popup._goNoLoot)),
        Ui.IconButton(Tone.Gold, "menu/home", "PopupStageEnd_Lobby", popup.OnClickClose, out _, 340, 82).At(0, -220)
            .Plus(new PopIn()).Bind(out popup._goTouchClose),
    ], (popup, parts) => popup._txtWave = parts.Title, DialogStyle.NoCloseButton)
        .Set(popup => popup.With(popup._popupLevelUp = PopupLevelUp.Template()));

    private Image Experience() => Ui.Card(ListWidth, 78).With(
        Ui.Bar(Tone.Green, 460, 34).At(30, 2).Bind(out _sldExp).With(Ui.Text(null, 20, 400).At(0, 1).Bind(out _txtExp)),
        Ui.Frame("ui/round_blue", 66, 66).At(-228, 1).With(
            Ui.Text("PopupStageEnd_Level", 13, 40).At(0, 19),
            Ui.Text(null, 28, 52).At(0, -2).Bind(out _txtLevel)));

    private Image Powder() => Ui.Card(ListWidth, 78).With(
        Ui.Icon("currency/powder", 62).At(-228, 3),
        Ui.Text(null, 34, 230).AlignLeft().At(-70, 2).Bind(out _textGetCurrency),
        Ui.AdButton(Tone.Green, "PopupStageEnd_Double", OnClickAds, 200, 58).At(168, 1).Bind(out _goAdsBtn));

    /// <param name="stage">From 1; 0 for the daily dungeon.</param>
    private void ShowScene(int stage)
    {
        // The daily dungeon's 0 becomes 1 and borrows the first stage's landscape. Each call adds
        // a new landscape and sunburst, so it must run once for a dialog, as Init does.
        _goPicture.With(
            StageScenery.Landscape($"stage{Math.Max(stage, 1)}", PictureWidth, PictureHeight, PictureGround),
            Ui.Sunburst(460, Theme.Gold.WithAlpha(0.6f)));
        _hero.Show(Util.GetHeroTypeIdx(), cheering: Manager.instance._isNewBestScore);
    }
}
