/*
 * Checks that downloaded images are kept on the device and fetched again only when needed. The
 * constructor puts a fake server in front of HTTP, which counts the requests in _downloads and
 * answers 404 to an address with "missing" in it and a white PNG to the rest. Load waits for the
 * delivery, so the count can be read right after it.
 */
namespace Vessik.Game.Tests;

public sealed class ImageCacheTests : IDisposable
{
    private const string Host = "http://images.invalid/";

    private readonly Scenario _game = Scenario.Bare(() => []);
    private int _downloads;

    public ImageCacheTests() => Http.Current.Intercept = request =>
    {
        _downloads++;
        return request.Url.Contains("missing") ? new(404, "") : new(200, ImageCodec.EncodePng(Sprites.White));
    };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnImageIsDownloadedOnceForEachAddress()
    {
        Assert.NotNull(Load("A_Icon", "img/a.png"));
        Assert.NotNull(Load("A_Icon", "img/a.png"));
        Assert.Equal(1, _downloads);

        // The unreadable copy forces a second download and the missing address makes a third. That
        // failure also leaves the type without its IMD_ entry in Prefs.
        File.WriteAllText(Path.Combine(_game.Folder, "A_Icon", "a.png"), "damaged");
        Assert.NotNull(Load("A_Icon", "img/a.png"));
        Assert.Null(Load("A_Icon", "missing.png"));
        Assert.Equal((3, false), (_downloads, Prefs.HasKey("IMD_A_Icon")));
    }

    [Theory]
    [InlineData("../escape", "a.png")]
    [InlineData("..", "a.png")]
    [InlineData("", "a.png")]
    [InlineData("A_Icon", "img/")]
    [InlineData("A_Icon", "..\\a.png")]
    [InlineData("Blocked", "a.png")]
    public void AnImageThatCannotBeStoredSafelyIsStillDelivered(string type, string address)
    {
        // A file that has the folder's name keeps the folder from being created.
        File.WriteAllText(Path.Combine(_game.Folder, "Blocked"), "a file where the folder would be");
        Assert.NotNull(Load(type, address));
        Assert.False(Prefs.HasKey("IMD_" + type));
        Assert.Empty(Directory.GetFiles(_game.Folder, "*.png", SearchOption.AllDirectories));
    }

    private Sprite? Load(string type, string address)
    {
        List<Sprite?> delivered = [];
        // Collecting the deliveries in a list lets Assert.Single catch a callback that runs twice
        // as well as one that doesn't run.
        ImageDownloadManager.LoadSprite(type, Host + address, (sprite, _) => delivered.Add(sprite));
        _game.UntilAnswered();
        return Assert.Single(delivered);
    }
}
