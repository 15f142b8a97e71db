namespace Vessik.Engine;

/// <summary>
/// Plays the clips of a <see cref="Engine.Rig"/> and draws its figure, facing right with its feet at the object's origin.
/// It starts in a looped "Idle". Poses are only worked out when drawn or asked for, so a headless run just counts time.
/// </summary>
public sealed partial class Skeleton : AnimatedRenderer
{
    private const string FirstClip = "Idle";

    private int _nextEvent;
    private int _plays;

    public Skeleton(Rig rig)
    {
        Layer = SortingLayer.Unit;
        SetRig(rig);
    }

    /// <summary>Receives the clip's name and the event's name.</summary>
    public event Action<string, string>? Event;

    /// <summary>Receives the name of a clip that has reached its end, after its last events; a looped clip's after each lap.</summary>
    public event Action<string>? Completed;

    public Rig Rig { get; private set; } = null!;
    public Clip Clip { get; private set; } = null!;
    public string ClipName => Clip.Name;

    /// <summary>Seconds into the clip, or into its lap.</summary>
    public float ClipTime { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>A clip that does not loop has completed, and holds its last pose.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>0 freezes the figure.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Starts afresh with a rig: in "Idle", in the default skin, and without subscribers.</summary>
    public void SetRig(Rig rig)
    {
        (Rig, Event, Completed) = (rig, null, null);
        Start(rig.Find(FirstClip)!, loop: true);
        ResetLooks();
    }

    public bool Has(string clip) => Rig.Find(clip) != null;

    /// <summary>Plays a clip from its start, also the one that is playing. An unknown name is an error and changes nothing.</summary>
    public void Play(string clip, bool loop = false)
    {
        if (Rig.Find(clip) is not { } found)
        {
            Log.Error($"Unknown animation \"{clip}\" of {Rig.Figure.Name}.");
            return;
        }
        BeginBlend(found);
        Start(found, loop);
    }

    /// <summary>Jumps to a time of the clip, without a blend and without the events on the way.</summary>
    public void Seek(float time)
    {
        Start(Clip, IsLooping);
        ClipTime = _clock = Math.Clamp(time, 0, Clip.Length);
        while (_nextEvent < Clip.Events.Count && Clip.Events[_nextEvent].Time < ClipTime)
            _nextEvent++;
        _blendLeft = 0;
    }

    internal override void Advance(float seconds)
    {
        var played = seconds * MathF.Max(Speed, 0);
        _blendLeft -= MathF.Max(seconds, played);
        _clock += played;
        _poseIsCurrent = false;
        if (played > 0 && !IsFinished)
            RunClip(ClipTime + played);
        MoveFollowers();
    }

    protected override void OnCreated() => WarmSprites();

    protected override void OnShown()
    {
        base.OnShown();
        _blendLeft = 0;
        _shownAtFrame = Time.Frame;
    }

    private void Start(Clip clip, bool loop)
    {
        (Clip, IsLooping, IsFinished, ClipTime, _nextEvent, _poseIsCurrent) = (clip, loop, false, 0, 0, false);
        _plays++;
    }

    /// <summary>A handler that plays another clip drops the remaining events, but not a completion that was already due.</summary>
    private void RunClip(float time)
    {
        var (clip, play) = (Clip, _plays);
        while (true)
        {
            var lapEnds = time + Clock.Tolerance >= clip.Length;
            ClipTime = lapEnds ? clip.Length : time;
            while (play == _plays && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= ClipTime + Clock.Tolerance)
                Guard.Run(static call => call.Event?.Invoke(call.Clip, call.Name), (Event, Clip: clip.Name, clip.Events[_nextEvent++].Name));
            if (!lapEnds)
                return;
            if (play == _plays)
                IsFinished = !IsLooping;
            Guard.Run(Completed, clip.Name);
            if (play != _plays || IsFinished)
                return;
            (time, ClipTime, _nextEvent) = (time - clip.Length, 0, 0);
            if (time <= Clock.Tolerance)
                return;
        }
    }
}
