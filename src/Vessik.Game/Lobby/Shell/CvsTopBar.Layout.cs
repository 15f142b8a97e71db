/*
 * Builds the bar in code and binds its widgets to the fields that the other methods use. Counters
 * and buttons hang from the top right corner and the account level from the top left, all along
 * RowY. Presses go to the bar's own handlers, except for the options button, which calls
 * openOptions.
 */
namespace Vessik.Game;

public sealed partial class CvsTopBar
{
    private const float RowY = -40;

    public static CvsTopBar Template(Action openOptions)
    {
        // Created first, since the counters below bind its fields and handlers. OnCreated writes
        // to the energy labels, so they must be bound by the time it runs.
        var bar = Ui.Screen(nameof(CvsTopBar), Layers.TopBar).GameObject.Add<CvsTopBar>();

        var energy = Ui.Counter("currency/energy", 168, out bar.textEnergy, bar.OnClickEnergyShop).With(
            Ui.Frame(Theme.Toned("bar", Tone.Gold), 100, 6).Set(gauge => gauge.BorderScale = 0.3f).At(-6, -14).Bind(out bar.imageEnergyGauge),
            Ui.Text(null, 15, 60).Tinted(Theme.Gold).At(-82, -33).Bind(out bar.textEnergyTime).Bind(out bar.goEnergyTime));
        // Found by name, so the counter's picture must keep the name Icon.
        bar.trEnergyIcon = energy.GameObject.Find("Icon")!;

        return bar.With(
            UIAccountLevel.Template().Pin(Anchor.TopLeft, 294, RowY - 2).Bind(out bar._goAccountLevel),
            energy.Named("Energy").Pin(Anchor.TopRight, -578, RowY).Bind(out bar._goEnergyRoot),
            Ui.Counter("currency/powder", 180, out bar._txtPowder, bar.OnClickPowder)
                .Named("Powder").Pin(Anchor.TopRight, -368, RowY).Bind(out bar._goPowdRoot),
            Ui.Counter("currency/jewel", 164, out bar._txtJewel, bar.OnClickJewel)
                .Named("Jewels").Pin(Anchor.TopRight, -160, RowY).Bind(out bar._goJewelRoot),
            Ui.Pressable(Ui.Icon("menu/settings", 52), openOptions).Named("Options").Pin(Anchor.TopRight, -40, RowY).Bind(out bar._goBtnRoot),
            Ui.Area(Screen.Width, 80, Ui.Blocker()).Pin(Anchor.Top, 0, RowY).Hidden().Bind(out bar._goBlind));
    }
}
