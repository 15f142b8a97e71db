namespace Vessik.Game;

/// <summary>Turns a shot's look the way the shot is going, however the shot itself is turned or mirrored.</summary>
public sealed class PointAlongFlight : Component
{
    private const float LeastStep = 0.001f;

    private Vector2 _lastPosition;

    protected override void OnShown()
    {
        _lastPosition = GameObject.Position;
        (GameObject.LocalRotation, GameObject.LocalScale) = (0, Vector2.One);
    }

    /// <summary>Points along a heading in the world at once, for a shot that is launched in a known direction before it moves.</summary>
    public void Face(Vector2 heading)
    {
        var shot = GameObject.Parent!;
        GameObject.LocalRotation = shot.ToLocal(shot.Position + heading).Angle();

        // Flying left, it is flipped rather than left upside down.
        GameObject.LocalScale = new Vector2(1, heading.X * shot.Scale.X * shot.Scale.Y < 0 ? -1 : 1);
    }

    protected override void LateUpdate()
    {
        var step = GameObject.Position - _lastPosition;
        _lastPosition = GameObject.Position;
        if (step.Length() >= LeastStep)
            Face(step);
    }
}
