namespace Vessik.Game;

/// <summary>Closes in on a target by a share of the distance each frame: the camera on the hero, a soul on its slot.</summary>
public sealed class Follower : Component
{
    /// <summary>The camera shows this much beyond the field's ends, unless the battle is halted.</summary>
    private const float Margin = 0.5f;

    public GameObject? playerObject;
    public float cameraTrackingSpeed = 0.2f;

    /// <summary>Follows sideways only.</summary>
    public bool _posX;
    public bool _camera;

    /// <summary>Free to go beyond the field's ends.</summary>
    public bool _notArea;
    public bool _update;

    /// <summary>The battle camera's.</summary>
    public static Follower? insatance { get => field.OrNull(); private set; }

    /// <summary>Turns following on, if there is a target by now.</summary>
    public void Init() => _update |= playerObject.Exists();

    public void RefreshHeroTarget() => playerObject = ZvBattle.instance._myUnit;

    protected override void OnCreated() => insatance = _camera ? this : insatance;

    protected override void OnFirstFrame() => Init();

    protected override void LateUpdate()
    {
        if (!_update || !playerObject.Exists() || ZvBattle.instance is not { } battle)
        {
            return;
        }

        var (lastTargetPosition, currentTargetPosition, currentLerpDistance) = (GameObject.Position, playerObject.Position, cameraTrackingSpeed);
        var centre = Maths.Lerp(lastTargetPosition, currentTargetPosition, currentLerpDistance);
        if (!_posX)
        {
            GameObject.Position = centre;
        }
        else if (_notArea || battle._stop || !LeavesField(centre.X))
        {
            GameObject.X = centre.X;
        }
    }

    /// <summary>A step back towards the middle is always allowed: zooming out can leave the view beyond the limit.</summary>
    private bool LeavesField(float x) =>
        MathF.Abs(x) + Camera.Main?.HalfWidth > Util.END_POS_RIGHT + Margin && MathF.Abs(x) >= MathF.Abs(GameObject.X);
}

/// <summary>Keeps its object straight above or below a target.</summary>
public sealed class CameraFollow : Component
{
    public GameObject? _tsTarget;

    protected override void Update() => GameObject.X = _tsTarget.OrNull()?.X ?? GameObject.X;
}
