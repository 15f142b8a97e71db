/*
 * Exercises the cross promotion from its configuration request to the picture on screen and the
 * link opened by a press. Serve replaces the network with a chosen file name and link, Load runs
 * one complete fetch, and Snapshot and Opened show what reached the disk and the browser. Serve
 * has to come before Load, because the answer is read during the load.
 */
using Vessik.StandIns;

namespace Vessik.Game.Tests;

public sealed class PromotionTests
{
    private static QvxCrossPromotion Promotion => QvxCrossPromotion.Instance;

    [Fact]
    public void ThePicturesAreFetchedOnceAndAPressOpensTheLinkOrShowsIt()
    {
        using var game = Load(Start());
        // The second load follows a restart, so the total staying at two picture requests means
        // that the saved files were used.
        Load(game.Restart()).Click(game.Find<QvxCrossPromotionImage>().TargetObject!);

        Assert.Equal(2, game.Requests.Requests.Count(request => request.Path.EndsWith(".png")));
        Assert.Equal(new Vector2(640, 400), game.Find<QvxCrossPromotionImage>().TargetImage!.Sprite!.Size);
        var link = Assert.Single(Opened(game));
        Assert.EndsWith("&psid=QZT&psn=QZT&pssid=front_popup&pssn=front_popup&kw=front_popup", link);

        // No browser can be started here.
        Assert.Contains(game.Wait(0.5f).Texts, text => text.Contains(link));
    }

    /// <summary>
    /// The names point outside the folder, upwards or by an absolute path, or match the device id
    /// file that already exists. The links are not web addresses.
    /// </summary>
    [Theory]
    [InlineData("../escaped.png", "file:///etc/passwd?x=1")]
    [InlineData("sub\\escaped.png", "javascript:alert(1)?x")]
    [InlineData("/tmp/escaped.png", "--help")]
    [InlineData(DeviceStandIn.IdFileName, "")]
    public void AHostileFileNameOrLinkDoesNothing(string fileName, string link)
    {
        using var game = Start();
        var before = Snapshot(game);
        var downloads = Serve(fileName, link);
        // The press is made by a direct call, because without a picture there is nothing to click.
        Load(game).Do(() => Promotion.OnPressBanner(QvxXPMSource.Popup));

        // The name is refused before any request is made, not after the download.
        Assert.Empty(downloads);
        Assert.Empty(Opened(game));
        Assert.Null(Promotion.GetTexture(QvxXPMSource.Popup));
        Assert.Equal(before, Snapshot(game));
    }

    [Fact]
    public void OnlyTheTenLatestPicturesAreKeptAndAPlantedNameDeletesNothing()
    {
        using var game = Start();
        // The planted entry is the oldest in the list, so trimming drops it first. The id file it
        // names must survive that.
        new LocalImageFiles { listIcon = [DeviceStandIn.IdFileName] }.Save();
        // Eleven icons exceed the limit of ten by one, so icon0.png leaves both the list and the
        // disk.
        for (var i = 0; i < 11; i++)
        {
            Serve($"icon{i}.png", "");
            Load(game).Step(5);
        }

        Assert.Equal(Enumerable.Range(1, 10).Select(i => $"icon{i}.png"), LocalImageFiles.Load().listIcon);
        Assert.False(File.Exists(Path.Combine(game.Folder, "icon0.png")));
        Assert.True(File.Exists(Path.Combine(game.Folder, DeviceStandIn.IdFileName)));
    }

    /// <summary>
    /// The rows are an unreadable reply, a clear no, and a yes that comes with an error status.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>")]
    [InlineData(200, "{\"show_on\":0}")]
    [InlineData(500, "{\"show_on\":1}")]
    public void AnythingButAClearYesCompletesAsOff(int status, string reply)
    {
        using var game = Start();
        Http.Current.Intercept = _ => new HttpResponse(status, reply);
        Load(game);
        Assert.Equal((false, false), (Promotion.IsEnable, game.Find<QvxCrossPromotionImage>().TargetObject!.IsActive));
    }

    private static Scenario Start() => Scenario.Bare(() =>
        [ZvLocalized.Template(), ZvRes.Template(), Ui.Screen("Lobby", Layers.Lobby).With(QvxCrossPromotionImage.Template(QvxXPMSource.Popup, 492, 312))]);

    /// <summary>
    /// Waits for IsCompleted, so a load has to report completion even when the promotion turns out
    /// to be off.
    /// </summary>
    private static Scenario Load(Scenario game) => game.Do(() => Promotion.LoadData()).Until(() => Promotion.IsCompleted).Step(2);

    private static IReadOnlyList<string> Opened(Scenario game) => game.World.Require<DeviceStandIn>().OpenedUrls;

    /// <summary>
    /// Joins the content of the id file with the paths of the PNG files in all subfolders. A new
    /// picture or an overwritten id changes the result; a changed picture does not.
    /// </summary>
    private static string Snapshot(Scenario game) => File.ReadAllText(Path.Combine(game.Folder, DeviceStandIn.IdFileName))
        + string.Concat(Directory.GetFiles(game.Folder, "*.png", SearchOption.AllDirectories));

    /// <summary>Answers in the service's place, and gives the list that the downloads are added to.</summary>
    private static List<string> Serve(string fileName, string link)
    {
        var downloads = new List<string>();
        // The popup's name follows from the icon's: icon3.png gives popup3.png. A name without
        // "icon" is used for both.
        var images = new QvxCPData_ImageInfo { url = "http://pictures.invalid/", icon_name = fileName, front_popup_name = fileName.Replace("icon", "popup") };
        Http.Current.Intercept = request =>
        {
            if (request.Verb == "POST")
                return new HttpResponse(200, Json.Write(new QvxCPData { show_on = 1, xpm_url = link, xpm_image_info = images }));
            // Whatever is not a POST counts as a picture download. The returned list goes on
            // filling after this method has ended.
            downloads.Add(request.Url);
            return new HttpResponse(200, ImageCodec.EncodePng(Sprites.White));
        };
        return downloads;
    }
}
