/*
 * Holds the settings of one wave, read once from its recipe line and not changed afterwards, and
 * answers how long the layer lasts and how loud it is at a moment. The constructor reads the
 * settings and fills in defaults, so a line with nothing but a wave's name is valid. Both sound
 * effects and instruments are built from these layers; an effect asks for its length with a held
 * time of zero.
 */
namespace Vessik.Engine;

/// <summary>
/// The names double as the keywords of a recipe, matched without regard to case, so renaming one
/// changes what recipes may say.
/// </summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    /// <summary>Sparse clicks; the pitch is how many a second.</summary>
    Crackle,
    /// <summary>Inharmonic partials, the higher dying sooner.</summary>
    Bell,
    /// <summary>A buzz through the resonances of a vowel.</summary>
    Voice,
}

/// <summary>One line of a recipe: a wave, its envelope and its filters. <c>content/audio/README.md</c> explains each setting.</summary>
internal sealed class SoundLayer
{
    /// <summary>
    /// These three stay null when unset, because their defaults depend on the held time or the
    /// length, known only when a method is called.
    /// </summary>
    private readonly float? _length;
    private readonly float? _ring;
    private readonly float? _release;

    public SoundLayer(RecipeLine line)
    {
        Waveform = Enum.TryParse<Waveform>(line.Keyword, ignoreCase: true, out var wave) ? wave : throw line.Error($"Unknown wave \"{line.Keyword}\".");
        _length = line.Number("length");
        _ring = line.Number("ring");
        _release = line.Number("release");
        At = line.Number("at") ?? 0;
        Gain = line.Number("gain") ?? 1;
        Pan = line.Number("pan") ?? 0;
        Attack = line.Number("attack") ?? 0.002f;
        Sustain = line.Number("sustain") ?? 0;
        Sweep = line.Number("sweep");
        Pitch = line.Curve("pitch") ?? new Curve(1);
        // A list of notes wins, and "repeat" is looked at only without one: a repeat of 3 gives 1,
        // 1, 1, the same pitch three times.
        Notes = line.Numbers("notes") is { Length: > 0 } notes ? notes : [.. Enumerable.Repeat(1f, (int)(line.Number("repeat") ?? 1))];
        Every = line.Number("every") ?? 0;
        Fade = line.Number("fade") ?? 1;
        Detune = line.Number("detune") ?? 0;
        FmRatio = line.Number("fm") ?? 0;
        FmDepth = line.Curve("depth");
        Vibrato = Wobble(line, "vibrato");
        Tremolo = Wobble(line, "tremolo");
        Rough = line.Number("rough") ?? 0;
        // The ">" is only for the reader of the recipe: "a>o" is kept as "ao". The check below
        // applies to every wave, not just to Voice.
        Vowels = (line.Text("vowel") ?? "a").Replace(">", "");
        Throat = line.Number("throat") ?? 1;
        LowPass = line.Curve("lowpass");
        HighPass = line.Curve("highpass");
        BandPass = line.Curve("bandpass");
        Resonance = line.Number("resonance") ?? 0.8f;
        Drive = line.Number("drive") ?? 0;
        line.RejectUnread();
        if (Vowels == "" || !Vowels.All(VocalTract.Knows))
            throw line.Error("The vowels are a, e, i, o and u.");
    }

    public Waveform Waveform { get; }
    public float At { get; }
    public float Gain { get; }
    public float Pan { get; }
    public float Attack { get; }
    public float Sustain { get; }
    public float? Sweep { get; }
    public Curve Pitch { get; }

    /// <summary>The layer sounds once for each, <see cref="Every"/> seconds apart, its pitch multiplied by it.</summary>
    public float[] Notes { get; }

    public float Every { get; }
    public float Fade { get; }
    public float Detune { get; }
    public float FmRatio { get; }
    public Curve? FmDepth { get; }
    public (float Rate, float Depth) Vibrato { get; }
    public (float Rate, float Depth) Tremolo { get; }
    public float Rough { get; }
    public string Vowels { get; }
    public float Throat { get; }
    /// <summary>
    /// A filter the line does not mention stays null.
    /// </summary>
    public Curve? LowPass { get; }
    public Curve? HighPass { get; }
    public Curve? BandPass { get; }
    public float Resonance { get; }
    public float Drive { get; }

    /// <summary>A layer without a length of its own lasts as long as its note is held, and then its release.</summary>
    public float LengthFor(float heldSeconds) => _length ?? heldSeconds + (_release ?? 0.05f);

    /// <summary>
    /// The last note's start plus its length: at 0.1, with three notes 0.2 apart and a length of
    /// 0.3, the layer ends at 0.8 seconds.
    /// </summary>
    public float EndFor(float heldSeconds) => At + (Notes.Length - 1) * Every + LengthFor(heldSeconds);

    /// <summary>
    /// The product of three parts, in seconds from the note's start. The rise lasts for the attack;
    /// the body then decays from 1 towards Sustain, covering 63% of the way in each ring; the fall
    /// takes the last release seconds, or 30% of the length when unset. Squaring rounds both ends:
    /// halfway through the fall, the factor is 0.25.
    /// </summary>
    public float EnvelopeAt(float time, float length)
    {
        var rise = Math.Min(time / Attack, 1);
        var body = float.Lerp(Sustain, 1, MathF.Exp(-Math.Max(time - Attack, 0) / (_ring ?? length / 4)));
        var fall = Math.Clamp((length - time) / (_release ?? length * 0.3f), 0, 1);
        return rise * rise * body * fall * fall;
    }

    /// <summary>
    /// Gives a rate and depth of zero when the setting has no numbers, and accepts exactly two
    /// otherwise.
    /// </summary>
    private static (float, float) Wobble(RecipeLine line, string name) => line.Numbers(name) switch
    {
        [] => (0, 0),
        [var rate, var depth] => (rate, depth),
        _ => throw line.Error($"{name} takes a rate and a depth."),
    };
}
