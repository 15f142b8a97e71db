/*
 * Supplies looping motions as functions from a moment of a clip to a stance. The loop closes
 * through sines that fit the clip a whole number of times, full turns of 360 degrees, Hop's return
 * to rest, or a fixed stance that Holding lets breathe. Walk and Run share Gait, while Charge and
 * Move pick by body plan each time they are sampled. Breathe must be declared above Hover, which
 * captures it during initialisation; motions named inside lambdas are read later and may stand
 * lower.
 */
namespace Vessik.Engine;

// Motions whose end meets their beginning.
public partial class Motion
{
    /// <summary>
    /// Lags are fractions of a cycle, so the breath travels through the body: Stretch peaks at
    /// Progress 0.25, Neck at 0.45, Lean at 0.6. Jaw stays within 0 to 4 degrees, never closing
    /// past the drawing.
    /// </summary>
    public static Motion Breathe { get; } = new(m => new()
    {
        Stretch = (m.Figure.Plan == BodyPlan.Blob ? 0.06f : m.Figure.Plan == BodyPlan.Machine ? 0.004f : 0.022f) * m.Wave(),
        Lean = 1.5f * m.Wave(lag: 0.35f),
        Neck = 4 * m.Wave(lag: 0.2f),
        Nod = 2 * m.Wave(lag: 0.6f),
        Jaw = 2 + 2 * m.Wave(lag: 0.1f),
        Spread = 3 * m.Wave(lag: 0.12f),
        Wrist = -3 * m.Wave(lag: 0.22f),
    });

    /// <summary>Floats above the ground: ghosts and wizards.</summary>
    public static Motion Hover { get; } = Breathe + new Motion(m => new()
    {
        Lift = 0.08f + 0.035f * m.Wave(lag: 0.25f), LegFront = -14, LegBack = -6, Wind = 0.3f,
    });

    /// <summary>Two steps.</summary>
    public static Motion Walk { get; } = Gait(stride: 31, bounce: 0.015f, lean: 4, wind: 0.4f);

    public static Motion Run { get; } = Gait(stride: 42, bounce: 0.04f, lean: 9, wind: 1);

    /// <summary>
    /// Fore and hind pairs swing nearly opposite: at Progress 0.25 ForeLegs is 44 and Lift peaks at
    /// 0.1, and at 0.75 the legs gather with Lift back at 0. LegFront and LegBack only part the two
    /// legs of each pair slightly.
    /// </summary>
    public static Motion Gallop { get; } = new(m => new()
    {
        ForeLegs = 8 + 36 * m.Wave(), HindLegs = -6 - 34 * m.Wave(lag: 0.08f),
        LegFront = 9 * m.Wave(lag: 0.25f), LegBack = -9 * m.Wave(lag: 0.25f),
        Lift = 0.05f + 0.05f * m.Wave(), Tilt = 5 * m.Wave(lag: 0.25f), Lean = 4, Neck = 8 - 6 * m.Wave(lag: 0.3f),
        Jaw = 9 + 5 * m.Wave(), Tail = 10 * m.Wave(lag: 0.3f), Wind = 1,
    });

    /// <summary>A run with the head down and the weapon levelled.</summary>
    public static Motion Charge { get; } = ByFigure(figure => figure.Plan == BodyPlan.Quadruped ? Gallop : Run)
        + Holding(new() { Lean = 15, Neck = 18, Nod = -4, Arm = -25, Weapon = 8, Jaw = 12, Wind = 0.4f });

    /// <summary>Squashes, springs and lands.</summary>
    public static Motion Hop { get; } = new(m =>
    {
        const float OnGround = 0.35f;
        var squash = MathF.Sin(MathF.PI * Maths.InverseLerp(0, OnGround, m.Progress));
        // Flight must stay within 0 to 1, as a negative value would make the height negative and
        // its square root NaN.
        var flight = Maths.InverseLerp(OnGround, 1, m.Progress);
        var height = 4 * flight * (1 - flight);
        // The root makes the body stretch early in the flight: at flight 0.1 the height is 0.36,
        // so Stretch is already 0.084 of its 0.14. Squash is back to zero at take-off, so the two
        // phases join smoothly.
        return new() { Stretch = 0.14f * MathF.Sqrt(height) - 0.3f * squash, Lift = 0.26f * height, Lean = 10 * height, Wind = height };
    });

    /// <summary>
    /// Sets no wingbeat or bob: Pose adds both for flyers from its running clock, as long as Still
    /// is left at 0.
    /// </summary>
    public static Motion Fly { get; } = new(m => new()
    {
        Lean = 10 + 2 * m.Wave(), Neck = 8, Nod = -8, LegFront = -20, LegBack = -12, ForeLegs = -20, HindLegs = -25, Tail = 6, Wind = 1,
    });

    /// <summary>
    /// The body moves forward fastest when longest, at Progress 0.25, and slips back when shortest,
    /// so Step gains no ground over a loop.
    /// </summary>
    public static Motion Slither { get; } = new(m => new()
    {
        Stretch = 0.05f * m.Wave(), Step = 0.03f * m.Wave(lag: 0.25f), Neck = 8 + 11 * m.Wave(lag: 0.15f),
        Tail = 14 * m.Wave(lag: 0.4f), Wind = 0.6f,
    });

    /// <summary>One turn of the wheels.</summary>
    public static Motion Drive { get; } = new(m => new()
    {
        Wheels = 360 * m.Progress, Lean = 2 * m.Wave(3), Lever = 2 * m.Wave(3, 0.2f), Stretch = 0.008f * m.Wave(6), Wind = 0.5f,
    });

    /// <summary>Low and streaming.</summary>
    public static Motion Dash { get; } = Holding(new()
    {
        Tilt = 12, Lean = 16, Nod = -18, Neck = 16, Stretch = -0.08f, Lift = 0.04f, Arm = -50, Weapon = 22, OffArm = -170,
        LegFront = -45, LegBack = 38,
        ForeLegs = 45, HindLegs = -45, Wings = 25, Still = 0.7f, Wind = 1.6f,
    });

    /// <summary>Reels, dazed.</summary>
    public static Motion Stun { get; } = new(m => new()
    {
        Lean = -3 + 8 * m.Wave(), Neck = 16 + 8 * m.Wave(lag: 0.1f), Nod = 10 + 9 * m.Wave(lag: 0.2f), Jaw = 14,
        Spread = -10 + 6 * m.Wave(lag: 0.3f),
        Elbow = -12, Wrist = 8, Stretch = -0.06f + 0.02f * m.Wave(2), Step = 0.015f * m.Wave(), LegFront = -8, LegBack = 10,
        Wings = -18, Tail = -14, Still = 0.6f,
    });

    /// <summary>Pours out a spell with arms raised.</summary>
    public static Motion Channel { get; } = new(m => new()
    {
        Lean = -6, Nod = -9, Neck = -14, Jaw = 12 + 5 * m.Shiver(3), Arm = 28 + 6 * m.Wave(), Weapon = 80 + 6 * m.Wave(lag: 0.2f),
        Reach = 0.04f,
        OffArm = -200 - 10 * m.Wave(lag: 0.1f), Stretch = 0.04f + 0.02f * m.Wave(), Lift = 0.03f + 0.02f * m.Wave(lag: 0.25f),
        Wings = 22, Wind = 0.9f,
    });

    /// <summary>
    /// Arm, Weapon and OffArm are absolute headings, but with a gun Pose ignores OffArm and
    /// OffElbow.
    /// </summary>
    public static Motion Guard { get; } = Holding(new()
    {
        Lean = 3, Nod = 6, Neck = 10, Arm = -22, Elbow = 25, Weapon = 74, Reach = 0.04f, OffArm = -30, OffElbow = 30,
        Stretch = -0.08f, LegBack = 16, LegFront = -18, Wings = -30,
    });

    public static Motion Crouch { get; } = Holding(new()
    {
        Lean = 18, Nod = -8, Neck = 16, Stretch = -0.16f, LegBack = 26, LegFront = -26, ForeLegs = 22, HindLegs = -14, Wings = -22,
    });

    /// <summary>In mid-jump, for a unit that code moves through the air.</summary>
    public static Motion Airborne { get; } = Holding(new()
    {
        Stretch = 0.07f, Lean = -4, Spread = 35, LegBack = 34, KneeBack = 0.2f, LegFront = -26, ForeLegs = 40,
        HindLegs = -36, Wind = 0.8f,
    });

    /// <summary>One turn about the upright axis with the weapon held out.</summary>
    public static Motion Spin { get; } = new(m => new()
    {
        Twirl = 360 * m.Progress, Arm = -4, Weapon = 4, OffArm = -178, Stretch = -0.04f, Lift = 0.02f, LegBack = 10, LegFront = -10,
        Tail = 20, Wind = 1.5f,
    });

    /// <summary>One turn head over heels, curled up.</summary>
    public static Motion Roll { get; } = new(m => Curled + new Stance { Tilt = 360 * m.Progress });

    /// <summary>
    /// The figure is off the ground only in the first half; in the second, Lift is held at 0 while
    /// Stretch turns negative and squashes it.
    /// </summary>
    public static Motion Cheer { get; } = new(m => new()
    {
        Lift = 0.1f * MathF.Max(0, m.Wave()), Stretch = 0.07f * m.Wave(), Arm = 35 + 14 * m.Wave(), Weapon = 80, Reach = 0.05f,
        OffArm = -205 - 14 * m.Wave(), Lean = -6, Nod = -8, Jaw = 18, Wings = 20 * m.Wave(),
    });

    /// <summary>Standing, as the body plan does it.</summary>
    public static Motion Idle => Breathe;

    /// <summary>Getting along, as the body plan does it. Large figures walk where small ones run.</summary>
    public static Motion Move { get; } = ByFigure(figure => figure.Plan switch
    {
        BodyPlan.Blob => Hop,
        BodyPlan.Flyer => Fly,
        BodyPlan.Quadruped => Gallop,
        BodyPlan.Serpent => Slither,
        BodyPlan.Machine => Drive,
        _ when !figure.HasPart("leg_front") => Hover,
        _ => figure.Anatomy.Size > Rig.LargeSize ? Walk : Run,
    });

    /// <summary>
    /// Built anew on each read, so CurlUp's initialiser can use it whatever order the static
    /// members are set in. Tilt is left at 0 because Roll adds its own full turn.
    /// </summary>
    private static Stance Curled => new()
    {
        Lean = 42, Nod = 26, Neck = 34, Arm = -35, Elbow = 95, Weapon = 60, Wrist = 40, OffArm = -40, OffElbow = 100, LegFront = 80,
        LegBack = 88, KneeFront = 0.55f, KneeBack = 0.55f, Hips = 0.6f,
        ForeLegs = -50, HindLegs = 50, Stretch = -0.1f, Wings = -40, Still = 1,
    };

    /// <summary>
    /// Stride and lean are in degrees, bounce in figure heights. One cycle is two steps, so Lift,
    /// from the squared swing, peaks twice, at Progress 0.25 and 0.75.
    /// </summary>
    private static Motion Gait(float stride, float bounce, float lean, float wind) => new(m =>
    {
        // A foot is drawn up while it swings forward, which is a quarter of a cycle before it is furthest ahead.
        var (swing, passing) = (m.Wave(), m.Wave(lag: -0.25f));
        // Arm, Weapon and OffArm stay unset so that Charge can add its headings. Weights add up
        // too, so two set headings would overshoot: 20 plus 40 on a limb at 10 turns it by 40, to
        // 50.
        return new()
        {
            Hips = 0.9f, LegFront = 14 + stride * swing, LegBack = -2 - stride * swing,
            KneeFront = 0.24f * MathF.Max(0, passing), KneeBack = 0.24f * MathF.Max(0, -passing),
            Swing = -stride * swing, OffElbow = stride * 0.7f, Lift = bounce * swing * swing, Stretch = 0.025f * m.Wave(2, 0.2f),
            Lean = lean + 1.5f * m.Wave(2), Nod = -lean / 2 + 2 * m.Wave(2, 0.2f), Wrist = lean + 4 * m.Wave(2, 0.3f), Wind = wind,
        };
    });
}
