namespace Vessik.Engine;

/// <summary>
/// A figure with its clips. Every rig has Idle, Move, Attack, Stun, Death and Dash; declaring a name again replaces it.
/// A rig never changes: each call returns a new one, so one rig can be the base of several. See README.md in this folder.
/// </summary>
public sealed class Rig
{
    public const string StrikeEvent = "Attack_Start";
    public const string AttackEndEvent = "AniEnd_Attack";
    public const string SkillStartEvent = "Skill_Start";
    public const string SkillEndEvent = "Skill_End";

    /// <summary>Figures taller than this many pixels move with a boss's weight.</summary>
    internal const float LargeSize = 190;

    private const float UsualStrike = 0.45f;

    private readonly Lazy<Figure> _figure;
    private readonly Clip[] _declared;
    private readonly Lazy<Dictionary<string, Clip>> _clips;

    private Rig(Lazy<Figure> figure, Clip[] declared)
    {
        (_figure, _declared) = (figure, declared);
        _clips = new(CollectClips);
    }

    public Figure Figure => _figure.Value;
    public IReadOnlyCollection<Clip> Clips => _clips.Value.Values;

    private Clip Last => _declared.Length > 0 ? _declared[^1] : throw new InvalidOperationException("Declare a clip first.");

    /// <param name="figure">Its path under content/art/figures, such as "monsters/guard". Read when first needed.</param>
    public static Rig Of(string figure) => new(new Lazy<Figure>(() => Figure.Get(figure)), []);

    public static Rig Of(Figure figure) => new(new Lazy<Figure>(figure), []);

    public Clip? Find(string name) => _clips.Value.GetValueOrDefault(name);

    /// <summary>A clip without events.</summary>
    public Rig Clip(string name, Motion motion, float seconds, float? strike = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return new(_figure, [.. _declared, new Clip(name, motion, seconds, strike ?? seconds * UsualStrike) { Drawing = _figure }]);
    }

    /// <summary>A clip with "Attack_Start" at the strike and "AniEnd_Attack" on its last frame.</summary>
    public Rig Attack(string name, Motion motion, float seconds, float? strike = null) =>
        Clip(name, motion, seconds, strike).AtStrike(StrikeEvent).AtEnd(AttackEndEvent);

    /// <summary>A clip with "Skill_Start" at the strike and "Skill_End" on its last frame.</summary>
    public Rig Skill(string name, Motion motion, float seconds, float? strike = null) =>
        Clip(name, motion, seconds, strike).AtStrike(SkillStartEvent).AtEnd(SkillEndEvent);

    /// <summary>Adds an event to the clip declared last, once for each time.</summary>
    public Rig Event(string name, params float[] times) => Amend(Last with
    {
        Events = [.. Last.Events.Concat(times.Select(time => new ClipEvent(name, Math.Min(time, Last.Length)))).OrderBy(e => e.Time)],
    });

    public Rig AtStrike(string eventName) => Event(eventName, Last.Strike);

    public Rig AtEnd(string eventName) => Event(eventName, Last.Length);

    /// <summary>Turns a part of the last clip, anticlockwise, through keys of seconds and degrees.</summary>
    public Rig Turn(string part, params (float Time, float Degrees)[] keys) => Track(part, PartChannel.Turn, keys);

    /// <summary>Turns a part of the last clip evenly all through it.</summary>
    public Rig Whirl(string part, int turns) => Track(part, PartChannel.Turn, [(0, 0), (Last.Length, 360 * turns)], Ease.Linear);

    /// <summary>Moves a part of the last clip through keys of seconds and pixels, forward and up.</summary>
    public Rig Shift(string part, params (float Time, float X, float Y)[] keys) =>
        Track(part, PartChannel.MoveX, [.. keys.Select(key => (key.Time, key.X))])
            .Track(part, PartChannel.MoveY, [.. keys.Select(key => (key.Time, key.Y))]);

    /// <summary>Scales a part of the last clip through keys of seconds and factors.</summary>
    public Rig Scale(string part, params (float Time, float Factor)[] keys) =>
        Track(part, PartChannel.Grow, [.. keys.Select(key => (key.Time, key.Factor - 1))]);

    /// <summary>Shows a hidden part during the last clip, or a stretch of it.</summary>
    public Rig Show(string part, float from = 0, float until = float.MaxValue) => Switch(new PartSwitch(part, true, from, until));

    public Rig Hide(string part, float from = 0, float until = float.MaxValue) => Switch(new PartSwitch(part, false, from, until));

    /// <summary>Takes in all clips of another rig under a prefix. Playing one of them shows that rig's figure: a second form.</summary>
    public Rig Form(string prefix, Rig form) => new(_figure, [.. _declared, .. form.Clips.Select(clip => clip with { Name = prefix + clip.Name })]);

    private Rig Track(string part, PartChannel channel, (float, float)[] keys, Ease ease = Ease.InOutSine) =>
        Amend(Last with { Tracks = [.. Last.Tracks, new PartTrack(part, channel, keys, ease)] });

    private Rig Switch(PartSwitch change) => Amend(Last with { Switches = [.. Last.Switches, change] });

    private Rig Amend(Clip last) => new(_figure, [.. _declared[..^1], last]);

    private Dictionary<string, Clip> CollectClips()
    {
        var isLarge = Figure.Anatomy.Size > LargeSize;
        var stride = Figure.Plan switch
        {
            BodyPlan.Machine => 1.6f,
            BodyPlan.Flyer or BodyPlan.Serpent => 1.1f,
            BodyPlan.Blob => isLarge ? 0.9f : 0.7f,
            _ => isLarge ? 0.85f : 0.52f,
        };
        var standard = new Rig(_figure, [])
            .Clip("Idle", Motion.Idle, isLarge ? 2 : 1.5f)
            .Clip("Move", Motion.Move, stride)
            .Attack("Attack", Motion.Attack, isLarge ? 1.4f : 0.8f, isLarge ? 0.78f : 0.33f)
            .Clip("Stun", Motion.Stun, 1)
            .Clip("Death", Motion.Death, isLarge ? 1.6f : 0.9f)
            .Clip("Dash", Motion.Dash, 0.4f);

        Dictionary<string, Clip> clips = [];
        foreach (var clip in standard._declared.Concat(_declared))
        {
            clips[clip.Name] = clip;
            foreach (var part in clip.Tracks.Select(track => track.Part).Concat(clip.Switches.Select(change => change.Part)))
            {
                if (!clip.Figure.HasPart(part))
                    Log.Error($"The clip \"{clip.Name}\" names the part \"{part}\", which {clip.Figure.Name} lacks.");
            }
        }
        return clips;
    }
}
