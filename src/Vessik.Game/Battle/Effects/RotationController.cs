namespace Vessik.Game;

/// <summary>Turns its object about the upright axis while the player steers left or right, as a sign turns on its post.</summary>
public sealed class RotationController : Component
{
    /// <summary>Degrees a frame at a full turn of the stick.</summary>
    public float speed = 1;

    private float _yAngle;
    private float _restWidth;

    /// <summary>The keyboard's left and right: -1, 0 or 1.</summary>
    public static int Horizontal => (Input.IsHeld(Key.D) || Input.IsHeld(Key.Right) ? 1 : 0) - (Input.IsHeld(Key.A) || Input.IsHeld(Key.Left) ? 1 : 0);

    public float YAngle => _yAngle;

    protected override void OnCreated() => _restWidth = GameObject.LocalScale.X;

    protected override void Update()
    {
        var axis = Horizontal;
        if (axis == 0)
            return;

        // Seen from the side, a turn about the upright axis narrows the object and shows its back at half a turn.
        _yAngle = (_yAngle + axis * speed) % 360;
        GameObject.LocalScale = GameObject.LocalScale with { X = _restWidth * MathF.Cos(_yAngle * MathF.PI / 180) };
    }
}
