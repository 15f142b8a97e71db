namespace Vessik.Engine;

// Motions that play once: jumps, entrances, exits and deaths.
public partial class Motion
{
    /// <summary>Crouches and springs at the strike, for a unit that code then moves through the air.</summary>
    public static Motion TakeOff { get; } = new Blow(Landed, Leaping).Begin;

    public static Motion Land { get; } = Keys((0, Leaping), (0.2f, Landed), (0.7f, new() { Stretch = 0.02f }), (1, default));

    /// <summary>Crouch, flight and landing, without leaving the object's place: code supplies the height.</summary>
    public static Motion Jump { get; } = Keys((0, default), (0.12f, Landed), (0.25f, Leaping), (0.75f, Leaping), (0.86f, Landed), (1, default));

    /// <summary>A whole jump on the spot.</summary>
    public static Motion Leap { get; } = Jump + Arc(0.16f, 0.84f, height: 0.6f);

    public static Motion BackFlip { get; } = Jump + Arc(0.16f, 0.84f, height: 0.3f) + Keys((0.14f, default), (0.84f, new() { Tilt = -360 }));

    /// <summary>Ducks back.</summary>
    public static Motion Evade { get; } = Keys(
        (0, default),
        (0.25f, new() { Tilt = -16, Lean = -10, Nod = 14, Lift = 0.1f, Step = -0.12f, LegBack = 40, LegFront = 15, Spread = 25, Wings = 35, Wind = -1 }),
        (0.7f, Landed),
        (1, default));

    public static Motion Flinch { get; } = Keys((0, default), (0.2f, Struck), (1, default));

    public static Motion CurlUp { get; } = Keys((0, default), (0.35f, new() { Stretch = 0.08f, Lean = -10, Spread = 30 }), (1, Curled));

    /// <summary>Claws its way out of the ground.</summary>
    public static Motion Rise { get; } = Keys(
        (0, new() { Sink = 1, Spread = 70, Nod = -15 }),
        (0.4f, new() { Sink = 0.32f, Spread = 70, Lean = -8, Nod = -12, Jaw = 20 }),
        (0.55f, new() { Sink = 0.28f, Spread = 20, Lean = 14, Stretch = -0.08f }),
        (0.8f, new() { Stretch = 0.08f, Lift = 0.05f, Spread = 30, Jaw = 14 }),
        (1, default));

    public static Motion Burrow { get; } = Keys(
        (0, default), (0.25f, new() { Stretch = 0.08f, Neck = -20, Spread = 40 }), (1, new() { Sink = 1, Lean = 16, Neck = 20, Spread = 60 }));

    public static Motion Vanish { get; } = Keys((0, default), (0.4f, Landed), (1, new() { Stretch = 0.7f, Lift = 0.1f, Fade = 1, Spread = 30 }));

    public static Motion Appear { get; } = Vanish.Reversed();

    /// <summary>Grows from nothing, with a bounce.</summary>
    public static Motion PopIn { get; } = new(m => new() { Grow = Ease.OutBack.At(m.Progress) - 1, Stretch = 0.15f * m.Wave(2) * (1 - m.Progress) });

    /// <summary>Wobbles like jelly and comes to rest.</summary>
    public static Motion Squash { get; } = new(m => new() { Stretch = -0.36f * m.Wave(2) * (1 - m.Progress) });

    /// <summary>To add to another motion.</summary>
    public static Motion Shake { get; } = new(m => new() { Step = 0.014f * m.Shiver(14), Stretch = 0.02f * m.Shiver(9) });

    /// <summary>Swells, shaking, and pops.</summary>
    public static Motion Burst { get; } = Shake + Keys(
        (0, default), (0.25f, new() { Stretch = -0.25f }), (0.8f, new() { Grow = 0.28f, Stretch = 0.08f, Jaw = 25, Spread = 50 }),
        (1, new() { Grow = 0.7f, Stretch = -0.3f, Fade = 1 }));

    /// <summary>Runs into a puddle.</summary>
    public static Motion Melt { get; } = Keys(
        (0, default), (0.18f, new() { Stretch = 0.25f, Lean = -14 }), (0.6f, new() { Stretch = -0.55f, Grow = -0.2f }),
        (1, new() { Stretch = -0.68f, Grow = -0.35f, Fade = 1 }));

    /// <summary>Thrown on its back, where it stays: the death of a hero, who may be revived.</summary>
    public static Motion Fall { get; } = Keys((0, default), (0.12f, Struck), (0.45f, Lying), (1, Lying))
        + Arc(0.05f, 0.45f, height: 0.16f) + Arc(0.45f, 0.62f, height: 0.035f);

    /// <summary>Rears up and slumps on the spot, where it stays.</summary>
    public static Motion Collapse { get; } = Keys(
        (0, default), (0.2f, Struck + new Stance { Stretch = 0.05f, Wings = 40 }), (0.55f, Slumped + new Stance { Stretch = -0.08f }), (0.7f, Slumped), (1, Slumped));

    /// <summary>To add to another motion: gone over its last quarter.</summary>
    public static Motion FadeOut { get; } = Keys((0.75f, default), (1, new() { Fade = 1 }));

    /// <summary>Dying as the body plan does it, and staying in sight.</summary>
    public static Motion Down { get; } = ByFigure(figure => figure.Plan switch
    {
        BodyPlan.Biped => Fall,
        BodyPlan.Blob => Melt,
        _ => Collapse,
    });

    /// <summary>Dying and fading away.</summary>
    public static Motion Death { get; } = Down + FadeOut;

    private static Stance Landed => new() { Stretch = -0.14f, Lean = 12, Neck = 12, Spread = 10, LegBack = 18, LegFront = -18, Wings = -20 };

    private static Stance Leaping => new()
    {
        Stretch = 0.07f, Lean = -5, Spread = 35, LegBack = 34, KneeBack = 0.2f, LegFront = -26, ForeLegs = 40,
        HindLegs = -36, Wings = 30, Wind = 0.8f,
    };

    private static Stance Struck => new() { Lean = -16, Nod = -14, Neck = -24, Jaw = 24, Spread = 35, Step = -0.06f, LegBack = 18, Tail = 20, Wind = -1 };

    private static Stance Lying => new()
    {
        Tilt = -80, Step = -0.18f, Lean = -4, Nod = 10, Jaw = 18, Arm = -70, OffArm = -110, Weapon = -82, Tail = -70, LegBack = 14,
        LegFront = -8, Wings = -20, Still = 1,
    };

    private static Stance Slumped => new()
    {
        Lean = 14, Neck = 48, Nod = 22, Jaw = 16, Stretch = -0.16f, Spread = -15, Wrist = -15, ForeLegs = 72, HindLegs = -72,
        Wings = -45, Tail = -12,
        Lever = 16, Still = 1,
    };

    /// <summary>A parabola between two fractions of the clip.</summary>
    private static Motion Arc(float from, float to, float height) => new(m =>
    {
        var flight = Maths.InverseLerp(from, to, m.Progress);
        return new() { Lift = 4 * height * flight * (1 - flight) };
    });
}
