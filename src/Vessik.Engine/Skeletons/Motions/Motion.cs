namespace Vessik.Engine;

/// <summary>A moment of a clip, in seconds, with the clip's length, the time of its strike and the figure that plays it.</summary>
public readonly record struct Moment(float Time, float Length, float Strike, Figure Figure)
{
    public float Progress => Length > 0 ? Maths.Clamp01(Time / Length) : 1;

    /// <summary>A sine that fits the clip a whole number of times, and so loops.</summary>
    public float Wave(int cycles = 1, float lag = 0) => MathF.Sin((Progress * cycles - lag) * MathF.Tau);

    /// <summary>A looping sine of about this many cycles a second.</summary>
    public float Shiver(float perSecond) => Wave(Math.Max(1, (int)MathF.Round(Length * perSecond)));
}

/// <summary>A movement that fits itself to any clip length, strike time and body plan. The library is in this class's other files.</summary>
public partial class Motion(Func<Moment, Stance> sample)
{
    /// <summary>The drawing as it is.</summary>
    public static Motion None { get; } = new(_ => default);

    /// <summary>Both motions at once.</summary>
    public static Motion operator +(Motion a, Motion b) => new(moment => a.At(moment) + b.At(moment));

    /// <summary>A weaker or a stronger version.</summary>
    public static Motion operator *(Motion motion, float strength) => new(moment => motion.At(moment) * strength);

    /// <summary>Stays in a stance, breathing.</summary>
    public static Motion Holding(Stance stance) => new(moment => stance + new Stance { Stretch = 0.012f * moment.Shiver(1) });

    /// <summary>Eases through stances, each at a fraction of the clip. The first and the last hold beyond their times.</summary>
    public static Motion Keys(params (float At, Stance Stance)[] keys) => new(moment =>
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].At < moment.Progress)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return Stance.Lerp(from.Stance, to.Stance, Ease.InOutSine.At(Maths.InverseLerp(from.At, to.At, moment.Progress)));
    });

    /// <summary>Picks the motion that suits the figure.</summary>
    public static Motion ByFigure(Func<Figure, Motion> choose) => new(moment => choose(moment.Figure).At(moment));

    public Stance At(in Moment moment) => sample(moment);

    public Motion Reversed() => new(moment => At(moment with { Time = moment.Length - moment.Time, Strike = moment.Length - moment.Strike }));

    /// <summary>Plays several times within the clip; the clip's strike time is that of the first.</summary>
    public Motion Repeated(int times) => new(moment =>
    {
        var lap = moment.Length / times;
        var time = moment.Progress >= 1 ? lap : moment.Time % lap;
        return At(moment with { Time = time, Length = lap, Strike = moment.Strike < lap ? moment.Strike : moment.Strike / times });
    });

    /// <summary>Plays this motion up to a fraction of the clip and another after it. The strike belongs to the one it falls in.</summary>
    public Motion Then(Motion next, float at = 0.5f) => new(moment =>
    {
        var split = moment.Length * at;
        var (motion, start, length) = moment.Time < split ? (this, 0, split) : (next, split, moment.Length - split);
        var strike = moment.Strike - start;
        return motion.At(new Moment(moment.Time - start, length, strike > 0 && strike <= length ? strike : length / 2, moment.Figure));
    });
}
