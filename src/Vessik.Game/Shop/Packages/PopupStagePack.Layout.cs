/*
 * Lays out the stage pack dialog, with a scene on the left and the goods on the right. The
 * template leaves two empty holders, _goHeader and _goGoods, which ShowHeader and ShowList fill
 * for the current stage. Both go through Replace, because the dialog can move on to the next
 * stage's pack while it stays open.
 */
using static Vessik.Game.ShopUi;

namespace Vessik.Game;

public sealed partial class PopupStagePack
{
    private const float HeaderWidth = 440;
    private const float HeaderHeight = 340;
    /// <summary>
    /// Height of the ground in the scene; boss and chest are pinned 4 below it, at 40, so changing
    /// it moves them along.
    /// </summary>
    private const float HeaderGround = 44;
    /// <summary>
    /// Three rows of three. Goods past the ninth are not drawn, though the purchase still hands
    /// over the full list.
    /// </summary>
    private const int MostGoods = 9;

    private GameObject _goHeader = null!;
    private GameObject _goGoods = null!;

    public static PopupStagePack Template() => Dialog.Frame<PopupStagePack>(1000, 560, null, popup =>
    [
        Ui.Area(HeaderWidth, HeaderHeight).At(-246, 52).Bind(out popup._goHeader),
        Ui.Frame("ui/picture_frame", HeaderWidth + 12, HeaderHeight + 12).At(-246, 52),
        SaleBurst(null, 140, out popup.textSale).At(-436, 196),
        Ui.Note(null, HeaderWidth + 10, 116, out popup.textDec).At(-246, -192),
        Showcase(Tone.Gold, 474, 358).At(234, 50).With(
            Ui.Area(458, 338, Ui.Sunburst(620, Color.Hex(0xfff2c8).WithAlpha(0.6f))).At(0, 2).Masked(),
            Ui.Area(0, 0).At(0, 2).Bind(out popup._goGoods)),
        PriceButton(popup.OnClickBuyStagePack, out popup.textPrice, 340, 92, Tone.Gold).Named("BuyStagePack").At(234, -192),
    ], (popup, frame) => popup.textTitle = frame.Title);

    private static void Replace(GameObject holder, params ReadOnlySpan<GameObject> children)
    {
        // Loops over a copy, since destroying a child may change the holder's own collection.
        foreach (var child in holder.Children.ToArray())
            child.DestroyNow();
        holder.With(children);
    }

    /// <summary>The fewer the goods, the larger their cells.</summary>
    private void ShowList(List<OfferGoods> goods)
    {
        // Sizes are fitted to the area of 458 by 338: four columns of 104 with gaps of 8 take 440
        // across, and three rows of 102 take 322 down.
        var (columns, size) = goods.Count switch
        {
            <= 4 => (2, 150),
            <= 8 => (4, 104),
            _ => (3, 102),
        };
        Replace(_goGoods, Ui.Grid(columns, 8, [.. goods.Take(MostGoods).Select(line => Goods(line, size))]).Aligned(Anchor.Center));
    }

    /// <summary>The stage's boss stands guard over the goods.</summary>
    private void ShowHeader() => Replace(_goHeader,
        StageScenery.Landscape($"stage{stageIdx}", HeaderWidth, HeaderHeight, HeaderGround),
        Ui.Area(0, 0).Pin(Anchor.Bottom, 0, HeaderGround - 4).With(
            StageScenery.Stages[stageIdx - 1].Cast().First().Require<UiRect>().Scaled(1.1f).At(76, 0),
            Ui.Sunburst(230, Theme.Gold.WithAlpha(0.7f)).At(-104, 80),
            Prop("boxes/chest_open", 160, -104, 66),
            Prop("currency/jewel_pile_1", 84, -168, 18),
            Prop("currency/powder", 66, -36, 18)));
}
