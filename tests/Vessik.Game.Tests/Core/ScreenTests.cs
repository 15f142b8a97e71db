/*
 * Checks how screens, popups and toasts open, stack and close under the back key, outside presses
 * and code. Open and ShowPopup both put a UICommon from Build on show, the first straight into the
 * scene and the second through ZvPopup's table of builders. The tests then send input through the
 * scenario, wait for the fade, and look at ZvUi's list or at the object's active state. Skipping
 * the wait would read a screen that is still closing.
 */
namespace Vessik.Game.Tests;

public class ScreenTests
{
    private const float Fade = 0.4f;

    [Fact]
    public void EachPressClosesOneScreenNewestFirst()
    {
        using var game = CoreScene.Start();
        var first = Open("First");
        var popup = ShowPopup(ePopupType.HeroInfo);
        var detail = ShowPopup(ePopupType.HeroInfoDetail);
        // Showing a popup that is already open must neither list it twice nor move it, so four
        // presses still close four screens in the order below.
        ZvPopup.Show(ePopupType.HeroInfo);
        var last = Open("Last");

        List<UICommon> open = [first, popup, detail, last];
        while (open.Count > 0)
        {
            game.Press(Key.Escape).Wait(Fade);
            open.RemoveAt(open.Count - 1);
            Assert.Equal(open, ZvUi.instance._uiList);
        }
        Assert.Empty(ZvPopup.inst.listStackPopup);
        // ShowPopup has just registered a new builder for this type, yet the popup built earlier
        // must come back.
        Assert.Same(popup, ShowPopup(ePopupType.HeroInfo));
    }

    [Fact]
    public void AnUntrackedPopupClosesFirstAndItsStaleEntrySwallowsNothing()
    {
        using var game = CoreScene.Start();
        var screen = Open("Screen");
        // Untracked means that _isNotPush is set. The first press must close this popup and the
        // second the screen; a leftover entry that used up a press would leave the screen open.
        var popup = ShowPopup(ePopupType.EvnetPackage, tracked: false);

        game.Press(Key.Escape).Wait(Fade);
        Assert.Equal((false, true), (popup.GameObject.IsActive, screen.GameObject.IsActive));
        game.Press(Key.Escape).Wait(Fade);
        Assert.False(screen.GameObject.IsActive);
    }

    [Fact]
    public void TheBackKeyWaitsForTheBusyOverlayAndTheTutorial()
    {
        using var game = CoreScene.Start();
        var screen = Open("Screen");
        CvsLoading.instance.SetActive(true, false);
        game.Press(Key.Escape).Wait(Fade);
        CvsLoading.instance.SetActive(false, false);
        Manager.instance._isTutorial = true;
        game.Press(Key.Escape).Wait(Fade);
        // One check serves both presses: the first meets the overlay alone and the second the
        // tutorial alone, and either would have closed the screen if let through.
        Assert.True(screen.GameObject.IsActive);
    }

    [Fact]
    public void PopAllSkipsNoScreen()
    {
        using var game = CoreScene.Start();
        // Three neighbours have to go, because a loop that removes entries while it walks the list
        // forwards would miss every other one.
        foreach (var name in new[] { "CvsBattle", "A", "B", "C", "PopupShop" })
            Open(name);
        ZvUi.instance.PopAllUI("PopupShop");
        Assert.Equal(["CvsBattle", "PopupShop"], ZvUi.instance._uiList.Select(screen => screen.GameObject.Name));
    }

    [Fact]
    public void APressOutsideClosesADialogOnceItHasFadedIn()
    {
        using var game = CoreScene.WithFacade().Wait(1).Until(() => !CvsLoading.IsBusy);
        var dialog = Open("Dialog");
        // The panel is 400 wide, so 400 to the right of its centre lies well outside its edge at
        // 200.
        var outside = new Vector2(400, 0);
        // The first click lands outside while the dialog is still fading in, and the second on the
        // panel itself; neither may close it.
        game.Click(dialog.GameObject.Position + outside).Wait(2 * Fade).Click(dialog.GameObject.Position).Wait(Fade);
        Assert.True(dialog.GameObject.IsActive);
        game.Click(dialog.GameObject.Position + outside).Wait(Fade);
        Assert.False(dialog.GameObject.IsActive);
    }

    [Fact]
    public void AToastPlaysWhilePausedAndReturnsToItsPool()
    {
        using var game = CoreScene.Start();
        Time.Scale = 0;
        ZvRes.instance.ShowSimpleAleart("Hello");
        // The toast is looked up while it is showing, so that the same object can be followed back
        // to the pool.
        var toast = game.Find<CvsSimpleAleart>().GameObject;
        Assert.True(game.Wait(0.9f).ShowsText("Hello"));
        game.Wait(0.7f);
        Assert.Equal((false, ZvObjectPool.instance.GameObject), (toast.ActiveSelf, toast.Parent));
    }

    [Theory]
    [InlineData(typeof(BtnScale), true, 1, 1)]
    [InlineData(typeof(BtnScale2), true, 1, 1)]
    [InlineData(typeof(BtnScale), false, 0, 1)]
    [InlineData(typeof(BtnScale2), false, 0, 1)]
    public void ATapSoundsOneClickAndSettles(Type feel, bool interactable, int clicks, float scale)
    {
        using var game = CoreScene.Start();
        var button = Ui.Area(200, 80).Plus(new Button { Interactable = interactable }).Plus((Component)Activator.CreateInstance(feel)!);
        Scene.Add(Ui.Screen("Screen", Layers.Lobby).With(button));

        // The press is held for 0.2 seconds and given half a second after release, so the scale is
        // read once the button's movement is over.
        game.Step().PointerDown(button.GameObject.Position).Wait(0.2f).PointerUp().Wait(0.5f);
        Assert.Equal(clicks, ZwSound.instance._singleEffs.Voices.Count(voice => voice.bPlayed));
        Assert.Equal(scale, button.GameObject.LocalScale.X, 0.001f);
    }

    private static UICommon Build(string name)
    {
        var screen = new UICommon();
        Ui.Screen(name, Layers.Dialog).Plus(screen).Plus(new UIFadeFx()).With(Ui.Dimmer(), Ui.Panel(400, 300).BindRect(out var body));
        // The panel's rectangle marks the inside: a press beyond it counts as outside and closes
        // the screen.
        screen._rtOutTouchClose = body;
        return screen;
    }

    private static UICommon Open(string name) => Scene.Add(Build(name)).Require<UICommon>();

    private static UICommon ShowPopup(ePopupType type, bool tracked = true)
    {
        // The builder is registered before Show, which needs it to make the popup, and each call
        // replaces the one before.
        ZvPopup.inst.listPopupData[type] = () => Build(type.ToString()).Set(popup => popup._isNotPush = !tracked);
        ZvPopup.Show(type);
        return ZvPopup.GetPopup<UICommon>(type)!;
    }
}
