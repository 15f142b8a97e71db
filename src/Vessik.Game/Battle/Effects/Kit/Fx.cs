namespace Vessik.Game;

/// <summary>
/// The recipe of an effect. Take pieces from this class's other files, add them with <c>+</c>, place and time them, and
/// end with <see cref="Pool"/>, <see cref="Build"/> or <see cref="On"/>. A recipe never changes. See the README beside it.
/// </summary>
public sealed partial class Fx
{
    private const float Endless = float.PositiveInfinity;

    /// <summary>Glows add up, and at full strength a few of them bleach the figures behind.</summary>
    private const float GlowStrength = 0.55f;

    /// <summary>On the units' layer, but under them all.</summary>
    private const int BehindUnits = -10;

    private readonly Piece[] _pieces;

    private Fx(Piece[] pieces) => _pieces = pieces;

    public static Fx None { get; } = new([]);

    /// <summary>Seconds until the last particle has gone; infinite for a loop.</summary>
    public float Length => _pieces.Select(piece => piece.Emitter).Select(LengthOf).DefaultIfEmpty().Max();

    /// <summary>Any emitter is a recipe of one piece.</summary>
    public static implicit operator Fx(Emitter emitter) => new([new Piece(emitter, IsBehind: false)]);

    /// <summary>Both at once, the second on top.</summary>
    public static Fx operator +(Fx first, Fx second) => new([.. first._pieces, .. second._pieces]);

    /// <summary>Changes every emitter: <c>.With(e => e with { Direction = (60, 120) })</c>.</summary>
    public Fx With(Func<Emitter, Emitter> change) => new(Array.ConvertAll(_pieces, piece => piece with { Emitter = change(piece.Emitter) }));

    public Fx At(float x, float y) => With(e => e with { Offset = e.Offset + new Vector2(x, y) });

    public Fx Up(float y) => At(0, y);

    public Fx After(float seconds) => With(e => e with { Delay = e.Delay + seconds });

    /// <summary>Repeats the bursts until the effect is hidden, or <see cref="For"/> a time.</summary>
    public Fx Every(float seconds) => With(e => e.Burst > 0 && float.IsFinite(e.Life.Max) ? e with { Every = seconds } : e);

    /// <summary>Turns a loop into an effect that ends.</summary>
    public Fx For(float seconds) => With(e => float.IsFinite(e.Life.Max)
        ? e with { Duration = seconds }
        : e with { Life = seconds, FadeIn = MathF.Min(0.3f, 0.15f / seconds), FadeOut = MathF.Min(0.4f, 0.25f / seconds) });

    /// <summary>Copies side by side over a width; with a <paramref name="stagger"/> they go off from left to right.</summary>
    public Fx Row(int count, float width, float stagger = 0) => Enumerable.Range(0, count)
        .Aggregate(None, (row, i) => row + At(count == 1 ? 0 : width * (i / (count - 1f) - 0.5f), 0).After(i * stagger));

    public Fx Faded(float opacity) => With(e => e with { Color = e.Color.Faded(opacity), EndColor = e.EndColor?.Faded(opacity) });

    /// <summary>The particles move with the object instead of staying where they were born.</summary>
    public Fx Following() => With(e => e with { Local = true });

    /// <summary>Drawn behind the units. What lies on the ground is so already.</summary>
    public Fx Behind() => new(Array.ConvertAll(_pieces, piece => piece with { IsBehind = true }));

    /// <summary>A dormant object that plays the effect whenever it is shown.</summary>
    /// <param name="realTime">For what must play at full speed through a skill's slow motion.</param>
    public GameObject Build(string name = "Effect", bool realTime = false)
    {
        var effect = new GameObject(name);
        foreach (var side in _pieces.GroupBy(piece => piece.IsBehind, piece => piece.Emitter))
        {
            var system = effect.Add(new ParticleSystem([.. side]) { RealTime = realTime });
            if (side.Key)
                (system.Layer, system.Order) = (SortingLayer.Unit, BehindUnits);
        }
        return effect;
    }

    /// <summary>Builds the effect as a child that waits, switched off, to be shown.</summary>
    public GameObject On(GameObject parent, string name = "Effect", bool realTime = false)
    {
        var effect = Build(name, realTime).SetActive(false);
        parent.With(effect);
        return effect;
    }

    /// <summary>An object for the pool of this name, to which it returns when it has played. A loop waits to be returned.</summary>
    public GameObject BuildPooled(string name, bool realTime = false)
    {
        var effect = Build(name, realTime);
        if (float.IsFinite(Length))
            effect.Add(new PushObject { _name = name, _destroyDelay = Length + World.StepSeconds, _realTime = realTime });
        return effect;
    }

    /// <summary>The pool that <c>Util.StartFX(position, name)</c> takes this effect from.</summary>
    /// <param name="count">Copies to make while the scene loads.</param>
    public PooledObject Pool(string name, int count = 0, bool realTime = false) => new(name, () => BuildPooled(name, realTime), count);

    private static float LengthOf(Emitter e) => e.Delay + e.Life.Max + (e.Rate > 0 || e.PerUnit > 0 || e.Every > 0 ? e.Duration : 0);

    /// <summary>The <see cref="Emitter.Flatten"/> that keeps a circle of this width on the strip of turf.</summary>
    private static float OnTurf(float width) => MathF.Min(0.26f, 0.62f / width);

    private readonly record struct Piece(Emitter Emitter, bool IsBehind);
}
