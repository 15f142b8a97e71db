using Raylib_cs;

namespace Vessik.Desktop;

/// <summary>
/// The one texture that all small tiles share, so that figures, effects and text draw as a single batch. Tiles stand on shelves
/// of similar height. They keep their pixels, so that a full atlas can be packed anew without painting anything.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int Side = 4096;
    private const int LongestTileSide = 1100;
    private const int LargestTile = 500_000;
    private const int ShelfStep = 8;

    /// <summary>How full it is left by a repacking, unless the frame itself needs more.</summary>
    private const long TexelsKept = Side * Side / 2;

    private readonly List<(int Top, int Height, int Filled)> _shelves = [];
    private readonly List<Tile> _tiles = [];
    private int _bottom;

    public uint Texture { get; } = Gl.CreateTexture(Side, Side);

    public static bool Suits(Tile tile) => Math.Max(tile.Raster.Width, tile.Raster.Height) <= LongestTileSide && tile.Texels <= LargestTile;

    public bool TryAdd(Tile tile)
    {
        var index = ShelfFor(tile.Raster.Width, tile.Raster.Height);
        if (index < 0)
            return false;
        var shelf = _shelves[index];
        _shelves[index] = shelf with { Filled = shelf.Filled + tile.Raster.Width };
        Gl.Write(Texture, shelf.Filled, shelf.Top, tile.Raster);
        tile.PlaceIn(Texture, new Vector2(Side), new Vector2(shelf.Filled, shelf.Top));
        _tiles.Add(tile);
        return true;
    }

    /// <summary>Makes room by keeping only the tiles used last. Returns those that lost their place.</summary>
    public List<Tile> Repack(long frame)
    {
        List<Tile> kept = [], evicted = [];
        long texels = 0;
        foreach (var tile in _tiles.OrderByDescending(tile => tile.LastUsedFrame))
            ((texels += tile.Texels) <= TexelsKept || tile.LastUsedFrame == frame ? kept : evicted).Add(tile);

        _tiles.Clear();
        _shelves.Clear();
        _bottom = 0;
        evicted.AddRange(kept.OrderByDescending(tile => tile.Raster.Height).Where(tile => !TryAdd(tile)));
        return evicted;
    }

    public void Dispose() => Rlgl.UnloadTexture(Texture);

    private int ShelfFor(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height >= height && shelf.Filled + width <= Side && (best < 0 || shelf.Height < _shelves[best].Height))
                best = i;
        }

        var rounded = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var isSnug = best >= 0 && _shelves[best].Height <= rounded * 3 / 2;
        if (isSnug || _bottom + rounded > Side)
            return best;
        _shelves.Add((_bottom, rounded, 0));
        _bottom += rounded;
        return _shelves.Count - 1;
    }
}
