/*
 * Gives off, ages and removes the particles of one emitter, on a clock that only Advance moves
 * forward. Start sets the times of the first emission and burst; each Advance drops the dead and
 * then emits what is due. Draw hands each particle its age and the space it lives in.
 */
using System.Runtime.InteropServices;

namespace Vessik.Engine;

/// <summary>One emitter at work within a <see cref="ParticleSystem"/>.</summary>
internal sealed class ParticleStream(Emitter emitter)
{
    /// <summary>
    /// Particles beyond this are dropped, not postponed, as they have already been taken off what
    /// is owed.
    /// </summary>
    private const int MaxParticles = 400;

    /// <summary>A longer move in one step is a teleport and leaves no wake.</summary>
    private const float LongestStep = 3;

    private readonly Sprite _sprite = Sprites.Get(emitter.Sprite);
    private readonly List<Particle> _particles = new(emitter.Burst);
    /// <summary>
    /// Births, the start and the next burst are times on this clock, so a reset must shift or
    /// discard them.
    /// </summary>
    private float _clock;
    private float _startsAt;
    private float _nextBurstAt;
    /// <summary>
    /// The fraction of a particle carried over: a Rate of 8 in steps of 1/16 second owes 0.5 a
    /// step, giving one particle every second step.
    /// </summary>
    private float _owed;
    private Vector2? _lastPosition;

    public bool IsEmitting { get; private set; }
    public int Count => _particles.Count;

    public void Start()
    {
        Stop();
        (IsEmitting, _startsAt, _owed, _lastPosition) = (true, _clock + emitter.Delay, 0, null);
        _nextBurstAt = _startsAt;
    }

    public void Stop()
    {
        IsEmitting = false;
        // Particles of infinite life never age out in Advance, so they have to be removed here.
        _particles.RemoveAll(static particle => float.IsInfinity(particle.Life));
    }

    public void Clear()
    {
        // The particles go first, as their births would lie ahead of the reset clock. Pending
        // times keep their distance: a start at 7.5 on a clock of 7 becomes 0.5.
        _particles.Clear();
        (_startsAt, _nextBurstAt, _clock) = (_startsAt - _clock, _nextBurstAt - _clock, 0);
    }

    public void Advance(float seconds, in Matrix3x2 origin)
    {
        _clock += seconds;
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        for (var i = 0; i < particles.Length; i++)
        {
            // Survivors move forward in place and keep their order, which is also the drawing
            // order.
            if (_clock - particles[i].BornAt < particles[i].Life)
                particles[kept++] = particles[i];
        }
        CollectionsMarshal.SetCount(_particles, kept);
        if (IsEmitting && _clock >= _startsAt)
            Emit(seconds, origin);
    }

    public void Draw(DrawList list, in Matrix3x2 place, in Matrix3x2 view, Color tint, bool allLocal)
    {
        // Down follows only the turn and scale of a space, which most particles share with the one before.
        var (turned, down) = (place, Particle.Down(place));
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // A local particle follows the object's present place; another stays in the space
            // where it was born.
            ref readonly var space = ref emitter.Local || allLocal ? ref place : ref particle.Origin;
            if (!SameTurn(space, turned))
                (turned, down) = (space, Particle.Down(space));
            particle.Draw(list, emitter, _sprite, _clock - particle.BornAt, space, down, view, tint);
        }
    }

    private static bool SameTurn(in Matrix3x2 a, in Matrix3x2 b) => a.M11 == b.M11 && a.M12 == b.M12 && a.M21 == b.M21 && a.M22 == b.M22;

    private void Emit(float seconds, in Matrix3x2 origin)
    {
        if (_clock >= _nextBurstAt)
        {
            for (var i = 0; i < emitter.Burst; i++)
                Add(origin);
            // Counts from the planned time, not the clock, so late steps cause no drift. Without
            // Every the next burst is never due.
            _nextBurstAt += emitter.Every > 0 ? emitter.Every : float.PositiveInfinity;
        }

        // A stream is spread along the way the object came, or a fast shot would leave clumps.
        var to = origin.Translation;
        var from = _lastPosition is { } last && Vector2.Distance(last, to) <= LongestStep ? last : to;
        _lastPosition = to;
        _owed += emitter.Rate * seconds + emitter.PerUnit * Vector2.Distance(from, to);
        var count = (int)_owed;
        _owed -= count;
        // Starts at 1 because the last step already covered the starting point: 4 particles over 2
        // units are born at 0.5, 1, 1.5 and 2.
        for (var i = 1; i <= count; i++)
            Add(origin with { Translation = Vector2.Lerp(from, to, (float)i / count) });
        // Checked after emitting, so an emitter with only a Burst gives it off once and then ends.
        IsEmitting = emitter.Streams && _clock - _startsAt < emitter.Duration;
    }

    private void Add(in Matrix3x2 origin)
    {
        if (_particles.Count < MaxParticles)
            _particles.Add(new Particle(emitter, _clock, origin));
    }
}
