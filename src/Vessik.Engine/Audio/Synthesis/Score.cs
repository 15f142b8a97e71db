namespace Vessik.Engine;

/// <summary>Layers that are played at a note's pitch, for as long as it is held.</summary>
internal sealed record Instrument(float Gain, float Reverb)
{
    public List<SoundLayer> Layers { get; } = [];
}

/// <summary>Its start and length are in bars.</summary>
internal readonly record struct ScoreNote(Instrument Instrument, double Start, double Length, float Pitch, float Strength);

/// <summary>A piece of music in four-four time that loops without a seam: whatever rings past its end sounds at its start.</summary>
internal sealed record Score(string Name, float Tempo, float Level, float Room, int Bars, List<ScoreNote> Notes)
{
    private double BarSeconds => 4 * 60.0 / Tempo;

    public AudioClip ToClip() => new(Name, (float)(Bars * BarSeconds), Render);

    private float[] Render()
    {
        var length = LayerVoice.Samples(Bars * BarSeconds);
        var stereo = new float[2 * length];
        var toHall = new float[length];
        // A piece repeats few distinct notes many times, so each is synthesised once.
        foreach (var alike in Notes.GroupBy(note => (note.Instrument, note.Pitch, Length: Math.Round(note.Length, 4))))
        {
            var (instrument, pitch, bars) = alike.Key;
            var samples = LayerVoice.Render(instrument.Layers, pitch, (float)(bars * BarSeconds));
            foreach (var note in alike)
                Place(samples, LayerVoice.Samples(note.Start * BarSeconds), instrument.Gain * note.Strength, instrument.Reverb, stereo, toHall);
        }
        AddReverb(stereo, toHall);
        return Loudness.Even(stereo, Level);
    }

    private static void Place(float[] note, int start, float gain, float reverb, float[] stereo, float[] toHall)
    {
        for (int i = 0, at = start; i < note.Length; i += 2, at++)
        {
            if (at >= toHall.Length)
                at = 0;
            stereo[2 * at] += note[i] * gain;
            stereo[2 * at + 1] += note[i + 1] * gain;
            toHall[at] += 0.5f * (note[i] + note[i + 1]) * gain * reverb;
        }
    }

    private void AddReverb(float[] stereo, float[] toHall)
    {
        var hall = new Reverb(Room);
        foreach (var ending in toHall.AsSpan(Math.Max(toHall.Length - LayerVoice.Samples(2 * Room), 0)))
            hall.Run(ending);
        for (var i = 0; i < toHall.Length; i++)
        {
            var (left, right) = hall.Run(toHall[i]);
            stereo[2 * i] += left;
            stereo[2 * i + 1] += right;
        }
    }
}
