namespace Vessik.Engine;

/// <summary>The named points of a rectangle, as fractions from its bottom left corner.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>
/// The rectangle of an interface object, anchored in its parent's (or in the screen). The object's local position is that
/// of the pivot, so moving or tweening the object and setting <see cref="Position"/> come to the same thing.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _extraSize;
    private Vector2 _anchorPoint;

    /// <summary>In the object's own space.</summary>
    public Box Box { get; private set; }

    public Box ScreenBox => Box.Transformed(GameObject.Matrix);

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 Position
    {
        get => GameObject.LocalPosition - _anchorPoint;
        set => GameObject.LocalPosition = _anchorPoint + value;
    }

    /// <summary>Along an axis whose anchors lie apart, the size goes on following the parent's.</summary>
    public Vector2 Size
    {
        get => Box.Size;
        set
        {
            _extraSize = value - AnchorSpan;
            Refresh();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            _pivot = value;
            Refresh();
        }
    }

    /// <summary>A layout group leaves this child where it is.</summary>
    public bool IgnoresLayout { get; set; }

    private Box ParentBox => GameObject.Parent?.Rect?.Box ?? Screen.Bounds;
    private Vector2 AnchorSpan => ParentBox.Size * (_anchorMax - _anchorMin);

    /// <summary>The rectangle of a new, dormant object.</summary>
    public static UiRect Create(string name = "") => new GameObject(name).Add<UiRect>();

    /// <summary>Anchors at one point of the parent.</summary>
    public void SetAnchor(Vector2 anchor) => SetAnchors(anchor, anchor, _extraSize);

    /// <summary>Spans the area between two points of the parent, plus <paramref name="extraSize"/>.</summary>
    public void SetAnchors(Vector2 min, Vector2 max, Vector2 extraSize = default)
    {
        (_anchorMin, _anchorMax, _extraSize) = (min, max, extraSize);
        Refresh();
    }

    /// <summary>Covers the parent, less the margins.</summary>
    public void Stretch(Edges margins = default)
    {
        SetAnchors(Anchor.BottomLeft, Anchor.TopRight, -margins.Total);
        Position = new Vector2(margins.Left, margins.Bottom) - margins.Total * _pivot;
    }

    public bool ContainsScreenPoint(Vector2 point) =>
        Matrix3x2.Invert(GameObject.Matrix, out var toLocal) && Box.Contains(Vector2.Transform(point, toLocal));

    internal void Refresh(bool followAnchor = true)
    {
        var anchorPoint = ParentBox.At(_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        if (followAnchor && anchorPoint != _anchorPoint)
            GameObject.LocalPosition = Position + anchorPoint;
        _anchorPoint = anchorPoint;

        var size = AnchorSpan + _extraSize;
        var box = new Box(-size * _pivot, size * (Vector2.One - _pivot));
        if (box == Box)
            return;
        Box = box;
        for (var i = 0; i < GameObject.Children.Count; i++)
            GameObject.Children[i].Rect?.Refresh();
    }

    protected override void OnAttached()
    {
        GameObject.Rect = this;
        Refresh();
    }
}

/// <summary>A component that needs a rectangle, and adds one if its object has none.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => GameObject.Rect!;

    protected override void OnAttached() => GameObject.GetOrAdd<UiRect>();
}
