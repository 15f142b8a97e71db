/*
 * Builds the hero dialog's widgets and keeps those that change in fields. Template places the hall
 * with the figure, the package offer, the facts, the card row and the buttons; Facts and Buttons
 * are instance methods because they bind fields and click handlers of the popup. Texts and
 * pictures that depend on a hero stay empty here until ShowCharacter and ShowPrice fill them.
 */
namespace Vessik.Game;

public sealed partial class PopupVessikSelect
{
    /// <summary>
    /// Neighbouring buttons sit at plus and minus ButtonGap, 190 apart, so a width of 184 leaves 6
    /// between them. Widening one means raising ButtonGap as well.
    /// </summary>
    private const float ButtonWidth = 184;
    private const float ButtonHeight = 84;

    private Label textName = null!;
    private Label textLevel = null!;
    private Label textAtk = null!;
    private Label textHp = null!;
    private Label textSkillDec = null!;
    private Label textPassiveDec = null!;
    private Label textBuy = null!;
    private Label textPurchase = null!;
    private Image imageBuyIcon = null!;
    private Image imagePassiveIcon = null!;
    private Image imageActiveIcon = null!;
    private HeroFigure sgCharacter = null!;
    private UIHeroPackage uiHeroPack = null!;
    /// <summary>
    /// Starts empty: ShowList adds a card for each hero, and Clear destroys them on hiding.
    /// </summary>
    private GameObject trCharacterList = null!;
    private GameObject goCharacterEffect = null!;
    private GameObject goSelectBtn = null!;
    private GameObject goLevelUpBtn = null!;
    private GameObject goBuyBtn = null!;
    private GameObject goPuchaseBtn = null!;
    private GameObject goExperienceBtn = null!;
    private GameObject goPassiveDescRoot = null!;
    private GameObject goActiveSkillLock = null!;

    /// <summary>
    /// The figure stands at StandHeight inside an area lowered by the same amount, 26 - 26 = 0, so
    /// its feet meet the dais. DropIn animates the local height and must end at StandHeight to land
    /// there.
    /// </summary>
    [PopupTemplate(ePopupType.HeroInfo)]
    public static PopupVessikSelect Template() => Dialog.Frame<PopupVessikSelect>(1180, 660, "Char_title", popup =>
    [
        HeroLook.Hall(
            HeroLook.Flourish(Theme.Sky).Bind(out popup.goCharacterEffect),
            Ui.Area(0, 0, HeroFigure.Template(2.1f).At(0, StandHeight).Bind(out popup.sgCharacter)).At(0, -StandHeight)).At(-308, 80),
        UIHeroPackage.Template().At(-490, -52).Hidden().Bind(out popup.uiHeroPack),
        popup.Facts().At(254, 0),
        Ui.Inset(728, 176).At(-190, -214).With(Ui.Row(6).Bind(out popup.trCharacterList)),
        popup.Buttons().At(370, -216),
    ], style: DialogStyle.NoFade);

    private static Image Stat(string icon, string key, out Label value) => Ui.Inset(294, 62).With(
        Ui.Icon(icon, 48).At(-112, 0),
        Ui.Text(key, 20, 110).Tinted(Theme.Lilac).AlignLeft().At(-24, 0),
        value = Ui.Text(null, 28, 96).AlignRight().At(82, 0));

    private static Image Skill(string key, out Image icon, out Label text) => Ui.Card(598, 120).With(
        icon = Ui.Icon(null, 92).At(-238, 2),
        Ui.Text(key, 21, 200).Tinted(Theme.Gold).AlignLeft().At(-78, 32),
        text = Ui.Paragraph(null, 456, 60, 20).AlignLeft().AlignTop().At(50, -14));

    /// <summary>
    /// The notice for a missing passive skill lies at nearly the same place as the passive card.
    /// RefreshSkillIcon switches only the card, and the notice shows when the card is gone.
    /// </summary>
    private UiRect Facts() => Ui.Area(0, 0,
        textName = Ui.Text(null, 44, 380).Golden().AlignLeft().At(-104, 240),
        textLevel = Ui.Text(null, 30, 200).AlignRight().At(192, 238),
        Ui.Row(10, Stat("menu/sword", "ZvData_gemAttack", out textAtk), Stat("menu/heart", "ZvData_gemHP", out textHp)).At(0, 172),
        Skill("Char_active", out imageActiveIcon, out textSkillDec).At(0, 72).With(Ui.Group(
            Ui.Icon("menu/lock", 44).At(-206, -26),
            Ui.Caption("Char_active_lock", 250).Tinted(Theme.Bad).AlignRight().At(154, 32)).Bind(out goActiveSkillLock)),
        Ui.Inset(590, 112).At(0, -54).With(Ui.Text("Char_no_passive", 22, 500).Tinted(Theme.Muted)),
        Skill("Char_passive", out imagePassiveIcon, out textPassiveDec).At(0, -56).Bind(out goPassiveDescRoot));

    /// <summary>
    /// Choose, buy and purchase share the right-hand place, and try shares the left with a shifted
    /// level-up button. They don't collide, because choosing and levelling need an owned hero, the
    /// other three need one not owned, and buy and purchase exclude each other.
    /// </summary>
    private UiRect Buttons() => Ui.Area(0, 0,
        Ui.Button(Tone.Green, "Char_levelup", OnClickLevelUp, ButtonWidth, ButtonHeight).Bind(out goLevelUpBtn),
        Ui.Button(Tone.Gold, "Char_choose", OnClickActiveCharacter, ButtonWidth, ButtonHeight).At(ButtonGap, 0).Bind(out goSelectBtn),
        Ui.Button(Tone.Blue, "Char_try", OnClickExperience, ButtonWidth, ButtonHeight).At(-ButtonGap, 0).Bind(out goExperienceBtn),
        Ui.IconButton(Tone.Gold, null, null, OnClickBuy, out imageBuyIcon, ButtonWidth, ButtonHeight).Named("BuyHero").At(ButtonGap, 0)
            .Set(button => textBuy = button.Label!).Bind(out goBuyBtn),
        Ui.Button(Tone.Gold, null, RequestPurchase, ButtonWidth, ButtonHeight).Named("PurchaseHero").At(ButtonGap, 0)
            .Set(button => textPurchase = button.Label!).Bind(out goPuchaseBtn));
}
