using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vessik.Desktop;

/// <summary>
/// Keeps sprites in textures. One that is on screen at a new size shows its nearest tile until a worker has painted the right
/// one; only a sprite with no tile at all holds the frame up. What has gone unused longest makes room for the new.
/// </summary>
internal sealed class TileStore(float pixelScale) : ISpriteWarmer
{
    /// <summary>Dragging a window's edge passes through many scales. Only one that has held this many frames is painted.</summary>
    private const int FramesToSettle = 12;

    /// <summary>The tiles with a texture of their own may together be as large as this many screens.</summary>
    private const int ScreensOfLargeTiles = 20;

    private const long TexelsUploadedPerFrame = 2_000_000;

    private readonly Dictionary<Sprite, List<Tile>> _bySprite = [];
    private readonly List<Tile> _large = [];
    private readonly List<Tile> _frameTiles = [];
    private readonly HashSet<Tile> _awaited = [];
    private readonly PaintShop _shop = new();
    private readonly Atlas _atlas = new();
    private (float Scale, long Since) _shown = (pixelScale, 0);
    private float _pixelScale = pixelScale;
    private long _largeTexels;
    private long _frame;
    private long _repackedInFrame;

    public void Warm(Sprite sprite, float magnification) => TileOf(sprite, RasterScale.For(sprite, magnification, _pixelScale), isUrgent: false);

    /// <summary>A ready tile for each quad of a frame.</summary>
    public ReadOnlySpan<Tile> Prepare(ReadOnlySpan<Quad> quads, float shownScale)
    {
        _frame++;
        FollowScale(shownScale);
        _frameTiles.Clear();
        foreach (ref readonly var quad in quads)
            _frameTiles.Add(Choose(quad));

        if (_awaited.Count > 0)
            FinishAwaited();
        for (long texels = 0; texels < TexelsUploadedPerFrame && _shop.TryCollect(out var tile); texels += tile.Texels)
            Upload(tile);
        TrimLarge();
        return CollectionsMarshal.AsSpan(_frameTiles);
    }

    /// <summary>Not <c>Dispose</c>, which the world would call on its warmer after the window has gone.</summary>
    public void Unload()
    {
        _shop.Dispose();
        _atlas.Dispose();
        _large.ForEach(tile => Rlgl.UnloadTexture(tile.Texture));
    }

    private void FollowScale(float shownScale)
    {
        if (shownScale != _shown.Scale)
            _shown = (shownScale, _frame);
        if (_frame - _shown.Since >= FramesToSettle)
            _pixelScale = shownScale;
    }

    private Tile Choose(in Quad quad)
    {
        var tile = TileOf(quad.Sprite, RasterScale.For(quad, _pixelScale), isUrgent: true);
        if (tile.IsReady)
            return tile;

        Tile? nearest = null;
        foreach (var other in _bySprite[quad.Sprite])
        {
            if (other.IsReady && (nearest == null || Distance(other) < Distance(nearest)))
                nearest = other;
        }
        if (nearest == null)
            _awaited.Add(nearest = tile);
        nearest.LastUsedFrame = _frame;
        return nearest;

        float Distance(Tile other) => MathF.Abs(MathF.Log(other.Scale / tile.Scale));
    }

    private Tile TileOf(Sprite sprite, float scale, bool isUrgent)
    {
        var tiles = CollectionsMarshal.GetValueRefOrAddDefault(_bySprite, sprite, out _) ??= [];
        var index = 0;
        while (index < tiles.Count && tiles[index].Scale != scale)
            index++;
        var isNew = index == tiles.Count;
        if (isNew)
            tiles.Add(new Tile(sprite, scale));

        var tile = tiles[index];
        tile.LastUsedFrame = _frame;
        if (isNew || (isUrgent && !tile.IsUrgent && !tile.IsReady))
        {
            tile.IsUrgent = isUrgent;
            _shop.Order(tile);
        }
        return tile;
    }

    private void FinishAwaited()
    {
        Parallel.ForEach(_awaited, static tile => _ = tile.Raster);
        foreach (var tile in _awaited)
            Upload(tile);
        _awaited.Clear();
    }

    private void Upload(Tile tile)
    {
        if (tile.IsReady)
            return;
        tile.IsReady = true;
        if (!tile.Raster.IsEmpty && !(Atlas.Suits(tile) && (_atlas.TryAdd(tile) || (MakeRoom() && _atlas.TryAdd(tile)))))
            GiveOwnTexture(tile);
    }

    private bool MakeRoom()
    {
        if (_repackedInFrame == _frame)
            return false;
        _repackedInFrame = _frame;
        foreach (var tile in _atlas.Repack(_frame))
        {
            if (tile.LastUsedFrame == _frame)
                GiveOwnTexture(tile);
            else
                Drop(tile);
        }
        return true;
    }

    private void GiveOwnTexture(Tile tile)
    {
        var raster = tile.Raster;
        tile.PlaceIn(Gl.CreateTexture(raster.Width, raster.Height, raster.Pixels), new Vector2(raster.Width, raster.Height), Vector2.Zero);
        raster.ReleasePixels();
        _large.Add(tile);
        _largeTexels += tile.Texels;
    }

    private void TrimLarge()
    {
        var budget = ScreensOfLargeTiles * Screen.Width * Screen.Height * MathF.Max(1, _pixelScale * _pixelScale);
        while (_largeTexels > budget && _large.MinBy(static tile => tile.LastUsedFrame) is { } oldest && oldest.LastUsedFrame < _frame)
        {
            _large.Remove(oldest);
            _largeTexels -= oldest.Texels;
            Rlgl.UnloadTexture(oldest.Texture);
            Drop(oldest);
        }
    }

    private void Drop(Tile tile)
    {
        var tiles = _bySprite[tile.Sprite];
        tiles.Remove(tile);
        if (tiles.Count == 0)
            _bySprite.Remove(tile.Sprite);
    }
}
