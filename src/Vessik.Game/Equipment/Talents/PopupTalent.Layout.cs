/*
 * Builds the talent page: a wheel of medals on the left and a desk with the next level, the price
 * and the buttons on the right. Template binds the labels and objects that the refresh and
 * roulette code later switch without null checks, so each must be bound here. Medal places the
 * cells, subscribes them to ShowTip and fills listCell, which the roulette draws from. AngleOf
 * serves both the medals and the needle, which keeps the needle pointing at the lit cell.
 */
namespace Vessik.Game;

public sealed partial class PopupTalent
{
    /// <summary>
    /// Holds only while the talents are numbered from 1 without gaps and Steal is the last; both
    /// the medal count and the angle between medals come from it.
    /// </summary>
    private const int TalentCount = (int)eTalentType.Steal;
    private const float WheelRadius = 208;

    public GameObject goUpgradeBtn = null!;

    /// <summary>It must not slide with the page, so the scene keeps it with its other popups.</summary>
    public PopupTalentUpgrade popupUpgradeResult = null!;

    private Label textUpgradeCount = null!;
    private Label textUserLevel = null!;
    private Label textUpgradeCost = null!;
    private Label textTalentTipName = null!;
    private Label textTalentTipDec = null!;
    private GameObject trTalentInfo = null!;
    private GameObject trNeedle = null!;
    /// <summary>
    /// Takes the buttons' place when the account level is too low for the next upgrade. Refresh
    /// never shows it together with goUpgradeBtn.
    /// </summary>
    private GameObject goUpgradeNeedLevel = null!;
    private GameObject goAdsUpgradeBtn = null!;
    private GameObject goSpinEffect = null!;
    private GameObject goPickEffect = null!;
    /// <summary>
    /// Hidden at rest; SetSpinning shows it so that the page takes no presses while the roulette
    /// runs.
    /// </summary>
    private GameObject goBlind = null!;

    public static PopupTalent Template() => LobbyPage.Of<PopupTalent>(page =>
    {
        // Built here but left out of the returned children, so that its owner can place it
        // elsewhere.
        page.popupUpgradeResult = PopupTalentUpgrade.Template();
        return
        [
            Ui.TapArea(page.HideTip),
            page.Desk().At(296, -14),
            page.Wheel().At(-256, -6),
            Ui.Blocker().Hidden().Bind(out page.goBlind),
        ];
    });

    /// <summary>In degrees, clockwise from the top.</summary>
    private static float AngleOf(eTalentType type) => ((int)type - 1) * 360f / TalentCount;

    /// <summary>
    /// The spin effect and the tip start hidden: SetSpinning shows the first, ShowTip the second. A
    /// press on the tip itself closes it.
    /// </summary>
    private UiRect Wheel() => Ui.Area(0, 0,
        Ui.Glow(760, Color.Hex(0xb878ff).WithAlpha(0.55f)),
        Ui.Picture("pictures/talents/wheel", 540, 540),
        Ui.Shape("fx/rune_circle", 230, 230, Theme.Lilac.WithAlpha(0.5f)).Plus(new IdleMotion { Spin = 8 }),
        Ui.Area(0, 0,
            Ui.Shape("fx/swirl", 370, 370, Theme.Gold.WithAlpha(0.6f)).Plus(new IdleMotion { Spin = -420 }),
            ParticleView.Of(new Emitter("fx/star")
            {
                Rate = 40, Life = (0.5f, 0.8f), Speed = (2, 4), Size = (0.12f, 0.28f), Spin = (-240, 240), Color = Theme.Gold, Core = 0.6f,
            })).Plus(new PopIn { From = 0 }).Hidden().Bind(out goSpinEffect),
        Ui.Area(0, 0, Ui.Repeat(TalentCount, i => Medal((eTalentType)(i + 1)))),
        Ui.Picture("pictures/talents/needle", 280, 280).Bind(out trNeedle),
        EquipLook.Burst(Theme.Gold, 2).Bind(out goPickEffect),
        Ui.Paper(250, 92).With(
            textTalentTipName = Ui.Prose(null, 220, 34, 26).At(0, 17),
            textTalentTipDec = Ui.Prose(null, 220, 28, 19).At(0, -15),
            Ui.TapArea(HideTip)).Plus(new PopIn()).Hidden().Bind(out trTalentInfo));

    private CellTalent Medal(eTalentType type)
    {
        // Sine gives x and cosine gives y, so that angle 0 is the top and angles grow clockwise.
        var (x, y) = MathF.SinCos(float.DegreesToRadians(AngleOf(type)));
        // The tip opens towards the middle of the wheel. The first talent, at angle 0, sits at (0,
        // 208) and its tip 116 below it, at (0, 92); cells in the lower half open theirs upwards.
        var cell = CellTalent.Template(type, new Vector2(-x * 50, y > 0 ? -116 : 116)).At(x * WheelRadius, y * WheelRadius);
        cell.TouchEvent += ShowTip;
        // Cells are added once, in talent order. Building the wheel twice on one page would double
        // the list and skew the random picks.
        listCell.Add(cell);
        return cell;
    }

    /// <summary>
    /// The upgrade button is built in the middle and the ad button to its left; Refresh moves the
    /// upgrade button right when both are offered. The tap area lets a press on the bare panel
    /// close the tip.
    /// </summary>
    private Image Desk() => Ui.Panel(520, 570).With(
        Ui.TapArea(HideTip),
        Ui.Inset(460, 240).At(0, 108).Masked().With(
            Ui.Sunburst(380, Theme.Good.WithAlpha(0.4f)).At(-110, 0),
            EquipLook.Motes(Theme.Gold, 180).At(-110, -100),
            Ui.Icon("menu/talent", 176).At(-110, -4).Plus(new IdleMotion { Bob = 5, Period = 2.6f }),
            Ui.Text("PopupTalent_Next", 24, 200).Tinted(Theme.Lilac).At(108, 64),
            textUserLevel = Ui.Text(null, 84, 200).Golden().At(108, -2),
            textUpgradeCount = Ui.Caption(null, 200).At(108, -72)),
        Ui.Note("PopupTalent_Desc", 460, 104, out _).At(0, -76),
        Ui.AdButton(Tone.Blue, "PopupTalent_Free", OnClickAdsUpgrade, 220, 100).At(-TALENT_BTN_GAP, -200).Bind(out goAdsUpgradeBtn),
        Ui.Button(Tone.Gold, OnClickUpgrade, 220, 100,
            Ui.Column(-6, Ui.Text("PopupTalent_Upgrade", 28, 190), Ui.Amount("currency/powder", 24, out _, out textUpgradeCost)))
            .Named("UpgradeTalent").At(0, -200).Bind(out goUpgradeBtn),
        Ui.Inset(460, 100).At(0, -196).With(
            Ui.Icon("menu/lock", 60).At(-184, 0),
            Ui.Paragraph("PopupTalent_NeedLevel", 360, 84, 20).AlignLeft().Tinted(Theme.Gold).At(38, 0)).Bind(out goUpgradeNeedLevel),
        Ui.Ribbon("PopupTalent_Title", 380, out _, Tone.Violet).Pin(Anchor.Top, 0, -12));
}
