using SkiaSharp;

namespace Vessik.Engine;

/// <summary>
/// A picture that can be painted at any size. The game only handles its measurements; whoever shows a draw list has it
/// painted, at the real pixel scale, so a headless run never rasterises anything.
/// </summary>
/// <param name="bounds">In screen pixels at natural size, y up, with the pivot at the origin.</param>
/// <param name="paint">Paints in the units of <paramref name="bounds"/> but with y down. May be called on a worker thread.</param>
public sealed class Sprite(string name, Box bounds, Action<SKCanvas> paint)
{
    public string Name { get; } = name;
    public Box Bounds { get; } = bounds;
    public Vector2 Size => Bounds.Size;

    /// <summary>The margins that keep their size when the sprite is stretched as a frame; none for a plain picture.</summary>
    public Edges Border { get; init; }

    public void Paint(SKCanvas canvas) => paint(canvas);

    public override string ToString() => Name;
}
