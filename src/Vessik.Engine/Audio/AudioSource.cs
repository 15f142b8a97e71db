namespace Vessik.Engine;

/// <summary>
/// One voice: it plays one clip at a time, whatever the time scale. <see cref="IsPlaying"/> goes by the step count, not by
/// the sound card. A clip whose samples the mixer is still synthesising starts once they are there: until then its time
/// stands still, so that nothing takes its voice as if it had been heard.
/// </summary>
public sealed class AudioSource
{
    private readonly Mixer _mixer = World.Current.Service<Mixer>();
    private readonly Clock _clock = World.Current.Clock;
    private AudioClip? _started;
    private Task<float[]>? _samples;
    private bool _paused;
    private double _seconds;
    private double _countedUntil;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = Math.Clamp(value, 0.1f, 4);
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    }

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return _started != null && !_paused;
        }
    }

    /// <summary>False while it is playing a clip whose samples are not synthesised yet, and so sounds nothing; true otherwise.</summary>
    public bool IsSounding => _mixer.IsSounding(this);

    /// <summary>Goes on after a <see cref="Pause"/>; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        CatchUp();
        var resumes = _paused && _started != null && _started == Clip;
        _paused = false;
        if (resumes)
        {
            _mixer.SetPaused(this, false);
            return;
        }
        Stop();
        _started = Clip;
        _seconds = 0;
        _samples = Clip == null ? null : _mixer.Start(this, Clip);
    }

    public void Pause()
    {
        CatchUp();
        _paused = true;
        _mixer.SetPaused(this, true);
    }

    public void Stop()
    {
        _started = null;
        _mixer.Release(this);
    }

    private void CatchUp()
    {
        var elapsed = _clock.RealNow - _countedUntil;
        _countedUntil = _clock.RealNow;
        if (_started == null || _paused || _samples is { IsCompleted: false })
            return;
        _seconds += elapsed * Pitch;
        if (Loop)
            _seconds %= _started.Seconds;
        else if (_seconds >= _started.Seconds)
            _started = null;
    }
}
