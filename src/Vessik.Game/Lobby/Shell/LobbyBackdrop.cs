/*
 * Stacks the lobby's scenery into one screen: landscape, vignette, a clear wash for hard mode, two
 * particle views and a black shade. CvsNewLobby takes the wash and both particle views from here
 * and switches them with the difficulty. The shade stays private and answers only to
 * CvsMainMenu.HideMenu, which is subscribed to on creation and dropped on destruction.
 */
namespace Vessik.Game;

/// <summary>The landscape behind all tabs. When a battle starts it darkens in step with the arena's shadow, and then goes.</summary>
public sealed class LobbyBackdrop : Component
{
    /// <summary>Where figures stand, from the middle of the screen.</summary>
    public const float GroundY = -246;

    private const float Zoom = 1.2f;
    private const float LeaveSeconds = 1;

    public Image HardWash = null!;
    public GameObject Fireflies = null!;
    public GameObject Embers = null!;

    private Image _shade = null!;

    public static LobbyBackdrop Template()
    {
        var backdrop = Ui.Screen(nameof(LobbyBackdrop), Layers.Lobby).GameObject.Add<LobbyBackdrop>();
        var motes = new Emitter("fx/glow")
        {
            Rate = 5, Life = (3, 5), Area = new Vector2(13, 3.5f), Speed = (0.05f, 0.25f), Size = (0.12f, 0.26f),
            FadeIn = 0.3f, Color = Color.Hex(0xffe98a), Core = 0.4f, Additive = true,
        };
        var embers = motes with { Rate = 22, Direction = (70, 100), Speed = (0.5f, 1.3f), Color = Color.Hex(0xff5a2a) };

        // The landscape is 1.2 times the screen and sits a tenth of the screen's height lower, so
        // its top edge still meets the top of the screen and the surplus hangs below.
        return backdrop.With(
            Ui.Frame(StageScenery.Backdrop("stage1"), Screen.Width * Zoom, Screen.Height * Zoom).At(0, -Screen.Height * (Zoom - 1) / 2)
                .Tinted(Color.Hex(0xb0a4d8)),
            Ui.Frame("pictures/lobby/vignette", 0, 0).Stretched(),
            Ui.Frame("pictures/lobby/hard_sky", 0, 0).Stretched().Tinted(Color.White.WithAlpha(0)).Bind(out backdrop.HardWash),
            ParticleView.Of(motes).At(0, -90).Bind(out backdrop.Fireflies),
            ParticleView.Of(embers).At(0, -220).Hidden().Bind(out backdrop.Embers),
            Ui.Wash(Color.Black.WithAlpha(0)).Bind(out backdrop._shade));
    }

    protected override void OnCreated() => CvsMainMenu.HideMenu += Leave;

    protected override void OnDestroyed() => CvsMainMenu.HideMenu -= Leave;

    /// <summary>
    /// Runs in real time, so a changed game speed does not stretch it.
    /// </summary>
    private void Leave() => _shade.TweenAlpha(1, LeaveSeconds).InRealTime().OnComplete(() => GameObject.SetActive(false));
}
