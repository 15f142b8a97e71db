namespace Vessik.Game;

/// <summary>Flies its object along its up direction while turning, at a limited rate, towards a target.</summary>
public sealed class HommingMove : Component
{
    /// <summary>Degrees a second.</summary>
    public float _homingAngleSpeed;
    public float _moveSpeed;
    public GameObject? _target;

    /// <summary>Turns first, so that each frame already flies the new heading.</summary>
    protected override void Update() =>
        Util.Steer(GameObject, _target.OrNull()?.Position, _homingAngleSpeed, _moveSpeed, turnFirst: true);
}
