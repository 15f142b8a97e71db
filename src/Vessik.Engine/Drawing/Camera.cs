namespace Vessik.Engine;

/// <summary>The orthographic camera; the one shown last is in charge.</summary>
public sealed class Camera : Component
{
    private const float NaturalHalfHeight = Screen.Height / 2 / Screen.PixelsPerUnit;

    public static Camera? Main => World.Current.Service<Slot>().Camera.OrNull();

    /// <summary>From the world to the screen. Without a camera, the origin is centred and art has its natural size.</summary>
    public static Matrix3x2 View => Main is { } camera
        ? Matrix3x2.CreateTranslation(-camera.GameObject.Position) * Matrix3x2.CreateScale(Screen.Height / 2 / camera.HalfHeight)
        : Matrix3x2.CreateScale(Screen.PixelsPerUnit);

    /// <summary>World units from the centre of the screen to its top.</summary>
    public float HalfHeight { get; set; } = NaturalHalfHeight;

    public float HalfWidth => HalfHeight * Screen.Width / Screen.Height;

    public static Vector2 ScreenToWorld(Vector2 screen) => Matrix3x2.Invert(View, out var back) ? Vector2.Transform(screen, back) : default;

    protected override void OnShown() => World.Current.Service<Slot>().Camera = this;

    private sealed class Slot
    {
        public Camera? Camera { get; set; }
    }
}
