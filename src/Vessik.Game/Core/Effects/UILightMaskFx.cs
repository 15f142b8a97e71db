namespace Vessik.Game;

/// <summary>A light that sweeps over a picture again and again.</summary>
public sealed partial class UILightMaskFx : Component
{
    private const float PauseSeconds = 1.8f;
    private const float SweepSeconds = 1;
    private const float DimSeconds = 1.2f;
    private const float DimAlpha = 0.3f;

    public Image _imgLight = null!;
    public GameObject _tsLight = null!;
    public Vector2 _startPos;
    public Vector2 _endPos;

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
