/*
 * Builds the battle tab's widgets and binds them to the fields that the rest of the class works
 * with. Template creates the component first, lends it the backdrop's layers, and then puts
 * together the camp, hero, stage card, buttons and tiles. Clicks lead to the handlers of the other
 * parts or open popups. Text and visibility that depend on the account are filled in later by the
 * refresh methods.
 */
namespace Vessik.Game;

public sealed partial class CvsNewLobby
{
    private const float CardX = 62;

    /// <summary>The place of a tile along the right edge; column 0 is the outer one.</summary>
    public static Vector2 TileSlot(int column, int row) => new(578 - 104 * column, 224 - 106 * row);

    /// <param name="sideButtons">What other screens add to this tab: they cover the whole page.</param>
    public static CvsNewLobby Template(LobbyBackdrop backdrop, params ReadOnlySpan<GameObject> sideButtons)
    {
        // The component has to exist before its children, because building them binds its fields
        // and hands out its methods as click handlers.
        var tab = Ui.Group().Named(nameof(CvsNewLobby)).GameObject.Add<CvsNewLobby>();
        (tab._imgHardBg, tab._goBgFxNormal, tab._goBgFxHard) = (backdrop.HardWash, backdrop.Fireflies, backdrop.Embers);
        // The locked plate and the battle button share one place; RefreshStageUI shows one and
        // hides the other. The side buttons are added last, after the tab's own widgets.
        return tab.With(
            Camp().At(0, LobbyBackdrop.GroundY),
            HeroFigure.Template(2.05f).At(-348, LobbyBackdrop.GroundY).Bind(out tab._hero),
            tab.StageCard().At(CardX, 18),
            Ui.Frame(Theme.Toned("button", Tone.Grey), 300, 84).At(CardX, -284).Bind(out tab._goLockedPlate)
                .With(Ui.Row(8, Ui.Icon("menu/lock", 46), Ui.Text("Lobby_Locked", 34)).At(0, 6)),
            tab.BattleButton().At(CardX, -284),
            tab.ModeAndBonusTiles(),
            tab.OfferTiles()).With(sideButtons);
    }

    /// <summary>
    /// Positions are measured from the ground line, since the area has no size and Template places
    /// it at GroundY.
    /// </summary>
    private static UiRect Camp()
    {
        var fire = Color.Hex(0xff9a24);
        // Glow and flame pulse with different periods, 0.7 and 0.45, so they do not swell in step.
        // The flame is pivoted at its bottom and so grows upward from the pit.
        return Ui.Area(0, 0,
            Ui.Picture("pictures/lobby/tent", 336, 200).At(578, 92),
            Ui.Glow(340, fire.WithAlpha(0.42f)).Set(glow => glow.Additive = true).Plus(new IdleMotion { Pulse = 0.06f, Period = 0.7f }).At(392, 40),
            Ui.Picture("pictures/lobby/flame", 76, 100).Pivoted(Anchor.Bottom).Plus(new IdleMotion { Pulse = 0.07f, Period = 0.45f }).At(392, 2),
            ParticleView.Of(new Emitter("fx/ember")
            {
                Rate = 7, Life = (0.8f, 1.5f), Area = new Vector2(0.4f, 0.1f), Direction = (75, 105), Speed = (0.5f, 1),
                Size = (0.06f, 0.13f), Spin = (-120, 120), Color = Color.Hex(0xffd24a), EndColor = fire,
            }).At(392, 60),
            Ui.Picture("pictures/lobby/fire_pit", 116, 46).At(392, 4));
    }

    /// <summary>
    /// Column and row go through TileSlot: column 1, row 0 lands at (474, 224), and column 0, row 2
    /// at (578, 12).
    /// </summary>
    private static Button Tile(string icon, string? key, Action onClick, int column, int row) =>
        Ui.TileButton(icon, key, onClick).At(TileSlot(column, row).X, TileSlot(column, row).Y);

    private Image StageCard()
    {
        // The window fits a selected cell exactly: 420 by 272 at scale 1.1 gives 462 by 299.2.
        // Changing SelectedScale resizes the window too.
        const float WindowWidth = CellStage.Width * CellStage.SelectedScale;
        const float WindowHeight = CellStage.Height * CellStage.SelectedScale;
        const float WindowY = 58;

        // The cells are made before the carousel, which takes them as its row. Their order here
        // becomes their sibling index, and with it their stage number.
        _goStageCells = [.. StageScenery.Stages.Select(_ => CellStage.Template())];
        _mscroll = Ui.Carousel(WindowWidth, WindowHeight, Ui.Row(0, [.. _goStageCells]));
        // The carousel reports an index, and OnSelectionChange gets the cell and reads the index
        // back from its place in the row.
        _mscroll.OnSelected = index => OnSelectionChange(_goStageCells[index]);

        // The arrows read _selectedCellIndex when clicked, not when built. They do not check the
        // ends of the list; OnSelectionChange disables them there.
        return Ui.Panel(516, 474).With(
            Ui.Window(WindowWidth, WindowHeight, Ui.Wash(Theme.Night), _mscroll).At(0, WindowY),
            Ui.Ribbon(null, 440, out _txtStageName).Pin(Anchor.Top, 0, -14),
            Ui.Tag(Tone.Gold, null, 116, out _txtStageTitle).Pin(Anchor.Top, 0, 24).Scaled(0.9f),
            Ui.ArrowButton(false, () => _mscroll.ScrollTo(_selectedCellIndex - 1)).At(-254, WindowY).Bind(out _btnPrevious),
            Ui.ArrowButton(true, () => _mscroll.ScrollTo(_selectedCellIndex + 1)).At(254, WindowY).Bind(out _btnNext),
            Ui.Icon("menu/trophy", 48).At(-202, -125),
            Ui.Bar(Tone.Violet, 340, 32).Set(bar => bar.Fill.Color = Color.Hex(0xa8a0d8)).At(2, -125).Bind(out _sldBestWave)
                .With(Ui.Text(null, 19, 320).At(0, 1).Bind(out _txtBestWave)),
            Ui.Pressable(Ui.Icon("boxes/chest", 62), () => CvsLobby.instance?.OnClickStageRwd())
                .Named("StageRewards").At(198, -123).Bind(out _goStageRewardBtn),
            DifficultySwitch().At(0, -183).Bind(out _btnDiffMode));
    }

    /// <summary>
    /// The knob lies over one of two captions, KnobTravel left or right of the middle, and carries
    /// the name of the current mode itself. RefreshStageUI moves it; a click only calls
    /// OnClickDiffMode.
    /// </summary>
    private Button DifficultySwitch() => Ui.Pressable(
        Ui.Inset(340, 56).Named("Difficulty").With(
            Ui.Text("NormalMode_NewLobby", Theme.BodySize, 150).At(-KnobTravel, 0),
            Ui.Row(6, Ui.Icon(null, 32).Bind(out _imgHardMark), Ui.Text().Bind(out _txtHardModeBtn)).At(KnobTravel - 4, 0),
            Ui.Frame(_sprNormalBtn, 166, 50).Set(knob => knob.BorderScale = 0.7f).Bind(out _imgDiffKnob)
                .With(Ui.Text(null, Theme.BodySize, 146).At(0, 4).Bind(out _txtBtnDiffMode))),
        OnClickDiffMode);

    /// <summary>
    /// The energy label starts without text and gets the stage's cost from RefreshStageUI.
    /// </summary>
    private Button BattleButton() => Ui.Button(Tone.Gold, OnClickBattle, 376, 110,
            Ui.Text("Lobby_Battle", 50).Set(label => label.MaxWidth = 210),
            Ui.Shape("ui/rounded", 108, 52, Color.Hex(0xb36a18)).With(
                Ui.Icon("currency/energy", 46).At(-26, 0),
                Ui.Text(null, 30, 50).At(21, 0).Bind(out _txtEnergy)))
        .Named("StartBattle").With(Ui.Sparkle(40).Pin(Anchor.TopLeft, 14, -8)).Bind(out _btnBattleStart);

    /// <summary>
    /// The popups are looked up at the click, because the scene binds them after the tiles are
    /// built. A popup that is not bound makes the click do nothing.
    /// </summary>
    private UiRect ModeAndBonusTiles() => Ui.Group(
        Tile("menu/skull", "Lobby_Boss", OnClickBossMode, 1, 0),
        Tile("menu/infinite", "Lobby_Infinite", OnClickInfiMode, 1, 1)
            .With(Ui.Icon("menu/lock", 38).Pin(Anchor.TopRight, -10, -10).Bind(out _goInfiModeLock)),
        Tile("menu/pass", null, () => _goSeasonPassPopup?.SetActive(true), 0, 1).Named("SeasonPass").With(
            Ui.Text(null, 14, 100).Sized(100, 38).Pin(Anchor.Bottom, 0, 10).Bind(out _txtVessikPassSeason),
            Ui.Tag(Tone.Violet, null, 54, out _txtVessikPassWave).Pin(Anchor.TopLeft, 14, -6).Scaled(0.8f),
            Ui.Badge().Bind(out _goVessikPassReward)),
        Tile("menu/daily", "Lobby_Daily", () => _goWeekRewardPopup?.SetActive(true), 0, 2).With(Ui.Badge().Bind(out _goWeekRewardNoti)));

    /// <summary>
    /// The offers start hidden, and the refresh methods show those that are available. The daily
    /// pack's own label is kept as the field that shows its countdown.
    /// </summary>
    private LayoutGroup OfferTiles() => Ui.Grid(3, 14,
            UIEventPack.Template().Hidden().Bind(out _uiEventPack),
            UIHeroPackage.Template().Hidden().Bind(out _uiHeroPack),
            Ui.TileButton("menu/gift", null, () => _popupDailyPack?.GameObject.SetActive(true)).Named("DailyPack").Hidden()
                .Set(tile => _txtDailyPackRemain = tile.Label!).Bind(out _goDailyPack),
            Ui.TileButton("menu/crown", "Lobby_StagePack", () => _popupStagePack?.GameObject.SetActive(true)).Hidden().Bind(out _goStagePack))
        .Pivoted(Anchor.TopLeft).Pin(Anchor.TopLeft, 146, -92);
}
