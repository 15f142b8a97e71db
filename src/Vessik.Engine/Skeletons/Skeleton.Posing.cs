namespace Vessik.Engine;

public sealed partial class Skeleton
{
    /// <summary>How far scarves, feathers and hair trail behind.</summary>
    private const float SwayLag = 0.08f;

    private readonly List<(GameObject Follower, string Part, bool Turns)> _followers = [];
    private Pose? _pose;
    private bool _poseIsCurrent;
    private float _clock;
    private long _shownAtFrame;
    private float _blendLeft;
    private (Stance Stance, Clip Clip, float Time) _blendFrom;

    /// <summary>How long one clip takes to turn into the next.</summary>
    public float BlendSeconds { get; set; } = 0.1f;

    /// <summary>The share of the pose that still belongs to the clip before.</summary>
    private float Leftover => _blendLeft > 0 ? Ease.InQuad.At(_blendLeft / BlendSeconds) : 0;

    private Pose Pose
    {
        get
        {
            if (_pose?.Figure != Clip.Figure)
                (_pose, _poseIsCurrent) = (new Pose(Clip.Figure), false);
            if (_poseIsCurrent)
                return _pose;
            _pose.AddKeys(Clip, ClipTime, 1 - Leftover);
            if (_blendLeft > 0)
                _pose.AddKeys(_blendFrom.Clip, _blendFrom.Time, Leftover);
            var earlier = IsLooping ? Maths.Repeat(ClipTime - SwayLag, Clip.Length) : MathF.Max(ClipTime - SwayLag, 0);
            _pose.Solve(StanceAt(ClipTime), StanceAt(IsFinished ? ClipTime : earlier), _clock);
            _poseIsCurrent = true;
            return _pose;
        }
    }

    /// <summary>Where a part's pivot, such as the anchor "muzzle", is in the world now. An unknown part is an error.</summary>
    public Vector2 PositionOf(string part) =>
        Knows(part) && Clip.Figure.Find(part) is { } found ? GameObject.ToWorld(LocalPositionOf(found)) : GameObject.Position;

    /// <summary>Makes a child object that stays on a part's pivot, and turns with the part if asked.</summary>
    public GameObject Follow(string part, bool turns = false)
    {
        var follower = GameObject.AddChild(part);
        if (Knows(part))
            _followers.Add((follower, part, turns));
        MoveFollowers();
        return follower;
    }

    private Stance StanceAt(float time) => _blendLeft > 0 ? Stance.Lerp(Clip.StanceAt(time), _blendFrom.Stance, Leftover) : Clip.StanceAt(time);

    private Vector2 LocalPositionOf(FigurePart part) => Vector2.Transform(part.Pivot, Pose.Matrices[part.Index]) / Screen.PixelsPerUnit;

    private void BeginBlend(Clip next)
    {
        // A figure that has only just been shown, from a pool for instance, has no earlier pose worth coming from.
        if (!IsShown || Time.Frame == _shownAtFrame || next.Figure != Clip.Figure)
        {
            _blendLeft = 0;
            return;
        }
        var stance = StanceAt(ClipTime);
        stance.Tilt = Maths.DeltaAngle(0, stance.Tilt);
        stance.Twirl = Maths.DeltaAngle(0, stance.Twirl);
        stance.Wheels = Maths.DeltaAngle(0, stance.Wheels);
        (_blendFrom, _blendLeft) = ((stance, Clip, ClipTime), BlendSeconds);
    }

    private void MoveFollowers()
    {
        foreach (var (follower, name, turns) in _followers)
        {
            if (Clip.Figure.Find(name) is not { } part)
                continue;
            follower.LocalPosition = LocalPositionOf(part);
            if (turns)
                follower.LocalRotation = Vector2.TransformNormal(Vector2.UnitX, Pose.Matrices[part.Index]).Angle();
        }
    }

    private bool Knows(string part)
    {
        if (Clip.Figure.HasPart(part) || Rig.Figure.HasPart(part))
            return true;
        Log.Error($"Unknown part \"{part}\" of {Rig.Figure.Name}.");
        return false;
    }
}
