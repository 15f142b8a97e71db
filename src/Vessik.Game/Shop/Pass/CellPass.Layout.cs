/*
 * Builds one wave of the pass track: the line and wave tag in the middle, the free slot above and
 * the paid slot below. The template stores the parts that change in the cell's fields and in its
 * two Side objects, and CellPass.Show later switches them on and off.
 */
namespace Vessik.Game;

public sealed partial class CellPass
{
    /// <summary>From the track's line to the middle of each lane.</summary>
    public const float LaneY = 104;

    private const float Width = 140;
    private const float SlotSize = 124;

    /// <summary>
    /// The dark and gold wave tags lie on the same spot, as do the dark and gold lines. Show turns
    /// the gold ones on for a wave that has been reached.
    /// </summary>
    public static CellPass Template()
    {
        var cell = Ui.Area(Width, 360).GameObject.Add<CellPass>();
        return cell.With(
            Ui.Frame(Sprites.White, Width, 16).Tinted(Theme.Ink),
            Ui.Frame(Sprites.White, Width, 8).Tinted(Theme.Gold).Bind(out cell.goLineActive),
            Ui.Frame("ui/tag_dark", 76, 36).Bind(out cell.goWaveGetOff),
            Ui.Frame("ui/tag_gold", 76, 36).Bind(out cell.goWaveGetOn),
            cell.textWaveCount = Ui.Text(null, 21, 52),
            cell.Slot(FreeSide, grade: 2).At(0, LaneY),
            cell.Slot(PaidSide, grade: 4).At(0, -LaneY + 12));
    }

    /// <summary>
    /// The index picks the Side to fill and is also kept by the claim button, so a press claims the
    /// reward of its own lane. Lock, check and claim button are all created here; Side.Show decides
    /// which are seen, and never shows check and claim button together.
    /// </summary>
    private Image Slot(int index, int grade)
    {
        var side = _sides[index];
        return Ui.Cell(SlotSize, out side.Icon, out side.Amount).Set(frame => frame.Sprite = Theme.GradeFrame(grade)).With(
            Ui.Icon("menu/lock", 46).Pin(Anchor.TopLeft, 16, -16).Bind(out side.Lock),
            Ui.Shape("ui/rounded", 0, 0, Theme.Night.WithAlpha(0.62f)).Stretched(4).With(Ui.Icon("menu/check", 76)).Bind(out side.Checked),
            Ui.Pressable(Ui.Group(Ui.Selection(), Ui.Tag(Tone.Green, "CvsPost_btnRec", 92, out _).Blocking().Pin(Anchor.Bottom, 0, -2)), () => OnClickAcquire(index))
                .Named(index == FreeSide ? "ClaimFree" : "ClaimPaid").Bind(out side.Get));
    }
}
