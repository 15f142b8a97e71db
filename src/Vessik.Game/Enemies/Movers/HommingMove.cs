namespace Vessik.Game;

/// <summary>Flies its object along its up direction while turning, at a limited rate, towards a target.</summary>
public sealed class HommingMove : Component
{
    /// <summary>Degrees a second.</summary>
    public float _homingAngleSpeed;
    public float _moveSpeed;

    /// <summary>Also mirrors the object to face the target.</summary>
    public bool _targetLoock;
    public GameObject? _target;

    /// <summary>A point to steer to instead of the target; zero for none.</summary>
    public Vector2 _targetPos;

    // As they were at creation.
    public float _moveSpeedTemp;
    public float _homingAngleSpeedTemp;
    public GameObject? _targetTemp;

    public void SetDirection(int direction) =>
        GameObject.LocalScale = GameObject.LocalScale with { X = MathF.Abs(GameObject.LocalScale.X) * direction };

    public int TargetLookDirection()
    {
        if (!_target.Exists())
            return 0;
        var direction = GameObject.X > _target.X ? -1 : 1;
        SetDirection(direction);
        return direction;
    }

    public void ReturnTarget() => (_targetPos, _target) = (Vector2.Zero, _targetTemp);

    protected override void OnCreated() => (_moveSpeedTemp, _homingAngleSpeedTemp, _targetTemp) = (_moveSpeed, _homingAngleSpeed, _target);

    protected override void OnShown() => (_targetPos, _moveSpeed) = (Vector2.Zero, _moveSpeedTemp);

    protected override void Update()
    {
        if (_targetLoock)
            TargetLookDirection();
        Util.Steer(GameObject, _targetPos != Vector2.Zero ? _targetPos : _target.OrNull()?.Position, Math.Max(_homingAngleSpeed, 0), _moveSpeed);
    }
}
