/*
 * Moves a gleam across a masked area in an endless tween: a pause, then the sweep while the light
 * dims. Template builds the area and sets both end points, which the first frame then uses to
 * start the loop.
 */
namespace Vessik.Game;

/// <summary>A light that sweeps over a picture again and again.</summary>
public sealed class UILightMaskFx : Component
{
    private const float PauseSeconds = 1.8f;
    private const float SweepSeconds = 1;
    private const float DimSeconds = 1.2f;
    private const float DimAlpha = 0.3f;

    public Image _imgLight = null!;
    public GameObject _tsLight = null!;
    public Vector2 _startPos;
    public Vector2 _endPos;

    /// <summary>A slanted gleam that crosses an area of this size.</summary>
    public static UILightMaskFx Template(float width, float height)
    {
        // Half the width plus one height puts the slanted gleam wholly outside the mask at both
        // ends: a 200 by 100 area sweeps from -200 to 200, with its edges at -100 and 100.
        var reach = new Vector2(width / 2 + height, 0);
        var sweep = new UILightMaskFx { _startPos = -reach, _endPos = reach };
        Ui.Area(width, height).Named(nameof(UILightMaskFx)).Masked().Plus(sweep).With(
            Ui.Shape("ui/glow", height * 0.6f, height * 3, Color.White).Turned(-20).At(-reach.X, 0).Bind(out sweep._imgLight));
        sweep._tsLight = sweep._imgLight;
        return sweep;
    }

    /// <summary>
    /// The end points are read once here, so set them before the first frame.
    /// </summary>
    protected override void OnFirstFrame()
    {
        _tsLight.LocalPosition = _startPos;
        Tween.Sequence().Targeting(this)
            .Wait(PauseSeconds)
            .Then(_tsLight.TweenLocalPosition(_endPos, SweepSeconds))
            .Alongside(_imgLight.TweenAlpha(DimAlpha, DimSeconds))
            .OnStart(() => _imgLight.Color = Color.White)
            .Looped();
    }
}
