namespace Vessik.Game;

public static partial class Util
{
    /// <summary>The rotation, 0 to 360, that points an object's up direction from one point to the other.</summary>
    public static float GetAngleFromTwoPosition(Vector2 fromTrans, Vector2 toTrans) => Maths.Repeat((toTrans - fromTrans).Angle() - 90, 360);

    /// <summary>One frame of homing: moves an object along its up direction, then turns it towards the aim, if there is one.</summary>
    /// <param name="turnRate">Degrees a second.</param>
    public static void Steer(GameObject flyer, Vector2? aim, float turnRate, float speed)
    {
        var (position, angle) = (flyer.Position, flyer.Rotation);
        flyer.Position = position + Maths.Direction(angle + 90) * speed * Time.Delta;
        if (aim is not { } point || turnRate <= 0)
            return;
        var most = turnRate * Time.Delta;
        flyer.Rotation = angle + Math.Clamp(Maths.DeltaAngle(angle, GetAngleFromTwoPosition(position, point)), -most, most);
    }
}
