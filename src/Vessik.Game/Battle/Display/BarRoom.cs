namespace Vessik.Game;

/// <summary>
/// Lays out the hit-point bars of a world once a frame, after everything has moved. The hero's bar keeps its place; every
/// other bar stays in view and below the battle screen's bars, and steps up a row where it would cover one laid out before
/// it. A bar that finds no free row keeps to its unit and drops its number, so that numbers never run into each other.
/// </summary>
public sealed class BarRoom : IStepper
{
    /// <summary>Kept free at the sides of the view.</summary>
    private static readonly Edges EdgeMargin = new(0.06f, 0);

    private readonly List<HpBar> _bars = [];
    private readonly List<Box> _taken = [];
    private readonly List<(HpBar Bar, Box Box)> _laid = [];
    private readonly Comparison<HpBar> _byNearness;
    private float _heroX;

    public BarRoom() => _byNearness = ByNearness;

    public static BarRoom Current => World.Current.Service<BarRoom>();

    /// <summary>The bars drawn in the last layout, with what each covers: its frame and its number.</summary>
    public IReadOnlyList<(HpBar Bar, Box Box)> Laid => _laid;

    public Phase Phase => Phase.Layout;

    public void Add(HpBar bar)
    {
        if (!_bars.Contains(bar))
            _bars.Add(bar);
    }

    public void Remove(HpBar bar) => _bars.Remove(bar);

    public void Step()
    {
        _taken.Clear();
        _laid.Clear();
        Box? room = Camera.Main is { } camera ? EdgeMargin.Inside(BattleView.BelowTheBars(camera)) : null;

        // The hero's first, then those nearest to him, who matter most to the player.
        _heroX = 0;
        foreach (var bar in _bars)
        {
            if (bar.IsHeros)
                _heroX = bar.GameObject.X;
        }

        _bars.Sort(_byNearness);
        foreach (var bar in _bars)
        {
            if (bar.IsDrawn)
            {
                var box = bar.Arrange(room, _taken);
                _taken.Add(box);
                _laid.Add((bar, box));
            }
        }
    }

    private int ByNearness(HpBar a, HpBar b) => a.IsHeros != b.IsHeros ? (a.IsHeros ? -1 : 1) : Nearness(a).CompareTo(Nearness(b));

    // Ties go by side, so that two bars at one distance keep their order from frame to frame.
    private (float, float) Nearness(HpBar bar) => (MathF.Abs(bar.GameObject.X - _heroX), bar.GameObject.X);
}
