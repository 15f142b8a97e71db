namespace Vessik.Desktop;

/// <summary>A sprite at one scale, from the order to paint it to its place in a texture.</summary>
internal sealed class Tile(Sprite sprite, float scale)
{
    private readonly Lazy<Raster> _raster = new(() => Raster.Paint(sprite, scale));

    public Sprite Sprite => sprite;
    public float Scale => scale;

    /// <summary>Whoever asks first paints it; others wait for them.</summary>
    public Raster Raster => _raster.Value;

    public long Texels => (long)Raster.Width * Raster.Height;
    public long LastUsedFrame { get; set; }

    /// <summary>Painted, and in a texture unless it is empty.</summary>
    public bool IsReady { get; set; }

    public bool IsUrgent { get; set; }
    public uint Texture { get; private set; }

    private Vector2 Origin { get; set; }
    private Vector2 TexelSize { get; set; }

    public void PlaceIn(uint texture, Vector2 textureSize, Vector2 origin) => (Texture, TexelSize, Origin) = (texture, Vector2.One / textureSize, origin);

    public Vector2 UvOf(Vector2 texel) => (Origin + texel) * TexelSize;
}
