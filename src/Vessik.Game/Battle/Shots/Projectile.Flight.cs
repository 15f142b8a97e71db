/*
 * Moves a shot according to its type. Init calls BeginFlight, which resets the state left by the
 * last use and starts a guided shot's swing; the frame step then calls MoveProjectile, which
 * pulls, steers or flies straight. A type without a heading, such as Loop or Stop, is not moved
 * here. A guided shot that finds no target turns into a straight one.
 */
namespace Vessik.Game;

public partial class Projectile
{
    /// <summary>
    /// Height gained per unit travelled sideways. Headings are not normalised, so a fanned shot
    /// keeps the sideways speed of a straight one and is about 4% faster along its path.
    /// </summary>
    private const float FanSlope = 0.3f;
    private const float WideFanSlope = 0.4f;
    private const float SwingSeconds = 0.35f;
    private const float GuidePullPerSecond = 0.7f;
    private const float GuideGiveUpDistance = Util.END_POS_RIGHT + 3;
    private const float HomingArrivalDistance = 0.25f;
    /// <summary>
    /// The pull starts at 0 and only grows, so it can never be mistaken for this mark.
    /// </summary>
    private const float StillSwinging = -1;

    /// <summary>World units a second. Arcing shots read it as seconds a unit.</summary>
    public float _moveSpeed;

    /// <summary>Degrees a second.</summary>
    public float _homingAngleSpeed = 100;
    public eProjectileType _projectileType;

    /// <summary>1 flies right, -1 left.</summary>
    public int _direction;

    // For the arcs of subclasses: time flown, height, tilt, and 180 when the path runs to the left.
    public float _curTime;
    /// <summary>
    /// BeginFlight resets neither this nor _rotateValue, so an arc that uses them has to set them
    /// for each flight.
    /// </summary>
    public float _gravityValue;
    public float _rotateValue;
    public float _rotateY;

    /// <summary>The share of the way to its target that a guided shot covers in a frame.</summary>
    private float _isGuideDistance;

    private float Speed => _moveSpeed + (_hitInfo?._addMoveSpeed ?? 0);

    /// <summary>One frame of flight.</summary>
    public virtual void MoveProjectile()
    {
        if (_projectileType == eProjectileType.Guide)
            UpdateGuidedMove();
        else if (_projectileType == eProjectileType.Homing)
            UpdateHomingMove();
        else if (Heading() is var heading && heading != Vector2.Zero)
            GameObject.Position += heading * Speed * Time.Delta;
    }

    /// <summary>Mirrors the shot towards its target and returns that side, or 0 without a target.</summary>
    public int TargetLookDirection()
    {
        // Without a target the mirroring stays as it was. A target at exactly the same X counts as
        // being on the right.
        if (!_targetUnitEntity.Exists())
            return 0;
        var direction = GameObject.X > _targetUnitEntity.GetPosition().X ? -1 : 1;
        SetDirection(direction);
        return direction;
    }

    /// <summary>
    /// Takes the absolute width first, so repeated calls do not flip the shot back. The direction
    /// must be 1 or -1, as 0 would flatten it.
    /// </summary>
    public void SetDirection(int direction) =>
        GameObject.LocalScale = GameObject.LocalScale with { X = MathF.Abs(GameObject.LocalScale.X) * direction };

    /// <summary>A guided shot first swings away from its target.</summary>
    public void MoveGuideProjectile()
    {
        var away = _targetUnitEntity.Exists() && _targetUnitEntity.GetPosition().X > GameObject.X ? -1 : 1;
        var turn = GameObject.Position + new Vector2(away * Rand.Range(0f, 2f), Rand.Range(-2f, 2f));
        // The pull waits until this path completes and sets the share to 0.
        GameObject.TweenPath([turn, turn + new Vector2(away * 0.5f, 0.5f)], SwingSeconds)
            .Eased(Ease.Linear)
            .DuringThisUseOf(GameObject)
            .OnComplete(() => _isGuideDistance = 0);
    }

    /// <summary>Flies along the shot's up direction while turning towards its aim. Without one it flies straight.</summary>
    public void UpdateHomingMove()
    {
        var position = GameObject.Position;
        Vector2? aim = null;
        // A fixed end point outranks the target, and Vector2.Zero means that there is none.
        if (_hitInfo._hommingEndPos != Vector2.Zero)
        {
            aim = _hitInfo._hommingEndPos;
            if (Vector2.Distance(position, aim.Value) <= HomingArrivalDistance)
            {
                RemoveObject();
                return;
            }
        }
        else if (_targetUnitEntity.Exists())
        {
            aim = _targetUnitEntity.GetPosition();
            TargetLookDirection();
        }
        Util.Steer(GameObject, aim, _homingAngleSpeed + _hitInfo._addHomingAngleSpeed, Speed);
        // The frame step checks only X, but a homing shot can leave by climbing or diving.
        if (MathF.Abs(GameObject.Y) > OutOfField)
            PushObject();
    }

    private void BeginFlight()
    {
        // Copied because the flight may change its type, as a guided shot does on losing its
        // target, without touching the hit record.
        _projectileType = _hitInfo._projectileType;
        _isGuideDistance = StillSwinging;
        _curTime = 0;
        _rotateY = _hitInfo._startPos.X > _hitInfo._endPos.X ? 180 : 0;
        // The record's direction comes first, then the way the owner faces, then right.
        _direction = _hitInfo._direction != 0 ? _hitInfo._direction : _unitEntity.OrNull()?.GetDirection() ?? 1;
        // A homing shot sets out at a random angle, signed by its target's side, and curves in
        // from there; without a target the angle is 0. Only the returned side counts here, since
        // Init sets the scale again afterwards.
        GameObject.Rotation = _projectileType == eProjectileType.Homing ? Rand.Range(0, 150) * TargetLookDirection() : 0;
        if (_projectileType == eProjectileType.Guide)
            MoveGuideProjectile();
    }

    /// <summary>
    /// For a shot going left at speed 10, Top gives (-10, 3) a second. The AddProjectile types have
    /// fixed sides and ignore _direction.
    /// </summary>
    private Vector2 Heading() => _projectileType switch
    {
        eProjectileType.None => new(_direction, 0),
        eProjectileType.Top => new(_direction, FanSlope),
        eProjectileType.Middle => new(_direction, -FanSlope),
        eProjectileType.MultiShotTop2 => new(_direction, WideFanSlope),
        eProjectileType.MultiShotBottom2 => new(_direction, -WideFanSlope),
        eProjectileType.AddProjectileLv1_1 => new(1, 0),
        eProjectileType.AddProjectileLv1_2 => new(-1, 0),
        eProjectileType.AddProjectileLv2_1 => new(1, FanSlope),
        eProjectileType.AddProjectileLv2_2 => new(1, -FanSlope),
        eProjectileType.AddProjectileLv3_1 => new(-1, FanSlope),
        eProjectileType.AddProjectileLv3_2 => new(-1, -FanSlope),
        _ => Vector2.Zero,
    };

    private void UpdateGuidedMove()
    {
        if (_isGuideDistance == StillSwinging)
            return;
        // A lost target is replaced by the nearest one. If that fails too, the shot becomes type
        // None and flies straight from the next frame on.
        if (!_targetUnitEntity.Exists() || _targetUnitEntity.IsDeath())
            _targetUnitEntity = ZvBattle.instance?.GetNearTarget();
        if (_targetUnitEntity.OrNull() is not { } target || target.IsDeath() || target.GameObject.LocalScale == Vector2.Zero)
        {
            _projectileType = eProjectileType.None;
            return;
        }
        if (Vector2.Distance(target.GetPosition(), GameObject.Position) >= GuideGiveUpDistance)
        {
            RemoveObject();
            return;
        }
        // The share grows with time: at 60 frames a second it is about 0.012 in the first frame
        // and 0.35 after half a second, so a moving target cannot outrun the shot for long.
        _isGuideDistance += GuidePullPerSecond * Time.Delta;
        GameObject.Position = Maths.Lerp(GameObject.Position, target.GetPosition(), _isGuideDistance);
    }
}
