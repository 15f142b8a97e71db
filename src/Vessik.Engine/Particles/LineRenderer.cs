using System.Runtime.InteropServices;

namespace Vessik.Engine;

/// <summary>A line through points of the world: a beam, an aiming line, a chain of lightning.</summary>
public sealed class LineRenderer : Renderer
{
    public LineRenderer() => Layer = SortingLayer.Effect;

    public List<Vector2> Points { get; } = [];

    /// <summary>Stretched from the first point to the last.</summary>
    public Sprite Sprite { get; set; } = Sprites.Get("fx/beam");

    public float Width { get; set; } = 0.2f;

    /// <summary>The share of the width that is drawn again in white.</summary>
    public float Core { get; set; }

    public bool Additive { get; set; }

    /// <summary>Makes it run from one point to another: straight, or with <paramref name="jag"/> as lightning of that breadth.</summary>
    public void Connect(Vector2 from, Vector2 to, float jag = 0)
    {
        const float KinkSpacing = 0.45f;
        var stretches = jag > 0 ? Math.Max(2, (int)(Vector2.Distance(from, to) / KinkSpacing)) : 1;
        var across = (to - from).Normalized().Rotated(90) * jag;
        Points.Clear();
        Points.Add(from);
        for (var i = 1; i < stretches; i++)
            Points.Add(Vector2.Lerp(from, to, (float)i / stretches) + across * Rand.Cosmetic.Between(0.1f, 1) * (i % 2 == 0 ? 1 : -1));
        Points.Add(to);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 view)
    {
        var points = CollectionsMarshal.AsSpan(Points);
        Ribbon.Draw(list, Sprite, points, (Width, Width), view, new Look(Color, Additive: Additive), Color);
        if (Core <= 0)
            return;
        var white = Color.White.WithAlpha(Color.A);
        Ribbon.Draw(list, Sprite, points, (Width * Core, Width * Core), view, new Look(white, Additive: Additive), white);
    }
}
