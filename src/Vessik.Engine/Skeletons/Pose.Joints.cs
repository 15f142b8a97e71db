namespace Vessik.Engine;

// How each kind of part answers a stance. Turns are anticlockwise, so "forward and down" is negative.
internal sealed partial class Pose
{
    private const float FlapDegrees = 32;
    private const float FoldedFlapDegrees = 7;
    private const float HighestWing = 85;
    private const float MaxSwayDegrees = 38;

    /// <summary>Wingbeats a second of a figure 100 pixels tall; larger ones beat slower.</summary>
    private const float FlapRate = 2.2f;

    /// <summary>Arms that share a bow or a gun swing less.</summary>
    private float Looseness => Anatomy.IsTwoHanded ? 0.4f : 1;

    private PartMove MoveOf(FigurePart part, in Stance s, float inherited, float clock)
    {
        var joint = Anatomy.Joints[part.Index];
        var alive = 1 - Maths.Clamp01(s.Still);
        return joint.Role switch
        {
            Role.Torso => Turned(-s.Lean * (joint.IsRider ? 0.7f : 1)),
            Role.Body => BodyMove(s),
            Role.Face => new() { Shift = new Vector2(0, -s.Nod * 0.0015f) * Anatomy.Size, Grow = new Vector2(0, s.Jaw * 0.006f) },
            Role.Neck => Turned(-s.Neck * 0.6f - (figure.Plan == BodyPlan.Serpent ? s.Lean * 0.4f : 0)),

            // On a neck, the head turns back to keep its eyes on the target.
            Role.Head => Turned(-s.Nod - (part.Parent != null && Anatomy.Joints[part.Parent.Index].Role == Role.Neck ? inherited * 0.7f : 0)),
            Role.Jaw => Turned(-s.Jaw * (figure.Plan == BodyPlan.Biped || joint.IsRider ? 0.5f : 0.85f)),
            Role.Arm => ArmMove(joint, s.Arm, s, inherited, Anatomy.WeaponInFront, -0.3f) with { Shift = new Vector2(s.Reach * Anatomy.Size, 0) },
            Role.OffArm when figure.Weapon == WeaponStyle.Gun => ArmMove(joint, default, s, inherited, !Anatomy.WeaponInFront, 0),
            Role.OffArm => ArmMove(joint, s.OffArm, s, inherited, !Anatomy.WeaponInFront, 1),
            Role.Forearm => Turned(s.Elbow - s.Arm.Weight * joint.Rest * 0.8f),
            Role.OffForearm when figure.Weapon != WeaponStyle.Gun => Turned(s.OffElbow - s.OffArm.Weight * joint.Rest * 0.8f),
            Role.Weapon when figure.Weapon != WeaponStyle.Claw => WeaponMove(joint, s, inherited),

            // A shield or a lantern stays nearly upright however the arm is held.
            Role.Offhand => Turned(-inherited * 0.6f),
            Role.LegFront or Role.LegBack when joint.IsRider => default,
            Role.LegFront => LegMove(s.LegFront, s.KneeFront) with { Shift = HipShift(part, s) },
            Role.LegBack => LegMove(s.LegBack, s.KneeBack) with { Shift = HipShift(part, s) },
            Role.ForeLegFront => LegMove(s.ForeLegs + s.LegFront * 0.7f - inherited, s.KneeFront),
            Role.ForeLegBack => LegMove(s.ForeLegs + s.LegBack * 0.7f - inherited, s.KneeBack),
            Role.HindLegFront => LegMove(s.HindLegs + s.LegBack * 0.7f - inherited, s.KneeBack),
            Role.HindLegBack => LegMove(s.HindLegs + s.LegFront * 0.7f - inherited, s.KneeFront),
            Role.Feet => Turned((s.ForeLegs + s.LegFront) * 0.5f + 5 * alive * Wingbeat(clock, lag: 0.3f)),
            Role.Wing => WingMove(joint, s.Wings, alive, clock),
            Role.Tail => Turned(joint.Side * (s.Tail * 0.7f + 6 * alive * MathF.Sin(clock * 3.5f - part.Index))),
            Role.Wheel => Turned(-s.Wheels),
            Role.Lever => Turned(-s.Lever),
            _ => default,
        };
    }

    private static PartMove Turned(float degrees) => new() { Turn = degrees };

    private static PartMove LegMove(float forward, float knee) => new() { Turn = forward, Grow = new Vector2(0, -knee) };

    private static Vector2 HipShift(FigurePart leg, in Stance s) => new(-leg.Pivot.X * s.Hips, 0);

    private PartMove BodyMove(in Stance s) => figure.Plan switch
    {
        BodyPlan.Blob => new() { Shear = s.Lean * Maths.DegToRad },
        BodyPlan.Serpent => new() { Shear = s.Lean * Maths.DegToRad * 0.3f },
        BodyPlan.Machine => Turned(-s.Lean * 0.25f),
        BodyPlan.Quadruped => Turned(-s.Lean * 0.4f),
        _ => Turned(-s.Lean),
    };

    private PartMove ArmMove(in Joint joint, Heading heading, in Stance s, float inherited, bool isFront, float swingShare)
    {
        var swing = s.Swing * swingShare * Looseness;
        return Turned(heading.TurnFrom(joint.Rest + inherited) + SpreadOf(s, isFront) + swing);
    }

    /// <summary>The wrist gives way as the arms spread, which keeps the weapon out of the face and off the ground.</summary>
    private PartMove WeaponMove(in Joint joint, in Stance s, float inherited) =>
        Turned(s.Wrist + s.Weapon.TurnFrom(joint.Rest + inherited) - 0.75f * SpreadOf(s, Anatomy.WeaponInFront) * (1 - s.Weapon.Weight));

    private float SpreadOf(in Stance s, bool isFront) => s.Spread * (isFront ? -1 : 1) * Looseness;

    private PartMove WingMove(in Joint joint, float raised, float alive, float clock)
    {
        var flies = figure.Plan == BodyPlan.Flyer;

        // Wings that are drawn raised beat about a lower middle, or they would cross above the back.
        var middle = MathF.Min(raised * 0.7f, HighestWing - joint.Rest - (flies ? FlapDegrees * alive : 0));
        var angle = middle + alive * (flies ? FlapDegrees * Wingbeat(clock) : FoldedFlapDegrees * MathF.Sin(clock * 4));

        // A wing on its downstroke is seen more from the edge.
        return new() { Turn = joint.Side * angle, Grow = new Vector2(0, MathF.Min(angle, 0) * 0.007f) };
    }

    private float Wingbeat(float clock, float lag = 0) => MathF.Sin((clock * FlapRate * MathF.Sqrt(100 / Anatomy.Size) - lag) * MathF.Tau);

    /// <summary>A loose part is dragged against the way its figure has just moved, streams in the wind, and flutters.</summary>
    private static float SwayOf(FigurePart part, in Stance now, in Stance earlier, float clock)
    {
        var along = (part.Centre - part.Pivot).Normalized();
        var moved = new Vector2(now.Step - earlier.Step, now.Lift - earlier.Lift + (now.Stretch - earlier.Stretch) * 0.6f);
        var drag = -moved * 160 - new Vector2(now.Wind * 15, 0);
        var turned = now.Lean + now.Nod - earlier.Lean - earlier.Nod + Maths.DeltaAngle(earlier.Tilt, now.Tilt) * 0.3f;
        var flutter = 3 * MathF.Sin(clock * 3.1f + part.Index * 1.7f) + 5 * now.Wind * MathF.Sin(clock * 17 + part.Index * 2.3f);
        var angle = along.X * drag.Y - along.Y * drag.X + turned * 0.5f + flutter * (1 - Maths.Clamp01(now.Still));

        // What streams out behind a figure lies along it once it has fallen on its back.
        var laidDown = 55 * Maths.Clamp01(now.Still) * MathF.Min(along.X, 0) * MathF.Sin(now.Tilt * Maths.DegToRad);
        return Math.Clamp(angle * part.Sway, -MaxSwayDegrees, MaxSwayDegrees) + laidDown;
    }
}
