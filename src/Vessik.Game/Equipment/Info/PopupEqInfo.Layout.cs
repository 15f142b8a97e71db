/*
 * Builds the piece dialog: heading, stat lines, level-up row and actions on the left, the gem
 * board with its locks on the right. Template creates the board and the dismantling dialog and
 * connects their callbacks before it lays out the parts. The builder methods fill the fields and
 * lists which ShowEqDetail and the refresh methods later write to, so those can run only after
 * Template. List positions carry meaning: a stat line, a gem colour or a socket is found again by
 * its index.
 */
namespace Vessik.Game;

public sealed partial class PopupEqInfo
{
    private const float ColumnWidth = 548;
    /// <summary>
    /// Four lines of 47 with gaps of 4 take 200 of the inset's 218, which leaves 9 above and 9
    /// below.
    /// </summary>
    private const int StatLines = 4;

    /// <summary>The equip button, for the tutorials to point at.</summary>
    public GameObject tsFitBtn = null!;

    /// <summary>
    /// Indexed by the line number that RefreshStatsText passes to ShowStat: 0 and 1 are the main
    /// options, 2 and 3 the sub options.
    /// </summary>
    private readonly List<Label> txtStatsList = [];
    private readonly List<Label> txtGemStatsList = [];
    /// <summary>
    /// This list and the two below it share the socket number, from 0, as their index, so Lock must
    /// add to all three.
    /// </summary>
    private readonly List<Label> txtGemLockDesc = [];
    private readonly List<GameObject> goGemLockDesc = [];
    private readonly List<GameObject> gemLockList = [];
    private GameObject goBtnFit = null!;
    private GameObject goBtnUnFit = null!;
    private GameObject goLevelUpFx = null!;
    private GameObject goSocketHint = null!;
    private Image imgEqThum = null!;
    private Image imgGradeBg = null!;
    private Image gradeGlow = null!;
    private Image imgScroll = null!;
    private Button imgLevelUpBtn = null!;
    private Button imgDestroyBtn = null!;
    private Slider levelBar = null!;
    private Label txtLevel = null!;
    private Label txtScrollCnt = null!;
    private Label txtLvUpNeedPwd = null!;
    private Label txtOwnedPowder = null!;
    private Label txtGrade = null!;
    private Label txtName = null!;

    public static PopupEqInfo Template(CvsEquip screen) => Dialog.Frame<PopupEqInfo>(1232, 676, "EqInfo_Title", popup =>
    {
        popup.cvsEquip = screen;
        // Created before the array below, which places the board and hangs the gem sums and the
        // locks on it.
        popup.popupItem = PopupItem.SocketTemplate();
        // Lets the board have the sums beside it redrawn from the gems it holds at that moment.
        popup.popupItem.OnGemFit = popup.RefreshGemStatsText;
        popup.popupItem.SaveWhileOpen = popup.SaveSocketsWhileOpen;
        popup.popupEqDestroy = PopupEqDestroy.Template();
        popup.popupEqDestroy.OnDestroyEq = popup.OnDestroyEq;
        return
        [
            popup.Heading().At(-312, 196),
            Ui.Inset(ColumnWidth, 218).At(-312, 0).With(Ui.Column(4, Ui.Repeat(StatLines, popup.StatLine)).Pivoted(Anchor.Top).Pin(Anchor.Top, 0, -9)),
            popup.LevelUpRow().At(-312, -170),
            popup.Actions().At(-312, -268),
            popup.popupItem.At(282, -2).With(popup.GemStats().At(210, 240)).With(Ui.Repeat(PieceRules.MaxSockets, popup.Lock)),
        ];
    }, style: DialogStyle.NoFade);

    /// <summary>
    /// Icon, grade frame, name and level are filled in by ShowEqDetail. The burst and the arrows
    /// sit in one hidden area, so that ShowLevelGained can replay them together and Hide can switch
    /// them off together.
    /// </summary>
    private UiRect Heading() => Ui.Area(ColumnWidth, 170,
        Ui.Glow(270, Color.White).At(-190, 0).Plus(new IdleMotion { Pulse = 0.06f, Period = 2.4f }).Bind(out gradeGlow),
        Ui.Frame(Theme.GradeFrame(0), 164, 164).At(-190, 0).Bind(out imgGradeBg).With(Ui.Icon(null, 124).At(0, 2).Bind(out imgEqThum)),
        Ui.Text(null, 34, 360).AlignLeft().At(88, 42).Bind(out txtName),
        Ui.Text(null, 24, 360).AlignLeft().At(88, 2).Bind(out txtGrade),
        Ui.Bar(Tone.Gold, 360, 36).At(88, -46).Bind(out levelBar).With(txtLevel = Ui.Text(null, 21, 300).At(0, 1)),
        Ui.Area(0, 0, EquipLook.Burst(Theme.Gold, 2.2f).Set(burst => burst.GameObject.SetActive(true)), ParticleView.Of(new Emitter("fx/arrow_up")
        {
            Rate = 22, Duration = 0.5f, Life = 0.7f, Area = new Vector2(1.6f, 0.8f), Direction = 90, Speed = (1, 2), Size = (0.2f, 0.34f),
            Color = Theme.Good,
        })).At(-190, 0).Hidden().Bind(out goLevelUpFx));

    /// <summary>The two main options come first; the others are the gifts of the higher grades.</summary>
    private GameObject StatLine(int line)
    {
        var width = ColumnWidth - 20;
        // Added before the list is read by index below, so the lines have to be built in order
        // from 0. The text starts at 56 and is 458 wide, so it ends at 514 in a line of 528.
        txtStatsList.Add(Ui.Text(null, line == 0 ? 26 : 20, width - 70).AlignLeft().Pivoted(Anchor.Left).Pin(Anchor.Left, 56));
        return Ui.Shape("ui/rounded", width, 47, Theme.Lilac.WithAlpha(0.1f)).With(
            (line < 2 ? Ui.Shape("ui/sparkle", 26, 26, Theme.Sky) : Ui.Icon("menu/star", 30)).Pin(Anchor.Left, 28),
            txtStatsList[line]);
    }

    /// <summary>
    /// The scroll icon, the scroll count and the powder price stay empty until ShowLevel fills them
    /// for the piece's type and level.
    /// </summary>
    private Image LevelUpRow() => Ui.Card(ColumnWidth, 108).With(
        Ui.Icon(null, 68).At(-226, 3).Bind(out imgScroll),
        Ui.Paragraph(null, 170, 60, 20).AlignLeft().At(-100, 3).Bind(out txtScrollCnt),
        Ui.Button(Tone.Green, OnClickLevelUp, 250, 86, Ui.Column(-4,
            Ui.Text("EqInfo_LevelUp", 25),
            Ui.Amount("currency/powder", 20, out _, out txtLvUpNeedPwd))).Named("LevelUpPiece").At(138, 1).Bind(out imgLevelUpBtn));

    /// <summary>
    /// The equip and unequip buttons share one place; ShowEqDetail shows one and hides the other,
    /// depending on whether the piece is worn.
    /// </summary>
    private UiRect Actions() => Ui.Area(ColumnWidth, 72,
        Ui.Counter("currency/powder", 124, out txtOwnedPowder).At(-190, 2),
        Ui.IconButton(Tone.Red, "menu/hammer", "EqInfo_Dismantle", OnClickDistroy, out _, 190, 60).At(-22, 0).Bind(out imgDestroyBtn),
        Ui.Button(Tone.Gold, "PopupItem_txtEq", OnClickEquipmentFit, 190, 72).At(179, 0).Bind(out goBtnFit).Bind(out tsFitBtn),
        Ui.Button(Tone.Blue, "EqInfo_Unequip", OnClickEquipmentUnFit, 190, 72).At(179, 0).Bind(out goBtnUnFit));

    private Image GemStats()
    {
        // RefreshGemStatsText pairs line i with gem colour i + 1, so the lines must be added in
        // the order of the colours.
        for (var color = Item.Red; color <= Item.Green; color++)
            txtGemStatsList.Add(Ui.Text(null, 16, 164).Sized(164, 19).AlignLeft().Tinted(EquipLook.GemColor(color)));
        // The sums and the hint lie in the same inset. The hint shows while the board holds no
        // gem, when the sums are all hidden.
        return Ui.Inset(186, 92).With(
            Ui.Column(0, [.. txtGemStatsList]),
            Ui.Paragraph("EqInfo_SocketHint", 160, 72, 17).Tinted(Theme.Lilac).Bind(out goSocketHint));
    }

    private GameObject Lock(int socket)
    {
        // Takes the place from the board itself, so that a lock covers its socket; the locks are
        // the board's children and share its coordinates.
        var (place, size) = (PopupItem.SocketPlace(socket), PopupItem.SocketSize);
        var shut = Ui.Area(size, size, Ui.Frame("ui/socket", size, size).Tinted(Color.Hex(0x70689a)), Ui.Icon("menu/lock", 44));
        // A tap on the lock opens its note, and a tap on the lock or the note closes it, both
        // through the same toggle. Object names count from 1: socket 0 is "Lock1".
        gemLockList.Add(Ui.Pressable(shut, () => ToggleLockDescription(socket)).Named($"Lock{socket + 1}"));
        goGemLockDesc.Add(Ui.Note(null, 340, 96, out var text).At(0, -96).Plus(new PopIn())
            .With(Ui.TapArea(() => ToggleLockDescription(socket))).Hidden());
        txtGemLockDesc.Add(text);
        // Reads back by index what was just added, which holds only if sockets are built in order
        // from 0.
        return Ui.Area(size, size, gemLockList[socket], goGemLockDesc[socket]).At(place.X, place.Y);
    }
}
