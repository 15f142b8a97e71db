/*
 * Lays out the revive offer around a round countdown. The ring is made of stacked discs: a purple
 * gauge fills clockwise over a gold disc, and a dark disc of 186 hides the middle, so the gold
 * ring seems to run out as the fill goes from 0 to 1. The ad button and the jewel button occupy
 * the same place, and OnShown shows one of them according to the revives used. Both lead to
 * OnClickContinue, which makes the same choice again.
 */
namespace Vessik.Game;

public sealed partial class PopupContinue
{
    /// <summary>
    /// Shared by the give up button and both revive buttons, which keeps them on one line.
    /// </summary>
    private const float ButtonsY = -170;

    /// <summary>It lies just beneath the top bar, whose jewel counter it shows. The battle screen fades it in.</summary>
    public static PopupContinue Template() => Dialog.Frame<PopupContinue>(640, 490, "PopupContinue_Title", popup =>
    [
        Ui.Glow(420, Theme.Bad.WithAlpha(0.35f)).At(0, 62),
        Ui.Shape("ui/circle", 236, 236, Theme.Ink).At(0, 62).With(
            Ui.Shape("ui/circle", 224, 224, Color.Hex(0xffc83d)),
            Ui.Shape("ui/circle", 226, 226, Color.Hex(0x3a3068)).Set(gauge => gauge.FillDirection = FillDirection.Clockwise)
                .Bind(out popup._imgGauge),
            Ui.Shape("ui/circle", 186, 186, Theme.Ink),
            Ui.Icon(null, 176).Tinted(Color.Hex(0x6a5c9c)).Bind(out popup._imgHero),
            Ui.Text(null, 96, 170).Bind(out popup._txtCnt)),
        Ui.Icon("menu/heart", 76).At(-190, 70).Turned(14).Plus(new IdleMotion { Pulse = 0.08f, Period = 1 }),
        Ui.Icon("menu/skull", 76).At(190, 70).Turned(-14),
        Ui.Text("PopupContinue_Desc", Theme.BodySize, 560).Tinted(Theme.Lilac).At(0, -90),
        Ui.Button(Tone.Blue, "PopupOption_txtGiveUp", popup.OnClickCancel, 200, 76).At(-180, ButtonsY),
        Ui.Button(Tone.Gold, popup.OnClickContinue, 340, 84, Ui.Icon("menu/ad", 50).Bind(out popup._goAds), Ui.Text("PopupContinue_Revive", 32))
            .At(110, ButtonsY).Bind(out popup._goAdsRoot),
        Ui.Button(Tone.Gold, popup.OnClickContinue, 340, 84,
                Ui.Text("PopupContinue_Revive", 32),
                Ui.Amount("currency/jewel", 30, out _, out popup._txtJewel))
            .At(110, ButtonsY).Bind(out popup._goJewelRoot)
            .With(Ui.RoundButton(Tone.Green, "ui/mark_plus", popup.OnClickJewel, 44).Named("GetJewels").Pin(Anchor.TopRight, -8, -4)),
    ], style: DialogStyle.NoCloseButton | DialogStyle.NoFade, layer: Layers.TopBar - 1);
}
