namespace Vessik.Game;

public static partial class Util
{
    /// <summary>The rotation, 0 to 360, that points an object's up direction from one point to the other.</summary>
    public static float GetAngleFromTwoPosition(Vector2 fromTrans, Vector2 toTrans) => Maths.Repeat((toTrans - fromTrans).Angle() - 90, 360);

    /// <summary>
    /// One frame of homing: moves an object along its up direction and turns it towards the aim, if there is one. Shots move
    /// first and turn after; a flyer that turns first already flies its new heading in this frame.
    /// </summary>
    /// <param name="turnRate">Degrees a second.</param>
    public static void Steer(GameObject flyer, Vector2? aim, float turnRate, float speed, bool turnFirst = false)
    {
        var (position, angle) = (flyer.Position, flyer.Rotation);
        var turned = angle;
        if (aim is { } point && turnRate > 0)
        {
            var most = turnRate * Time.Delta;
            turned += Math.Clamp(Maths.DeltaAngle(angle, GetAngleFromTwoPosition(position, point)), -most, most);
        }
        flyer.Position = position + Maths.Direction((turnFirst ? turned : angle) + 90) * speed * Time.Delta;
        flyer.Rotation = turned;
    }
}
