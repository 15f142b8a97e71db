/*
 * Builds the shop, either as a lobby tab or as a dialog with its own balance counter and close
 * button. Both get their content from Stall, which lines up the sections on one sideways shelf and
 * puts the shortcut buttons and the restore notice around it. The cell methods also store their
 * price and count labels in fields and arrays by index, for other methods to fill. AddOffers runs
 * after the content is built, so the two offer popups lie on top.
 */
namespace Vessik.Game;

public sealed partial class PopupShop
{
    private const float ShelfHeight = 536;
    private const float CardHeight = 470;
    private const float CardWidth = 264;
    private const float Gap = 14;

    /// <summary>The lobby's tab.</summary>
    public static PopupShop Template() => LobbyPage.Of<PopupShop>(shop => [shop.Stall()]).Set(shop => shop.AddOffers());

    /// <summary>The shop as a dialog. It has another name than the tab, which the back key does not close.</summary>
    public static PopupShop DialogTemplate() => Dialog.Overlay<PopupShop>(shop =>
    [
        Ui.Panel(LobbyPage.Width + 60, LobbyPage.Height + 40).At(0, -22).With(
            Ui.Area(LobbyPage.Width, LobbyPage.Height, shop.Stall()),
            Ui.Counter("currency/jewel", 180, out shop._txtBalance).Pin(Anchor.TopRight, -150, 18),
            Ui.CloseButton(shop.OnClose).Pin(Anchor.TopRight, -6, -6)),
    ]).Named("ContinueShop").Set(shop => shop.AddOffers());

    /// <summary>
    /// The awning and the sign hang at the top edge and the cells stand at the bottom. The offset
    /// of the cells is half their height less 4, which is 470 / 2 - 4 = 231.
    /// </summary>
    private static UiRect Section(string titleKey, float width, GameObject cells) => Ui.Area(width, ShelfHeight - 12,
        Awning(width).Pin(Anchor.Top, 0, -26),
        Ui.Frame("pictures/shop/sign", 290, 48).Pin(Anchor.Top, 0, -24).With(Ui.Heading(titleKey, 240).At(0, 1)),
        Ui.Area(width, CardHeight, cells).Pin(Anchor.Bottom, 0, CardHeight / 2 - 4));

    /// <summary>
    /// Fills the width exactly with overlapping stripes. The lowest bit is set to make their number
    /// odd, so that both ends are red.
    /// </summary>
    private static LayoutGroup Awning(float width)
    {
        const float StripeWidth = 40;
        const float Overlap = 3;
        var stripes = (int)(width / StripeWidth) | 1;
        // Neighbours share 3 units, so the stripes' widths must add up to more than the whole. For
        // a width of 820 there are 20 | 1 = 21 stripes of 817 / 21 + 3, about 41.9 each; 21 of
        // them less 20 overlaps of 3 give 820 again.
        var each = (width - Overlap) / stripes + Overlap;
        return Ui.Row(-Overlap, Ui.Repeat(stripes, i => Ui.Frame(i % 2 == 0 ? "pictures/shop/awning_red" : "pictures/shop/awning_cream", each, 52)));
    }

    /// <summary>
    /// The last card has no gap after it, so one is taken off: three cards need 3 * 278 - 14 = 820.
    /// </summary>
    private static UiRect CardSection(string titleKey, int count, Func<int, GameObject> card) =>
        Section(titleKey, count * (CardWidth + Gap) - Gap, Ui.Row(Gap, Ui.Repeat(count, card)));

    /// <summary>
    /// The order is fixed by the click handlers: OnClickAdsRemove opens entry 0 and
    /// OnClickStartPack entry 1. Each popup gets its purchase handler from here and so needs no
    /// knowledge of the product.
    /// </summary>
    private void AddOffers() => this.With(
        _goAdsPopupList[0] = PopupAdFreeBuy.Template(OnClickADremoveSale),
        _goAdsPopupList[1] = PopupStartPack.Template(OnClickStartParkBuy));

    private UiRect Stall()
    {
        // Has to exist before the sections and the top buttons are made, because EquipmentBoxes
        // and TopButtons bind their boxes and badge to its fields.
        shopItemTimeCheck = GameObject.Add<ShopItemTimeCheck>();

        // The shortcuts of other screens know these by their numbers.
        _goRtRootList =
        [
            StartPackCell().Rect.Bind(out _goPackage),
            SpecialPackCell().Rect.Bind(out _goSpecialPackage),
            EquipmentPackCells().Bind(out _goEqPackSection),
            ScrollPackCell().Rect,
            AdRemovalCell().Rect.Bind(out _goAdsRemove),
            EquipmentBoxes(),
            CardSection("PopupShop_GemsTitle", _txtCellBoxPrice.Length, GemBoxCell),
            CardSection("PopupShop_PowderTitle", _txtPwdPrice.Length, PowderCell),

            // As wide as the window, so that the last section too can reach the left edge.
            Section("PopupShop_JewelTitle", LobbyPage.Width, Ui.Grid(3, 6, Ui.Repeat(_txtPriceList.Length, JewelCell))),
        ];
        // Each section gets its pivot on the left edge, so that its x is the place where it
        // begins, which is what scrolling to a section needs.
        var shelf = Ui.Row(Gap * 2, [.. _goRtRootList.Select(section => section.Pivoted(Anchor.Left))]);

        // With its pivot on the left edge, the content's x is minus the place of the section in view.
        _scrollRect = Ui.Scroll(LobbyPage.Width, ShelfHeight + 12, shelf, horizontal: true).Pivoted(Anchor.Left).Pin(Anchor.Left, 0, -36);

        // The whole stall starts hidden and appears only when _goRoot is activated. The notice
        // comes last so that it lies over the shelf and the buttons.
        return Ui.Group(_scrollRect, TopButtons(), RestoreButton(), RestoreNotice()).Hidden().Bind(out _goRoot);
    }

    /// <summary>
    /// The numbers are the slots in _imgTopBtnList, not the section numbers of _goRtRootList: gems
    /// are button 1 but section 6.
    /// </summary>
    private LayoutGroup TopButtons() => Ui.Row(8,
        TopButton(0, "boxes/equip_box_rare", "CvsLobby_Equip", OnClickSoul)
            .With(Ui.Badge(out shopItemTimeCheck._txtTapNotiCnt).Bind(out shopItemTimeCheck._goItemTapNoti)),
        TopButton(1, "menu/gems", "PopupShop_GemsTitle", OnClickGemBox),
        TopButton(2, "currency/powder", "PopupShop_PowderTitle", OnClickPwd),
        TopButton(3, "currency/jewel", "PopupShop_JewelTitle", OnClickTabJewel)).Pivoted(Anchor.Left).Pin(Anchor.TopLeft, 0, -36);

    /// <summary>
    /// Keeps the button's image under its number, so that the button can be restyled later.
    /// </summary>
    private Button TopButton(int idx, string icon, string key, Action onClick) =>
        Ui.IconButton(Tone.Dark, icon, key, onClick, out _, 208, 60).Named($"ShopTab{idx}").Set(button => _imgTopBtnList[idx] = button.Image!);

    private Button RestoreButton() => Ui.Button(Tone.Dark, "PopupShop_Restore", OnClickRestore, 190, 48).Pin(Anchor.TopRight, -120, -36);

    private Image RestoreNotice() =>
        Ui.Frame("ui/toast", 520, 84).With(_txtRestoreDesc = Ui.Heading(null, 460)).Hidden().Bind(out _goRestoreNotDesc);

    /// <summary>
    /// Besides building the two boxes, this hands them to shopItemTimeCheck and keeps their BuySpot
    /// for use elsewhere in the shop. The section is 2 * 330 + 14 = 674 wide.
    /// </summary>
    private UiRect EquipmentBoxes()
    {
        const float Width = 330;
        var rare = ShopItem.Template(eKeyType.Rare, Width, CardHeight).Bind(out shopItemTimeCheck.rareBox);
        var epic = ShopItem.Template(eKeyType.Epic, Width, CardHeight).Bind(out shopItemTimeCheck.epicBox);
        (_tsRareBox, _tsEpicBox) = (rare.BuySpot, epic.BuySpot);
        return Section("CvsLobby_Equip", Width * 2 + Gap, Ui.Row(Gap, rare, epic));
    }

    /// <summary>
    /// The index ties together the picture, the price label and the box that OnClickBuyBox grants.
    /// The last arm of the switch takes 2 and anything above, so a further box would look like the
    /// third until it gets an arm of its own.
    /// </summary>
    private GameObject GemBoxCell(int idx)
    {
        var (tone, titleKey, format, descKey, level) = idx switch
        {
            0 => (Tone.Green, "PopupShop_txtTitle2", "<color=grey>{0}</color>", "PopupShop_txtItemDesc4", 5),
            1 => (Tone.Blue, "PopupShop_txtTitle3", "<color=#FF9D00>{0}</color>", "PopupShop_txtItemDesc2", 7),
            _ => (Tone.Red, "PopupShop_txtTitle4", "<color=#FF371D>{0}</color>", "PopupShop_txtItemDesc3", 11),
        };

        // The format still holds its {0} here; FormattedText puts the translated title in. The
        // icons count colours from 1, so the first box begins with gems/gem_1_5.
        return ShopUi.Showcase(tone, CardWidth, CardHeight).Named($"GemBox{idx}").With(
            ShopUi.Display(190, ShopUi.Prop($"boxes/gem_box_{idx}_open", 170, 0, 6)).At(0, 72),
            Ui.Inset(CardWidth - 32, 48).Pin(Anchor.Top, 0, -40).With(Ui.Text(null, 24, CardWidth - 56).Plus(new FormattedText(titleKey, format))),
            Ui.Inset(CardWidth - 32, 96).At(0, -94).With(
                Ui.Row(2, Ui.Repeat(ZvData.GemsPerBox, color => Ui.Icon($"gems/gem_{color + 1}_{level}", 50))).At(0, 14),
                Ui.Caption(descKey, CardWidth - 52).At(0, -27)),
            ShopUi.JewelButton(() => OnClickBuyBox(idx), out _txtCellBoxPrice[idx], CardWidth - 40).Pin(Anchor.Bottom, 0, 52));
    }

    /// <summary>
    /// The piles grow with the index: the first is 150 in size at height -2, the third 186 at
    /// height 16. Pictures count from 0 but title keys from 1, so pile 0 belongs to
    /// PopupShop_Powder1.
    /// </summary>
    private GameObject PowderCell(int idx) => ShopUi.Showcase(Tone.Violet, CardWidth, CardHeight).Named($"Powder{idx}").With(
        ShopUi.Display(190, ShopUi.Prop($"currency/powder_pile_{idx}", 150 + 18 * idx, 0, 9 * idx - 2)).At(0, 60),
        Ui.Heading($"PopupShop_Powder{idx + 1}", CardWidth - 40).Pin(Anchor.Top, 0, -40),
        Ui.Inset(CardWidth - 32, 68).At(0, -104).With(Ui.Amount("currency/powder", 30, out _, out _txtPwdCnt[idx])),
        ShopUi.JewelButton(() => OnClickPowderBuy(idx), out _txtPwdPrice[idx], CardWidth - 40).Pin(Anchor.Bottom, 0, 52));

    /// <summary>
    /// The index also picks the product, whose id is part of the description's text key, so a new
    /// product needs a text and a picture to match. Cells 3 and 5 are set apart by a gold card and
    /// a red tag.
    /// </summary>
    private GameObject JewelCell(int idx)
    {
        const float TextX = 80;
        var bestKey = idx switch { 3 => "CvsShop_Best1", 5 => "CvsShop_Best2", _ => null };
        var cell = ShopUi.Showcase(bestKey == null ? Tone.Blue : Tone.Gold, 366, 232).Named($"Jewels{idx}").With(
            ShopUi.Display(140, ShopUi.Prop($"currency/jewel_pile_{idx}", 150, 0, 8)).At(-88, 4),
            Ui.Paragraph($"Store_{Util.JEWEL_PID_LIST[idx]}", 170, 50, 19).At(TextX, 66),
            _txtJewelDesc[idx] = Ui.Text(null, 40, 170).At(TextX, 12),
            ShopUi.PriceButton(() => OnClickJewel(idx), out _txtPriceList[idx], 168).At(TextX, -60));
        return bestKey == null ? cell : cell.With(Ui.Tag(Tone.Red, bestKey, 150, out _).Pin(Anchor.TopLeft, 92, -22));
    }

    /// <summary>Fills its label with a text inside a format.</summary>
    private sealed class FormattedText(string key, string format) : Component
    {
        /// <summary>
        /// Runs once, when the component is created, so the label must already be on the object. A
        /// later change of language does not reach it through this class.
        /// </summary>
        protected override void OnCreated() => GameObject.Require<Label>().Text = string.Format(format, ZvLocalized.instance.GetText(key));
    }
}
