namespace Vessik.Engine;

/// <summary>One part's departure from the drawing, about its pivot.</summary>
internal struct PartMove
{
    public float Turn;
    public Vector2 Shift;
    public Vector2 Grow;
    public float Shear;
}

/// <summary>Where every part of a figure is: turns a <see cref="Stance"/> into one matrix a part.</summary>
internal sealed partial class Pose(Figure figure)
{
    /// <summary>
    /// A twirling cut-out keeps this much of its width when edge on, and passes quickly through its narrow side, so that it never
    /// thins to a sliver: a flat figure read as a card in a turn looks broken, not turned.
    /// </summary>
    private const float ThinnestTwirl = 0.55f;

    private readonly PartMove[] _keyed = new PartMove[figure.Parts.Length];

    /// <summary>How far each part has turned in all, its ancestors included.</summary>
    private readonly float[] _turned = new float[figure.Parts.Length];

    public Figure Figure => figure;

    /// <summary>By part index: from the drawing to the posed figure, in pixels.</summary>
    public Matrix3x2[] Matrices { get; } = new Matrix3x2[figure.Parts.Length];

    public Stance Stance { get; private set; }

    private Anatomy Anatomy => figure.Anatomy;

    /// <summary>Adds a clip's own keys to the next <see cref="Solve"/>.</summary>
    public void AddKeys(Clip clip, float time, float weight)
    {
        foreach (var track in clip.Tracks)
        {
            if (figure.Find(track.Part) is not { } part)
                continue;
            ref var move = ref _keyed[part.Index];
            var value = track.At(time);
            switch (track.Channel)
            {
                case PartChannel.Turn: move.Turn += (weight < 1 ? Maths.DeltaAngle(0, value) : value) * weight; break;
                case PartChannel.MoveX: move.Shift.X += value * weight; break;
                case PartChannel.MoveY: move.Shift.Y += value * weight; break;
                case PartChannel.Grow: move.Grow += new Vector2(value * weight); break;
            }
        }
    }

    /// <param name="earlier">The stance of a moment ago, which loose parts trail behind.</param>
    /// <param name="clock">Seconds that run on from clip to clip, for wingbeats and fluttering.</param>
    public void Solve(in Stance stance, in Stance earlier, float clock)
    {
        Stance = stance;
        foreach (var part in figure.ParentsFirst)
        {
            var inherited = part.Parent == null ? 0 : _turned[part.Parent.Index];
            var move = MoveOf(part, stance, inherited, clock);
            var keyed = _keyed[part.Index];
            var turn = move.Turn + keyed.Turn + (part.Sway > 0 ? SwayOf(part, stance, earlier, clock) : 0);
            var matrix = Matrix3x2.CreateTranslation(-part.Pivot) * new Matrix3x2(1, 0, move.Shear, 1, 0, 0)
                * Maths.Compose(part.Pivot + move.Shift + keyed.Shift, turn, Vector2.One + move.Grow + keyed.Grow);
            Matrices[part.Index] = part.Parent == null ? matrix : matrix * Matrices[part.Parent.Index];
            _turned[part.Index] = inherited + turn;
        }
        Array.Clear(_keyed);

        var whole = PlaceWhole(stance, clock);
        for (var i = 0; i < Matrices.Length; i++)
            Matrices[i] *= whole;
    }

    private Matrix3x2 PlaceWhole(in Stance stance, float clock)
    {
        var tilt = Matrix3x2.CreateRotation(-stance.Tilt * Maths.DegToRad, Anatomy.Trunk.Center);
        var height = MathF.Max(1 + stance.Stretch, 0.1f);
        var facing = MathF.Cos(stance.Twirl * Maths.DegToRad);
        var width = MathF.CopySign(float.Lerp(ThinnestTwirl, 1, MathF.Sqrt(MathF.Abs(facing))), facing) / height;
        var bob = figure.Plan == BodyPlan.Flyer ? 0.03f * (1 - Wingbeat(clock, lag: 0.1f)) * (1 - stance.Still) : 0;
        return tilt
            * Matrix3x2.CreateTranslation(0, Anatomy.Trunk.Min.Y - LowestPoint(tilt))
            * Matrix3x2.CreateScale(new Vector2(width, height) * MathF.Max(1 + stance.Grow, 0))
            * Matrix3x2.CreateTranslation(stance.Step * Anatomy.Size, (stance.Lift + bob) * Anatomy.Size - stance.Sink * figure.Bounds.Max.Y * 1.15f);
    }

    private float LowestPoint(in Matrix3x2 tilt)
    {
        var lowest = float.MaxValue;
        foreach (var part in figure.Parts)
        {
            if (!Anatomy.Joints[part.Index].Bears)
                continue;
            var matrix = Matrices[part.Index] * tilt;
            foreach (var point in part.Extremes)
                lowest = MathF.Min(lowest, Vector2.Transform(point, matrix).Y);
        }
        return lowest == float.MaxValue ? Anatomy.Trunk.Min.Y : lowest;
    }
}
