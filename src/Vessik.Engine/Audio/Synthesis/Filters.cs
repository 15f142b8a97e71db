namespace Vessik.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct Filter
{
    private float _slope;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public void Tune(float frequency, float resonance)
    {
        _slope = MathF.Tan(MathF.PI * Math.Clamp(frequency, 10, 18000) / AudioClip.SampleRate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    /// <summary>The band output has unit gain at its centre.</summary>
    public (float Low, float Band, float High) Run(float input)
    {
        var band = _scale * (_bandState + _slope * (input - _lowState));
        var low = _lowState + _slope * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (low, band * _damping, input - _damping * band - low);
    }
}

/// <summary>The three lowest resonances of a mouth, which turn a buzz into a vowel.</summary>
internal struct VocalTract
{
    private Filter _first;
    private Filter _second;
    private Filter _third;

    public static bool Knows(char vowel) => Formants(vowel) != default;

    /// <param name="throat">Above 1 a smaller mouth, below 1 a larger one.</param>
    public void Tune(string vowels, float progress, float throat)
    {
        var place = Math.Min(progress, 1) * (vowels.Length - 1);
        var index = (int)place;
        var formants = Vector3.Lerp(Formants(vowels[index]), Formants(vowels[Math.Min(index + 1, vowels.Length - 1)]), place - index) * throat;
        _first.Tune(formants.X, 5);
        _second.Tune(formants.Y, 8);
        _third.Tune(formants.Z, 10);
    }

    public float Run(float buzz) => 4 * (_first.Run(buzz).Band - 0.8f * _second.Run(buzz).Band + 0.6f * _third.Run(buzz).Band);

    private static Vector3 Formants(char vowel) => vowel switch
    {
        'a' => new(730, 1090, 2440),
        'e' => new(530, 1840, 2480),
        'i' => new(300, 2200, 3000),
        'o' => new(500, 840, 2410),
        'u' => new(330, 800, 2240),
        _ => default,
    };
}
