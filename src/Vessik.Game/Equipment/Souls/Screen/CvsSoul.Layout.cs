/*
 * Builds the object tree of the soul screen and holds the fields through which the rest of the
 * class reaches it. Template assembles the storage grid, the tab buttons, the four tab contents,
 * the info panel and the drop-downs; its helpers return a piece and store the labels, cells and
 * effects inside it on the way. Several lists are matched by index, so the order of building
 * counts: tab marks and contents follow SoulTab, and deck cells and stats follow the deck
 * position.
 */
namespace Vessik.Game;

public sealed partial class CvsSoul
{
    /// <summary>
    /// Card i of the deck shows the soul whose _eq is i + 1.
    /// </summary>
    private const int DeckSize = 3;
    private const float GradeListHeight = 226.13f;
    private const float SortListHeight = 372.13f;

    /// <summary>
    /// While this is null, the buy button does nothing.
    /// </summary>
    public PopupShop? _shopPopup;

    /// <summary>
    /// Filled by TabButton in the order of SoulTab. OnClickTab uses one index for this list and for
    /// _goContentList.
    /// </summary>
    private readonly List<GameObject> _goTabMarks = [];
    /// <summary>
    /// Runs parallel to _soulStatsInfoList: DeckTab adds one entry to both for a card.
    /// </summary>
    private readonly List<CellSoulChild> _eqCellList = [];
    private readonly List<SoulStatsInfo> _soulStatsInfoList = [];
    private GameObject[] _goContentList = [];
    /// <summary>
    /// Shared by all tabs, and closed on a change of tab and before a press on a cell is handled.
    /// </summary>
    private ContentSoulInfo _soulInfoContent = null!;
    private ScrollView _scrollRect = null!;
    private RecyclingList _scroll = null!;
    private SoulDropDown _sortDropDown = null!;
    private Label _txtSortBtn = null!;
    private Label _txtSoulStorageCnt = null!;
    private Label _txtEmptySoul = null!;

    // The level-up tab.
    private CellSoulChild _selectLevelUpCellSlot = null!;
    private SoulDropDown _gradeDropDown = null!;
    private Slider _sldLevelExp = null!;
    private Label _txtLevelUpExp = null!;
    private Label _txtBeforeLv = null!;
    private Label _txtAfterLv = null!;
    private Label _txtLvUpPwdCnt = null!;
    private Label _txtLvUpAtkBefore = null!;
    private Label _txtLvUpAtkAfter = null!;
    private Label _txtLvUpSpdBefore = null!;
    private Label _txtLvUpSpdAfter = null!;
    /// <summary>
    /// Takes turns with _goLevelUpHint: the preview is shown with a target, the hint without one.
    /// </summary>
    private GameObject _goLevelPreview = null!;
    private GameObject _goLevelUpHint = null!;
    private GameObject _goLevelUpBtn = null!;
    private GameObject _goLevelUpFx = null!;

    // The enhance tab.
    private CellSoulChild _selectEnhanceSlot = null!;
    private CellSoulChild _selectEnhanceConsumSlot = null!;
    private Label _txtEnhancePwd = null!;
    private Label _txtBeforeMaxLv = null!;
    private Label _txtAfterMaxLv = null!;
    private GameObject _goEnhanceInfo = null!;
    private GameObject _goEnhanceBtn = null!;
    /// <summary>
    /// Plays over the duplicate's slot; _goEnhanceFxLeft plays over the target's slot once the
    /// duplicate is gone.
    /// </summary>
    private GameObject _goEnhanceFxRighit = null!;
    private GameObject _goEnhanceFxLeft = null!;
    private GameObject _goEnhanceTouchLock = null!;

    /// <param name="description">The dialog behind the info button.</param>
    public static CvsSoul Template(GameObject description)
    {
        // The callback receives the new screen because the buttons and cells are bound to it while
        // the tree is being built.
        var screen = Dialog.Frame<CvsSoul>(1200, 670, "CvsSoul_Title", screen =>
        [
            screen.Storage(description).At(260, 0),
            Ui.Row(2, [.. Enum.GetValues<SoulTab>().Select(screen.TabButton)]).At(-316, 248),
            Ui.Area(0, 0, screen._goContentList = [screen.DeckTab(), screen.LevelUpTab(), screen.EnhanceTab(), BookTab()])
                .With(screen._soulInfoContent = ContentSoulInfo.Template()).At(-316, -46),
            screen._sortDropDown = SoulDropDown.Template(SortListHeight, Keys("CvsSoul_Sort", 0, SortingCount), screen.OnClickSorting).At(464, 220),
        ]);
        // Added last, over the finished frame, and switched on while an enhancement runs.
        return screen.With(Ui.Blocker().Hidden().Bind(out screen._goEnhanceTouchLock));
    }

    /// <summary>
    /// Keys("CvsSoul_Sort", 0, 6) gives CvsSoul_Sort0 to CvsSoul_Sort5. The grades start at 1
    /// instead.
    /// </summary>
    private static string[] Keys(string prefix, int first, int count) => [.. Enumerable.Range(first, count).Select(i => prefix + i)];

    /// <summary>
    /// Old value, arrow and new value in one strip. At a width of 256 both labels are 76 wide and
    /// sit at -42 and 78, on either side of the arrow at 22.
    /// </summary>
    private static Image Change(string icon, float width, out Label before, out Label after) => Ui.Inset(width, 50).With(
        Ui.Icon(icon, 36).Pin(Anchor.Left, 30),
        before = Ui.Text(null, 23, width / 2 - 52).At(14 - width / 4 + 8, 0),
        Ui.Icon("menu/arrow_right", 28).At(22, 0),
        after = Ui.Text(null, 23, width / 2 - 52).Tinted(Theme.Good).At(width / 4 + 14, 0));

    /// <summary>
    /// The area has no size, so the position given to it is the centre of the circle.
    /// </summary>
    private static UiRect Circle(float size) => Ui.Area(0, 0,
        Ui.Glow(size * 1.2f, Theme.Sky.WithAlpha(0.5f)),
        Ui.Shape("fx/rune_circle", size, size, Theme.Sky.WithAlpha(0.6f)).Plus(new IdleMotion { Spin = 10 }));

    /// <summary>
    /// Holds no fields, since the kinds themselves appear in the grid and their details in the info
    /// panel.
    /// </summary>
    private static Image BookTab() => Ui.Card(504, 508).With(
        Circle(320).At(0, 64),
        Ui.Icon("boxes/soul_box_2", 190).At(0, 64).Plus(new IdleMotion { Bob = 5 }),
        Ui.Note("CvsSoul_BookDesc", 440, 100, out _).At(0, -172));

    /// <summary>
    /// Adds to _goTabMarks as a side effect, so it has to run once per tab and in order. The
    /// caption's key contains the enum name, such as CvsSoul_TabDeck, so renaming a value also
    /// changes the key.
    /// </summary>
    private GameObject TabButton(SoulTab tab)
    {
        var button = Ui.Tab($"CvsSoul_Tab{tab}", () => OnClickTab(tab), out var mark, 125, 54);
        _goTabMarks.Add(mark);
        return button;
    }

    /// <summary>
    /// The frame and flame are separate from the cell, so an empty slot remains visible when its
    /// cell hides itself.
    /// </summary>
    private Image Slot(out CellSoulChild cell) => Ui.Frame("ui/cell", CellSoulChild.Size, CellSoulChild.Size).With(
        Ui.Shape("fx/flame", 60, 70, Theme.Muted.WithAlpha(0.4f)),
        cell = CellSoulChild.Template(this, isSlot: true));

    private UiRect Storage(GameObject description)
    {
        // The list counts rows, not souls; RefreshDeck sets that count, and onUpdateItem turns a
        // row index into five entries.
        _scroll = new RecyclingList
        {
            RowHeight = CellSoulParent.Height,
            RowTemplate = () => CellSoulParent.Template(this),
            OnFillRow = (row, index) => row.Require<CellSoulParent>().onUpdateItem(index),
        };
        // _sortDropDown does not exist yet at this point. The sort button reads the field when
        // pressed, not now, so the order of building does no harm.
        return Ui.Area(0, 0,
            Ui.Counter("boxes/soul_box_0", 190, out _txtSoulStorageCnt, OnClickStorageUpgrade).Named("SoulStorage").At(-192, 248),
            Ui.IconButton(Tone.Blue, "menu/sort", null, () => _sortDropDown.Toggle(), out _, 210, 52).Named("SortSouls").At(204, 246)
                .Set(button => _txtSortBtn = button.Label!),
            Ui.Inset(618, 436).At(0, -8).With(
                _scrollRect = Ui.Scroll(608, 424, Ui.Area(600, 0)).Plus(_scroll),
                _txtEmptySoul = Ui.Paragraph(null, 480, 120, 24).Tinted(Theme.Muted)),
            Ui.Pressable(Ui.Icon("menu/info", 46), () => description.SetActive(true)).Named("SoulHelp").At(-276, -266),
            Ui.IconButton(Tone.Green, "menu/shop", "CvsSoul_Buy", OnClickSoulBuy, out _, 250, 66).At(0, -268));
    }

    /// <summary>
    /// Cell and stats are added in the same pass, which keeps their indexes equal.
    /// </summary>
    private LayoutGroup DeckTab() => Ui.Column(5, Ui.Repeat(DeckSize, _ =>
    {
        var card = Ui.Card(504, 166).With(Slot(out var cell).At(-168, 10), SoulStatsInfo.Template().At(72, 2).Bind(out SoulStatsInfo stats));
        _eqCellList.Add(cell);
        _soulStatsInfoList.Add(stats);
        return card;
    }));

    /// <summary>
    /// The hint and the preview occupy the same place and are switched by RefreshLevelUpUI. The
    /// powder button has no caption of its own; its label is kept to show the price. The grade list
    /// reports an index from 0 while grades start at 1, hence i + 1: its first entry,
    /// CvsSoul_Grade1, selects grade 1.
    /// </summary>
    private Image LevelUpTab() => Ui.Card(504, 508).With(
        Circle(210).At(-136, 62),
        Slot(out _selectLevelUpCellSlot).At(-136, 62),
        Ui.Paragraph("CvsSoul_Aleart_3", 220, 140).Tinted(Theme.Lilac).At(110, 62).Bind(out _goLevelUpHint),
        Ui.Group(
            Ui.Column(6,
                Change("menu/arrow_up", 256, out _txtBeforeLv, out _txtAfterLv),
                Change("menu/sword", 256, out _txtLvUpAtkBefore, out _txtLvUpAtkAfter),
                Change("menu/clock", 256, out _txtLvUpSpdBefore, out _txtLvUpSpdAfter)).At(106, 62),
            _sldLevelExp = Ui.Bar(Tone.Blue, 456, 40).At(0, -88).With(_txtLevelUpExp = Ui.Text(null, 21, 400))).Bind(out _goLevelPreview),
        Ui.IconButton(Tone.Gold, "currency/powder", null, OnClickLevelUp, out _, 260, 80).Named("LevelUpSoul").At(0, -182)
            .Set(button => _txtLvUpPwdCnt = button.Label!).Bind(out _goLevelUpBtn),
        EquipLook.Burst(Theme.Good, 2).At(-136, 62).Bind(out _goLevelUpFx),
        Ui.Button(Tone.Red, "CvsSoul_Clear", OnClickLvUpSelectedClear, 170, 52).At(-146, 208),
        Ui.Button(Tone.Blue, "CvsSoul_PickAll", OnClickGradeList, 200, 52).At(132, 208),
        _gradeDropDown = SoulDropDown.Template(GradeListHeight, Keys("CvsSoul_Grade", 1, SoulLook.GradeCount), i => OnClickGradeAllSelect(i + 1)).At(132, 182));

    /// <summary>
    /// The duplicate sits on the right and the mirrored arrow points from it to the target. The
    /// swirl lives for DissolveSeconds, the same time OnClickEnhance waits before removing the
    /// duplicate, so both change together. Its sparks fly around direction 180, towards the
    /// target's slot.
    /// </summary>
    private Image EnhanceTab() => Ui.Card(504, 508).With(
        Ui.Paragraph("CvsSoul_EnhanceDesc", 440, 60, 20).Tinted(Theme.Lilac).At(0, 204),
        Circle(220).At(-124, 60),
        Slot(out _selectEnhanceSlot).At(-124, 60),
        Ui.Icon("menu/arrow_right", 52).Mirrored().At(26, 60),
        Slot(out _selectEnhanceConsumSlot).At(144, 60),
        Change("menu/star", 440, out _txtBeforeMaxLv, out _txtAfterMaxLv).At(0, -92).Bind(out _goEnhanceInfo),
        Ui.IconButton(Tone.Gold, "currency/powder", null, OnClickEnhance, out _, 260, 80).Named("EnhanceSoul").At(0, -182)
            .Set(button => _txtEnhancePwd = button.Label!).Bind(out _goEnhanceBtn),
        ParticleView.Of(
            new Emitter("fx/swirl") { Burst = 1, Life = DissolveSeconds, Size = 2.2f, Grow = (0.4f, 1), Spin = 700, Color = Theme.Sky },
            new Emitter("fx/glow")
            {
                Burst = 46, Life = (0.6f, DissolveSeconds), Radius = (0, 0.55f), Direction = (174, 186), Speed = (1.2f, 2.8f), Size = (0.2f, 0.5f),
                Color = Theme.Sky, Core = 0.6f, Additive = true,
            }).At(144, 60).Hidden().Bind(out _goEnhanceFxRighit),
        EquipLook.Burst(Theme.Gold, 2.6f).At(-124, 60).Bind(out _goEnhanceFxLeft));
}
