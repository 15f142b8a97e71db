namespace Vessik.Engine;

/// <summary>Sums the playing voices for the host's sound card. Until <see cref="Open"/> nothing is synthesised or kept.</summary>
public sealed class Mixer
{
    private const float Headroom = 0.8f;

    /// <summary>A voice's volume moves at most this much a sample (full scale in 5 ms), so that no change clicks.</summary>
    private const float VolumeSlew = 1 / (0.005f * AudioClip.SampleRate);

    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.25f * AudioClip.SampleRate);

    /// <summary>Starts of one clip closer together than this would only sum to one very loud one.</summary>
    private const int SameMoment = AudioClip.SampleRate / 40;

    private readonly World _world = World.Current;
    private readonly Lock _lock = new();
    private readonly List<Playback> _playbacks = [];
    private bool _isOpen;
    private float _limiterGain = 1;

    /// <summary>Silences everything and holds it where it is, as a minimised window also does.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Called by a host that has a sound card. Rendering ahead synthesises every clip now, off the main thread.</summary>
    public void Open(bool renderAhead = true)
    {
        _isOpen = true;
        if (renderAhead)
            Task.Run(RenderAllClips);
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn, at <see cref="AudioClip.SampleRate"/>. Any thread may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (IsSuspended || _world.IsInBackground)
            return;
        lock (_lock)
        {
            for (var i = _playbacks.Count - 1; i >= 0; i--)
            {
                if (!_playbacks[i].AddTo(stereo))
                    _playbacks.RemoveAt(i);
            }
        }
        Limit(stereo);
    }

    internal void Start(AudioSource source, AudioClip clip)
    {
        if (!_isOpen)
            return;
        lock (_lock)
        {
            if (source.Loop || !HasJustStarted(clip, source.Volume))
                _playbacks.Add(new Playback(source, clip.Samples));
        }
    }

    internal void SetPaused(AudioSource source, bool paused)
    {
        lock (_lock)
        {
            foreach (var playback in _playbacks)
            {
                if (playback.Source == source)
                    playback.IsPaused = paused;
            }
        }
    }

    internal void Release(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var playback in _playbacks)
                playback.IsReleased |= playback.Source == source;
        }
    }

    /// <summary>One at a time, shortest first, which leaves the other cores to the loading game.</summary>
    private static async Task RenderAllClips()
    {
        try
        {
            foreach (var clip in AudioClips.All.OrderBy(clip => clip.Seconds))
                await clip.Samples;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private bool HasJustStarted(AudioClip clip, float volume)
    {
        foreach (var playback in _playbacks)
        {
            if (playback.Samples == clip.Samples && playback is { IsReleased: false, Position: < SameMoment } && playback.Source.Volume >= volume)
                return true;
        }
        return false;
    }

    /// <summary>Turns a crowded moment down as a whole, rather than let it clip.</summary>
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])) * Headroom;
            _limiterGain += (1 - _limiterGain) * LimiterRecovery;
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;
            stereo[i] *= Headroom * _limiterGain;
            stereo[i + 1] *= Headroom * _limiterGain;
        }
    }

    private sealed class Playback(AudioSource source, Task<float[]> samples)
    {
        private float _volume = source.Volume;

        public AudioSource Source => source;
        public Task<float[]> Samples => samples;
        public double Position { get; private set; }
        public bool IsPaused { get; set; }
        public bool IsReleased { get; set; }

        /// <summary>False once it has ended.</summary>
        public bool AddTo(Span<float> stereo)
        {
            if (!samples.IsCompletedSuccessfully)
                return !samples.IsCompleted && !IsReleased;
            var clip = samples.Result;
            var length = clip.Length / 2;
            var halting = IsPaused || IsReleased;
            var (target, pitch, loops) = (halting ? 0 : source.Volume, source.Pitch, source.Loop);
            for (var i = 0; i + 1 < stereo.Length; i += 2)
            {
                if (halting && _volume == 0)
                    return !IsReleased;
                if (Position >= length && !loops)
                    return false;
                if (Position >= length)
                    Position -= length;
                _volume += Math.Clamp(target - _volume, -VolumeSlew, VolumeSlew);
                var here = (int)Position;
                var next = here + 1 < length ? here + 1 : 0;
                var between = (float)(Position - here);
                stereo[i] += float.Lerp(clip[2 * here], clip[2 * next], between) * _volume;
                stereo[i + 1] += float.Lerp(clip[2 * here + 1], clip[2 * next + 1], between) * _volume;
                Position += pitch;
            }
            return true;
        }
    }
}
