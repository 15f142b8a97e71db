namespace Vessik.Game;

/// <summary>Turns its object steadily, in game time.</summary>
public sealed class RotateFire : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; init; } = -100;

    protected override void Update() => GameObject.LocalRotation += Speed * Time.Delta;
}
