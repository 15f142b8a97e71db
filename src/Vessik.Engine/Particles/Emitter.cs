namespace Vessik.Engine;

/// <summary>A value drawn anew for each particle. Written as a number, or as a pair: <c>(0.2f, 0.4f)</c>.</summary>
public readonly record struct Varied(float Min, float Max)
{
    public static implicit operator Varied(float value) => new(value, value);

    public static implicit operator Varied((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : Rand.Cosmetic.Between(Min, Max);
}

/// <summary>One kind of particle and how it is given off. World units, seconds and degrees; vary one with <c>with</c>.</summary>
/// <param name="Sprite">Such as "fx/spark".</param>
public sealed record Emitter(string Sprite)
{
    /// <summary>Particles at the start, and again <see cref="Every"/> so often.</summary>
    public int Burst { get; init; }

    public float Every { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the object travels.</summary>
    public float PerUnit { get; init; }

    public float Delay { get; init; }

    /// <summary>How long the rates and repeated bursts go on; until stopped, unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary><see cref="float.PositiveInfinity"/> makes a steady sprite, which lasts until the system is stopped.</summary>
    public Varied Life { get; init; } = 0.5f;

    public Vector2 Offset { get; init; }

    /// <summary>Particles start anywhere in a box of this size.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Particles start this far out along their direction; with a negative speed they gather.</summary>
    public Varied Radius { get; init; }

    public Varied Direction { get; init; } = (0, 360);
    public Varied Speed { get; init; }

    /// <summary>Downwards; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the speed dies away: a particle travels its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the emitter.</summary>
    public Varied Orbit { get; init; }

    /// <summary>The sprite's width.</summary>
    public Varied Size { get; init; } = 0.3f;

    /// <summary>The sprite's height; by its own proportions, unless set.</summary>
    public float? Height { get; init; }

    /// <summary>Factors of the size at birth and at death.</summary>
    public (float From, float To) Grow { get; init; } = (1, 1);

    public Ease GrowEase { get; init; } = Ease.OutQuad;

    /// <summary>The share by which the size throbs, twice a second.</summary>
    public float Pulse { get; init; }

    /// <summary>Scales the height of sprites and paths after turning: 0.3 lays a ring or a whirl on the ground.</summary>
    public float Flatten { get; init; } = 1;

    public Varied Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Varied Spin { get; init; }

    /// <summary>Points the sprite along its flight.</summary>
    public bool Align { get; init; }

    /// <summary>Aligns, and lengthens the sprite by the way it covers in this many seconds.</summary>
    public float Stretch { get; init; }

    public Color Color { get; init; } = Color.White;
    public Color? EndColor { get; init; }

    /// <summary>Fractions of the life.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Draws the sprite again in white at this fraction of its size: a hot core.</summary>
    public float Core { get; init; }

    public bool Additive { get; init; }

    /// <summary>The particles move with the object instead of staying behind in the world.</summary>
    public bool Local { get; init; }

    internal bool Streams => Rate > 0 || PerUnit > 0 || Every > 0;
}
