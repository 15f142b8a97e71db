/*
 * Composes one-shot effects from emitters, taking colours from a Palette and scaling sizes, counts
 * and speeds by the arguments. Small recipes are joined with + into larger ones, the later piece
 * drawn on top, while With rewrites all emitters of the recipe it is called on, so its place in a
 * chain decides what it touches. Nothing plays here: the result is a description that Build or
 * BuildPooled turns into an object. Lifetimes stay finite, which lets a pooled object work out its
 * Length and return itself. Pieces marked Behind go to a separate system under the units, whatever
 * their place in the sum.
 */
namespace Vessik.Game;

// Effects that play once. Sizes are world units; each is centred on its origin unless it stands or lies on the ground.
public sealed partial class Fx
{
    /// <summary>
    /// Size is the width at the end of its life, because Grow runs from 0.7 up to 1.
    /// </summary>
    public static Fx Glow(Palette p, float size, float seconds = 0.25f) =>
        new Emitter("fx/glow")
        {
            Burst = 1, Life = seconds, Size = size, Grow = (0.7f, 1), Color = p.Body.Faded(GlowStrength), FadeOut = 0.8f, Additive = true,
        };

    /// <summary>
    /// The random turn keeps repeated flashes from looking alike.
    /// </summary>
    public static Fx Flash(Palette p, float size, float seconds = 0.16f) =>
        new Emitter("fx/flash")
        {
            Burst = 1, Life = seconds, Size = size, Grow = (0.55f, 1), Angle = (0, 360), Color = p.Body, Core = 0.68f, FadeOut = 0.35f,
        };

    /// <summary>A four-pointed glint.</summary>
    public static Fx Glint(Palette p, float size, float seconds = 0.2f) => Glow(p, size * 1.8f, seconds)
        + new Emitter("fx/star")
        {
            // InQuad holds the glint near full size before it collapses: halfway through it is
            // still 1 - 0.7 × 0.25 = 0.825 of its size.
            Burst = 1, Life = seconds, Size = size, Grow = (1, 0.3f), GrowEase = Ease.InQuad, Color = p.Light, Core = 0.7f, FadeOut = 0.2f,
        };

    /// <param name="reach">How far they fly.</param>
    public static Fx Sparks(Palette p, float reach, int count = 8) => new Emitter("fx/spark")
    {
        Burst = count, Life = (0.2f, 0.38f), Radius = reach * 0.2f, Speed = (reach * 3.5f, reach * 7), Drag = 7, Size = 0.22f + reach * 0.1f,
        Stretch = 0.035f, Grow = (1, 0.5f), Color = p.Light, EndColor = p.Body, Core = 0.4f,
    };

    /// <summary>The usual hit: glow, flash and sparks.</summary>
    public static Fx Burst(Palette p, float size = 1) => Glow(p, size * 1.9f) + Flash(p, size) + Sparks(p, size * 0.9f, (int)(5 + 3 * size));

    /// <summary>
    /// OutCubic makes the ring burst open and then coast: at half its life it already has 0.2 + 0.8
    /// × 0.875 = 0.9 of its size.
    /// </summary>
    public static Fx Ring(Palette p, float size, float seconds = 0.35f) =>
        new Emitter("fx/ring")
        {
            Burst = 1, Life = seconds, Size = size, Grow = (0.2f, 1), GrowEase = Ease.OutCubic, Color = p.Light, EndColor = p.Body,
        };

    /// <summary>
    /// Keeps the ring's growth and colours and swaps only sprite and angle, so a change to Ring
    /// also reaches GroundRing and what is built on it.
    /// </summary>
    public static Fx Shockwave(Palette p, float size, float seconds = 0.4f) =>
        Ring(p, size, seconds).With(e => e with { Sprite = "fx/shockwave", Angle = (0, 360) });

    /// <summary>A wave that runs out along the ground.</summary>
    public static Fx GroundRing(Palette p, float width, float seconds = 0.45f) =>
        Shockwave(p, width, seconds).With(e => e with { Flatten = OnTurf(width) }).Behind();

    /// <summary>A crescent that sweeps down through the direction <paramref name="angle"/>, 0 being ahead.</summary>
    public static Fx Slash(Palette p, float size, float angle = 0) => Glow(p, size * 1.2f, 0.2f).Faded(0.6f) + new Emitter("fx/slash")
    {
        // Starts 25 degrees before the angle and turns 200 degrees a second for 0.24 s, 48 in all,
        // so it ends 23 degrees past it and crosses the angle about halfway.
        Burst = 1, Life = 0.24f, Size = size * 0.6f, Grow = (0.75f, 1), Angle = angle + 25, Spin = -200, Color = p.Light,
        EndColor = p.Body, FadeOut = 0.6f,
    };

    public static Fx Claws(Palette p, float size, float angle = 0) => Glow(p, size * 1.3f) + new Emitter("fx/claw")
    {
        // OutQuart opens the marks almost at once: a quarter into their life they have about 0.9
        // of their size.
        Burst = 1, Life = 0.28f, Size = size, Grow = (0.7f, 1), GrowEase = Ease.OutQuart, Angle = angle, Color = p.Light,
        EndColor = p.Body, FadeOut = 0.45f,
    };

    /// <summary>
    /// Negative gravity lets the puffs rise. The count does not follow size, so callers that need
    /// denser smoke pass their own.
    /// </summary>
    public static Fx Smoke(Palette p, float size, int count = 8) => new Emitter("fx/smoke")
    {
        Burst = count, Life = (0.4f, 0.7f), Radius = (0, size * 0.2f), Speed = (size * 0.8f, size * 2), Drag = 5, Gravity = -1.2f,
        Size = (size * 0.35f, size * 0.55f), Grow = (0.6f, 1.1f), Angle = (-30, 30), Spin = (-50, 50), Color = p.Body, EndColor = p.Dark,
    };

    /// <summary>Puffs that roll out along the ground to both sides.</summary>
    public static Fx Dust(float width)
    {
        // Puffs stop growing at width 4, where 0.5 + 4 × 0.2 reaches 1.3. Speed is therefore set
        // from the width, not from the puff's size, so that wide dust still spreads.
        var puffs = Smoke(Palette.Dust, MathF.Min(1.3f, 0.5f + width * 0.2f), 3 + (int)width).Faded(0.85f).Up(0.12f)
            .With(e => e with { Speed = (width * 0.6f, width * 2.4f), Gravity = -0.7f });
        // Both sides get the full count: a width of 2.5 gives 3 + 2 = 5 puffs to the right and 5
        // to the left.
        return puffs.With(e => e with { Direction = (0, 10) }) + puffs.With(e => e with { Direction = (170, 180) });
    }

    /// <summary>Lumps that are thrown up and fall again.</summary>
    public static Fx Debris(Palette p, float reach, int count = 8) => new Emitter("fx/debris")
    {
        Burst = count, Life = (0.45f, 0.75f), Direction = (35, 145), Speed = (2 + reach, 3.5f + reach * 2), Gravity = 15,
        Size = (0.12f, 0.2f + reach * 0.06f), Spin = (-500, 500), Color = p.Body, FadeOut = 0.25f,
    };

    /// <summary>
    /// Throw speed and gravity come from Debris, but the size is fixed here, so a longer reach
    /// spreads the shards without enlarging them.
    /// </summary>
    public static Fx Shards(Palette p, float reach, int count = 10) => Debris(p, reach, count)
        .With(e => e with { Sprite = "fx/shard", Direction = (0, 180), Size = (0.2f, 0.42f), Angle = (0, 360), Core = 0.5f });

    /// <summary>
    /// Align turns a drop along its flight, so the spin taken over from Debris is set to 0.
    /// </summary>
    public static Fx Splash(Palette p, float reach, int count = 10) => Debris(p, reach, count)
        .With(e => e with { Sprite = "fx/drop", Size = (0.16f, 0.32f), Spin = 0, Align = true });

    /// <summary>
    /// A larger size spreads the stars further but leaves the stars themselves as small.
    /// </summary>
    public static Fx Twinkles(Palette p, float size, int count = 7) => new Emitter("fx/star")
    {
        Burst = count, Life = (0.35f, 0.7f), Radius = (size * 0.1f, size * 0.35f), Speed = (size * 0.3f, size), Drag = 3, Gravity = -1,
        Size = (0.16f, 0.34f), Grow = (1, 0.2f), GrowEase = Ease.InQuad, Color = p.Body, Core = 0.6f, FadeOut = 0.2f,
    };

    /// <summary>A ball of fire, or of any element, about <paramref name="size"/> across.</summary>
    public static Fx Explosion(Palette p, float size)
    {
        // Smoke runs from Body to Dark, so the element's dark shade goes first and a near-shadow
        // tone last. The middle colour is not read by Smoke.
        var soot = new Palette(p.Dark, p.Body, Color.Lerp(p.Dark, Palette.Shadow.Dark, 0.7f));
        // The same shift the other way: the fire starts at the light shade and cools to the body
        // colour.
        var ball = Smoke(new Palette(p.Light, p.Light, p.Body), size * 0.75f).With(e => e with { Life = (0.32f, 0.52f), Drag = 7 });
        // Soot lies at the bottom and sparks on top. Soot also sets the Length: 0.05 s of delay
        // plus up to 0.7 s of life makes 0.75 s.
        return Smoke(soot, size * 0.8f, 11).Faded(0.6f).After(0.05f) + Glow(p, size * 1.8f, 0.4f) + Shockwave(p, size * 1.15f, 0.35f)
            + ball + Flash(p, size, 0.18f) + Sparks(p, size * 0.7f, 14);
    }

    /// <summary>Something heavy lands.</summary>
    public static Fx Impact(Palette p, float width) =>
        GroundRing(p, width) + Dust(width) + Debris(Palette.Earth, width * 0.35f, 6 + (int)(2 * width))
            + Burst(p, MathF.Min(2, width * 0.5f)).Up(0.15f);

    /// <summary>A column of light that stands on the origin.</summary>
    public static Fx Pillar(Palette p, float width, float height, float seconds = 0.5f) => GroundRing(p, width * 1.7f, seconds)
        + new Emitter("fx/pillar")
        {
            Burst = 1, Life = seconds, Size = width, Height = height, Grow = (0.6f, 1), GrowEase = Ease.OutQuart, Color = p.Body,
            Core = 0.55f,
        }
        + new Emitter("fx/streak")
        {
            // Streaks are born between 0.1 and 0.4 of the height and live no longer than the
            // column, so the whole effect ends after the given seconds.
            Burst = 7, Life = (seconds * 0.5f, seconds), Area = new(width * 0.9f, height * 0.3f), Offset = new(0, height * 0.25f),
            Direction = 90,
            Speed = (height * 0.5f, height * 1.3f), Size = (0.4f, 0.9f), Align = true, Color = p.Light,
        };

    /// <summary>A strike from the sky onto the origin.</summary>
    public static Fx Lightning(Palette p, float height = 6.5f, float width = 1.5f) =>
        Bolt(p, height, width) + GroundRing(p, width * 1.5f) + Burst(p, width * 0.8f).Up(0.2f);

    /// <summary>Just the bolt of a strike, which flickers once.</summary>
    public static Fx Bolt(Palette p, float height, float width)
    {
        var bolt = new Emitter("fx/bolt")
        {
            Burst = 1, Life = 0.16f, Size = width, Height = height, Angle = (-4, 4), Color = p.Body, FadeOut = 0.3f,
        };
        // The cast is needed for Fx's + to apply to two emitters. The narrower, lighter core stays
        // upright while the outer bolt tilts up to 4 degrees.
        var heart = (Fx)bolt + (bolt with { Size = width * 0.75f, Angle = 0, Color = p.Light });
        // Lasts 0.3 s to span both flickers, the second of which ends at 0.13 + 0.16 = 0.29 s.
        var sheen = new Emitter("fx/pillar")
        {
            Burst = 1, Life = 0.3f, Size = width * 0.8f, Height = height, Color = p.Dark, Additive = true, FadeOut = 1,
        };
        // The second flicker starts 0.03 s before the first is over, so the bolt never goes fully
        // out between them.
        return sheen + heart + heart.After(0.13f).Faded(0.8f);
    }

    /// <summary>Spikes that shoot out of a stretch of ground.</summary>
    public static Fx Spikes(Palette p, float width, float height, float seconds = 0.6f) => Dust(width) + new Emitter("fx/spike")
    {
        // A width of 1.7 gives 2 + 3 = 5 spikes. OutExpo brings them to about 0.8 of their size in
        // the first fifth of their life.
        Burst = 2 + (int)(2 * width), Life = seconds, Area = new(width * 0.8f, 0.1f), Size = (height * 0.28f, height * 0.48f),
        Grow = (0.2f, 1),
        GrowEase = Ease.OutExpo, Angle = (-16, 16), Color = p.Body, FadeOut = 0.25f,
    } + Debris(p, height * 0.5f);

    /// <summary>A ray from the origin to the right; turn or mirror its object to aim it.</summary>
    public static Fx Beam(Palette p, float length, float width, float seconds = 0.35f)
    {
        // The sprite is centred on its position, so half the length as offset puts its left end on
        // the origin.
        var ray = new Emitter("fx/beam")
        {
            Burst = 1, Life = seconds, Offset = new(length / 2, 0), Size = length, Height = width, Color = p.Body, Local = true,
        };
        // Row sets the two glints half a length to either side, and At then moves them to 0 and to
        // the full length, the ends of the ray.
        return (Fx)ray + (ray with { Height = width * 0.4f, Color = Color.White })
            + Glint(p, width * 2.2f, seconds).Row(2, length).At(length / 2, 0) + new Emitter("fx/streak")
            {
                // Shares the ray's offset so that the streaks' box is centred on the beam; a
                // length of 6 gives 12 of them.
                Burst = (int)(2 * length), Life = (seconds * 0.5f, seconds), Offset = ray.Offset,
                Area = new(length * 0.9f, width * 1.4f), Direction = 0,
                Speed = (2, 5), Size = (0.4f, 1), Color = p.Light,
            };
    }

    /// <summary>Power is drawn in to the origin: the wind-up of a spell.</summary>
    public static Fx Gather(Palette p, float radius, float seconds) =>
        Glow(p, radius * 1.6f, seconds + 0.2f).With(e => e with { Grow = (0.2f, 1), FadeOut = 0.2f, Local = true }) + new Emitter("fx/spark")
        {
            // Negative speed pulls sparks inward from the rim: 3 radii a second for 0.3 s covers
            // 0.9 of the way. Vortex picks this emitter out by its sprite name, so renaming the
            // sprite here would empty its stream.
            Rate = 45, Duration = seconds, Life = 0.3f, Radius = radius, Speed = -radius * 3, Size = 0.24f + radius * 0.08f,
            Stretch = 0.05f, Color = p.Body,
            Core = 0.5f, FadeIn = 0.3f, FadeOut = 0.2f, Local = true,
        };

    /// <summary>A figure about <paramref name="height"/> tall vanishes or appears.</summary>
    public static Fx Poof(Palette p, float height = 1.3f) =>
        GroundRing(p, height * 1.6f) + (Smoke(p, height * 1.15f, 12) + Twinkles(p, height * 1.4f)).Up(height / 2);

    /// <summary>Crosses and light rise round a figure about <paramref name="height"/> tall.</summary>
    public static Fx Healing(Palette p, float height = 1.3f) => Pillar(p, height, height * 1.8f, 0.7f).Faded(0.6f).Behind()
        + Rising("fx/plus", p, height, height * 0.24f, 16).Up(height * 0.3f).For(0.5f);
}
