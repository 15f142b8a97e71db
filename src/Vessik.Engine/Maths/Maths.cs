namespace Vessik.Engine;

/// <summary>What <see cref="MathF"/> and <see cref="Vector2"/> lack. Angles are degrees, anticlockwise from the x axis.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    private const float Tiny = 1e-6f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between the two ends; <see cref="float.Lerp"/> does not.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The remainder that is never negative.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The short way round from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>The zero vector stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is var length && length > Tiny ? vector / length : default;

    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * RadToDeg;

    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * DegToRad), MathF.Sin(degrees * DegToRad));

    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * DegToRad));

    /// <summary>Turns one vector towards the other the short way while blending their lengths.</summary>
    public static Vector2 Slerp(Vector2 from, Vector2 to, float t)
    {
        if (from.Length() < Tiny || to.Length() < Tiny)
            return Lerp(from, to, t);
        return Direction(from.Angle() + DeltaAngle(from.Angle(), to.Angle()) * Clamp01(t)) * Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>The point at <paramref name="t"/> of the smooth stretch from <paramref name="b"/> to <paramref name="c"/>.</summary>
    public static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (3 * b - a - 3 * c + d) * t * t * t);

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Compose(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0f, 1f) : MathF.SinCos(degrees * DegToRad);
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
