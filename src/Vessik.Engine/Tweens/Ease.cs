/*
 * Reshapes linear progress into an eased curve. At clamps its input, splits the enum value into a
 * family and a variant by arithmetic, and builds each variant from that family's In formula.
 * Bounce serves the bouncing family, which In reaches through its default arm.
 */
namespace Vessik.Engine;

/// <summary>
/// At relies on this order: Linear is 0, then each family lists In, Out, InOut.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>
    /// Pulls InBack below 0 at first: t = 0.5 gives about -0.088, so blends must accept progress
    /// outside 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return Maths.Clamp01(t);

        // The members come in threes, and the "out" and "in-out" curves are reflections of the "in" one.
        var variant = ((int)ease - 1) % 3;
        // InOutQuad is 6, so its variant is 2 and its family 4, InQuad.
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    // Four parabolas, each hop a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // The pieces meet at height 1: at x = 2 the second gives 0.25 + 0.75 and the third 0.0625
        // + 0.9375.
        var (apex, depth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return (x - apex) * (x - apex) + 1 - depth;
    }
}
