/*
 * Builds the key purchase dialog and fills the fields that InitData later writes to. The row holds
 * three buttons, of which InitData shows either the first two or only the last.
 */
namespace Vessik.Game;

public sealed partial class PopupDailyKeyBuy
{
    /// <summary>
    /// The clock text splits the seconds: 3725 gives 1, 2 and 5. Hours wrap at 24, so exactly 86400
    /// reads as three zeros.
    /// </summary>
    [PopupTemplate(ePopupType.DailyDungeonKeyBuy)]
    public static PopupDailyKeyBuy Template() => Dialog.Frame<PopupDailyKeyBuy>(580, 480, "Dungeon_KeyTitle", popup =>
    [
        Ui.Inset(510, 200).At(0, 80).With(
            Ui.Group(Ui.Sunburst(460, Theme.Gold.WithAlpha(0.6f))).Stretched(5).Masked(),
            Ui.Icon("currency/key_dungeon", 160).Plus(new IdleMotion { Bob = 5, Period = 2.2f }),
            Ui.Literal("x1", 36).At(86, -56)),
        Ui.Text(null, 24, 500).At(0, -48).Bind(out popup.textDesc),
        Ui.Caption(null, 500).At(0, -84).Plus(new DailyRefreshClock(
            seconds => ZvLocalized.instance.Format("Dungeon_daily_charge_count", seconds / 3600 % 24, seconds / 60 % 60, seconds % 60))),
        Ui.Row(16,
            Ui.AdButton(Tone.Green, "Dungeon_KeyFree", popup.OnClickFreeAd, 240, 80).Bind(out popup.goFreeAdBtn),
            popup.JewelButton(Tone.Blue, out popup.textFirstTokenAmount).Bind(out popup.goFirstTokenBtn),
            popup.JewelButton(Tone.Gold, out popup.textTokenAmount).Bind(out popup.goTokenBtn)).At(0, -164),
    ]);

    /// <summary>
    /// Both jewel buttons share this handler and object name; only tone and price label differ, as
    /// InitData never shows both.
    /// </summary>
    private Button JewelButton(Tone tone, out Label price) =>
        Ui.Button(tone, OnClickBuyToken, 240, 80, Ui.Amount("currency/jewel", 30, out _, out price)).Named("BuyKey");
}
