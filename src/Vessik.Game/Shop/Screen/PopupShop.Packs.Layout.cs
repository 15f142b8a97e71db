/*
 * Builds the cards of the packs and of the ad removal, which Stall puts at the front of the shelf.
 * Each method hands PackCard a picture, a list of goods and a buy button, and PackCard lays them
 * out alike. The labels for counts and prices go into fields on the way and stay without their
 * values here, so a cell is complete only after those have been written.
 */
using static Vessik.Game.ShopUi;

namespace Vessik.Game;

// The cells of the packs, which come before the shelves.
public sealed partial class PopupShop
{
    private const float PackWidth = 330;
    private const float WidePackWidth = 420;
    private const float PackHeight = ShelfHeight - 16;
    private const float PackGoodsY = -112;

    /// <summary>
    /// The ribbon is made wider and then scaled down, which shrinks its text and ends but leaves it
    /// 6 wider than the card: for 330 it is made 336 / 0.85, about 395, and scaled back to 336. It
    /// is red except on a red card, where it would not stand out. The title key also becomes the
    /// object's name.
    /// </summary>
    private static Image PackCard(string titleKey, Tone tone, float width, UiRect picture, UiRect goods, Button buy) =>
        Showcase(tone, width, PackHeight).Named(titleKey).With(
            picture.At(0, 76),
            Ui.Ribbon(titleKey, (width + 6) / 0.85f, out _, tone == Tone.Red ? Tone.Violet : Tone.Red).Scaled(0.85f).Pin(Anchor.Top, 0, -40),
            goods.At(0, PackGoodsY),
            buy.Pin(Anchor.Bottom, 0, 50));

    private static UiRect Tray(float width, params ReadOnlySpan<GameObject> goods) => Ui.Inset(width - 28, 116).With(goods).Rect;

    /// <summary>
    /// Spreads five scrolls in an arc around the middle one: x grows evenly with i, while the drop
    /// grows with its square. At size 88 and y 62 the rightmost, i = 2, lies at x 95.04 and y 62 -
    /// 31.68 = 30.32, turned by -30; the middle one stays upright at y 62.
    /// </summary>
    private static Image[] ScrollFan(float size, float y) =>
    [
        // From the outside in, so that the middle one lies on top.
        .. new[] { -2, 2, -1, 1, 0 }.Select(i => Prop($"currency/scroll_{i + 2}", size, i * size * 0.54f, y - i * i * size * 0.09f, -i * 15)),
    ];

    /// <summary>
    /// The place in the array decides the icon: the scroll kinds come first, then the epic key, and
    /// whatever follows is jewels. Whoever writes the counts must keep to that order. The array's
    /// length sets the number of lines, and more than six are packed closer to fit the fixed
    /// height.
    /// </summary>
    private static UiRect PackList(Label[] lines)
    {
        GameObject Line(int i) => Ui.Area(186, 28,
            Prop(i < ShopRow.ScrollKinds ? $"currency/scroll_{i}" : i == ShopRow.ScrollKinds ? "currency/key_epic" : "currency/jewel", 30, -77),
            lines[i] = Ui.Text(null, 16, 152).AlignLeft().At(17, 0));

        return Ui.Inset(WidePackWidth - 28, 132).With(Ui.Grid(2, lines.Length > 6 ? 1 : 8, Ui.Repeat(lines.Length, Line))).Rect;
    }

    /// <summary>
    /// The info button opens the offer popup, while the price button goes straight to the checkout
    /// for the same product.
    /// </summary>
    private Image StartPackCell() => PackCard("PopupShop_StartPack", Tone.Gold, PackWidth,
        PopupStartPack.Picture(),
        Tray(PackWidth, Ui.Row(6,
            Goods("currency/jewel", 90, out _txtStartPackTokenCnt),
            Goods("currency/powder", 90, out _txtStartPackPwdCnt),
            Goods(PopupStartPack.KeyIcon, 90, out _txtStartPackKeyCnt))),
        PriceButton(OnClickStartParkBuy, out _txtStartPackPrice, 230))
        .With(Ui.Pressable(Ui.Icon("menu/info", 44), OnClickStartPack).Named("StartPackInfo").Pin(Anchor.TopLeft, 38, -100));

    /// <summary>
    /// The gems have no count field. Their label is held only locally and gets a fixed translated
    /// text, so code that fills in the counts has just the jewels and the keys to write.
    /// </summary>
    private Image SpecialPackCell() => PackCard("PopupShop_SpecialPack", Tone.Red, PackWidth,
        Display(210,
            Prop("currency/key_epic", 104, 86, 52, -8), Prop("boxes/gem_box_2_open", 190, 0, 16),
            Prop("currency/jewel_pile_1", 96, -86, -54), Prop("gems/gem_1_11", 60, 66, -66, 10), Prop("gems/gem_3_11", 50, 104, -50, -12)),
        Tray(PackWidth, Ui.Row(6,
            Goods("currency/jewel", 90, out _txtSpecialPackJewelCnt),
            Goods("gems/gem_1_11", 90, out var gems).Set(_ => gems.Plus(new LocalText { _key = "PopupShop_SpecialGems" })),
            Goods("currency/key_epic", 90, out _tstSpecialPackKeyCnt))),
        PriceButton(OnClickSpecialBuy, out _txtSpecialPackPrice, 230));

    /// <summary>
    /// Both cards take the same place, the second over the first, so only one of them should be
    /// active at a time. They are bound to separate fields for that, and the section keeps its
    /// width whichever is shown.
    /// </summary>
    private UiRect EquipmentPackCells() => Ui.Area(WidePackWidth, PackHeight,
        PackCard("ItemPack_Title", Tone.Blue, WidePackWidth,
            Display(200, [.. ScrollFan(88, 62), Prop("boxes/equip_box_epic", 136, 0, -22), Prop("currency/key_epic", 90, 88, -42, -10)]),
            PackList(_txtEqPackCnt),
            PriceButton(OnClickItemPackBuy, out _txtEqPackPrice, 230)).Bind(out _goEqPackRoot),
        PackCard("ItemPack2_Title", Tone.Violet, WidePackWidth,
            Display(200,
            [
                .. ScrollFan(96, 62), Prop("boxes/equip_box_epic_open", 146, 0, -16),
                Prop("currency/jewel_pile_2", 96, -98, -44), Prop("currency/key_epic", 96, 96, -40, -10),
            ]),
            PackList(_txtEqPackCnt2),
            PriceButton(OnClickItemPackBuy2, out _txtEqPackPrice2, 230)).Bind(out _goEqPack2));

    /// <summary>
    /// One number stands for all scroll kinds, next to the word for each, so slot 1 is the count
    /// per kind and not a sum. Slot 2 has no place in the picture; its hidden label keeps the slot
    /// filled for code that writes to it.
    /// </summary>
    private Image ScrollPackCell() => PackCard("Store_scroll_pack_15", Tone.Green, PackWidth,
        Display(210,
        [
            .. ScrollFan(90, 52), Prop("menu/anvil", 130, 0, -34),
            Prop("currency/hero_stone", 70, -80, -56, 12), Prop("currency/hero_stone", 54, 82, -62, -12),
        ]),
        Tray(PackWidth,
            Goods("currency/hero_stone", 90, out _txtEnhancePackCnt[0]).At(-96, 0),
            Ui.Row(-4, Ui.Repeat(ShopRow.ScrollKinds, i => Ui.Icon($"currency/scroll_{i}", 40))).At(48, 18),
            Ui.Row(6, _txtEnhancePackCnt[1] = Ui.Text(), Ui.Caption("PopupShop_Each")).At(48, -24),
            _txtEnhancePackCnt[2] = Ui.Text().Hidden()),
        PriceButton(OnClickScrollPackBuy, out _txtScrollPackPrice, 230));

    /// <summary>
    /// The card's own button buys at the usual price. The burst at the corner opens the sale popup
    /// instead, and is bound to a field of its own so that it can be hidden without the card.
    /// </summary>
    private Image AdRemovalCell() => PackCard("PopupShop_txtTitle1", Tone.Violet, PackWidth,
        PopupAdFreeBuy.Picture(),
        Ui.Note("PopupShop_AdsDesc", PackWidth - 32, 116, out var text).Set(_ => text.FontSize = 18).Rect,
        PriceButton(OnClickBuy1, out _txtItem1, 230))
        .With(Ui.Pressable(Ui.Area(104, 104, SaleBurst("PopupShop_Sale", 104, out _)), OnClickAdsRemove)
            .Named("AdsSale").Pin(Anchor.TopRight, -60, -128).Bind(out _goAdsSaleBtn));
}
