/*
 * Draws a talent as one of two stacked faces, a dim one with a question mark and a coloured one
 * with name and level. RefreshData picks the face from the account's talent level, while the name
 * is set once on creation. The cell decides nothing about a press: it raises TouchEvent with its
 * type and tip position, and the owner opens the tip. The highlight is switched from outside
 * through ShowHideSelect.
 */
namespace Vessik.Game;

/// <summary>One talent's medal on the wheel. It keeps its face hidden until the talent has a level.</summary>
public sealed class CellTalent : Component
{
    private const float Size = 124;

    private Label textName = null!;
    private Label textLevel = null!;
    private Image imageIcon = null!;
    private GameObject trInfoAnchor = null!;
    private GameObject goSelect = null!;
    private GameObject goOpen = null!;
    private GameObject goUnOpen = null!;

    public event Action<eTalentType, Vector2>? TouchEvent;

    public eTalentType Type { get; private init; }
    /// <summary>
    /// Read from an empty anchor placed at tipOffset from the medal's centre, so the tip's place
    /// follows the cell wherever the wheel puts it.
    /// </summary>
    public Vector2 InfoPos => trInfoAnchor.Position;
    /// <summary>
    /// The highlight object's active flag is the only record of selection; the roulette reads it to
    /// avoid picking the same cell twice running.
    /// </summary>
    public bool Select => goSelect.ActiveSelf;
    public Sprite? Icon => imageIcon.Sprite;

    /// <param name="tipOffset">Where its tip opens.</param>
    public static CellTalent Template(eTalentType type, Vector2 tipOffset)
    {
        var cell = new CellTalent { Type = type };
        // Icon names count from 0 and talents from 1, so talent 1 uses talent_0.
        var icon = $"talents/talent_{(int)type - 1}";
        var medal = Ui.Area(Size, Size,
            Ui.Sunburst(270, Theme.Gold).With(Ui.Glow(230, Color.White), Ui.Shape("ui/circle", Size + 16, Size + 16, Color.Hex(0xfff6c8)))
                .Hidden().Bind(out cell.goSelect),
            Ui.Group(
                Ui.Shape("ui/circle", 104, 104, Color.Hex(0x2a2054)),
                Ui.Icon(icon, 76).Set(image => image.Flood = Color.Hex(0x40347c)),
                Ui.Literal("?", 46).Tinted(Theme.Lilac),
                Ui.Picture("pictures/talents/medal", Size, Size).Tinted(Color.Hex(0x9088c8))).Bind(out cell.goUnOpen),
            Ui.Group(
                Ui.Shape("ui/circle", 104, 104, TalentLook.ColorOf(type)),
                Ui.Glow(120, Color.White.WithAlpha(0.6f)),
                Ui.Picture("pictures/talents/medal", Size, Size),
                cell.imageIcon = Ui.Icon(icon, 84).At(0, 3),
                Ui.Tag(Tone.Dark, null, 132, out cell.textName).At(0, -52),
                Ui.Frame("ui/pill", 70, 30).At(0, 58).With(cell.textLevel = Ui.Text(null, 18, 58).Tinted(Theme.Gold))).Bind(out cell.goOpen),
            Ui.Area(0, 0).At(tipOffset.X, tipOffset.Y).Bind(out cell.trInfoAnchor));
        Ui.Pressable(medal.Named($"Talent{type}").Plus(cell), cell.OnClickTalentCell);
        return cell;
    }

    public void Init() => textName.Text = TalentLook.GetConvertName(Type);

    public void RefreshData()
    {
        var level = TalentLook.LevelOf(Type);
        textLevel.Text = $"LV {level}";
        // Exactly one face shows for any level from 0 up. Both switches are needed, as the faces
        // are separate groups on the same spot.
        goOpen.SetActive(level > 0);
        goUnOpen.SetActive(level == 0);
    }

    public void ShowHideSelect(bool show) => goSelect.SetActive(show);

    public void OnClickTalentCell() => TouchEvent?.Invoke(Type, InfoPos);

    /// <summary>
    /// The name depends on the type alone, which Template sets before the cell is attached, so
    /// RefreshData need not touch it.
    /// </summary>
    protected override void OnCreated() => Init();
}
