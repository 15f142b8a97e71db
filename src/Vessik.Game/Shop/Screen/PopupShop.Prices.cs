/*
 * Fills the shop's price and amount labels and decides which packs show. PriceInputData runs once,
 * when the shop is created, and copies the shop rows into the shared Util arrays. RefreshPriceText
 * later reads those arrays, so it relies on that copy having been made. Init then runs
 * PackageCellCheck, ShowStorePrices and RefreshPriceText in turn. Amounts come from ShopRow, while
 * real-money prices come from Checkout, with a fallback text for a product that the store does not
 * list.
 */
namespace Vessik.Game;

// The amounts and prices on the cells, and which packs are still on sale.
public sealed partial class PopupShop
{
    /// <summary>
    /// Fallback for the scroll pack and the jewel packs, which have no dollar amount to fall back
    /// on as the other packs do.
    /// </summary>
    private const string NoPrice = "NetWork Error";

    private readonly Label[] _txtPriceList = new Label[6];
    private readonly Label[] _txtJewelDesc = new Label[6];
    private readonly Label[] _txtPwdPrice = new Label[3];
    private readonly Label[] _txtPwdCnt = new Label[3];
    private readonly Label[] _txtCellBoxPrice = new Label[3];
    /// <summary>
    /// Five scroll lines, then the key line.
    /// </summary>
    private readonly Label[] _txtEqPackCnt = new Label[6];
    /// <summary>
    /// Laid out as the first pack's lines, with the jewels as a seventh.
    /// </summary>
    private readonly Label[] _txtEqPackCnt2 = new Label[7];
    /// <summary>
    /// Stones, scrolls, then a price: the last entry repeats the last jewel pack's price text.
    /// </summary>
    private readonly Label[] _txtEnhancePackCnt = new Label[3];
    private Label _txtItem1 = null!;
    private Label _txtStartPackPrice = null!;
    private Label _txtStartPackTokenCnt = null!;
    private Label _txtStartPackPwdCnt = null!;
    private Label _txtStartPackKeyCnt = null!;
    private Label _txtSpecialPackPrice = null!;
    private Label _txtSpecialPackJewelCnt = null!;
    private Label _tstSpecialPackKeyCnt = null!;
    private Label _txtEqPackPrice = null!;
    private Label _txtEqPackPrice2 = null!;
    private Label _txtScrollPackPrice = null!;
    private Label? _txtBalance;
    private GameObject _goPackage = null!;
    private GameObject _goSpecialPackage = null!;
    private GameObject _goEqPackSection = null!;
    private GameObject _goEqPackRoot = null!;
    private GameObject _goEqPack2 = null!;
    private GameObject _goAdsRemove = null!;
    private GameObject _goAdsSaleBtn = null!;

    /// <summary>The gem inventory has no room for a box.</summary>
    private bool _notSlot;

    /// <summary>
    /// Shared with PopupStartPack, so the cell and the dialog show the same text.
    /// </summary>
    public static string StartPackPrice => Checkout.PriceOf(Util.START_PACK, "$ 5.99");

    public void RefreshPriceText()
    {
        // Room for exactly one box still counts as room.
        _notSlot = ZvData.instance.GetNullSlotCnt() < ZvData.GemsPerBox;
        // Stays null while there is room, so each ?? below falls through to the price.
        var noRoom = _notSlot ? ZvLocalized.instance.GetText("PopupShop_txtItem2") : null;
        // Only the colour is renewed here; PriceInputData has already written these texts.
        for (var i = 0; i < _txtPwdPrice.Length; i++)
            ShopUi.ColorJewelPrice(_txtPwdPrice[i], Util.POWDER_TO_TOKEN_PRICE[i]);
        for (var i = 0; i < _txtCellBoxPrice.Length; i++)
        {
            _txtCellBoxPrice[i].Text = noRoom ?? ZvLocalized.Amount(Util.BOX_JEWEL_PRICE[i]);
            ShopUi.ColorJewelPrice(_txtCellBoxPrice[i], Util.BOX_JEWEL_PRICE[i]);
        }

        _txtSpecialPackPrice.Text = noRoom ?? Checkout.PriceOf(Util.SPECIAL_PACK, "$ 5.99");
        _txtBalance?.Text = Util.GetThousandCommaText(Account._token);
        shopItemTimeCheck.RefreshCells();
        _continuePopup.OrNull()?.RefreshJewelUI();
    }

    public void PackageCellCheck()
    {
        // Being ad-free counts as being past the start pack even if it was never bought. The
        // special pack takes its place, so the two never show together.
        var isPastStartPack = Checkout.IsAdFree || Etc._startBuy == 1;
        _goPackage.SetActive(!isPastStartPack);
        _goSpecialPackage.SetActive(isPastStartPack && Etc._specialBuy == 0);
        // The count picks the stage: 0 shows the first equipment pack, 1 the second, and from 2 on
        // the whole section is hidden.
        _goEqPackSection.SetActive(Etc._eqPackBuy < 2);
        _goEqPackRoot.SetActive(Etc._eqPackBuy == 0);
        _goEqPack2.SetActive(Etc._eqPackBuy == 1);
        _goAdsRemove.SetActive(!Checkout.IsAdFree);
        _goAdsSaleBtn.SetActive(!PopupAdFreeBuy.IsSaleOver);
        if (Etc._eqPackBuy == 1)
            ShowEqPack2();
    }

    /// <summary>A row's amount as its label writes it, plain digits after their "x".</summary>
    private static string Times(int rno) => $"x{ShopRow.Count(rno)}";

    private static string NamedAmount(string nameKey, int rno) => $"{ZvLocalized.instance.GetText(nameKey)} {Times(rno)}";

    private static void ListEquipmentPack(Label[] lines, int firstScrollRow, int keyRow)
    {
        // Row and name advance together, so the rows must follow the enum's order from
        // EnhanceWeapon. With firstScrollRow 31, i = 2 reads row 33 and the name numbered
        // EnhanceWeapon + 2.
        for (var i = 0; i < ShopRow.ScrollKinds; i++)
            lines[i].Text = NamedAmount($"Item_{(int)ePostItemType.EnhanceWeapon + i}", firstScrollRow + i);
        lines[ShopRow.ScrollKinds].Text = NamedAmount("Item_17", keyRow);
    }

    /// <summary>Also replaces the default prices and amounts that the grants read, for the whole run.</summary>
    private void PriceInputData()
    {
        // WholePrice cuts off any fraction, so a row priced 300.9 would cost 300.
        for (var i = 0; i < Util.BOX_JEWEL_PRICE.Length; i++)
            Util.BOX_JEWEL_PRICE[i] = ShopRow.WholePrice(ShopRow.GemBoxes + i);
        for (var i = 0; i < _txtJewelDesc.Length; i++)
        {
            Util.SHOP_JEWEL_CNT[i] = ShopRow.Count(ShopRow.JewelPacks + i);
            _txtJewelDesc[i].Text = $"x{Util.SHOP_JEWEL_CNT[i]}";
        }

        for (var i = 0; i < _txtPwdPrice.Length; i++)
        {
            // One row holds both sides of an exchange: its price is what is paid and its count
            // what is received. The third exchange, i = 2, is row 27.
            Util.POWDER_TO_TOKEN_PRICE[i] = ShopRow.WholePrice(ShopRow.PowderExchanges + i);
            Util.POWDER_TO_TOKEN_CNT[i] = ShopRow.Count(ShopRow.PowderExchanges + i);
            _txtPwdPrice[i].Text = Util.GetThousandCommaText(Util.POWDER_TO_TOKEN_PRICE[i]);
            _txtPwdCnt[i].Text = ZvLocalized.Count(Util.POWDER_TO_TOKEN_CNT[i]);
        }

        _txtStartPackTokenCnt.Text = Times(ShopRow.StartPackJewels);
        _txtStartPackPwdCnt.Text = Times(ShopRow.StartPackPowder);
        _txtStartPackKeyCnt.Text = Times(ShopRow.StartPackKeys);
        _txtSpecialPackJewelCnt.Text = Times(ShopRow.SpecialPackJewels);
        _tstSpecialPackKeyCnt.Text = Times(ShopRow.SpecialPackKeys);
        _txtEnhancePackCnt[0].Text = Times(ShopRow.ScrollPackStones);
        _txtEnhancePackCnt[1].Text = Times(ShopRow.ScrollPackScrolls);
        ListEquipmentPack(_txtEqPackCnt, ShopRow.EqPackScrolls, ShopRow.EqPackKeys);
    }

    private void ShowStorePrices()
    {
        _txtItem1.Text = Checkout.PriceOf(Util.AD_REMOVE, "$ 2.99");
        _txtStartPackPrice.Text = StartPackPrice;
        _txtEqPackPrice.Text = Checkout.PriceOf(Util.item_pack_100, "$ 9.99");
        _txtScrollPackPrice.Text = Checkout.PriceOf(Util.scroll_pack_15, NoPrice);
        for (var i = 0; i < _txtPriceList.Length; i++)
            _txtPriceList[i].Text = Checkout.PriceOf(Util.JEWEL_PID_LIST[i], NoPrice);
        // Must follow the loop above, which writes the text copied here.
        _txtEnhancePackCnt[2].Text = _txtPriceList[^1].Text;
    }

    private void ShowEqPack2()
    {
        // The fallback is the price on the pack's first scroll row, so a row price of 9.5 reads "$
        // 9.5".
        _txtEqPackPrice2.Text = Checkout.PriceOf(Util.item_pack2_100, "$ " + Checkout.Plain(ShopRow.Get(ShopRow.EqPack2Scrolls).Price));
        ListEquipmentPack(_txtEqPackCnt2, ShopRow.EqPack2Scrolls, ShopRow.EqPack2Keys);
        // ListEquipmentPack fills indexes 0 to 5 and leaves this last one, index 6, for the
        // jewels.
        _txtEqPackCnt2[^1].Text = NamedAmount("PopupShop_JewelTitle", ShopRow.EqPack2Jewels);
    }
}
