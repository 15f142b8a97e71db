/*
 * Computes a particle's look from its age alone. The constructor draws each varied value once and
 * keeps it, and Draw derives position, speed, size, angle and colour from these by closed
 * formulas, so a particle can be drawn at any age without the frames between.
 */
namespace Vessik.Engine;

/// <summary>A particle as it was born. Its state at any age follows from that, so nothing is integrated in frames that are not drawn.</summary>
internal readonly struct Particle
{
    private const float PulsesPerSecond = 2;

    /// <summary>
    /// Start and velocity are in the emitter's space, before orbit, flattening and Offset are
    /// applied.
    /// </summary>
    private readonly Vector2 _start;
    private readonly Vector2 _velocity;
    private readonly float _size;
    private readonly float _angle;
    private readonly float _spin;
    private readonly float _orbit;

    /// <summary>The object's place in the world at the birth.</summary>
    public readonly Matrix3x2 Origin;

    public Particle(Emitter emitter, float bornAt, in Matrix3x2 origin)
    {
        // One direction serves both radius and speed: with radius 2, speed -4 and no drag, a
        // particle reaches its centre after 0.5 seconds.
        var direction = Maths.Direction(emitter.Direction.Draw());
        var inArea = emitter.Area * new Vector2(Rand.Cosmetic.Between(-0.5f, 0.5f), Rand.Cosmetic.Between(-0.5f, 0.5f));
        (BornAt, Life, Origin) = (bornAt, emitter.Life.Draw(), origin);
        (_start, _velocity) = (inArea + direction * emitter.Radius.Draw(), direction * emitter.Speed.Draw());
        (_size, _angle, _spin, _orbit) = (emitter.Size.Draw(), emitter.Angle.Draw(), emitter.Spin.Draw(), emitter.Orbit.Draw());
    }

    public float BornAt { get; }
    public float Life { get; }

    /// <summary>The world's down in a space; gravity pulls that way however the object is turned.</summary>
    public static Vector2 Down(in Matrix3x2 space) =>
        Matrix3x2.Invert(space, out var back) ? Vector2.TransformNormal(-Vector2.UnitY, back).Normalized() : -Vector2.UnitY;

    /// <param name="space">From the emitter's space to the world's.</param>
    /// <param name="down">The world's down in that space.</param>
    public void Draw(DrawList list, Emitter emitter, Sprite sprite, float age, in Matrix3x2 space, Vector2 down, in Matrix3x2 view, Color tint)
    {
        // An infinite life gives 0 at every finite age, so a steady sprite keeps its birth colour
        // and its starting size factor.
        var progress = Maths.Clamp01(age / Life);
        // Drag makes speed decay exponentially, and the distance is the integral of that. With
        // drag 2 and speed 6, the way covered nears 3 units. Zero drag has its own case, as the
        // formula would divide by zero.
        var (travelled, kept) = emitter.Drag > 0
            ? ((1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag, MathF.Exp(-emitter.Drag * age))
            : (age, 1);
        var flatten = new Vector2(1, emitter.Flatten);
        // Gravity is added after orbit and flattening, so neither bends the fall, and drag does
        // not slow it: gravity 4 has pulled 2 units after one second.
        var position = emitter.Offset + (_start + _velocity * travelled).Rotated(_orbit * age) * flatten + down * (emitter.Gravity * age * age / 2);
        var velocity = (_velocity * kept).Rotated(_orbit * age) * flatten + down * (emitter.Gravity * age);

        var factor = float.Lerp(emitter.Grow.From, emitter.Grow.To, emitter.GrowEase.At(progress))
            * (emitter.Pulse == 0 ? 1 : 1 + emitter.Pulse * MathF.Sin(age * PulsesPerSecond * MathF.Tau));
        // Stretch lengthens the width only: size 0.2 at speed 10 with stretch 0.05 becomes 0.7
        // wide, while the height still follows from 0.2.
        var size = new Vector2(emitter.Stretch == 0 ? _size : _size + emitter.Stretch * velocity.Length(), emitter.Height ?? _size * sprite.Size.Y / sprite.Size.X) * factor;
        var angle = _angle + _spin * age + (emitter.Align || emitter.Stretch > 0 ? velocity.Angle() : 0);
        // The leftmost matrix acts first: the sprite is sized and turned, then flattened and moved
        // into place, then taken to the world and the view.
        var toScreen = Maths.Compose(default, angle, size / sprite.Size) * Maths.Compose(position, 0, flatten) * space * view;

        // Fading in is skipped for an infinite life, whose progress of 0 would keep it invisible.
        var opacity = (emitter.FadeIn > 0 && float.IsFinite(Life) ? Maths.Clamp01(progress / emitter.FadeIn) : 1)
            * (emitter.FadeOut > 0 ? Maths.Clamp01((1 - progress) / emitter.FadeOut) : 1);
        var color = (Color.Lerp(emitter.Color, emitter.EndColor ?? emitter.Color, progress) * tint).Faded(opacity);
        list.Add(sprite, toScreen, new Look(color, Additive: emitter.Additive));
        if (emitter.Core > 0)
            list.Add(sprite, Matrix3x2.CreateScale(emitter.Core) * toScreen, new Look(Color.White.WithAlpha(color.A), Additive: emitter.Additive));
    }
}
