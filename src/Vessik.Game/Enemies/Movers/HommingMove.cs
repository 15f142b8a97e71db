namespace Vessik.Game;

/// <summary>Flies its object along its up direction while turning, at a limited rate, towards a target.</summary>
public sealed class HommingMove : Component
{
    /// <summary>Degrees a second.</summary>
    public float _homingAngleSpeed;
    public float _moveSpeed;
    public GameObject? _target;

    /// <summary>Turns first, so that each frame already flies the new heading.</summary>
    protected override void Update()
    {
        var (position, angle) = (GameObject.Position, GameObject.Rotation);
        if (_target.OrNull() is { } target && _homingAngleSpeed > 0)
        {
            var most = _homingAngleSpeed * Time.Delta;
            angle += Math.Clamp(Maths.DeltaAngle(angle, Util.GetAngleFromTwoPosition(position, target.Position)), -most, most);
        }
        (GameObject.Position, GameObject.Rotation) = (position + Maths.Direction(angle + 90) * _moveSpeed * Time.Delta, angle);
    }
}
