using System.Collections.Concurrent;

namespace Vessik.Hosting;

/// <summary>The notices and banners that the backend serves as PNG are drawn as SVG, under <c>content/art/served</c>.</summary>
internal static class ServedPictures
{
    private static readonly ConcurrentDictionary<string, byte[]?> Painted = new();

    public static byte[]? Png(string name) => Painted.GetOrAdd(name, static name => ImageCodec.ArtToPng($"served/{name}"));
}
