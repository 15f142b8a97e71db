namespace Vessik.Game;

/// <summary>Closes in on a target by a share of the distance each frame: the camera on the hero, a soul on its slot.</summary>
public sealed class Follower : Component
{
    /// <summary>The camera shows this much beyond the field's ends, unless the battle is halted.</summary>
    private const float Margin = 0.5f;

    /// <summary>Leaning towards a boss, the camera keeps the hero this far inside the view's edge.</summary>
    private const float HeroRoom = 2.5f;

    /// <summary>A boss's body reaches at least this far from its middle, whatever its collider says; and a little room beyond it.</summary>
    private const float BossHalfWidth = 1.3f;
    private const float BossRoom = 0.4f;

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

        var currentTargetPosition = playerObject.Position;
        if (_camera && _posX && !battle._stop && Camera.Main is { } camera)
        {
            currentTargetPosition.X += LeanTowardsABoss(battle, currentTargetPosition.X, camera.HalfWidth);
        }

        var centre = Maths.Lerp(GameObject.Position, currentTargetPosition, cameraTrackingSpeed);
        if (!_posX)
        {
            GameObject.Position = centre;
        }
        else if (_notArea || battle._stop || !LeavesField(centre.X))
        {
            GameObject.X = centre.X;
        }
    }

    /// <summary>
    /// How far the battle's camera moves off the hero so that a boss at the side stands whole in the view, and the player sees
    /// who is about to strike; never so far that the hero comes closer than <see cref="HeroRoom"/> to the other edge.
    /// </summary>
    private static float LeanTowardsABoss(ZvBattle battle, float heroX, float halfWidth)
    {
        foreach (var unit in battle._enemyList)
        {
            if (unit is not UnitBoss boss || boss.IsDeath() || !boss.GameObject.IsActive || boss.GameObject.LocalScale == Vector2.Zero
                || MathF.Abs(boss.GameObject.X) > Util.END_POS_RIGHT + 1)
            {
                continue;
            }

            var reach = MathF.Max(BossHalfWidth, (boss.GameObject.Get<BoxCollider>()?.Size.X ?? 0) / 2) + BossRoom;
            var beyond = MathF.Abs(boss.GameObject.X - heroX) + reach - halfWidth;
            if (beyond > 0)
            {
                return MathF.Sign(boss.GameObject.X - heroX) * MathF.Min(beyond, halfWidth - HeroRoom);
            }
        }

        return 0;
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
