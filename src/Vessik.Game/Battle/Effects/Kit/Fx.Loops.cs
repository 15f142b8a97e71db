namespace Vessik.Game;

// Effects that go on until their object is hidden, or until the time given to For.
public sealed partial class Fx
{
    /// <summary>A steady sprite that moves with the object.</summary>
    public static Fx Picture(string sprite, float width, Color? tint = null, float spin = 0, float pulse = 0) =>
        new Emitter(sprite)
        {
            Burst = 1, Life = Endless, Size = width, Color = tint ?? Color.White, Spin = spin, Pulse = pulse, Local = true,
        };

    /// <summary>A steady sprite that lies on the ground.</summary>
    public static Fx Decal(string sprite, float width, Color tint, float spin = 0) =>
        Picture(sprite, width, tint, spin).With(e => e with { Flatten = OnTurf(width) }).Behind();

    public static Fx Halo(Palette p, float size) =>
        Picture("fx/glow", size, p.Body.Faded(GlowStrength), pulse: 0.06f).With(e => e with { Additive = true });

    /// <summary>Sprites that drift up from a stretch <paramref name="width"/> wide.</summary>
    public static Fx Rising(string sprite, Palette p, float width, float size, float perSecond) => new Emitter(sprite)
    {
        Rate = perSecond, Life = (0.55f, 0.9f), Area = new(width, 0.3f), Direction = 90, Speed = (0.8f, 1.7f), Size = (size * 0.65f, size),
        Color = p.Light, EndColor = p.Body, FadeIn = 0.15f,
    };

    /// <summary>Snow, rain or hail onto a stretch of ground.</summary>
    public static Fx Falling(string sprite, Palette p, float width, float height, float perSecond) => new Emitter(sprite)
    {
        Rate = perSecond, Life = 0.7f, Offset = new(height * 0.1f, height), Area = new(width, 0.3f), Direction = 264, Speed = height / 0.7f,
        Size = (0.2f, 0.4f), Align = true, Color = p.Light, EndColor = p.Body, FadeIn = 0.2f, FadeOut = 0.1f,
    };

    /// <param name="size">The width of one tongue.</param>
    public static Fx Flames(Palette p, float width, float size = 0.45f)
    {
        // Three coats, each smaller and hotter than the one behind it, melt the single tongues into one fire.
        var outer = new Emitter("fx/flame")
        {
            Rate = 10 + 5 * width / size, Life = (0.35f, 0.6f), Offset = new(0, size * 0.6f), Area = new(width, size * 0.2f), Direction = 90,
            Speed = (size * 0.6f, size * 2.6f), Size = (size * 0.8f, size * 1.15f), Height = size * 2, Grow = (1, 0.15f),
            GrowEase = Ease.InQuad,
            Angle = (-9, 9), Color = Color.Lerp(p.Body, p.Dark, 0.45f), EndColor = p.Dark, FadeIn = 0.08f, FadeOut = 0.15f,
        };
        return outer + Coat(0.8f, p.Body) + Coat(0.5f, p.Light) + Rising("fx/ember", p, width, 0.15f, 2 + 3 * width).Up(size);

        Fx Coat(float share, Color color) => outer with
        {
            Offset = outer.Offset * share,
            Area = outer.Area * 0.9f,
            Speed = (0, size * 2 * share),
            Size = size * share,
            Height = size * 2 * share,
            Color = color,
            EndColor = p.Body,
        };
    }

    /// <summary>Small arcs that jump about inside a box.</summary>
    public static Fx Crackle(Palette p, float width, float height, float perSecond = 12) => new Emitter("fx/bolt")
    {
        Rate = perSecond, Life = (0.08f, 0.16f), Area = new(width, height), Size = (0.16f, 0.28f), Angle = (0, 360),
        Color = p.Light, EndColor = p.Body,
        FadeOut = 0.2f, Local = true,
    };

    /// <summary>Burns round a figure about <paramref name="height"/> tall.</summary>
    public static Fx Aura(Palette p, float height = 1.3f) => Decal("fx/shockwave", height * 1.2f, p.Body, 90)
        + (Halo(p, height * 2.2f).Up(height / 2) + Flames(p, height * 0.7f, height * 0.42f).Faded(0.8f).Following()).Behind()
        + Rising("fx/ember", p, height * 0.8f, 0.15f, 8).Up(height * 0.3f);

    /// <summary>A turning magic circle on the ground.</summary>
    public static Fx Runes(Palette p, float width) =>
        Decal("fx/disc", width, p.Dark.WithAlpha(0.45f)) + Decal("fx/rune_circle", width, Color.Lerp(p.Body, p.Light, 0.5f), 40);

    /// <summary>A bubbling pool on the ground.</summary>
    public static Fx Puddle(Palette p, float width) =>
        Decal("fx/puddle", width, p.Dark, 6) + Decal("fx/puddle", width * 0.84f, p.Body, -9).With(e => e with { Flatten = OnTurf(width) })
        + Decal("fx/swirl", width * 0.6f, p.Light.Faded(0.6f), 25).With(e => e with { Flatten = OnTurf(width) })
        + Rising("fx/bubble", p, width * 0.8f, 0.32f, 5 * width).With(e => e with { Speed = (0.3f, 1) });

    /// <summary>Moves a stream of upright sprites onto the rim of a circle on the ground, to mark how far something reaches.</summary>
    /// <param name="height">Of one sprite.</param>
    /// <param name="orbit">Degrees a second at which they travel round it.</param>
    public Fx OnRim(float width, float height, float orbit = 0) => With(e => e with
    {
        Area = default,
        Radius = width / 2,
        Direction = (0, 360),
        Speed = 0,
        Angle = 0,
        Orbit = orbit,
        Flatten = OnTurf(width),
        Height = height / OnTurf(width),
        Local = true,
    });

    /// <summary>A funnel that stands on the origin.</summary>
    public static Fx Tornado(Palette p, float width, float height)
    {
        const int Coils = 6;
        var funnel = (Halo(p, height * 1.3f)
            + Picture("fx/marks/gust", width, p.Body.Faded(0.7f), pulse: 0.05f).With(e => e with { Height = height }))
            .Up(height / 2);
        for (var i = 0; i < Coils; i++)
        {
            var (share, colour) = (i / (Coils - 1f), i % 2 == 0 ? p.Body : p.Light);
            var (size, spin) = (width * (0.35f + 0.65f * share), -760 - 70 * i);
            funnel += (Picture("fx/shockwave", size, colour.Faded(0.7f), spin, 0.06f) + Picture("fx/swirl", size * 1.15f, colour, spin))
                .With(e => e with { Flatten = 0.36f, Angle = (0, 360) })
                .At(MathF.Sin(i * 1.7f) * width * 0.06f, height * (0.08f + 0.82f * share));
        }
        return funnel;
    }

    /// <summary>A dark eye that sucks light in.</summary>
    public static Fx Vortex(Palette p, float size) =>
        Halo(p, size * 1.7f) + Picture("fx/swirl", size * 1.1f, p.Body, 260) + Picture("fx/swirl", size * 0.8f, p.Light, 430)
        + Picture("fx/disc", size * 0.42f, Color.Hex(0x120820), pulse: 0.05f) + Picture("fx/ring", size * 0.47f, p.Light, pulse: 0.05f)
        + Gather(p, size * 0.7f, 1).Only("fx/spark").With(e => e with { Duration = Endless, Rate = 22, Orbit = 200 });

    /// <summary>The head of a magic shot.</summary>
    public static Fx Orb(Palette p, float size) =>
        Halo(p, size * 3) + Picture("fx/disc", size, p.Body, pulse: 0.07f) + Picture("fx/swirl", size * 1.6f, p.Light, 600)
            + Picture("fx/disc", size * 0.58f);

    /// <summary>What a moving object sheds on its way.</summary>
    public static Fx Wake(Palette p, string sprite = "fx/star", float size = 0.2f, float perUnit = 2) => new Emitter(sprite)
    {
        PerUnit = perUnit, Life = (0.2f, 0.4f), Area = new(size, size * 1.5f), Speed = (0, 0.6f), Size = (size * 0.6f, size),
        Grow = (1, 0.2f),
        GrowEase = Ease.InQuad, Color = p.Light, EndColor = p.Body,
    };

    private Fx Only(string sprite) => new(Array.FindAll(_pieces, piece => piece.Emitter.Sprite == sprite));
}
