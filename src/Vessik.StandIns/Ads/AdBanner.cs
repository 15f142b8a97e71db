/*
 * Builds the banner's screen at one layer under Layers.Platform, as a single pressable card that
 * passes presses to the callback.
 */
namespace Vessik.StandIns;

internal static class AdBanner
{
    public static GameObject Template(Action clicked) => Ui.Screen(nameof(AdBanner), Layers.Platform - 1).With(
        Ui.Pressable(Ui.Card(540, 76).Named("Banner").Pin(Anchor.Bottom, 0, 42).With(
            Ui.Picture("services/ad", 72, 57).Pin(Anchor.Left, 54, 1),
            Ui.Text("StandIn_Banner", Theme.BodySize, 410).At(40, 1)), clicked));
}
