/*
 * Plays one sample video in an inset on the console panel. Play registers the video's addresses
 * under a fixed name and starts it by that name; Stop goes directly to the player.
 */
namespace Vessik.Game;

/// <summary>Plays and stops a sample promotion video.</summary>
public sealed class GSCrossPromoView : Component
{
    private const float ParkingX = 3303;
    private const string PromoName = "test";

    public string youbuteUrl = "https://video.example/sample";
    public string destinationUrl = "https://store.example/sample";

    private CrossPromo _crossPromo = null!;

    public static GSCrossPromoView Template() => ConsoleUi.SlidingPanel<GSCrossPromoView>("Cross-promotion", ParkingX, view =>
    [
        ConsoleUi.Section("Sample video", 2, ("Play", view.OnClickPlay), ("Stop", () => view._crossPromo.Stop())),
        Ui.Inset(ConsoleUi.LineWidth, 480).With(view._crossPromo = CrossPromo.Template()),
    ]);

    public void OnClickShow() => this.SlideTo(0);

    private void OnClickPlay()
    {
        // Registering comes first because Play is given only the name, which has to be the same in
        // both calls.
        _crossPromo.SetPromoInfo(PromoName, youbuteUrl, destinationUrl);
        _crossPromo.Play(PromoName, mute: true);
    }
}
