/*
 * Template lays out the two stages of the result: a whirl of the fused pieces, visible from the
 * start, and a hidden card with the prize and what it gained. The bound fields let the rest of the
 * class fill in the texts and move from one stage to the other. A tap on the open area and the
 * close button both lead to OnClickBackKey.
 */
namespace Vessik.Game;

public sealed partial class PopupFusionResult
{
    /// <summary>
    /// Height of the prize and of the rays behind it; the whirl sits 40 lower, at 64.
    /// </summary>
    private const float PrizeY = 104;

    /// <summary>
    /// One slot for each fused piece, filled by WhirlStage. They are made once with the template
    /// and hold no piece yet.
    /// </summary>
    private readonly List<SlotEquip> whirling = [];
    private SlotEquip slotEqFusion = null!;
    private Label textPrevMaxLevel = null!;
    private Label textCurrentMaxLevel = null!;
    private Label textOptionTitle = null!;
    private Label textPrevOption = null!;
    private Label textCurrentOption = null!;
    private Label textEquipName = null!;
    private Label textEquipGrade = null!;
    private GameObject goWhirl = null!;
    private GameObject goCard = null!;
    private GameObject core = null!;
    private UiRect rays = null!;
    private Image flash = null!;

    public static PopupFusionResult Template() => Dialog.Overlay<PopupFusionResult>(popup =>
    [
        Ui.Dimmer(),
        Ui.TapArea(popup.OnClickBackKey),
        popup.WhirlStage().At(0, PrizeY - 40).Bind(out popup.goWhirl),
        popup.Card().Hidden().Bind(out popup.goCard),
        Ui.Wash(Color.Clear).Bind(out popup.flash),
    ], DialogStyle.NoFade);

    /// <summary>
    /// Builds one row of title, old value, arrow and new value. The labels for the values start
    /// without text and are handed out to be filled later; a null key leaves the title open as
    /// well, as the option row needs.
    /// </summary>
    private static Image Gain(string? key, out Label title, out Label before, out Label after) => Ui.Card(520, 62).With(
        title = Ui.Text(key, 22, 220).AlignLeft().Tinted(Theme.Lilac).At(-126, 2),
        before = Ui.Text(null, 26, 90).AlignRight().At(44, 2),
        Ui.Icon("menu/arrow_right", 32).At(118, 2),
        after = Ui.Text(null, 30, 96).AlignLeft().Tinted(Theme.Good).At(194, 2));

    private UiRect WhirlStage()
    {
        var fire = Color.Hex(0xffb040);
        // Must run before the return below, which copies the list's slots into the stage.
        for (var i = 0; i < PieceRules.FusionCount; i++)
            whirling.Add(SlotEquip.Template(130));
        // The area has no size of its own, so its parts are placed around one point. The rune
        // circle is a single particle with endless life, while the sparks are renewed 70 times a
        // second.
        return Ui.Area(0, 0,
            ParticleView.Of(
                new Emitter("fx/rune_circle") { Burst = 1, Life = float.PositiveInfinity, Size = 5.6f, Flatten = 0.7f, Spin = -70, Color = fire },
                new Emitter("fx/spark")
                {
                    Rate = 70, Life = 0.45f, Radius = (2.6f, 3.8f), Speed = -7, Size = 0.2f, Stretch = 0.05f, FadeIn = 0.3f, Color = fire, Core = 0.5f,
                }),
            Ui.Sunburst(360, fire).With(Ui.Glow(160, Color.White)).Bind(out core)).With([.. whirling]);
    }

    /// <summary>
    /// The prize pops in at once and the rows of gains 0.25 seconds after it.
    /// </summary>
    private UiRect Card() => Ui.Group(
        Celebration.Rays(Color.White).At(0, PrizeY).Bind(out rays),
        SlotEquip.Template(200).At(0, PrizeY).Plus(new PopIn { From = 2.2f }).Bind(out slotEqFusion),
        Celebration.Banner("FusionResult_Title", out _).At(0, 280),
        Ui.Text(null, 38, 600).At(0, -26).Bind(out textEquipName),
        Ui.Text(null, 26, 400).At(0, -66).Bind(out textEquipGrade),
        Ui.Column(4,
            Gain("FusionResult_MaxLevel", out _, out textPrevMaxLevel, out textCurrentMaxLevel),
            Gain(null, out textOptionTitle, out textPrevOption, out textCurrentOption)).At(0, -162).Plus(new PopIn { From = 0, Delay = 0.25f }),
        Ui.Button(Tone.Gold, "FusionResult_Close", OnClickBackKey, 260, 80).At(0, -286));
}
