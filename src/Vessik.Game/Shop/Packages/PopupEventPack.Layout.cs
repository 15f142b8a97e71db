/*
 * Builds the event dialog and the rows that list its goods. The template creates three column
 * anchors, one for a short list and two for a long one, and the popup hangs CellEventPack rows in
 * them when it is shown. The row's width decides whether the goods' name is visible.
 */
namespace Vessik.Game;

public sealed partial class PopupEventPack
{
    /// <summary>
    /// Up to five goods go in the single column; with six, five go in the first of the two columns
    /// and one in the second.
    /// </summary>
    private const int RowsPerColumn = 5;
    private const float SingleColumnWidth = 400;
    private const float DualColumnWidth = 226;
    /// <summary>
    /// Centre of the goods area. The two columns stand at 71 and 305, which leaves 8 between cards
    /// 226 wide.
    /// </summary>
    private const float GoodsX = 180;

    [PopupTemplate(ePopupType.EvnetPackage)]
    public static PopupEventPack Template() => Dialog.Frame<PopupEventPack>(916, 560, null, popup =>
    [
        Ui.Inset(864, 484).At(0, -12),
        popup.imageBg = Ui.Picture(null, 860, 480).At(0, -12),
        Ui.Frame("ui/picture_frame", 870, 490).At(0, -12),
        ShopUi.SaleBurst(null, 136, out popup.textSale).At(-108, 130),
        Column(GoodsX + 20).Bind(out popup.trCellAnchorSingle),
        Column(GoodsX - DualColumnWidth / 2 + 4).Bind(out popup.trCellAnchorDual1),
        Column(GoodsX + DualColumnWidth / 2 + 12).Bind(out popup.trCellAnchorDual2),
        ShopUi.PriceButton(popup.OnClickBuy, out popup.textPrice, 320, 84, Tone.Gold)
            .Named("BuyEventPack").At(GoodsX + 20, -190).Bind(out popup.goBuyButtn),
    ], (popup, frame) => popup.textTitle = frame.Title);

    /// <summary>
    /// Pivoted at the top, so a column grows downwards from 204 however few rows it has.
    /// </summary>
    private static LayoutGroup Column(float x) => Ui.Column(6).Pivoted(Anchor.Top).At(x, 204);
}

/// <summary>One line of the event's goods.</summary>
public sealed class CellEventPack : Component
{
    private Image imageIcon = null!;
    private Label textCount = null!;
    private Label textName = null!;

    public static CellEventPack Template(float width)
    {
        // Rows of 400 show the name, and those of 226 have room only for icon and count.
        const float NamedWidth = 300;
        var cell = Ui.Card(width, 62).GameObject.Add<CellEventPack>();
        return cell.With(
            cell.imageIcon = Ui.Icon(null, 58).Pin(Anchor.Left, 44, 3),
            cell.textName = Ui.Text(null, 22, 170).AlignLeft().Tinted(Theme.Lilac).Pin(Anchor.Left, 172, 2)
                .Set(name => name.GameObject.SetActive(width > NamedWidth)),
            cell.textCount = Ui.Text(null, 28, 116).AlignRight().Pin(Anchor.Right, -78, 2));
    }

    public void Show(OfferGoods goods)
    {
        // The name belongs to the type of goods, not to the single item; a type without a text
        // gets an empty name rather than a raw key.
        var nameKey = $"Item_{(int)goods.Type}";
        imageIcon.Sprite = goods.Icon;
        textCount.Text = $"X{goods.Count}";
        textName.Text = ZvLocalized.instance.HasText(nameKey) ? ZvLocalized.instance.GetText(nameKey) : "";
    }
}
