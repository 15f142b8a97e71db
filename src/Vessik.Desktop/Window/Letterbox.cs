namespace Vessik.Desktop;

/// <summary>The largest 16:9 area in the middle of a window, in real pixels.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>Real pixels to a pixel of the logical screen.</summary>
    public float PixelScale => Height / Screen.Height;

    public static Letterbox Within(int width, int height)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * MathF.Min(width / Screen.Width, height / Screen.Height)));
        return new Letterbox((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    /// <summary>From a window's pixel, counted from its top left, to screen space.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2((pixel.X - Left) / Width - 0.5f, 0.5f - (pixel.Y - Top) / Height) * Screen.Size;
}
