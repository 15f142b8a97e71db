/*
 * Lays out the daily pack dialog: the remaining time on top, then the ad pack and one cell for
 * each entry of NameKeys. Each cell's index also picks its tone and the pack that its button buys,
 * so these lists must agree in order.
 */
using static Vessik.Game.ShopUi;

namespace Vessik.Game;

public sealed partial class PopupDailyPack
{
    /// <summary>
    /// Needs a tone for each entry of NameKeys, or building the cells fails.
    /// </summary>
    private static readonly Tone[] Tones = [Tone.Blue, Tone.Violet, Tone.Gold];

    public static PopupDailyPack Template() => Dialog.Frame<PopupDailyPack>(1090, 580, "Dailypack_Title", popup =>
    [
        Timer(340, out popup.textRemainTime).Pin(Anchor.Top, 0, -72).Plus(new Countdown(() => CvsNewLobby.instance?.DailyPackEndTime, popup.ShowTime)),
        Ui.Row(12, [popup.AdPack().Bind(out popup.dailyAdsPack), .. Ui.Repeat(NameKeys.Length, popup.Cell)]).At(0, -40),
    ]);

    /// <summary>
    /// Stores the cell in listDailyPack as well as returning it for the row.
    /// </summary>
    private GameObject Cell(int idx) => listDailyPack[idx] = CellDailyPack.Template(idx, NameKeys[idx], Tones[idx], () => OnClickBuyDailyPack(idx));

    private Image AdPack() => Showcase(Tone.Green, 216, CellDailyPack.Height).With(
        Display(150, Prop("menu/gift", 130, 0, 4), Prop("currency/jewel_pile_0", 80, 48, -42)).At(0, 62),
        Ui.Text("Dailypack_AdPack", 24, 190).Pin(Anchor.Top, 0, -36),
        Goods("currency/jewel", 84, out var count).At(0, -78).Set(_ => count.Text = ZvLocalized.Count(AdJewels)),
        AdButton(Tone.Blue, "PopupShop_Free", OnClickAdsPack, 180).Named("DailyAdPack").Pin(Anchor.Bottom, 0, 52));
}
