namespace Vessik.Engine;

/// <summary>
/// Sums the playing voices for the host's sound card, each at its own volume: the effects on one bus, which the limiter turns
/// down at a crowded moment, and the music on another, summed after it untouched. Until <see cref="Open"/> nothing is
/// synthesised or kept.
/// </summary>
public sealed class Mixer
{
    private const float Headroom = 0.8f;

    /// <summary>A voice's volume moves at most this much a sample (full scale in 5 ms), so that no change clicks.</summary>
    private const float VolumeSlew = 1 / (0.005f * AudioClip.SampleRate);

    /// <summary>Falling silent for an ad or a minimised window takes 15 ms, and so does coming back.</summary>
    private const float SilenceSlew = 1 / (0.015f * AudioClip.SampleRate);

    private readonly World _world = World.Current;
    private readonly Lock _lock = new();
    private readonly List<Playback> _playbacks = [];
    private bool _isOpen;
    private readonly Limiter _limiter = new();
    private float _presence = 1;
    private float[] _music = [];
    private float[] _share = [];
    private float[] _gains = [];
    private float[] _musicGains = [];

    /// <summary>Silences everything and holds it where it is, as a minimised window also does.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Set by a tool that measures the mix; then each sound is also mixed on its own.</summary>
    public IMixListener? Listener { get; set; }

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
        var silent = IsSuspended || _world.IsInBackground;
        if (silent && _presence == 0)
        {
            Listener?.Mixed(stereo, default, default);
            return;
        }
        lock (_lock)
        {
            var listener = Listener;
            if (_music.Length < stereo.Length)
            {
                (_music, _share) = (new float[stereo.Length], new float[stereo.Length]);
                (_gains, _musicGains) = (new float[stereo.Length / 2], new float[stereo.Length / 2]);
            }
            var music = _music.AsSpan(0, stereo.Length);
            music.Clear();
            for (var i = _playbacks.Count - 1; i >= 0; i--)
            {
                var playback = _playbacks[i];
                var bus = playback.IsMusic ? music : stereo;
                var share = listener == null ? bus : _share.AsSpan(0, stereo.Length);
                if (listener != null)
                    share.Clear();
                var goesOn = playback.AddTo(share);
                if (listener != null)
                {
                    listener.Heard(playback.Clip, share);
                    for (var j = 0; j < stereo.Length; j++)
                        bus[j] += share[j];
                }
                if (goesOn)
                    continue;
                _playbacks.RemoveAt(i);
                listener?.Ended(playback.Source, playback.Clip, playback.Position / AudioClip.SampleRate, playback.IsCut);
            }
            Limit(stereo, music, silent ? 0 : 1);
            listener?.Mixed(stereo, _gains.AsSpan(0, stereo.Length / 2), _musicGains.AsSpan(0, stereo.Length / 2));
        }
    }

    /// <summary>Every start is mixed, from the moment its samples are there. Returns them; null while nothing is mixed.</summary>
    internal Task<float[]>? Start(AudioSource source, AudioClip clip)
    {
        if (!_isOpen)
            return null;
        lock (_lock)
        {
            var playback = new Playback(source, clip);
            _playbacks.Add(playback);
            Listener?.Started(source, clip);
            return playback.Samples;
        }
    }

    /// <summary>Whether the voice's clip has reached the mix; false while its samples are still being synthesised.</summary>
    internal bool IsSounding(AudioSource source)
    {
        if (!_isOpen)
            return true;
        lock (_lock)
        {
            foreach (var playback in _playbacks)
            {
                if (playback.Source == source && !playback.IsReleased)
                    return playback.HasSamples;
            }
        }
        return true;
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
            foreach (var take in AudioClips.All.OrderBy(clip => clip.Seconds).SelectMany(clip => clip.AllTakes))
                await take;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>
    /// Turns the effects of a crowded moment down, rather than let the mix clip, and sums the music to them; fades both in and
    /// out of silence. Leaves the mix in <paramref name="effects"/>.
    /// </summary>
    private void Limit(Span<float> effects, ReadOnlySpan<float> music, float presence)
    {
        var listening = Listener != null;
        for (var i = 0; i + 1 < effects.Length; i += 2)
        {
            _presence += Math.Clamp(presence - _presence, -SilenceSlew, SilenceSlew);
            var gain = Headroom * _presence;
            effects[i] *= gain;
            effects[i + 1] *= gain;
            var held = _limiter.Run(ref effects[i], ref effects[i + 1], music[i] * gain, music[i + 1] * gain);
            if (listening)
                (_gains[i / 2], _musicGains[i / 2]) = (gain * held, gain);
        }
    }

    private sealed class Playback(AudioSource source, AudioClip clip)
    {
        private readonly Task<float[]> _samples = clip.NextTake();
        private float _volume = source.Volume;

        public bool IsMusic { get; } = AudioClips.IsMusic(clip);

        public AudioSource Source => source;
        public AudioClip Clip => clip;
        public double Position { get; private set; }

        /// <summary>Stopped before the last 20 ms of it, which hold nothing that one would miss, or before its samples were there.</summary>
        public bool IsCut => IsReleased && (!_samples.IsCompletedSuccessfully || Position < _samples.Result.Length / 2 - AudioClip.SampleRate / 50);
        public bool HasSamples => _samples.IsCompleted;
        public Task<float[]> Samples => _samples;
        public bool IsPaused { get; set; }
        public bool IsReleased { get; set; }

        /// <summary>False once it has ended.</summary>
        public bool AddTo(Span<float> stereo)
        {
            if (!_samples.IsCompletedSuccessfully)
                return !_samples.IsCompleted && !IsReleased;
            var samples = _samples.Result;
            var length = samples.Length / 2;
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
                stereo[i] += float.Lerp(samples[2 * here], samples[2 * next], between) * _volume;
                stereo[i + 1] += float.Lerp(samples[2 * here + 1], samples[2 * next + 1], between) * _volume;
                Position += pitch;
            }
            return true;
        }
    }
}
