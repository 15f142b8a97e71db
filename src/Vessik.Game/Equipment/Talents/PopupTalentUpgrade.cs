/*
 * Shows the result of one upgrade over a dimmed page. Template lays out empty labels and a white
 * disc once, and Show fills them anew each time before the popup is seen, so no talent's data
 * stays behind. The caller supplies the texts and the icon, while the two bonus values and the
 * disc colour come from TalentLook. A press on the background or the button closes it through the
 * back key's handler.
 */
namespace Vessik.Game;

/// <summary>Announces the talent that the roulette has raised.</summary>
public sealed class PopupTalentUpgrade : UICommon
{
    /// <summary>
    /// Shared by the rays and the medal so that they stay centred on each other.
    /// </summary>
    private const float PrizeY = 92;

    private Label textLevel = null!;
    private Label textName = null!;
    private Label textSkill = null!;
    private Label textPrevValue = null!;
    private Label textCurrentValue = null!;
    private Image imageIcon = null!;
    private Image imageDisc = null!;

    public static PopupTalentUpgrade Template() => Dialog.Overlay<PopupTalentUpgrade>(popup =>
    [
        Ui.Dimmer(),
        Ui.TapArea(popup.OnClickBackKey),
        Celebration.Rays(Theme.Gold).At(0, PrizeY),
        Ui.Area(0, 0,
            popup.imageDisc = Ui.Shape("ui/circle", 200, 200, Color.White),
            Ui.Glow(230, Color.White.WithAlpha(0.6f)),
            Ui.Picture("pictures/talents/medal", 240, 240),
            popup.imageIcon = Ui.Icon(null, 164).At(0, 6),
            Ui.Tag(Tone.Green, null, 96, out popup.textLevel).Scaled(1.5f).At(0, -104)).At(0, PrizeY).Plus(new PopIn { From = 2.2f }),
        Celebration.Banner("PopupTalentUpgrade_Title", out _).At(0, 280),
        popup.textName = Ui.Text(null, 44, 600).At(0, -78),
        Ui.Card(580, 72).With(
            popup.textSkill = Ui.Text(null, 24, 230).AlignLeft().Tinted(Theme.Lilac).At(-150, 2),
            popup.textPrevValue = Ui.Text(null, 26, 110).AlignRight().At(34, 2),
            Ui.Icon("menu/arrow_right", 34).At(118, 2),
            popup.textCurrentValue = Ui.Text(null, 34, 124).AlignLeft().Tinted(Theme.Good).At(208, 2)).At(0, -156).Plus(new PopIn { From = 0, Delay = 0.25f }),
        Ui.Button(Tone.Gold, "PopupTalentUpgrade_Close", popup.OnClickBackKey, 260, 80).At(0, -270),
    ]);

    /// <summary>
    /// The level is the one after the upgrade, so the account data must already hold the new level
    /// when the caller reads it.
    /// </summary>
    public void Show(eTalentType type, string name, string dec, int level, Sprite? sprite)
    {
        GameObject.SetActive(true);
        textLevel.Text = $"LV {level}";
        textName.Text = name;
        textSkill.Text = dec;
        // The value before is worked out from one level less. For a talent worth 3 a level, level
        // 4 shows +9 and then +12; a first upgrade starts from +0.
        textPrevValue.Text = TalentLook.BonusAt(type, level - 1);
        textCurrentValue.Text = TalentLook.BonusAt(type, level);
        imageIcon.Sprite = sprite;
        imageDisc.Color = TalentLook.ColorOf(type);
        ZwSound.instance.PlaySingleEff("SkillSelect", 1, false);
    }
}
