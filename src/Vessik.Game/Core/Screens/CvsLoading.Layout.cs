/*
 * Builds the busy overlay's object tree and binds the error plate, its label and the canvas group,
 * which the rest of the class switches, fills and fades.
 */
namespace Vessik.Game;

public sealed partial class CvsLoading
{
    /// <summary>
    /// One turn takes 360 / 300 = 1.2 seconds, as long as the gem's pulse period, so the two
    /// motions repeat together.
    /// </summary>
    private const float SpinDegreesPerSecond = -300;

    public static CvsLoading Template()
    {
        var overlay = new CvsLoading();
        var screen = Ui.Screen(nameof(CvsLoading), Layers.Busy).Plus(overlay).With(
            Ui.Wash(Theme.Night.WithAlpha(0.55f)).Blocking(),
            Ui.Glow(260, Theme.Sky.Faded(0.3f)),
            Ui.Picture("ui/busy_medal", 132, 132),
            Ui.Picture("ui/busy_arc", 132, 132).Plus(new IdleMotion { Spin = SpinDegreesPerSecond }),
            Ui.Picture("ui/busy_gem", 132, 132).Plus(new IdleMotion { Pulse = 0.06f, Period = 1.2f }),
            Ui.Frame("ui/toast", 560, 104).At(0, -150).Hidden().Bind(out overlay._goNetworkError).With(
                overlay._txtNetworkError = Ui.Paragraph(null, 500, 76)));
        overlay._cg = screen.GameObject.Require<CanvasGroup>();
        return overlay;
    }
}
