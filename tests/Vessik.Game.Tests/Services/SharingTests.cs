using Vessik.StandIns;

namespace Vessik.Game.Tests;

public sealed class SharingTests
{
    [Fact]
    public void AScreenshotIsShownCopiedAndKept()
    {
        using var game = Scenario.Bare(() => [ZvLocalized.Template()]);
        game.Do(() => GameSharer.Instance.ShareScreenShot("Look!", "Wave 50")).UntilText("Wave 50").Click("Done").UntilGone<ShareSheet>();

        Assert.Equal("Look!\nWave 50", game.World.Require<DeviceStandIn>().CopiedText);
        Assert.True(ImageCodec.TryDecode("kept", File.ReadAllBytes(Path.Combine(game.Folder, ShareStandIn.FolderName, "SharedImage.png")), out var kept));
        // The kept picture has to cover the whole screen.
        Assert.Equal(Screen.Size, kept.Size);
    }

    [Fact]
    public void ReviewingOpensTheStorePageAndOnlyCancellingEndsThePrompt()
    {
        using var game = CoreScene.WithFacade();
        Scene.Add(PopupReview.Template()).SetActive(true);
        var opened = game.World.Require<DeviceStandIn>().OpenedUrls;
        game.Wait(1).Click("Rate Vessik").Wait(1);
        Assert.EndsWith("/store/", Assert.Single(opened));
        // Opening the store page leaves the prompt up and _reviewCheck at 0.
        Assert.Equal((true, 0), (game.Shows<PopupReview>(), Prefs.GetInt("_reviewCheck")));

        // Without a store address the press only shows a message. Escape then closes the prompt
        // and sets _reviewCheck to 1, with no second page opened.
        GameClientInfo.Instance._storeUrl = "";
        game.Click("Rate Vessik").UntilText("no store page").Press(Key.Escape).UntilGone<PopupReview>();
        Assert.Equal((1, 1), (opened.Count, Prefs.GetInt("_reviewCheck")));
    }
}
