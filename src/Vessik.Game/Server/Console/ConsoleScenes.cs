namespace Vessik.Game;

/// <summary>
/// Two scenes for trying out the server framework without the game. Nothing in the game leads here; <c>--scene NAME</c> does.
/// They are for developers, so their captions are plain English and not in the text table.
/// </summary>
public static class ConsoleScenes
{
    public const string Console = "ServerConsole";
    public const string SampleMail = "SampleMail";

    public static void Register()
    {
        Scene.Register(Console, () => [ZvLocalized.Template(), ConsoleScreen()]);
        Scene.Register(SampleMail, () => [ZvLocalized.Template(), DummyPostLogin.Template()]);
    }

    private static Canvas ConsoleScreen()
    {
        var (history, ads, events) = (GSHistoryView.Template(), GSADView.Template(), GSAppEventView.Template());
        var (promo, store, share) = (GSCrossPromoView.Template(), GSIAPView.Template(), GSShareView.Template());
        var home = ConsoleUi.Panel("Server console",
            GSLogInOut.Template(),
            GSUserView.Template(),
            ConsoleUi.Section("Views", 3,
                ("Histories", history.OnClickShow), ("Ads", ads.OnClickShow), ("Analytics", events.OnClickShow),
                ("Cross-promotion", promo.OnClickShow), ("Store", store.OnClickShow), ("Sharing", share.OnClickShow)));

        // The mask hides the panels that are parked to the right.
        return Ui.Screen("Console", Layers.Lobby).With(
            Ui.Wash(Theme.Night),
            Ui.Area(ConsoleUi.PanelWidth, ConsoleUi.PanelHeight, home, history, ads, events, promo, store, share).Masked().At(-220, 0),
            GSLogView.Template().At(415, 0));
    }
}
