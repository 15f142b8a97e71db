/*
 * Defines the blows as pairs of stances, wound back and hit, which Blow.Play turns into movement
 * around the clip's strike time. The second stance is what shows at the strike itself, so whatever
 * must be seen on contact belongs there. AttackOf picks a blow from body plan and weapon, taking
 * the first arm that matches, and Attack wraps that choice as a motion; blows it does not name are
 * reached through their own properties. Static initialisers run from top to bottom, so LeapSmash,
 * which reads Smash, has to stay below it. The instances are shared, and With builds a new blow
 * instead of changing one.
 */
namespace Vessik.Engine;

// Attacks and gestures. Each sets the neck, jaw, wings and tail too, so that it reads on a beast as well as on a biped.
public partial class Motion
{
    /// <summary>Overhead and down to the ground.</summary>
    public static Blow Smash { get; } = new(
        new()
        {
            Lean = -16, Nod = -6, Neck = -18, Arm = 52, Elbow = 12, Weapon = 112, Reach = 0.07f, OffArm = -150, Stretch = 0.07f,
            Step = -0.04f, LegBack = 14, Jaw = 8, Wings = 25, Lever = -15,
        },
        new()
        {
            Lean = 22, Nod = -6, Neck = 26, Arm = -26, Weapon = -8, OffArm = -165, Stretch = -0.11f, Step = 0.12f, LegBack = 22,
            LegFront = -24, Jaw = 16, Wings = -20, Tail = 20, Lever = 75, Wind = 0.6f,
        });

    /// <summary>A quick diagonal cut.</summary>
    public static Blow Slash { get; } = new(
        new()
        {
            Lean = -14, Neck = -12, Arm = 38, Elbow = 18, Weapon = 104, Reach = 0.06f, OffArm = -70, Stretch = 0.04f, Step = -0.04f,
            LegBack = 8, Wings = 20,
        },
        new()
        {
            Lean = 16, Nod = -6, Neck = 20, Arm = -22, Weapon = -10, OffArm = -160, Stretch = -0.06f, Step = 0.13f, LegBack = 22,
            LegFront = -22, Jaw = 12, Wings = -15, Wind = 0.5f,
        });

    /// <summary>Low from behind, through and up.</summary>
    public static Blow Sweep { get; } = new(
        new()
        {
            Lean = 12, Nod = -8, Arm = -135, Weapon = -175, OffArm = -50, Stretch = -0.09f, Step = -0.05f, LegBack = 16,
            LegFront = -12, Tail = 45, Neck = 14,
        },
        new()
        {
            Lean = -10, Arm = 18, Weapon = 38, Reach = 0.04f, OffArm = -165, Stretch = 0.05f, Step = 0.15f, LegBack = 20,
            LegFront = -24, Tail = -25, Neck = -14, Jaw = 12, Wind = 0.6f,
        });

    /// <summary>From a crouch, upwards: also a toss of the horns.</summary>
    public static Blow Uppercut { get; } = new(
        new() { Lean = 22, Nod = 14, Neck = 24, Arm = -70, Weapon = -25, Stretch = -0.14f, LegBack = 16, LegFront = -16 },
        new()
        {
            Lean = -16, Nod = -18, Neck = -22, Arm = 58, Weapon = 85, Reach = 0.04f, OffArm = -140, Stretch = 0.07f, Step = 0.1f,
            Lift = 0.07f, LegFront = -20, Jaw = 14,
        });

    /// <summary>
    /// Weapon barely changes, from 4 to 0, so the stab comes from the arm, the lean and the step.
    /// Blow.Play overshoots to 1.1 of the way between the stances: Step goes from -0.08 to 0.2 at
    /// the strike and peaks near 0.228 before settling. AttackOf gives this to bipeds and ridden
    /// figures with the Thrust style; quadrupeds, serpents and flyers also need a part named
    /// "weapon", or an earlier arm makes them bite.
    /// </summary>
    public static Blow Thrust { get; } = new(
        new()
        {
            Lean = -10, Nod = 6, Neck = -20, Arm = -125, Elbow = 70, Weapon = 4, Reach = -0.03f, OffArm = -60, Step = -0.08f,
            Stretch = -0.05f, LegBack = 14,
        },
        new()
        {
            Lean = 16, Nod = -12, Neck = 30, Arm = -6, Weapon = 0, Reach = 0.04f, OffArm = -170, Step = 0.2f, Stretch = -0.04f,
            LegBack = 28, LegFront = -32, Jaw = 10, Wind = 0.7f,
        });

    /// <summary>The weapon leaves the hand at the strike and is back as the figure settles.</summary>
    public static Blow Throw { get; } = new(
        new()
        {
            Lean = -18, Nod = -2, Arm = 14, Elbow = 40, Wrist = 12, Reach = 0.07f, OffArm = -55, Step = -0.04f, Stretch = 0.04f,
            LegBack = 16, Neck = -15, Lever = -12,
        },
        new()
        {
            Lean = 14, Nod = -9, Arm = -8, Wrist = -15, Reach = 0.04f, OffArm = -165, Step = 0.06f, Stretch = -0.05f, LegBack = 16,
            LegFront = -22, Neck = 20, Lever = 80, Thrown = 1, Wind = 0.6f,
        });

    /// <summary>Underarm and high, for bombs and stones.</summary>
    public static Blow Lob { get; } = new(
        new() { Lean = 14, Nod = -8, Arm = -125, OffArm = -60, Stretch = -0.1f, Step = -0.04f, LegFront = -12, LegBack = 12, Lever = -14 },
        new()
        {
            Lean = -14, Nod = -8, Arm = 45, Reach = 0.04f, OffArm = -150, Stretch = 0.07f, Step = 0.05f, LegFront = -16, Lever = 80,
            Thrown = 1, Jaw = 10,
        });

    /// <summary>
    /// The first stance is the drawn string and the second the loosed one, with OffElbow going from
    /// 150 to 30, so the arrow should leave at the strike. Played in pieces, WindUp draws, Hold
    /// loops the drawn stance for as long as the aim lasts, and Release starts from that same
    /// stance, so the joins stay smooth. With the Bow style, AttackOf still sends machines to
    /// Launch and blobs to Pounce, because those arms come first.
    /// </summary>
    public static Blow DrawBow { get; } = new(
        new()
        {
            Lean = -7, Nod = 7, Arm = -4, Weapon = 2, OffArm = -170, OffElbow = 150, Step = -0.02f, Stretch = -0.03f, LegBack = 12,
            LegFront = -12,
        },
        new()
        {
            Lean = 4, Arm = 0, Weapon = -5, Reach = 0.03f, OffArm = -190, OffElbow = 30, Stretch = 0.03f, LegBack = 12,
            LegFront = -12, Wind = 0.4f,
        });

    /// <summary>Bow or gun, at the sky.</summary>
    public static Blow ShootUp { get; } = new(
        new()
        {
            Lean = -18, Nod = -10, Neck = -25, Arm = 35, Weapon = 55, Reach = 0.04f, OffArm = -150, OffElbow = 140, Stretch = -0.04f,
            LegBack = 14, LegFront = -14,
        },
        new()
        {
            Lean = -22, Nod = -14, Neck = -30, Arm = 42, Weapon = 64, Reach = 0.05f, OffArm = -180, OffElbow = 30, Stretch = -0.1f,
            LegBack = 14, LegFront = -14, Jaw = 24,
        });

    /// <summary>Takes aim; the strike is the recoil.</summary>
    public static Blow Fire { get; } = new(
        new() { Lean = 4, Nod = 5, Weapon = 0, Stretch = -0.04f, LegBack = 12, LegFront = -12 },
        new()
        {
            Lean = -11, Nod = -3, Weapon = 16, Reach = -0.03f, Step = -0.08f, Stretch = 0.02f, LegBack = 20, LegFront = -4,
            Wheels = -25, Wind = -0.6f,
        });

    /// <summary>Gathers, then lifts staff and hands to the sky.</summary>
    public static Blow CastRaised { get; } = new(
        new()
        {
            Lean = 10, Nod = 10, Neck = 14, Arm = -50, Elbow = 40, Weapon = 70, OffArm = -70, OffElbow = 70, Stretch = -0.09f,
            Wings = -20,
        },
        new()
        {
            Lean = -10, Nod = -12, Neck = -22, Arm = 38, Weapon = 82, Reach = 0.05f, OffArm = -215, OffElbow = -20, Stretch = 0.07f,
            Lift = 0.03f, Jaw = 16, Wings = 35, Wind = 0.8f,
        });

    /// <summary>
    /// The usual attack for the Staff style, though only bipeds and ridden figures get this far in
    /// AttackOf: machines launch, blobs spit and the other plans use Breath. For a spell that
    /// lasts, Begin ends in the second stance, Sustain trembles around it and Recover fades it out,
    /// so this stance must also look right when held and not just in passing.
    /// </summary>
    public static Blow CastForward { get; } = new(
        new()
        {
            Lean = -12, Neck = -18, Arm = 5, Elbow = 45, Weapon = 105, Reach = 0.02f, OffArm = -150, OffElbow = 40, Stretch = 0.05f,
            Step = -0.04f, Wings = 25,
        },
        new()
        {
            Lean = 13, Nod = -7, Neck = 22, Arm = -4, Weapon = 36, Reach = 0.04f, OffArm = -175, Stretch = -0.05f, Step = 0.08f,
            LegBack = 16, LegFront = -18, Jaw = 16, Wings = -15, Wind = 0.8f,
        });

    /// <summary>Drives the staff, or the fists, into the ground.</summary>
    public static Blow CastDown { get; } = new(
        new()
        {
            Lean = -8, Nod = -10, Neck = -16, Arm = 40, Weapon = 88, Reach = 0.04f, OffArm = -205, Stretch = 0.07f, Lift = 0.05f,
            Wings = 30,
        },
        new()
        {
            Lean = 9, Nod = 2, Neck = 24, Arm = -18, Weapon = 74, Reach = 0.05f, OffArm = -80, Stretch = -0.14f, LegBack = 18,
            LegFront = -18, Jaw = 12, Wings = -25,
        });

    /// <summary>Orders others forward.</summary>
    public static Blow Point { get; } = new(
        new() { Lean = -8, Nod = -5, Arm = 40, Elbow = 30, Weapon = 95, Reach = 0.03f, Stretch = 0.04f },
        new()
        {
            Lean = 8, Nod = -8, Arm = 8, Weapon = 14, Reach = 0.04f, OffArm = -135, LegBack = 14, LegFront = -12, Jaw = 18, Neck = 12,
            Wind = 0.5f,
        });

    /// <summary>
    /// Both arms strike, crossing in opposite senses: Arm falls from 30 to -40 while OffArm rises
    /// from -190 to -25. This is also what a drawing gets when it states neither plan nor weapon,
    /// since Figure then assumes a biped with the Claw style. Flyers with that style come here only
    /// if they have a part named "arm_back"; without one they bite, as quadrupeds and serpents do.
    /// </summary>
    public static Blow Claw { get; } = new(
        new()
        {
            Lean = -16, Neck = -16, Arm = 30, Elbow = 35, Reach = 0.07f, OffArm = -190, OffElbow = 30, Step = -0.06f, Stretch = 0.05f,
            ForeLegs = 50, Jaw = 10, Wings = 30,
        },
        new()
        {
            Lean = 22, Nod = -12, Neck = 20, Arm = -40, Reach = 0.05f, OffArm = -25, Step = 0.2f, Stretch = -0.08f, LegBack = 24,
            LegFront = -28, Jaw = 22, Wings = -25, Wind = 0.7f,
        });

    /// <summary>
    /// Gathers inwards, then opens up: Spread goes from -12 to 62 and, with the overshoot, to about
    /// 69. The jaws are set only in the second stance, so they are at 30 on the strike, where a
    /// sound or shock wave should be timed. Sustain keeps them open for a long roar. AttackOf does
    /// not choose this blow, so a caller has to name it.
    /// </summary>
    public static Blow Roar { get; } = new(
        new() { Lean = 15, Nod = 12, Neck = 16, Spread = -12, Elbow = 25, OffElbow = 45, Stretch = -0.11f, Wings = -25, Tail = -10 },
        new()
        {
            Lean = -14, Nod = -17, Neck = -22, Jaw = 30, Spread = 62, OffElbow = -30, Stretch = 0.07f, Grow = 0.04f,
            LegBack = 14, LegFront = -14, Wings = 40, Tail = 28, Still = 0.6f, Wind = 1,
        });

    /// <summary>
    /// The leg is up in the first stance and comes down in the second, LegBack going from 62 to 16,
    /// so the strike is the moment the foot lands. ForeLegs does the rearing for beasts. The fall
    /// is the snap in Blow.Play, which takes 0.08 seconds or 45 percent of the strike time if that
    /// is less: a strike at 0.5 starts falling at 0.42, and one at 0.1 starts at 0.055.
    /// </summary>
    public static Blow Stomp { get; } = new(
        new()
        {
            Lean = -12, Tilt = -10, LegBack = 62, KneeBack = 0.15f, ForeLegs = 45, Spread = 40, Stretch = 0.07f,
            Neck = -14, Wings = 35,
        },
        new()
        {
            Lean = 13, Nod = 5, LegBack = 16, LegFront = -14, Spread = 8, Stretch = -0.14f, Step = 0.05f, Neck = 16, Jaw = 16,
            Wings = -25,
        });

    /// <summary>
    /// The reverse of Stomp: LegBack starts behind at -30 and is at 75 on the strike, so contact
    /// comes with the leg out. The clip needs time after it to look right. With 0.5 seconds left,
    /// the overshoot ends after 0.14 and settling begins at 0.15; with only 0.2 left, settling
    /// begins at 0.06 and cuts into the overshoot.
    /// </summary>
    public static Blow Kick { get; } = new(
        new() { Lean = 10, LegBack = -30, KneeBack = 0.2f, Spread = 15, Stretch = -0.05f, Step = -0.03f },
        new() { Lean = -12, Tilt = -12, LegBack = 75, ForeLegs = 60, Spread = 35, Step = 0.16f, Stretch = 0.04f, Wind = 0.5f });

    /// <summary>Shoulder or shield first.</summary>
    public static Blow Bash { get; } = new(
        new() { Lean = -12, OffArm = -120, OffElbow = 70, Step = -0.09f, Stretch = -0.07f, Neck = -14 },
        new() { Lean = 22, Nod = 6, Neck = 22, OffArm = -5, Swing = -20, Step = 0.26f, LegBack = 26, LegFront = -32, Wheels = 60, Wind = 1 });

    /// <summary>
    /// Here the jaws open while winding back and shut on the strike, from 32 to -3, the other way
    /// round from Roar and Breath; swapping the stances would make the hit land on an open mouth.
    /// AttackOf uses it for quadrupeds, serpents and flyers with the Claw style, and also for those
    /// with Swing, Thrust or Bow but no "weapon" part. That arm must stay above the ones for single
    /// styles, or an unarmed beast would slash with nothing.
    /// </summary>
    public static Blow Bite { get; } = new(
        new()
        {
            Lean = -10, Neck = -26, Nod = -14, Jaw = 32, Step = -0.1f, Stretch = -0.06f, ForeLegs = 14, HindLegs = 12, Wings = 30,
            Tail = 22,
        },
        new()
        {
            Lean = 14, Neck = 34, Nod = 4, Jaw = -3, Step = 0.26f, Stretch = -0.03f, ForeLegs = 26, HindLegs = -32, Wings = -25,
            Tail = -10, Wind = 0.7f,
        });

    /// <summary>Breathes in, then out through open jaws; <see cref="Blow.Sustain"/> keeps the stream going.</summary>
    public static Blow Breath { get; } = new(
        new()
        {
            Lean = -14, Neck = -28, Nod = -16, Jaw = 5, Stretch = 0.06f, Grow = 0.04f, Step = -0.06f, Spread = 20, Wings = 30,
            Tail = -12,
        },
        new() { Lean = 12, Neck = 28, Nod = -2, Jaw = 32, Stretch = -0.04f, Step = 0.07f, Spread = 35, Wings = 10, Tail = 22, Wind = 0.8f });

    /// <summary>A great beat of the wings.</summary>
    public static Blow Gust { get; } = new(
        new() { Lean = -18, Neck = -10, Wings = 50, Spread = 55, Still = 1, Lift = 0.12f, Stretch = 0.05f, Tail = -18 },
        new() { Lean = 6, Neck = 16, Wings = -55, Spread = -15, Still = 1, Step = -0.08f, Lift = 0.05f, Jaw = 22, Tail = 22, Wind = 1 });

    /// <summary>
    /// Tail carries the blow, from -25 to 62, while the body leans the opposite way to its wind-up
    /// as a counterweight. Still is 0.7 in both stances, so it holds steady through the snap and
    /// changes only on the way in from rest and back out. AttackOf does not choose this blow. For
    /// repeated lashes, Again returns to the first stance after each strike, so that the loop
    /// closes.
    /// </summary>
    public static Blow TailWhip { get; } = new(
        new() { Lean = -8, Neck = -12, Tail = -25, Step = 0.04f, Stretch = -0.06f, Still = 0.7f },
        new() { Lean = 16, Neck = 18, Tail = 62, Step = -0.05f, Stretch = 0.03f, Jaw = 14, Still = 0.7f });

    /// <summary>Gathers low and leaps at the target.</summary>
    public static Blow Pounce { get; } = new(
        new() { Lean = -14, Stretch = -0.26f, Step = -0.1f, Spread = 20, HindLegs = 20, Tail = 25 },
        new()
        {
            Lean = 24, Stretch = 0.1f, Step = 0.42f, Lift = 0.1f, Jaw = 26, Arm = 0, OffArm = -10, LegFront = -35, LegBack = -15,
            ForeLegs = 50, HindLegs = -45, Wind = 1,
        });

    /// <summary>Swells and spits.</summary>
    public static Blow Spit { get; } = new(
        new() { Stretch = -0.28f, Grow = 0.06f, Lean = -8, Neck = -22 },
        new() { Stretch = 0.24f, Lean = 10, Neck = 22, Jaw = 30 });

    /// <summary>Rears up and plunges head first.</summary>
    public static Blow Dive { get; } = new(
        new() { Tilt = -16, Lift = 0.2f, Step = -0.1f, Wings = 45, Neck = -16, Spread = 40, Still = 0.7f },
        new()
        {
            Tilt = 28, Step = 0.25f, Wings = 30, Neck = 14, Nod = -12, Jaw = 26, Arm = -10, Weapon = 0, LegFront = -25, LegBack = -15,
            Tail = 14, Still = 1, Wind = 1,
        });

    /// <summary>A siege engine's arm.</summary>
    public static Blow Launch { get; } = new(
        new() { Lever = -14, Lean = -4, Stretch = -0.04f, Step = -0.02f, Wheels = -10, Arm = 40 },
        new() { Lever = 80, Lean = 9, Lift = 0.02f, Step = 0.05f, Wheels = 25, Thrown = 1, Arm = 0, Jaw = 15 });

    /// <summary>Rises with the weapon overhead and comes down with it.</summary>
    public static Blow LeapSmash { get; } = new(Smash.Wound + new Stance { Lift = 0.45f, LegFront = -25, KneeBack = 0.25f }, Smash.Hit);

    /// <summary>The attack that suits the figure's body and weapon.</summary>
    public static Motion Attack { get; } = ByFigure(AttackOf);

    /// <summary>For taking the pieces of a figure's own attack.</summary>
    public static Blow AttackOf(Figure figure) => (figure.Anatomy.HasRider ? BodyPlan.Biped : figure.Plan, figure.Weapon) switch
    {
        (BodyPlan.Machine, WeaponStyle.Gun) => Fire,
        (BodyPlan.Machine, _) => Launch,
        (BodyPlan.Blob, WeaponStyle.Throw or WeaponStyle.Gun or WeaponStyle.Staff) => Spit,
        (BodyPlan.Blob, _) => Pounce,
        (not BodyPlan.Biped, WeaponStyle.Throw or WeaponStyle.Gun or WeaponStyle.Staff) => Breath,
        (BodyPlan.Flyer, WeaponStyle.Claw) when figure.HasPart("arm_back") => Claw,
        (not BodyPlan.Biped, WeaponStyle.Claw) => Bite,
        (not BodyPlan.Biped, _) when !figure.HasPart("weapon") => Bite,
        (_, WeaponStyle.Thrust) => Thrust,
        (_, WeaponStyle.Throw) => Throw,
        (_, WeaponStyle.Bow) => DrawBow,
        (_, WeaponStyle.Gun) => Fire,
        (_, WeaponStyle.Staff) => CastForward,
        (_, WeaponStyle.Claw) => Claw,
        _ => Slash,
    };
}
