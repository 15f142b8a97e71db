/*
 * Draws one daily pack with its goods, price and bought state. Template builds the widgets with
 * empty pictures and amounts, so Show has to follow before the cell means anything. Show ends in
 * RefreshPrice, which can also be called alone when only the price has to be redrawn. The index
 * given to Template picks the store product and the one given to Show picks the goods, so the two
 * must belong to the same pack.
 */
using static Vessik.Game.ShopUi;

namespace Vessik.Game;

/// <summary>One daily pack. The last of its two or three goods is the large picture.</summary>
public sealed class CellDailyPack : Component
{
    /// <summary>
    /// Shared with the ad pack beside the cells, so that the row is of one height.
    /// </summary>
    public const float Height = 440;

    private const float Width = 256;

    private int idx;
    private Image imageSmallIcon1 = null!;
    private Image imageSmallIcon2 = null!;
    private Image imageLargeIcon = null!;
    private Label textSmallAmount1 = null!;
    private Label textSmallAmount2 = null!;
    private Label textLargeAmount = null!;
    private Label textPrice = null!;
    private GameObject goSecondIcon = null!;
    private GameObject goChecked = null!;
    private GameObject goEffect = null!;

    public static CellDailyPack Template(int idx, string nameKey, Tone tone, Action buy)
    {
        var cell = Showcase(tone, Width, Height).Named($"DailyPack{idx}").GameObject.Add(new CellDailyPack { idx = idx });
        return cell.With(
            Display(170, cell.imageLargeIcon = Prop(null, 156, 0, 6)).At(0, 68),
            Ui.Text(nameKey, 24, Width - 36).Pin(Anchor.Top, 0, -36),
            cell.textLargeAmount = Ui.Text(null, 36, 120).Golden().AlignRight().At(46, 4),
            Ui.Row(10,
                Ui.Cell(84, out cell.imageSmallIcon1, out cell.textSmallAmount1),
                Ui.Cell(84, out cell.imageSmallIcon2, out cell.textSmallAmount2).Bind(out cell.goSecondIcon)).At(0, -78),
            PriceButton(buy, out cell.textPrice).Pin(Anchor.Bottom, 0, 52),
            Ui.Group(Ui.Sparkle(34).At(92, -142), Ui.Sparkle(20).At(-96, -188)).Bind(out cell.goEffect),

            // It also keeps presses from the buy button.
            Ui.Shape("ui/rounded", 0, 0, Theme.Night.WithAlpha(0.68f)).Stretched(3, 3, 3, 6).Blocking().Bind(out cell.goChecked).With(
                Prop("menu/check", 120, 0, 50),
                Ui.Text("Dailypack_Bought", 32, Width - 40).At(0, -30)));
    }

    /// <param name="state">1 once it is bought.</param>
    public void Show(int specIdx, int state)
    {
        // At least two goods are needed, since entries 0 and 1 are read in any case. With A and B,
        // A is small and B is large, and the second small cell, also set to B, is hidden; with A,
        // B and C, the first two are small and C is large.
        var listReward = OfferGoods.OfProduct(specIdx);
        goChecked.SetActive(state == 1);
        // State 0 sparkles and state 1 is covered; any other state shows neither.
        goEffect.SetActive(state == 0);
        goSecondIcon.SetActive(listReward.Count == 3);

        (imageSmallIcon1.Sprite, textSmallAmount1.Text) = (listReward[0].Icon, $"x{listReward[0].Count}");
        (imageSmallIcon2.Sprite, textSmallAmount2.Text) = (listReward[1].Icon, $"x{listReward[1].Count}");

        var main = listReward[^1];
        // Goods without a large picture fall back to their ordinary icon.
        imageLargeIcon.Sprite = ZvRes.instance.GetDailyLargeIcon(main.Type, main.GoodsIdx) ?? main.Icon;
        textLargeAmount.Text = $"x{main.Count}";
        RefreshPrice();
    }

    /// <summary>
    /// Both tables are read by the cell's index, so they must keep the same order.
    /// </summary>
    public void RefreshPrice() => textPrice.Text = Checkout.PriceOf(Util.DAILY_PACKAGE[idx], "$" + Checkout.Plain(Util.DAILY_PACKAGE_PRICE[idx]));
}
