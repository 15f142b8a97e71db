/*
 * Builds the level-up dialog's widgets and keeps those that change in fields. Template sets the
 * figure and its flourish on the left, with the level tag and stone text below, and stacks stat
 * growth, bonus rows and the two level-up buttons on the right. Growth hands its labels back
 * through out parameters, while BonusRow records its widgets in listAddSkillDesc. Apart from fixed
 * captions and the bonus levels, the texts start empty.
 */
namespace Vessik.Game;

public sealed partial class PopupVessikSelectDetail
{
    /// <summary>
    /// Filled while Template runs, in the order 20, 40, 60, so it follows the rows from top to
    /// bottom.
    /// </summary>
    private readonly List<Bonus> listAddSkillDesc = [];
    private Label textTitle = null!;
    private Label textLevel = null!;
    private Label textStone = null!;
    private Label textPowderCost = null!;
    private Label textCurrentAtk = null!;
    private Label textNextAtk = null!;
    private Label textCurrentHp = null!;
    private Label textNextHp = null!;
    private HeroFigure sgCharacter = null!;
    private GameObject goUpgradeBtn = null!;
    private GameObject goFreeAdsLevelUpBtn = null!;
    private GameObject goLevelUpEffect = null!;

    /// <summary>
    /// The title label belongs to the dialog frame, so it is picked up in the callback after the
    /// frame is built. The paid button carries a column instead of a plain caption, and only its
    /// powder amount is kept, since the caption does not change.
    /// </summary>
    [PopupTemplate(ePopupType.HeroInfoDetail)]
    public static PopupVessikSelectDetail Template() => Dialog.Frame<PopupVessikSelectDetail>(1060, 600, null, popup =>
    [
        HeroLook.Hall(
            HeroLook.Flourish(Theme.Gold).Bind(out popup.goLevelUpEffect),
            HeroFigure.Template(2.1f).Bind(out popup.sgCharacter)).At(-250, 48),
        Ui.Tag(Tone.Blue, null, 130, out popup.textLevel).Scaled(1.5f).At(-250, -144),
        Ui.Inset(492, 80).At(-250, -222).With(
            Ui.Icon("currency/hero_stone", 64).At(-198, 0),
            popup.textStone = Ui.Text(null, 28, 380).At(30, 0)),
        Ui.Column(6,
            Growth("menu/sword", "ZvData_gemAttack", out popup.textCurrentAtk, out popup.textNextAtk),
            Growth("menu/heart", "ZvData_gemHP", out popup.textCurrentHp, out popup.textNextHp)).At(256, 170),
        Ui.Text("Char_levelup_bonus", 22, 460).Tinted(Theme.Gold).At(256, 68),
        Ui.Column(6, popup.BonusRow(20), popup.BonusRow(40), popup.BonusRow(60)).At(256, -54),
        Ui.Row(14,
            Ui.AdButton(Tone.Blue, "Char_levelup_free", popup.OnClickAdsLevelUp, 220, 96).Bind(out popup.goFreeAdsLevelUpBtn),
            Ui.Button(Tone.Gold, popup.OnClickLevelUp, 240, 96,
                Ui.Column(-6, Ui.Text("Char_levelup", 28, 200), Ui.Amount("currency/powder", 23, out _, out popup.textPowderCost)))
                .Named("LevelUpHero").Bind(out popup.goUpgradeBtn)).At(256, -218),
    ], (popup, parts) => popup.textTitle = parts.Title, DialogStyle.NoFade);

    /// <summary>
    /// Puts the current value left of the arrow and the next one right of it, in the colour for
    /// good news. Both labels are blank until the caller's fields are filled.
    /// </summary>
    private static Image Growth(string icon, string key, out Label current, out Label next) => Ui.Card(480, 70).With(
        Ui.Icon(icon, 50).At(-198, 2),
        Ui.Text(key, 22, 130).Tinted(Theme.Lilac).AlignLeft().At(-98, 2),
        current = Ui.Text(null, 28, 100).At(30, 2),
        Ui.Icon("menu/arrow_right", 32).At(100, 2),
        next = Ui.Text(null, 28, 100).Tinted(Theme.Good).At(172, 2));

    /// <summary>
    /// Not static, because it also adds the row to the list. Padlock and check are both created
    /// visible at the same spot, so whoever fills the row has to leave just one of them on.
    /// </summary>
    private Image BonusRow(int level)
    {
        var row = Ui.Inset(480, 62).With(
            Ui.Tag(Tone.Violet, null, 88, out var tag).At(-186, 0),
            Ui.Paragraph(null, 316, 54, 21).AlignLeft().At(26, 0).Bind(out Label text),
            Ui.Icon("menu/lock", 38).At(208, 0).Bind(out GameObject padlock),
            Ui.Icon("menu/check", 38).At(208, 0).Bind(out GameObject check));
        tag.Text = $"Lv {level}";
        listAddSkillDesc.Add(new Bonus(level, text, padlock, check));
        return row;
    }

    /// <summary>
    /// Ties a row's widgets to the hero level written on its tag, so the row can be updated by
    /// comparing levels.
    /// </summary>
    private sealed record Bonus(int Level, Label Text, GameObject Lock, GameObject Check);
}
