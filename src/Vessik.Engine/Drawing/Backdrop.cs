namespace Vessik.Engine;

/// <summary>
/// Draws a <see cref="BackdropArt"/> around the units, each layer following the camera by its parallax. Put the object where
/// the camera rests: from there the art is seen exactly as drawn.
/// </summary>
public sealed class Backdrop : Renderer
{
    /// <summary>World units from the ground line of the art up to the middle of the screen.</summary>
    public const float CentreAboveGround = (507 - Screen.Height / 2) / Screen.PixelsPerUnit;

    public Backdrop() => Layer = SortingLayer.Backdrop;

    public BackdropArt? Art
    {
        get;
        set
        {
            field = value;
            value?.Warm();
        }
    }

    /// <summary>A backdrop whose ground line lies at a height of the world.</summary>
    public static Backdrop Template(string name, float groundY = 0) =>
        new GameObject("Backdrop") { LocalPosition = new Vector2(0, groundY + CentreAboveGround) }.Add(new Backdrop { Art = BackdropArt.Get(name) });

    protected internal override void Draw(DrawList list, in Matrix3x2 view) => DrawLayers(list, view, inFront: false);

    protected override void OnAttached() => GameObject.Add(new Foreground(this));

    private void DrawLayers(DrawList list, in Matrix3x2 view, bool inFront)
    {
        if (Art == null || !IsShown)
            return;
        var shift = Vector2.Transform(GameObject.Position, view);
        var zoom = view.M11 / Screen.PixelsPerUnit;
        foreach (var (sprite, parallax) in Art.Layers)
        {
            if (parallax > 1 != inFront)
                continue;
            var toScreen = Matrix3x2.CreateTranslation(-Screen.Width / 2, Screen.Height / 2)
                * Matrix3x2.CreateScale(float.Lerp(1, zoom, parallax))
                * Matrix3x2.CreateTranslation(shift * parallax);

            // Painted once, at natural size: a zoom is brief, and a layer at twice the size costs tens of megabytes.
            list.Magnification = 1;
            list.Add(sprite, toScreen, Color);
            list.Magnification = 0;
        }
    }

    private sealed class Foreground : Renderer
    {
        private readonly Backdrop _backdrop;

        public Foreground(Backdrop backdrop) => (_backdrop, Layer) = (backdrop, SortingLayer.Foreground);

        protected internal override void Draw(DrawList list, in Matrix3x2 view) => _backdrop.DrawLayers(list, view, inFront: true);
    }
}
