namespace Vessik.Engine;

public readonly record struct ClipEvent(string Name, float Time);

/// <summary>What a clip's own keys do to one part, on top of the motion.</summary>
internal enum PartChannel
{
    Turn,
    MoveX,
    MoveY,
    Grow,
}

/// <summary>A named animation of a <see cref="Rig"/>. Times are seconds at speed 1.</summary>
public sealed record Clip(string Name, Motion Motion, float Length, float Strike)
{
    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; internal init; } = [];

    public Figure Figure => Drawing.Value;

    internal Lazy<Figure> Drawing { get; init; } = null!;
    internal PartTrack[] Tracks { get; init; } = [];
    internal PartSwitch[] Switches { get; init; } = [];

    internal Stance StanceAt(float time) => Motion.At(new Moment(time, Length, Strike, Figure));
}

internal sealed record PartTrack(string Part, PartChannel Channel, (float Time, float Value)[] Keys, Ease Ease)
{
    public float At(float time)
    {
        var next = 0;
        while (next < Keys.Length - 1 && Keys[next].Time < time)
            next++;
        var (from, to) = (Keys[Math.Max(next - 1, 0)], Keys[next]);
        return float.Lerp(from.Value, to.Value, Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
    }
}

internal readonly record struct PartSwitch(string Part, bool Shown, float From, float Until);
