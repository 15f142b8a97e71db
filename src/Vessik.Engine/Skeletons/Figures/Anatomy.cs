namespace Vessik.Engine;

/// <summary>What a part does in the shared motions.</summary>
internal enum Role
{
    None,
    Torso, Body, Face, Neck, Head, Jaw,
    Arm, Forearm, Weapon, OffArm, OffForearm, Offhand,
    LegFront, LegBack, ForeLegFront, ForeLegBack, HindLegFront, HindLegBack, Feet,
    Wing, Tail, Wheel, Lever, Payload,
}

/// <param name="Rest">For an arm, a wing or a weapon, where it points as drawn; for a forearm, how far it is bent.</param>
/// <param name="Side">+1 for a part that reaches forward of its joint, -1 for one that reaches back.</param>
/// <param name="Bears">Whether the figure can rest on this part.</param>
internal readonly record struct Joint(Role Role, float Rest, float Side, bool Bears, bool IsRider);

/// <summary>Works out from a figure's part names and shapes how a <see cref="Stance"/> applies to it.</summary>
internal sealed class Anatomy
{
    private const string RiderPrefix = "rider_";

    private readonly Figure _figure;
    private readonly string _weaponSide;

    public Anatomy(Figure figure)
    {
        _figure = figure;
        var weapon = figure.Find("weapon") ?? figure.Find(RiderPrefix + "weapon");
        _weaponSide = weapon?.Lineage.Any(part => part.Name.EndsWith("arm_front")) == true ? "front" : "back";
        Joints = [.. figure.Parts.Select(Describe)];
        HasRider = Joints.Any(joint => joint.IsRider);
        IsTwoHanded = figure.Weapon is WeaponStyle.Bow or WeaponStyle.Gun;
        Trunk = Outline.BoxAround(figure.Parts.Where(part => Joints[part.Index].Bears).SelectMany(part => part.Extremes));
        Size = MathF.Max(Trunk.Height, 1);
    }

    /// <summary>By part index.</summary>
    public Joint[] Joints { get; }

    public bool HasRider { get; }
    public bool IsTwoHanded { get; }
    public bool WeaponInFront => _weaponSide == "front";

    /// <summary>Around the parts that bear weight, so without weapons, wings and tails.</summary>
    public Box Trunk { get; }

    /// <summary>The height in pixels by which a stance's distances are multiplied.</summary>
    public float Size { get; }

    private Joint Describe(FigurePart part)
    {
        var role = RoleOf(part);
        var rest = role switch
        {
            Role.Arm or Role.OffArm => Downward(ChildOf(part) is { } child ? child.Pivot - part.Pivot : part.Centre - part.Pivot),
            Role.Forearm or Role.OffForearm when part.Parent != null =>
                Maths.DeltaAngle((part.Pivot - part.Parent.Pivot).Angle(), (part.Centre - part.Pivot).Angle()),
            Role.Wing => MathF.Asin((part.Centre - part.Pivot).Normalized().Y) * Maths.RadToDeg,
            Role.Weapon => WeaponHeading(part),
            _ => 0,
        };
        var bears = part is { Sway: 0, IsGlow: false, StartsHidden: false }
            && role is Role.Torso or Role.Body or Role.Head or Role.Wheel or (>= Role.LegFront and <= Role.Feet);
        var isOnlyPart = part == _figure.Parts[0] && _figure.Parts.All(other => RoleOf(other) == Role.None);
        return new Joint(role, rest, part.Centre.X >= part.Pivot.X ? 1 : -1, bears || isOnlyPart, part.Name.StartsWith(RiderPrefix));
    }

    private Role RoleOf(FigurePart part) => part.Name.Replace(RiderPrefix, "") switch
    {
        "torso" => Role.Torso,
        "body" => Role.Body,
        "face" => Role.Face,
        "neck" or "neck2" => Role.Neck,
        "head" => Role.Head,
        "jaw" => Role.Jaw,
        "arm_back" or "arm_front" => part.Name.EndsWith(_weaponSide) ? Role.Arm : Role.OffArm,
        "forearm_back" or "forearm_front" => part.Name.EndsWith(_weaponSide) ? Role.Forearm : Role.OffForearm,
        "weapon" => Role.Weapon,
        "offhand" => Role.Offhand,
        "leg_front" => Role.LegFront,
        "leg_back" => Role.LegBack,
        "leg_fore_front" => Role.ForeLegFront,
        "leg_fore_back" => Role.ForeLegBack,
        "leg_hind_front" => Role.HindLegFront,
        "leg_hind_back" => Role.HindLegBack,
        "feet" => Role.Feet,
        "wing_back" or "wing_front" => Role.Wing,
        "tail" or "tail2" => Role.Tail,
        "arm" => Role.Lever,
        "payload" => Role.Payload,
        var name when name.StartsWith("wheel") => Role.Wheel,
        _ => Role.None,
    };

    private FigurePart? ChildOf(FigurePart arm) =>
        Array.Find(_figure.Parts, part => part.Parent == arm && RoleOf(part) is Role.Forearm or Role.OffForearm);

    /// <summary>Arms hang, so their angles are counted from -270 to 90 and never flip at the back.</summary>
    private static float Downward(Vector2 direction) => Maths.DeltaAngle(-90, direction.Angle()) - 90;

    private float WeaponHeading(FigurePart weapon)
    {
        if (_figure.Weapon == WeaponStyle.Bow || weapon.Extremes.Length == 0)
            return 0;
        if (_figure.Weapon is WeaponStyle.Gun or WeaponStyle.Staff or WeaponStyle.Thrust && _figure.Find("muzzle") is { } muzzle && muzzle.Parent == weapon)
            return (muzzle.Pivot - weapon.Pivot).Angle();

        // A pole is held near its middle; of its two ends, the one that points up and forward is the business end.
        var ahead = Maths.Direction(45);
        return weapon.Extremes.Select(point => point - weapon.Pivot).MaxBy(reach => reach.Length() + 0.4f * Vector2.Dot(reach, ahead)).Angle();
    }
}
