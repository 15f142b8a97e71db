namespace Vessik.Game;

/// <summary>One voice for effects.</summary>
public sealed class EffectSource
{
    public readonly AudioSource mySource = new();

    /// <summary>The clip last started on it.</summary>
    public string myName = "";

    public bool bPlayed;

    /// <summary>When something was last started on it, in real seconds.</summary>
    internal float StartedAt { get; private set; }

    internal void Start(AudioClip clip, float volume, bool loop)
    {
        myName = clip.Name;
        StartedAt = Time.RealNow;
        bPlayed = true;
        mySource.Clip = clip;
        mySource.Volume = volume;
        mySource.Pitch = 1;
        mySource.Loop = loop;
        mySource.Play();
    }
}

/// <summary>Voices used in turn, so that a new sound cuts off only the oldest.</summary>
internal sealed class VoiceRing(int size)
{
    public EffectSource[] Voices { get; } = [.. Enumerable.Range(0, size).Select(_ => new EffectSource())];

    public int Position { get; private set; }
    public EffectSource Current => Voices[Position];

    public void Advance() => Position = (Position + 1) % Voices.Length;

    /// <summary>Moves on to a voice that is not looping; false when all of them are.</summary>
    public bool SkipLooping()
    {
        for (var tried = 0; tried < Voices.Length && Current.mySource.Loop; tried++)
            Advance();
        return !Current.mySource.Loop;
    }

    /// <summary>
    /// Moves on to the next voice that is not sounding, or, when all of them are, to the one started longest ago: of voices
    /// started in the same moment, the first in the ring's order, which was taken first.
    /// </summary>
    public void MoveToQuietOrOldest()
    {
        var oldest = -1;
        for (var tried = 1; tried <= Voices.Length; tried++)
        {
            var at = (Position + tried) % Voices.Length;
            if (!Voices[at].mySource.IsPlaying)
            {
                Position = at;
                return;
            }
            if (oldest < 0 || Voices[at].StartedAt < Voices[oldest].StartedAt)
                oldest = at;
        }
        Position = oldest;
    }

    public void SetVolume(float volume)
    {
        foreach (var voice in Voices)
            voice.mySource.Volume = volume;
    }
}
