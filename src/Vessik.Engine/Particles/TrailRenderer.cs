using System.Runtime.InteropServices;

namespace Vessik.Engine;

/// <summary>A tapering streak along the way its object has come. It starts empty whenever it is shown.</summary>
public sealed class TrailRenderer : AnimatedRenderer
{
    private const float ShortestStep = 0.02f;

    /// <summary>A longer move in one step is a teleport, after which the trail begins anew.</summary>
    private const float LongestStep = 3;

    private readonly List<Vector2> _points = [];
    private readonly List<float> _laidAt = [];
    private float _clock;

    /// <summary>Its right edge is at the object, its left edge at the tail.</summary>
    public Sprite Sprite { get; set; } = Sprites.Get("fx/trail");

    /// <summary>How long a stretch of the trail stays.</summary>
    public float Seconds { get; set; } = 0.18f;

    /// <summary>At the object, in world units.</summary>
    public float Width { get; set; } = 0.3f;

    public float EndWidth { get; set; }
    public Color? EndColor { get; set; }

    /// <summary>The share of the width that is drawn again in white.</summary>
    public float Core { get; set; } = 0.35f;

    public bool Additive { get; set; }
    public bool Emitting { get; set; } = true;

    public void Clear()
    {
        _points.Clear();
        _laidAt.Clear();
        _clock = 0;
    }

    internal override void Advance(float seconds)
    {
        var position = GameObject.Position;
        var step = _points.Count > 0 ? Vector2.Distance(_points[^1], position) : ShortestStep;
        if (step > LongestStep)
            Clear();
        _clock += seconds;
        if (Emitting && step >= ShortestStep)
        {
            _points.Add(position);
            _laidAt.Add(_clock);
        }
        while (_laidAt.Count > 0 && _clock - _laidAt[0] > Seconds)
        {
            _points.RemoveAt(0);
            _laidAt.RemoveAt(0);
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 view)
    {
        var points = CollectionsMarshal.AsSpan(_points);
        Ribbon.Draw(list, Sprite, points, (EndWidth, Width), view, new Look(EndColor ?? Color, Additive: Additive), Color);
        if (Core <= 0)
            return;
        var white = Color.White.WithAlpha(Color.A);
        Ribbon.Draw(list, Sprite, points, (EndWidth * Core, Width * Core), view, new Look(white, Additive: Additive), white);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Clear();
    }
}
