namespace Vessik.Engine;

/// <summary>
/// A motion of two stances: it winds back, snaps to the hit exactly at the clip's strike time, overshoots and settles.
/// Its pieces serve skills that are played as several clips: <see cref="WindUp"/>, <see cref="Hold"/>, <see cref="Release"/>,
/// or <see cref="Begin"/>, <see cref="Sustain"/>, <see cref="Recover"/>.
/// </summary>
public sealed class Blow(Stance wound, Stance hit) : Motion(moment => Play(default, wound, hit, default, moment))
{
    private const float SnapSeconds = 0.08f;
    private const float OvershootSeconds = 0.14f;
    private const float Overshoot = 0.1f;

    /// <summary>The share of the time after the strike for which the hit is held before settling.</summary>
    private const float Linger = 0.3f;

    public Stance Wound => wound;
    public Stance Hit => hit;

    /// <summary>From rest to wound back.</summary>
    public Motion WindUp => new(moment => wound * Ease.OutCubic.At(moment.Progress));

    /// <summary>Loops wound back, trembling.</summary>
    public Motion Hold => new(moment => wound + Tremble(moment));

    /// <summary>From wound back through the strike to rest.</summary>
    public Motion Release => new(moment => Play(wound, wound, hit, default, moment));

    /// <summary>From rest through the strike, and stays there.</summary>
    public Motion Begin => new(moment => Play(default, wound, hit, hit, moment));

    /// <summary>Loops in the hit, trembling.</summary>
    public Motion Sustain => new(moment => hit + Tremble(moment));

    /// <summary>From the hit to rest.</summary>
    public Motion Recover => new(moment => hit * (1 - Ease.InOutSine.At(moment.Progress)));

    /// <summary>Loops from wound back through the strike and back again: rapid fire.</summary>
    public Motion Again => new(moment => Play(wound, wound, hit, wound, moment));

    /// <summary>The same blow with something added to both of its stances.</summary>
    public Blow With(Stance extra) => new(wound + extra, hit + extra);

    private static Stance Tremble(in Moment moment) =>
        new() { Step = 0.004f * moment.Shiver(11), Stretch = 0.012f * moment.Shiver(3), Nod = 1.5f * moment.Shiver(5) };

    private static Stance Play(in Stance start, in Stance wound, in Stance hit, in Stance end, in Moment moment)
    {
        var snapAt = moment.Strike - MathF.Min(SnapSeconds, moment.Strike * 0.45f);
        if (moment.Time < snapAt)
            return Stance.Lerp(start, wound, Ease.OutCubic.At(moment.Time / snapAt));
        if (moment.Time < moment.Strike)
            return Stance.Lerp(wound, hit with { Thrown = 0 }, Ease.InQuad.At(Maths.InverseLerp(snapAt, moment.Strike, moment.Time)));

        var (since, rest) = (moment.Time - moment.Strike, moment.Length - moment.Strike);
        var beyond = Overshoot * MathF.Sin(MathF.PI * Maths.InverseLerp(0, MathF.Min(OvershootSeconds, rest), since));
        var settled = Ease.InOutSine.At(Maths.InverseLerp(rest * Linger, rest, since));
        return Stance.Lerp(Stance.Lerp(wound, hit, 1 + beyond), end, settled);
    }
}
