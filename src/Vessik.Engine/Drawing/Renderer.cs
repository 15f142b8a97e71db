namespace Vessik.Engine;

/// <summary>The world's layers, back to front. The interface lies above them all.</summary>
public enum SortingLayer
{
    Backdrop,
    Default,
    Unit,
    Effect,
    Foreground,
    Top,
}

/// <summary>Something drawn in the world, by layer, then order, then the order of being shown.</summary>
public abstract class Renderer : Component, ITinted
{
    private readonly Roster<Renderer>.Seat _seat;

    protected Renderer() => _seat = new(this);

    public SortingLayer Layer { get; set; } = SortingLayer.Default;
    public int Order { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>From a sprite's pixels to world units.</summary>
    protected static Matrix3x2 PixelsToUnits => Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit);

    /// <param name="view">From the world to the screen.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 view);

    protected override void OnShown() => World.Current.Service<WorldPainter>().Renderers.Add(_seat);

    protected override void OnHidden() => _seat.Leave();
}

internal sealed class WorldPainter : IStepper
{
    private readonly List<long> _keys = [];

    public WorldPainter() => World.Current.Provide(new Sweeper(Renderers));

    public Phase Phase => Phase.DrawWorld;
    public Roster<Renderer> Renderers { get; } = new();

    public void Step()
    {
        // Layer, order and index packed into one number make the sort stable and free of allocation.
        _keys.Clear();
        for (var i = 0; i < Renderers.Count; i++)
        {
            if (Renderers[i] is { } renderer)
                _keys.Add((long)renderer.Layer << 56 | (renderer.Order - (long)int.MinValue) << 24 | (uint)i);
        }
        _keys.Sort();

        var view = Camera.View;
        foreach (var key in _keys)
            Renderers[(int)(key & 0xffffff)]!.Draw(World.Current.DrawList, view);
    }

    /// <summary>Closes the roster's gaps also in the frames that are not drawn.</summary>
    private sealed class Sweeper(Roster<Renderer> renderers) : IStepper
    {
        public Phase Phase => Phase.EndOfFrame;

        public void Step() => renderers.Compact();
    }
}
