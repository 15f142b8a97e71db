namespace Vessik.Game;

/// <summary>Flies its object along its up direction while turning, at a limited rate, towards a target or a fixed point.</summary>
public sealed class HommingMove : Component
{
    /// <summary>Degrees a second.</summary>
    public float _homingAngleSpeed;

    /// <summary>Seconds of steering so far. An owner that sets it below zero flies straight until it is past zero again.</summary>
    public float _homingTime;

    public float _moveSpeed;
    public float _moveSpeedTemp;
    public float _homingAngleSpeedTemp;

    /// <summary>Also turns the object's face towards the target each frame.</summary>
    public bool _targetLoock;

    public GameObject? _target;
    public GameObject? _targetTemp;

    /// <summary>A fixed point to steer to; zero steers to <see cref="_target"/>.</summary>
    public Vector2 _targetPos;

    private Vector2 AimPoint => _targetPos != Vector2.Zero ? _targetPos : _target.OrNull()?.Position ?? GameObject.Position;

    /// <summary>Faces left (-1) or right (1) by the sign of the x scale.</summary>
    public void SetDirection(int direction)
    {
        var scale = GameObject.LocalScale;
        GameObject.LocalScale = scale with { X = MathF.Abs(scale.X) * Math.Sign(direction) };
    }

    /// <summary>Faces the target: left when the object stands to its right.</summary>
    public int TargetLookDirection()
    {
        var direction = GameObject.X > AimPoint.X ? -1 : 1;
        SetDirection(direction);
        return direction;
    }

    /// <summary>Forgets the fixed point and steers to the target it was made with again.</summary>
    public void ReturnTarget() => (_targetPos, _target) = (Vector2.Zero, _targetTemp);

    protected override void OnCreated() => (_moveSpeedTemp, _homingAngleSpeedTemp, _targetTemp) = (_moveSpeed, _homingAngleSpeed, _target);

    protected override void OnShown() => (_targetPos, _moveSpeed) = (Vector2.Zero, _moveSpeedTemp);

    /// <summary>Turns first, so that each frame already flies the new heading.</summary>
    protected override void Update()
    {
        if (_targetLoock)
            TargetLookDirection();
        _homingTime += Time.Delta;
        var steers = _homingTime > 0 && (_targetPos != Vector2.Zero || _target.Exists());
        Util.Steer(GameObject, steers ? AimPoint : null, _homingAngleSpeed, _moveSpeed, turnFirst: true);
    }
}
