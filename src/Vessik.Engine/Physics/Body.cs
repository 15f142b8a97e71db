namespace Vessik.Engine;

/// <summary>
/// Lets an object fall, and lets fixed solids stop the non-trigger colliders at or below it, also when it is moved by
/// position or by a tween. Bodies never turn and pass through each other.
/// </summary>
public sealed class Body : Component
{
    /// <summary>How long a single push of <see cref="AddForce"/> acts.</summary>
    private const float ForceSeconds = 0.02f;
    private const float GroundFriction = 0.4f;
    private const float MaxFallSpeed = 50;

    private readonly Roster<Body>.Seat _seat;
    private Vector2 _velocity;

    public Body() => _seat = new(this);

    public float GravityScale { get; set; } = 1;
    public float Mass { get; set; } = 1;
    public bool IsSleeping { get; private set; }

    /// <summary>Stood on a solid in the last step.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Any velocity but zero wakes the body.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            IsSleeping &= value == Vector2.Zero;
        }
    }

    /// <summary>Stops the body and holds it, wherever it is moved, until it is woken, pushed or shown anew.</summary>
    public void Sleep() => (_velocity, IsSleeping) = (default, true);

    public void Wake() => IsSleeping = false;

    public void AddForce(Vector2 force) => Velocity += force * (ForceSeconds / Mass);

    internal void Integrate(float seconds)
    {
        if (IsSleeping || seconds == 0)
            return;
        var pull = Physics.Gravity * GravityScale * seconds;
        if (IsGrounded)
            _velocity.X = Maths.MoveTowards(_velocity.X, 0, MathF.Abs(pull) * GroundFriction);
        _velocity.Y = MathF.Max(_velocity.Y - pull, -MaxFallSpeed);
        IsGrounded = false;
        if (_velocity != Vector2.Zero)
            GameObject.Position += _velocity * seconds;
    }

    /// <summary>Moves out of a solid, and loses the speed that led into it.</summary>
    internal void PushOut(Vector2 push)
    {
        GameObject.Position += push;
        IsGrounded |= push.Y > 0;
        if (push.X * _velocity.X < 0)
            _velocity.X = 0;
        if (push.Y * _velocity.Y < 0)
            _velocity.Y = 0;
    }

    protected override void OnShown()
    {
        (IsSleeping, IsGrounded) = (false, false);
        PhysicsWorld.Current.Bodies.Add(_seat);
    }

    protected override void OnHidden()
    {
        _velocity = default;
        _seat.Leave();
    }
}
