/*
 * Works out what dismantling a piece gives back, shows it, and sends the dismantling to the server
 * once the player confirms. Show stores the piece and its slot and has to run before
 * OnClickDestroy, which uses both. The answer refreshes the currencies, hides the dialog and then
 * reports to its owner through OnDestroyEq.
 */
namespace Vessik.Game;

/// <summary>Shows what a piece gives back, and dismantles it.</summary>
public sealed class PopupEqDestroy : UICommon
{
    public Action? OnDestroyEq;

    /// <summary>The whole refund: the grade's yield, all that the levels cost, and the worth of the gems.</summary>
    public int getGemPwdCnt;
    public int getScrollCnt;

    /// <summary>
    /// The gems' share of the refund, kept apart because the request carries this number and not
    /// the total.
    /// </summary>
    private int onlyGemPwdCnt;
    private ResponseItemData data = null!;
    private SlotEquip slotEquip = null!;
    private Image imgIcon = null!;
    private Image imgGradeBg = null!;
    private Image imgScroll = null!;
    private Label txtLevel = null!;
    private Label txtPwdCnt = null!;
    private Label txtScrCnt = null!;

    public static PopupEqDestroy Template() => Dialog.Frame<PopupEqDestroy>(660, 480, "EqInfo_Dismantle", popup =>
    [
        Ui.Inset(590, 190).At(0, 88).With(
            Ui.Frame(Theme.GradeFrame(0), 150, 150).At(-196, 0).Bind(out popup.imgGradeBg).With(
                Ui.Icon(null, 108).At(0, 6).Bind(out popup.imgIcon),
                Ui.Text(null, 24, 108).AlignRight().At(0, -40).Bind(out popup.txtLevel)),
            Ui.Icon("menu/hammer", 64).At(-64, 34),
            Ui.Icon("menu/arrow_right", 52).At(-64, -28),
            Ui.Cell(136, out var powder, out popup.txtPwdCnt).At(62, 0).Set(_ => powder.Sprite = Sprites.Get("icons/currency/powder")),
            Ui.Cell(136, out popup.imgScroll, out popup.txtScrCnt).At(204, 0)),
        Ui.Note("EqDestroy_Desc", 590, 96, out _).At(0, -64),
        Ui.Row(24,
            Ui.Button(Tone.Blue, "EqDestroy_Keep", popup.OnClickClose),
            Ui.Button(Tone.Red, "EqInfo_Dismantle", popup.OnClickDestroy).Named("ConfirmDismantle")).At(0, -166),
    ]);

    public void Show(ResponseItemData piece, SlotEquip slot)
    {
        GameObject.SetActive(true);
        (data, slotEquip) = (piece, slot);
        imgIcon.Sprite = slot.GetIconSprite();
        imgGradeBg.Sprite = slot.GetGradeSprite();
        txtLevel.Text = $"LV {piece.level}";
        imgScroll.Sprite = ZvRes.instance.GetSpriteScroll(piece.type);

        var yield = VessikSpecData.Instance.GetItemDismantle(piece.grade);
        // Row n is the price from level n to n + 1, so a piece at level 4 gets back rows 1, 2 and
        // 3. At level 1 the range is empty and adds nothing; below 1 Range would throw.
        var levels = Enumerable.Range(1, piece.level - 1).Select(VessikSpecData.Instance.GetItemEnhance).ToList();
        onlyGemPwdCnt = piece.GemPowder;
        // With a yield of 50, gems worth 30 and levels that cost 10 and 20, this comes to 110.
        getGemPwdCnt = yield.GemPowder + onlyGemPwdCnt + levels.Sum(level => level.GPCost);
        getScrollCnt = yield.Scroll + levels.Sum(level => level.ScrollCost);
        txtPwdCnt.Text = ZvLocalized.Count(getGemPwdCnt);
        txtScrCnt.Text = ZvLocalized.Count(getScrollCnt);
    }

    public void OnClickClose() => OnClickBackKey();

    public void OnClickDestroy()
    {
        // Looked up at the click, since the request names the piece by its place in the worn or
        // the unworn list. A negative place means it is not there, and leaving before the loading
        // screen goes up keeps that from staying on.
        var position = Util.GetItemIndex(slotEquip.IsEquip, data);
        if (position < 0)
            return;

        CvsLoading.instance.SetActive(true);
        // Logged before the request, so the balance passed is the one without the refund, and the
        // refund is positive where spending is negative.
        ZvAppEvent.instance?.CURRENCY_SINK_GEM_POWDER(UserData.Instance._powder, getGemPwdCnt, ePowderSynk.ItemDismantle);
        ZvNetwork.instance.ReqSetDismantle(PieceRules.ListFlag(slotEquip.IsEquip), position, onlyGemPwdCnt, _ =>
        {
            CvsLoading.instance.SetActive(false);
            ZvData.instance.RefreshCurrencyUI();
            GameObject.SetActive(false);
            OnDestroyEq?.Invoke();
        });
    }
}
