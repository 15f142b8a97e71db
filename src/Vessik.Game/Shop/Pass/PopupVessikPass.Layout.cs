/*
 * Builds the pass dialog: a header card with wave progress, timer and purchase button, and below
 * it a track that scrolls sideways. Building also fills the fields that Init, ShowList and
 * ShowTime write to, so Template must have run before the popup is shown. The track starts out
 * empty; ShowList puts the cells into rtCellParent.
 */
using static Vessik.Game.ShopUi;

namespace Vessik.Game;

public sealed partial class PopupVessikPass
{
    /// <summary>
    /// Shared by the inset and the labels at its left, so that they stay level when the track is
    /// moved. The free lane lies CellPass.LaneY from this line, the paid one as far to the other
    /// side.
    /// </summary>
    private const float TrackY = -104;

    public static PopupVessikPass Template() => Dialog.Frame<PopupVessikPass>(1160, 640, "Store_vessik_pass", popup =>
    [
        popup.Header().At(0, 186),
        Ui.Inset(936, 382).At(82, TrackY).With(
            popup.scrollPass = Ui.Scroll(920, 370, Ui.Row(0).Padded(6, 0).Bind(out popup.rtCellParent), horizontal: true)),
        Lane(Tone.Blue, "menu/gift", "PopupShop_Free").At(-472, TrackY + CellPass.LaneY),
        Lane(Tone.Gold, "menu/pass", "SeasonPass_Premium").At(-472, TrackY - CellPass.LaneY),
        Ui.Caption("CvsBattle_Wave", 140).At(-472, TrackY),
    ], style: DialogStyle.NoFade);

    private static Image Lane(Tone tone, string icon, string key) =>
        Showcase(tone, 160, 166).With(Ui.Glow(150, Color.White.WithAlpha(0.4f)).At(0, 16), Prop(icon, 96, 0, 20), Ui.Text(key, 24, 136).At(0, -48));

    /// <summary>
    /// Labels made with null get their text from Init or ShowTime.
    /// </summary>
    private Image Header() => Showcase(Tone.Violet, 1104, 176).With(
        Ui.Sunburst(190, Theme.Gold.WithAlpha(0.7f)).At(-460, 2),
        Prop("menu/pass", 140, -460, 2, 8),
        Ui.Row(10, textTitle = Ui.Text(null, 30), textWave = Ui.Text(null, 24).Tinted(Theme.Lilac), textUserWave = Ui.Text(null, 30).Golden())
            .Pivoted(Anchor.Left).At(-366, 48),
        scrollBarWave = Ui.Bar(Tone.Gold, 520, 32).At(-106, 0),
        Ui.Frame("ui/round_blue", 58, 58).At(166, 0).With(textWaveTarget = Ui.Text(null, 22, 44).At(0, 2)),
        Timer(340, out textRemainTime).At(-188, -46).Plus(new Countdown(SecondsLeft, ShowTime)),
        Ui.Row(8, Ui.Icon("menu/check", 52), Ui.Heading("SeasonPass_Active").Tinted(Theme.Good)).At(386, -22).Named("PassActive"),
        Ui.Paragraph("SeasonPass_BuyDesc", 290, 50, 19).At(386, 46).Bind(out goPurchaseDec),

        // It covers the mark of a bought pass.
        PriceButton(OnClickPurchase, out textPrice, 290, 84, Tone.Gold).Named("BuyPass").At(386, -26).Bind(out goPurchaseBtn));
}
