/*
 * An immutable colour with ways to make one from numbers or text, and to tint, blend and fade it.
 * No channel is clamped, so results outside 0 to 1 pass through as they are.
 */
using System.Globalization;

namespace Vessik.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// Equal to default(Color): the opacity of 1 is a default of the constructor only.
    /// </summary>
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.02f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From a literal such as <c>0x1d1230</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads six or eight hex digits, with or without "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        // What the caller is left with when the text cannot be read.
        color = White;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        // With eight digits the opacity comes last: 1d123080 is the colour 1d1230 at 128 / 255,
        // about half.
        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8), (value & 255) / 255f);
        return true;
    }

    /// <summary>
    /// Opacity is blended apart from the colour, so White to Clear passes through half-opaque grey
    /// at 0.5. A t beyond 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Replaces the opacity where Faded scales it: from 0.5, a value of 0.5 gives 0.5 here and 0.25
    /// there.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Multiplies the opacity.</summary>
    public Color Faded(float factor) => this with { A = A * factor };
}
