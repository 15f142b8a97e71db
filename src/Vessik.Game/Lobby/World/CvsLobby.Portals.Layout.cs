/*
 * Builds the portal screen as a hidden tree and keeps the parts that change later in fields.
 * Portals lays out the backdrop, the portals, the effects root, the hero, the stage panel, the
 * shade and the touch blocker, in that order. The presses of the portals and of the panel's two
 * buttons lead to the handlers that choose a stage, switch its difficulty and enter it. Those
 * handlers read the fields bound here, so Portals has to run before SetActiveStage or a refresh.
 */
namespace Vessik.Game;

public sealed partial class CvsLobby
{
    private const float GroundY = -150;

    /// <summary>
    /// Five slots, with the infinite portal's light last, at index 4. Portal fills them, and
    /// RefreshStagePotalDiff recolours only the first four.
    /// </summary>
    private readonly Image[] _imgPortalLights = new Image[InfinitePortal + 1];
    private GameObject[] _tsStagePosList = [];
    private GameObject _goPortals = null!;
    private GameObject _goStageInfo = null!;
    private GameObject _goPotalFxRoot = null!;
    private GameObject _goTouchLock = null!;
    /// <summary>
    /// Bound in Template rather than in Portals: the group of side buttons, which FadeOutLobby
    /// fades and then deactivates.
    /// </summary>
    private GameObject _goInterface = null!;
    private Image _imgShade = null!;
    private GameObject _goEnergyConsumRoot = null!;
    private Label _txtEnergyConsumCnt = null!;
    private Label _txtTitleStage = null!;
    private Label _txtBaseStage = null!;
    private Label _txtHardDesc = null!;
    private Button _btnDiff = null!;
    private HeroFigure _hero = null!;

    /// <summary>Covers the battle tab's own choice of stages.</summary>
    private UiRect Portals()
    {
        // Built ahead of the group because the array is handed to it below, and later gives the
        // hero and the swirl their positions by portal index.
        _tsStagePosList = Ui.Repeat(InfinitePortal + 1, Portal);
        return Ui.Group(Ui.Frame(StageScenery.Backdrop("stage1"), 0, 0).Stretched().Blocking()).Hidden().Bind(out _goPortals)
            .With(_tsStagePosList)
            .With(
                Ui.Group().Named("PortalEffects").Bind(out _goPotalFxRoot),
                HeroFigure.Template(1.1f).At(-450, GroundY).Bind(out _hero),
                StageInfo().At(-40, 186).Scaled(0.9f).Bind(out _goStageInfo),
                Ui.Wash(Theme.Night.WithAlpha(0)).Bind(out _imgShade),
                Ui.Blocker().Hidden().Bind(out _goTouchLock));
    }

    /// <summary>
    /// The index counts from 0, while the number and the object's name show index + 1. Portals
    /// stand 170 apart, from x = -340 for index 0 to x = 340 for index 4, at y = -150 + 110 = -40.
    /// </summary>
    private GameObject Portal(int index) => Ui.Pressable(
        Ui.Area(140, 220,
            Ui.Glow(280, Palette.Holy.Body).Bind(out _imgPortalLights[index]),
            Ui.Shape("ui/circle", 124, 200, Theme.Night.WithAlpha(0.55f)),
            index == InfinitePortal ? Glimpses() : Ui.Area(0, 0),
            Ui.Shape("fx/swirl", 124, 200, Theme.Lilac.WithAlpha(0.5f)),
            Ui.Shape("ui/ring", 144, 222, Theme.Lilac).Plus(new IdleMotion { Pulse = 0.03f, Period = 1.6f }),
            index == InfinitePortal ? Ui.Icon("menu/infinite", 80) : Ui.Literal($"{index + 1}", 64)),
        () => OnClickPortal(index)).Named($"Portal{index + 1}").At(-340 + 170 * index, GroundY + 110);

    /// <summary>The infinite waves pass through every stage: their portal glimpses one after another.</summary>
    private static UiRect Glimpses()
    {
        // The largest window that fits the portal's oval; its corners fade into the dark.
        const float Width = 88;
        const float Height = 140;
        // Keeps the screen's proportions at the window's height: on a 16:9 screen the picture is
        // about 249 wide, and the mask cuts it to 88.
        var picture = Ui.Frame(StageScenery.Backdrop("stage1"), Height * Screen.Width / Screen.Height, Height).Tinted(Color.White.WithAlpha(0.5f));
        var cycle = picture.GameObject.Add(new PotalChangeMap { _sprRenderMap = picture });
        // Filled after the component exists, because the number of stages is read from the
        // component itself.
        cycle._sprMapList = [.. Enumerable.Range(1, cycle._mapMaxIdx).Select(stage => StageScenery.Backdrop($"stage{stage}"))];
        return Ui.Area(Width, Height, picture, Ui.Frame("pictures/lobby/portal_window", Width, Height)).Masked();
    }

    /// <summary>
    /// The null texts are filled by RefreshStageInfo and the refreshes it calls, so the panel has
    /// nothing to say until a stage is chosen.
    /// </summary>
    private Image StageInfo() => Ui.Panel(560, 220).With(
        Ui.Ribbon(null, 340, out _txtTitleStage).Pin(Anchor.Top, 0, -12),
        Ui.Text(null, 26, 480).At(0, 42).Bind(out _txtBaseStage),
        Ui.Caption(null, 500).At(0, 8).Bind(out _txtHardDesc),
        Ui.Row(16,
            Ui.Button(Tone.Blue, "CvsLobby_txtDiff_Normal", OnClickDiff, 190, 70).Named("PortalDifficulty")
                .Plus(new BtnEffect { _clip = "NextStage" }).Bind(out _btnDiff),
            Ui.Button(Tone.Gold, FxPotalEnter, 290, 70,
                Ui.Text("Lobby_Battle", 32),
                Ui.Amount("currency/energy", 24, out _, out _txtEnergyConsumCnt).Bind(out _goEnergyConsumRoot)).Named("EnterPortal")).At(0, -54));
}
