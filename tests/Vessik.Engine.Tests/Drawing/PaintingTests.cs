/*
 * Checks drawing by its pixels: each test fills a DrawList, lets SoftwarePainter paint it and
 * reads single points, or rasterises a sprite directly. World coordinates have their origin in the
 * middle of the picture, so (0, 0) is pixel (640, 360). The last tests cover the choice of raster
 * size and the reading of damaged pictures.
 */
using SkiaSharp;

namespace Vessik.Engine.Tests;

public sealed class PaintingTests : EngineTest
{
    private static readonly Box Square = Box.Around(Vector2.Zero, new Vector2(100));
    private static readonly Sprite Red = new("red", Square, canvas => canvas.DrawColor(SKColors.Red));

    private readonly DrawList _list = new();

    /// <summary>
    /// The colours follow from the blend. Red at 0.2 over blue gives 51 red and 204 blue, #3300cc;
    /// a green fill of 0.2 turns red into 204 red and 51 green. Grey takes red's luma weight, 0.299
    /// of 255, about 76 or 4c.
    /// </summary>
    public static TheoryData<Look, string> Looks => new()
    {
        { new Look(new Color(1, 1, 1, 0.2f)), "#3300cc" },
        { new Look(Color.White, Fill: new Color(0, 1, 0, 0.2f)), "#cc3300" },
        { new Look(Color.White, Grey: true), "#4c4c4c" },
        { new Look(Color.White, Additive: true), "#ff00ff" },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void ALookColoursRedOverBlue(Look look, string expected)
    {
        _list.Add(Sprites.White, Sprites.White.Bounds, Screen.Bounds, Matrix3x2.Identity, Color.Blue);
        _list.Add(Red, Matrix3x2.Identity, look);
        using var picture = SoftwarePainter.Paint(_list);
        var (wanted, found) = (SKColor.Parse(expected), picture.GetPixel(640, 360));
        // The three channel differences are added up, and 3 in all is allowed for rounding.
        Assert.InRange(Math.Abs(wanted.Red - found.Red) + Math.Abs(wanted.Green - found.Green) + Math.Abs(wanted.Blue - found.Blue), 0, 3);
    }

    [Fact]
    public void AStretchedFrameHasNoSeamsAndStopsAtItsClip()
    {
        var frame = new Sprite("frame", Square, canvas => canvas.DrawColor(SKColors.White)) { Border = new Edges(20) };
        _list.Clip = new Box(-640, -360, 100, 360);
        // The fractional edges put the joints between slices off the pixel grid, where a seam
        // would show.
        _list.AddSliced(frame, new Box(-300.3f, -80.6f, 300, 80), Matrix3x2.Identity, Color.White);
        using var picture = SoftwarePainter.Paint(_list);
        Assert.All(Enumerable.Range(340, 400), x => Assert.Equal(SKColors.White, picture.GetPixel(x, 360)));
        // The clip ends at x = 100, which is pixel 740, so 739 is the last white one.
        Assert.Equal(SKColors.Black, picture.GetPixel(740, 360));
    }

    [Fact]
    public void TransparentMarginsAreTrimmedWithoutMovingThePicture()
    {
        var dot = Sprites.FromSvg("dot", SKRect.Create(-500, -300, 1000, 600), 1, () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-500 -300 1000 600"><rect x="100" y="-60" width="10" height="10" fill="red"/></svg>""");
        // The picture is 1000 wide but its mark only 10, so the raster must leave out the empty
        // margin.
        Assert.InRange(Raster.Paint(dot, 1).Width, 10, 16);
        _list.Add(dot, Matrix3x2.Identity, Color.White);
        using var picture = SoftwarePainter.Paint(_list);
        // The mark's corner at (100, -60) lands on pixel (740, 300), and the pixel diagonally
        // before it stays black.
        Assert.Equal((SKColors.Red, SKColors.Black), (picture.GetPixel(740, 300), picture.GetPixel(739, 299)));
    }

    [Fact]
    public void AScaleTweenNeedsFewRastersAndNoneIsBlurred()
    {
        var sizes = Enumerable.Range(1, 400).Select(percent => percent / 100f).ToList();
        Assert.InRange(sizes.Select(size => RasterScale.For(Red, size, 1.5f)).Distinct().Count(), 2, 7);
        // A raster at least as large as it is shown is only ever scaled down, so it stays sharp.
        Assert.All(sizes, size => Assert.True(RasterScale.For(Red, size, 1.5f) >= size * 1.5f));
    }

    [Fact]
    public void PicturesSurviveEncodingAndDamagedOnesAreRefused()
    {
        var png = ImageCodec.EncodePng(Red);
        Assert.True(ImageCodec.TryDecode("copy", png, out var copy));
        // PNG is lossless, so the copy must match exactly.
        Assert.Equal(Raster.Paint(Red, 1).Pixels, Raster.Paint(copy, 1).Pixels);
        Assert.False(ImageCodec.TryDecode("cut", png.AsSpan(0, png.Length / 2), out _));
        Assert.False(ImageCodec.TryDecode("text", "<html>"u8, out _));

        Assert.True(Raster.Paint(Sprites.FromSvg("ui/broken", SKRect.Create(8, 8), 1, () => "<svg"), 1).IsEmpty);
        Assert.Contains("ui/broken", Assert.Single(Errors));
        // The broken picture's error was expected, and one left here would fail the test in
        // Dispose.
        Errors.Clear();
    }
}
