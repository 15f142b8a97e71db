namespace Vessik.Engine;

public enum Align
{
    Start,
    Center,
    End,
}

/// <summary>What decides where the characters of a text go.</summary>
public readonly record struct TextStyle(Font Font, float Size)
{
    /// <summary><see cref="Align.Start"/> is left.</summary>
    public Align Horizontal { get; init; } = Align.Center;

    /// <summary><see cref="Align.Start"/> is top.</summary>
    public Align Vertical { get; init; } = Align.Center;

    public bool Wrap { get; init; }
    public bool Italic { get; init; }
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>The share of its size down to which a text shrinks to fit its box; 1 never shrinks.</summary>
    public float MinShrink { get; init; } = 0.55f;
}

/// <summary>How a laid-out text is coloured.</summary>
/// <param name="Bottom">Multiplies the colour towards the foot of each character, for a gradient.</param>
/// <param name="Outline">Also the colour of the drop below the text; clear for neither.</param>
public readonly record struct TextInk(Color Color, Color Bottom, Color Outline);
