namespace Vessik.Game;

/// <summary>The slot-machine reel that names the next hazard. The battle stands still while it spins.</summary>
public sealed class FxUiGimmick : Component
{
    private const float Pitch = 119;
    private const int CellsBeforeResult = 20;
    private const float SpinSeconds = 3;
    private const float RestSeconds = 0.3f;
    private const float Tolerance = 0.5f;

    /// <summary>Which of the reel's children rests in the window's middle.</summary>
    private const int ResultChild = 3;

    /// <summary>From top to bottom. With this order, a spin of n cells ends on number n.</summary>
    private static readonly int[] CellNumbers = [2, 1, 0, 4, 3];

    public GameObject _goCvs = null!;

    private GameObject[] _tsCell = [];
    private Vector2[] _startPos = [];

    /// <summary>A cell that sinks to this height in the window comes round to the top.</summary>
    private Vector2 _endPos;

    public static FxUiGimmick Template()
    {
        var reel = Ui.Area(0, 0).Named("Reel").GameObject.Add<FxUiGimmick>();
        reel._tsCell = [.. CellNumbers.Select((number, place) => Cell(number).At(0, (CellNumbers.Length / 2 - place) * Pitch).GameObject)];
        reel._startPos = Array.ConvertAll(reel._tsCell, cell => cell.LocalPosition);
        reel._goCvs = Ui.Screen("CvsGimmick", Layers.Battle + 2).Hidden().Plus(new UIFadeFx()).With(
            Ui.Dimmer(),
            Ui.Sunburst(900, Theme.Bad.WithAlpha(0.35f)),
            Ui.Panel(520, 410).At(0, -10).Plus(new PopIn()).With(
                Ui.Inset(440, 310).At(0, -16).With(
                    Ui.Group(reel.With(reel._tsCell)).Stretched(6).Masked(),
                    Ui.Shape("ui/fade", 428, 90, Theme.Night).Pin(Anchor.Bottom, 0, 50),
                    Ui.Shape("ui/fade", 428, 90, Theme.Night).Pin(Anchor.Top, 0, -50).Turned(180),
                    Ui.Area(420, Pitch - 6, Ui.Selection())),
                Ui.Picture("ui/mark_arrow", 46, 46).Tinted(Theme.Gold).At(-226, -16),
                Ui.Picture("ui/mark_arrow", 46, 46).Tinted(Theme.Gold).At(226, -16).Mirrored(),
                Ui.Ribbon("Gimmick_Title", 420, out _).Pin(Anchor.Top, 0, -12)));
        return reel;
    }

    /// <param name="cellIdx">The number to stop on; -1 leaves it to chance.</param>
    public void Init(int cellIdx)
    {
        GameObject.LocalPosition = Vector2.Zero;
        for (var i = 0; i < _tsCell.Length; i++)
        {
            (_tsCell[i].LocalPosition, _tsCell[i].SiblingIndex) = (_startPos[i], i);
        }

        _endPos = _startPos[^1];
        _goCvs.SetActive(true);
        Time.Scale = 0;
        var number = cellIdx == ZvBattle.NoGimmick ? Rand.Range(0, _tsCell.Length) : cellIdx;
        Tween.Sequence().InRealTime().Targeting(this)
            .Then(GameObject.TweenLocalY((number + CellsBeforeResult) * -Pitch, SpinSeconds))
            .Then(static () => ZwSound.instance?.PlaySingleEff("SkillSelect"))
            .Wait(RestSeconds)
            .Then(() => _goCvs.Require<UIFadeFx>().FadeOut(Report));
    }

    /// <summary>Takes the reel away without choosing, so that the battle does not go on: the run has ended.</summary>
    public void Stop()
    {
        Tween.Kill(this);
        Tween.Kill(_goCvs.Require<UIFadeFx>()._cg);
        _goCvs.SetActive(false);
    }

    protected override void LateUpdate()
    {
        var cells = GameObject.Children;
        while (cells[^1] is var lowest && GameObject.LocalPosition.Y + lowest.LocalPosition.Y <= _endPos.Y + Tolerance)
        {
            lowest.LocalPosition = cells[0].LocalPosition + new Vector2(0, Pitch);
            lowest.SiblingIndex = 0;
        }
    }

    private static Image Cell(int number)
    {
        var gimmick = Hazards.OnReel[number];
        return Ui.Card(410, Pitch - 12).Named(number.ToString()).With(
            Ui.Glow(150, Theme.Bad.WithAlpha(0.5f)).At(-140, 0),
            Ui.Icon(Hazards.IconOf(gimmick), 92).At(-140, 1),
            Ui.Heading($"Gimmick_{gimmick}", 270).Tinted(Theme.Gold).AlignLeft().At(55, 24),
            Ui.Paragraph($"Gimmick_{gimmick}_Desc", 270, 46, Theme.CaptionSize).AlignLeft().At(55, -17));
    }

    private void Report()
    {
        Time.Scale = 1;
        ZvBattle.instance.NextObj(int.Parse(GameObject.Children[ResultChild].Name));
    }
}
