namespace Vessik.Engine;

/// <summary>The one logical screen. Its origin is the centre and y points up; canvases, the pointer and the draw list all use it.</summary>
public static class Screen
{
    public const float Width = 1280;
    public const float Height = 720;

    /// <summary>Art is drawn at this many screen pixels to a world unit, which is what the battle camera shows.</summary>
    public const float PixelsPerUnit = 96;

    public static Vector2 Size => new(Width, Height);
    public static Box Bounds => Box.Around(Vector2.Zero, Size);
}
