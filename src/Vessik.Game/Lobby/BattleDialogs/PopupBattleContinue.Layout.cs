/*
 * Lays out the resume dialog and draws its picture. Template binds the labels and the picture
 * group to private fields while the widgets are being built, and Describe fills them once a saved
 * battle has been loaded. The frame has no close button, so the player answers with one of the two
 * buttons.
 */
namespace Vessik.Game;

public sealed partial class PopupBattleContinue
{
    private const float PictureWidth = 560;
    private const float PictureHeight = 210;
    /// <summary>
    /// Given both to the landscape as its ground height and to the hero's pin, so that the figure
    /// stands on the ground.
    /// </summary>
    private const float PictureGround = 26;

    public static PopupBattleContinue Template() => Dialog.Frame<PopupBattleContinue>(640, 470, "PopupBattleContinue_Title", popup =>
    [
        Ui.Window(PictureWidth, PictureHeight, Ui.Group().Bind(out popup._goPicture)).At(0, 68).With(
            Ui.Shape("ui/rounded", 290, 150, Theme.Night.WithAlpha(0.72f)).At(112, 6).With(Ui.Column(0,
                Ui.Text(null, 28, 270).Bind(out popup._txtStage),
                Ui.Text(null, 44, 270).Golden().Bind(out popup._txtWave),
                Ui.Text(null, Theme.BodySize, 270).Bind(out popup._txtDiff)))),
        Ui.Text("PopupBattleContinue_Desc", Theme.BodySize, 560).Tinted(Theme.Lilac).At(0, -78),
        Ui.Button(Tone.Blue, "PopupBattleContinue_Drop", popup.OnCliclClose, 220, 76).At(-170, -160),
        Ui.IconButton(Tone.Gold, "menu/battle", "PopupBattleContinue_Resume", popup.OnClickBattleContinue, out _, 320, 84).At(120, -160),
    ], style: DialogStyle.NoCloseButton);

    /// <summary>
    /// Takes a stage counted from zero, while the scenery names count from one: stage 2 loads
    /// "stage3".
    /// </summary>
    private void ShowPicture(int stage)
    {
        var hero = HeroFigure.Template(1.15f).Pin(Anchor.Bottom, -160, PictureGround);
        _goPicture.With(StageScenery.Landscape($"stage{stage + 1}", PictureWidth, PictureHeight, PictureGround), hero);
        hero.Show(Util.GetHeroTypeIdx());
    }
}
