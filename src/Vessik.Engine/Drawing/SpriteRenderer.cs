namespace Vessik.Engine;

/// <summary>A sprite in the world, at its natural size around its pivot unless given a <see cref="Size"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Fill { get; set; }
    public bool Additive { get; set; }
    public bool FlipX { get; set; }

    /// <summary>World units to stretch the sprite over; the pivot keeps its relative place and a border its width.</summary>
    public Vector2? Size { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 view)
    {
        if (Sprite == null)
            return;
        var toScreen = Matrix3x2.CreateScale(FlipX ? -1 : 1, 1) * PixelsToUnits * GameObject.Matrix * view;
        var look = new Look(Color, Fill, Additive: Additive);
        if (Size is not { } size)
        {
            list.Add(Sprite, toScreen, look);
            return;
        }
        var stretch = size * Screen.PixelsPerUnit / Sprite.Size;
        list.AddSliced(Sprite, new Box(Sprite.Bounds.Min * stretch, Sprite.Bounds.Max * stretch), toScreen, look);
    }
}
