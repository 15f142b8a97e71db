/*
 * Creates textures and copies rasters into them, pinning the managed pixels only for the length of
 * each call, which needs a current OpenGL context.
 */
using Raylib_cs;

namespace Vessik.Desktop;

/// <summary>Textures of premultiplied RGBA.</summary>
internal static unsafe class Gl
{
    /// <summary>Without pixels, the texture's content is undefined until written.</summary>
    public static uint CreateTexture(int width, int height, ReadOnlySpan<uint> pixels = default)
    {
        // An empty span pins as null, which makes the driver reserve the storage without copying
        // anything.
        uint texture;
        fixed (uint* data = pixels)
            texture = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        return texture;
    }

    /// <summary>
    /// The raster must lie wholly inside the texture, as OpenGL rejects an overhanging update.
    /// </summary>
    public static void Write(uint texture, int x, int y, Raster raster)
    {
        fixed (uint* data = raster.Pixels)
            Rlgl.UpdateTexture(texture, x, y, raster.Width, raster.Height, PixelFormat.UncompressedR8G8B8A8, data);
    }
}
