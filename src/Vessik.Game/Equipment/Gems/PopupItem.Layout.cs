/*
 * Builds the widgets of the gem board in its two forms. Template makes the lobby's tab, with the
 * grid, the tools and a side panel for merging, destroying and the boss; SocketTemplate makes the
 * dialog's board, with sockets above a smaller grid. Both share Board, Tools and PointerEffects,
 * which fill the cell list and the fields that the rest of the class works with. Fields bound only
 * by the side panel stay null on the dialog's board, so code that runs on both must check for
 * that.
 */
namespace Vessik.Game;

public sealed partial class PopupItem
{
    public const float SocketSize = 88;
    private const int Columns = 10;
    private const float SideWidth = 320;

    /// <summary>These two are what the gem tutorial points at. Like all of the side panel, the dialog's board has none.</summary>
    public GameObject? _goDestroyTab;
    public Button? _imgDestroyBtn;

    /// <summary>
    /// Filled by BossCell in step with _bossSlotList, whose cells these effects belong to by
    /// position.
    /// </summary>
    private readonly List<GameObject> _goBossFitFx = [];
    /// <summary>
    /// Holds TopPrizeGems images from the start; BossModeCheck shows as many as the prize has.
    /// </summary>
    private readonly List<Image> _imgResultGems = [];
    private Button? _imgAdsDestroyBtn;
    private Button? _imgBossBtn;
    /// <summary>
    /// Null on the dialog's board, where the back key therefore does nothing through this class.
    /// </summary>
    private Button? _btnClose;
    private Label? txtDestroyGemCnt;
    private GameObject? _goGemDestroyFitFx;
    /// <summary>
    /// This and the boss fields down to _txtResultGemCnt are unset on the dialog's board, whatever
    /// their types say. BossModeCheck returns on a null _imgBossBtn before it reaches them.
    /// </summary>
    private GameObject _goBossFx = null!;
    private GameObject _goBossHint = null!;
    private GameObject _goResultGemRoot = null!;
    private Label _txtResultGemLevel = null!;
    private Label _txtResultGemCnt = null!;
    private Button _imgAutoMergeBtn = null!;
    private Label _txtGemCount = null!;
    private GameObject _goGemEmptyTxt = null!;
    private GameObject _goMergeFx = null!;
    private UiRect _dropMark = null!;

    /// <summary>The lobby's tab.</summary>
    public static PopupItem Template() => LobbyPage.Of<PopupItem>(board =>
    [
        Ui.Panel(730, 616).At(-191, 0).With(board.Board(66).At(0, 42), board.Tools(676, 64).At(0, -243)),
        board.SidePanel().At(371, 0),
        board.PointerEffects(),

        // Pressed by code only: closing would leave the tab blank.
        board._btnClose = Ui.CloseButton(board.OnClose).Hidden(),
    ]).Plus(new UIFadeFx());

    /// <summary>The board of the equipment info dialog, below the piece's sockets.</summary>
    public static PopupItem SocketTemplate()
    {
        // Without a side panel there is no _popupItemController, and so OnCreated does not make
        // this board the shared instance.
        var board = Ui.Area(616, 610).Named("SocketBoard").GameObject.Add(new PopupItem { _isNotPush = true });
        for (var k = 0; k < PieceRules.MaxSockets; k++)
            board._eqSlotList.Add(CellSlot.Template("ui/socket", SocketSize, 66).At(SocketPlace(k).X, SocketPlace(k).Y));
        return board.With([.. board._eqSlotList]).With(board.Board(59).At(0, -26), board.Tools(606, 54).At(0, -272), board.PointerEffects());
    }

    /// <summary>
    /// Sockets stand 88 + 6 = 94 apart: the first at x = -258, the second at -164, the third at
    /// -70.
    /// </summary>
    public static Vector2 SocketPlace(int k) => new(-258 + k * (SocketSize + 6), 240);

    private static Image GemPicture(int color, int rate, float size) => Ui.Icon($"gems/gem_{color}_{rate}", size);

    private static Image ColorLegend(int color, string key) => Ui.Card(156, 80).With(
        Ui.Glow(90, EquipLook.GemColor(color).WithAlpha(0.35f)).At(-44, 2),
        GemPicture(color, 7, 60).At(-44, 3),
        Ui.Paragraph(key, 82, 52, 18).At(28, 2));

    /// <summary>
    /// Makes the cells in index order, which ties cell k to stored gem k. The frame adds 16 to the
    /// grid: cells of 66 give a width of 676 and cells of 59 give 606, the same widths that the
    /// templates pass to Tools. The row count is a whole-number division, so MAX_ITEM_SLOT has to
    /// be a multiple of ten for the last row to fit.
    /// </summary>
    private Image Board(float cellSize)
    {
        for (var k = 0; k < Util.MAX_ITEM_SLOT; k++)
            _slotList.Add(CellSlot.Template("ui/gem_cell", cellSize, cellSize - 2));
        return Ui.Inset(cellSize * Columns + 16, cellSize * (Util.MAX_ITEM_SLOT / Columns) + 16).Blocking().With(
            Ui.Grid(Columns, 0, [.. _slotList]),
            Ui.Note("PopupItem_Empty", 400, 96, out _).Hidden().Bind(out _goGemEmptyTxt));
    }

    /// <summary>
    /// The auto-merge button is kept in a field because HasAbleToCombineGem greys it whenever no
    /// pair is left on the board.
    /// </summary>
    private UiRect Tools(float width, float height) => Ui.Area(width, height,
        Ui.Counter("menu/gems", 140, out _txtGemCount).Pin(Anchor.Left, 96, 2),
        Ui.IconButton(Tone.Blue, "menu/sort", "PopupItem_txtSort", OnClickSort, out _, 160, height).Pin(Anchor.Right, -322),
        Ui.Button(Tone.Green, "PopupItem_AutoMerge", OnClickAutoMerge, 220, height).Pin(Anchor.Right, -122).Bind(out _imgAutoMergeBtn));

    /// <summary>
    /// The mark starts without a size, as OnDrag gives it that of the cell below the pointer. Merge
    /// moves the burst to the target cell and tints it before each replay.
    /// </summary>
    private UiRect PointerEffects() => Ui.Group(
        Ui.Frame("ui/selection", 0, 0).Hidden().BindRect(out _dropMark),
        EquipLook.Burst(Color.White, 1.15f).Bind(out _goMergeFx));

    /// <summary>
    /// Creates the controller and binds its tabs, title, text and the three sides to it. Only the
    /// lobby's board calls this, which is how that board comes to be the shared instance.
    /// </summary>
    private Image SidePanel()
    {
        var tabs = _popupItemController = GameObject.Add(new PopupItemController { _popupItem = this });
        var panel = Ui.Panel(374, 616).With(
            Ui.Row(2,
                Ui.Tab("PopupItem_MergeTab", tabs.OnClickGemsTab, out tabs._imgBtnGems, 106, 52),
                Ui.Tab("PopupItem_DestroyTab", tabs.OnClickDestroyGemsTab, out tabs._imgBtnDestroyGems, 106, 52).Bind(out _goDestroyTab),
                Ui.Tab("PopupItem_BossTab", tabs.OnClickBoss, out tabs._imgBtnBoss, 106, 52)).At(0, 250),
            Ui.Heading("CvsBattle_GemBox", SideWidth).Golden().At(0, 201).Bind(out tabs._txtTitle),
            Ui.Paper(SideWidth, 96).At(0, 132).With(tabs._txtDesc = Ui.Prose("PopupItem_txtMergeDesc", SideWidth - 30, 78, 18)),
            MergeSide().Bind(out tabs._goGemsRoot),
            DestroySide().Hidden().Bind(out tabs._goDestroyGemsRoot),
            BossSide().Hidden().Bind(out tabs._goBossRoot));
        // Marks the merge tab as chosen, to match the sides above, where only the merge side
        // starts visible, and _selectRootType, which starts at 0.
        tabs._imgBtnGems.SetActive(true);
        return panel;
    }

    /// <summary>
    /// A fixed picture of the rule, with nothing bound to the board's state: two red gems of level
    /// 6 make one of level 7. Below it stands a legend of the four colours.
    /// </summary>
    private static UiRect MergeSide() => Ui.Group(
        Ui.Inset(SideWidth, 170).At(0, -9).Masked().With(
            Ui.Sunburst(230, Theme.Gold.WithAlpha(0.6f)).At(94, 0),
            GemPicture(Item.Red, 6, 70).At(-116, 0),
            Ui.Picture("ui/mark_plus", 22, 22).At(-70, 0),
            GemPicture(Item.Red, 6, 70).At(-24, 0),
            Ui.Icon("menu/arrow_right", 32).At(28, 0),
            GemPicture(Item.Red, 7, 104).At(96, 0).Plus(new IdleMotion { Bob = 4 })),
        Ui.Grid(2, 8,
            ColorLegend(Item.Red, "ZvData_gemAttack"),
            ColorLegend(Item.Blue, "ZvData_gemHP"),
            ColorLegend(Item.Yellow, "ZvData_gemAttackSpd"),
            ColorLegend(Item.Green, "ZvData_gemMoveSpd")).At(0, -188));

    /// <summary>
    /// Binds the counter, the burst and both buttons that picking and destroying update. The
    /// buttons get their grey state from RefreshDestroyGemBtnUI, not here.
    /// </summary>
    private UiRect DestroySide()
    {
        var pink = Color.Hex(0xff8ae8);
        return Ui.Group(
            Ui.Inset(SideWidth, 212).At(0, -30).Masked().With(
                Ui.Sunburst(330, pink.WithAlpha(0.45f)).At(0, 24),
                Ui.Icon("currency/powder_pile_1", 146).At(0, 28),
                EquipLook.Motes(pink, 150),
                EquipLook.Burst(pink, 1.3f).At(0, 30).Bind(out _goGemDestroyFitFx),
                Ui.Frame("ui/pill", 190, 46).At(0, -72).With(txtDestroyGemCnt = Ui.Text(null, 30, 160).Golden())),
            _imgDestroyBtn = Ui.IconButton(Tone.Red, "menu/hammer", "PopupItem_DestroyBtn", OnClickDestroyGems, out _, 290, 64).At(0, -176),
            _imgAdsDestroyBtn = Ui.AdButton(Tone.Blue, "PopupItem_DestroyAd", OnClicAdskDestroyGems, 290, 64).At(0, -244));
    }

    private UiRect BossSide()
    {
        var ember = Color.Hex(0xff6a3a);
        // The images are made without a sprite, since the gem to show depends on the altar. They
        // must exist before the row below copies the list.
        for (var i = 0; i < TopPrizeGems; i++)
            _imgResultGems.Add(Ui.Icon(null, 56));
        // The hint and the prize lie in the same box, and BossModeCheck shows one or the other.
        // The prize and the altar's glow start hidden, as for an altar that is not ready.
        return Ui.Group(
            Ui.Frame("pictures/equipment/altar", SideWidth, 204).At(0, -26).Masked().With(
                Ui.Group(Ui.Glow(300, ember.WithAlpha(0.5f)).At(0, 36).Plus(new IdleMotion { Pulse = 0.12f }), EquipLook.Motes(ember, 280).At(0, -30))
                    .Hidden().Bind(out _goBossFx)),
            Ui.Row(2, Ui.Repeat(Util.MAX_BOSS_SLOT, _ => BossCell(ember))).At(0, -84),
            Ui.Inset(SideWidth, 72).At(0, -168).With(
                Ui.Paragraph("PopupItem_txtBossDesc", 290, 56, 17).Tinted(Theme.Lilac).Bind(out _goBossHint),
                Ui.Group(
                    Ui.Text(null, 24, 70).At(-116, 0).Bind(out _txtResultGemLevel),
                    Ui.Row(-20, [.. _imgResultGems]).At(12, 0),
                    Ui.Text(null, 26, 44).Golden().At(130, 0).Bind(out _txtResultGemCnt)).Hidden().Bind(out _goResultGemRoot)),
            _imgBossBtn = Ui.IconButton(Tone.Gold, "menu/skull", "PopupItem_txtBossBtn", OnClickBossMode, out _, 176, 68).At(-60, -244),
            Ui.Button(Tone.Blue, "PopupItem_txtBossTrial", OnClickAdsBossMode, 112, 68).Named("BossTrial").At(92, -244));
    }

    /// <summary>
    /// Adds to both lists in one go, then places the two newest entries in one area. Adding to only
    /// one of them would light the effect of the wrong cell from there on.
    /// </summary>
    private GameObject BossCell(Color ember)
    {
        _goBossFitFx.Add(Ui.Glow(130, ember).Plus(new PopIn { From = 2 }).Hidden());
        _bossSlotList.Add(CellSlot.Template("ui/socket", 74, 56));
        return Ui.Area(74, 74, _goBossFitFx[^1], _bossSlotList[^1]);
    }
}
