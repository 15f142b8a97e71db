using System.Runtime.InteropServices;

namespace Vessik.Engine;

/// <summary>
/// Where a limb points, whatever way it was drawn: 0 is forward, 90 up, -90 down, -180 back. Left unset, the limb stays as drawn.
/// </summary>
public readonly record struct Heading(float Weight, float Weighted)
{
    public static implicit operator Heading(float degrees) => new(1, degrees);

    /// <summary>The turn that brings a limb here from where it points now.</summary>
    internal float TurnFrom(float degrees) => Weighted - Weight * degrees;
}

/// <summary>
/// A pose in words that fit every body plan; a figure takes from it what it has parts for. All zero is the drawing at rest.
/// Angles are degrees, distances are fractions of the figure's height, and the lowest point stays on the ground unless lifted.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Stance
{
    /// <summary>The whole figure forward and up.</summary>
    public float Step, Lift;

    /// <summary>Taller and thinner, keeping its area; negative squashes.</summary>
    public float Stretch;

    /// <summary>Larger all round; -1 is gone.</summary>
    public float Grow;

    /// <summary>The whole figure tipped forward about its middle, and turned about its upright axis.</summary>
    public float Tilt, Twirl;

    /// <summary>Forward and down: the upper body, the neck, the head, the jaw.</summary>
    public float Lean, Neck, Nod, Jaw;

    /// <summary>The arm that holds the weapon, which straightens as it is pointed; the weapon itself; the other arm.</summary>
    public Heading Arm, Weapon, OffArm;

    /// <summary>Bends the forearms up, and turns the weapon up in the hand.</summary>
    public float Elbow, OffElbow, Wrist;

    /// <summary>Pushes the weapon arm's shoulder forward.</summary>
    public float Reach;

    /// <summary>Both arms out and up, away from the body; and the arms swung against each other, as in walking.</summary>
    public float Spread, Swing;

    /// <summary>The near and the far leg forward. On four legs they move diagonal pairs.</summary>
    public float LegFront, LegBack;

    /// <summary>Draws the near or the far foot up, as a fraction of the leg.</summary>
    public float KneeFront, KneeBack;

    /// <summary>1 brings both hips under the body, as seen from the side, so that either leg can lead.</summary>
    public float Hips;

    /// <summary>On four legs: the fore and the hind pair forward.</summary>
    public float ForeLegs, HindLegs;

    /// <summary>Upwards.</summary>
    public float Wings, Tail;

    /// <summary>1 stops the wingbeat and the waving of tails that otherwise go on under every clip.</summary>
    public float Still;

    /// <summary>1 streams capes and hair out as in a run.</summary>
    public float Wind;

    /// <summary>A machine's wheels rolled forward, and its throwing arm swung forward.</summary>
    public float Wheels, Lever;

    /// <summary>Above a half, the thrown weapon or the payload has left and is not drawn.</summary>
    public float Thrown;

    /// <summary>1 is invisible.</summary>
    public float Fade;

    /// <summary>Into the ground, which hides what is below it; 1 is out of sight.</summary>
    public float Sink;

    public static Stance operator +(Stance a, Stance b) => Mix(a, 1, b, 1);

    public static Stance operator *(Stance a, float factor) => Mix(a, factor, default, 0);

    public static Stance Lerp(Stance from, Stance to, float t) => Mix(from, 1 - t, to, t);

    private static Stance Mix(Stance a, float shareOfA, Stance b, float shareOfB)
    {
        // Every member is made of floats, so a stance can be mixed as a row of numbers.
        var result = MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref a));
        var other = MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref b));
        for (var i = 0; i < result.Length; i++)
            result[i] = result[i] * shareOfA + other[i] * shareOfB;
        return a;
    }
}
