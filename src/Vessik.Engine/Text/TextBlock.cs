/*
 * Lays out marked-up text and draws the result. Layout parses the text once, then breaks it into
 * lines at smaller and smaller scales until it fits or the style's smallest scale is reached, and
 * Place turns the lines into glyph matrices. Draw uses what the last Layout left, so Layout must
 * come first, while a change of ink needs no new layout. The y axis points up; line baselines are
 * measured downwards from the top of the text.
 */
using System.Runtime.InteropServices;

namespace Vessik.Engine;

/// <summary>A text broken into lines within a box. It is laid out again only when the text, the style or the box changes.</summary>
public sealed class TextBlock
{
    private const float ShrinkStep = 0.94f;
    private const float ItalicSlant = 0.2f;
    private const float DropPerSize = 0.065f;
    /// <summary>
    /// Keeps rounding from wrapping or shrinking a text that just fits its box.
    /// </summary>
    private const float Slack = 0.5f;

    private readonly List<StyledChar> _characters = [];
    private readonly List<Line> _lines = [];
    private readonly List<Placed> _placed = [];
    /// <summary>
    /// The text is null until the first Layout, so that call can't be mistaken for a repeat.
    /// </summary>
    private (string? Text, TextStyle Style, Box Box) _laidOut;

    /// <summary>The room that the text takes.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Even at its smallest, the text does not fit.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Where a next character would start, on the baseline.</summary>
    public Vector2 End { get; private set; }

    /// <summary>A box without width or height sets no limit in that direction.</summary>
    public void Layout(string text, in TextStyle style, in Box box)
    {
        if (_laidOut == (text, style, box))
            return;
        _laidOut = (text, style, box);
        _characters.Clear();
        Markup.Parse(text, _characters);

        var limit = new Vector2(box.Width > 0 ? box.Width + Slack : float.MaxValue, box.Height > 0 ? box.Height + Slack : float.MaxValue);
        // Max makes the loop end exactly on MinShrink. At the default of 0.55 there are at most 11
        // rounds: 1, nine powers of 0.94 down to 0.573, then 0.55.
        for (var shrink = 1f; ; shrink = Math.Max(style.MinShrink, shrink * ShrinkStep))
        {
            var splitAWord = BreakLines(style, shrink, style.Wrap ? limit.X : float.MaxValue);
            Overflows = Size.X > limit.X || Size.Y > limit.Y;
            // A split word also asks for a smaller scale, even if the box has room. At MinShrink
            // the result is taken as it is.
            if ((Overflows || splitAWord) && shrink > style.MinShrink)
                continue;
            Place(style, shrink, box);
            return;
        }
    }

    public void Draw(DrawList list, in Matrix3x2 toScreen, in TextInk ink, in Look look)
    {
        // All outlines go first, so that none covers its neighbour's body.
        var outline = look with { Tint = look.Tint * ink.Outline.Faded(ink.Color.A) };
        var placed = CollectionsMarshal.AsSpan(_placed);
        // The lowered copy goes first, so that the outline proper lies over it. A clear outline
        // skips both.
        for (var drop = 1; drop >= 0 && outline.Tint.A > 0; drop--)
        {
            foreach (ref readonly var character in placed)
            {
                var lowered = character.Matrix;
                // M22 is the character's scale, so the drop follows its size: at 28 pixels it is
                // 0.065 * 28 = 1.82.
                lowered.M32 -= drop * DropPerSize * Font.BaseSize * lowered.M22;
                // Not null: Place leaves out glyphs without a body, and Font makes both sprites or
                // neither.
                list.Add(character.Glyph.Outline!, lowered * toScreen, outline);
            }
        }
        foreach (ref readonly var character in placed)
        {
            var body = character.Glyph.Body!;
            var tint = look.Tint * (character.Color?.Faded(ink.Color.A) ?? ink.Color);
            list.Add(body, body.Bounds, body.Bounds, character.Matrix * toScreen, look with { Tint = tint }, tint * ink.Bottom);
        }
    }

    private static float SizeOf(in StyledChar character, in TextStyle style, float shrink) => (character.Size > 0 ? character.Size : style.Size) * shrink;

    private static float AdvanceOf(in StyledChar character, in TextStyle style, float shrink) =>
        style.Font[character.CodePoint].Advance * SizeOf(character, style, shrink) / Font.BaseSize;

    // Han and kana may break anywhere but before a closing mark; Hangul breaks at spaces like Latin.
    private bool CanBreakBefore(int index)
    {
        var (before, after) = (_characters[index - 1].CodePoint, _characters[index].CodePoint);
        return before == ' ' || ((IsIdeographic(before) || IsIdeographic(after)) && !"、。，！？）」』ー：%,.!? ".Contains((char)after));

        // Hangul syllables, from 0xac00, lie between the two ranges and so are left out.
        static bool IsIdeographic(int code) => code is >= 0x3000 and <= 0x9fff or >= 0xff00 and <= 0xffef;
    }

    /// <summary>Returns whether a word had to be split.</summary>
    private bool BreakLines(in TextStyle style, float shrink, float maxWidth)
    {
        _lines.Clear();
        Size = default;
        var splitAWord = false;
        // Less than or equal, so that an empty text, or one ending in a newline, still gets an
        // empty last line.
        for (var start = 0; start <= _characters.Count;)
        {
            // A lastBreak of 0 means none, since a break is found only after the line's start.
            var (end, lastBreak, width) = (start, 0, 0f);
            for (; end < _characters.Count && _characters[end].CodePoint != '\n'; end++)
            {
                if (end > start && CanBreakBefore(end))
                    lastBreak = end;
                width += AdvanceOf(_characters[end], style, shrink);
                // The first character is taken however wide it is, or the loop would never
                // advance. A space may hang over the edge.
                if (width > maxWidth && end > start && _characters[end].CodePoint != ' ')
                    break;
            }
            var wrapped = end < _characters.Count && _characters[end].CodePoint != '\n';
            splitAWord |= wrapped && lastBreak == 0;
            if (wrapped && lastBreak > 0)
                end = lastBreak;
            // The space at which a line wraps doesn't count towards its width. With room for four
            // equal characters, "ab cd" overflows at d, goes back to the break before c, and gives
            // "ab" and "cd".
            AddLine(start, wrapped && _characters[end - 1].CodePoint == ' ' ? end - 1 : end, style, shrink);
            start = wrapped ? end : end + 1;
        }
        return splitAWord;
    }

    private void AddLine(int start, int end, in TextStyle style, float shrink)
    {
        // An empty line has no characters to measure, so it takes the height of the style's own
        // size.
        var (width, size) = (0f, start == end ? style.Size * shrink : 0f);
        for (var i = start; i < end; i++)
        {
            width += AdvanceOf(_characters[i], style, shrink);
            size = Math.Max(size, SizeOf(_characters[i], style, shrink));
        }

        // The leading lies between lines only, so one line fits a box as high as its font size.
        var top = _lines.Count == 0 ? 0 : Size.Y + size * (style.LineHeight - 1);
        // Centres the capitals in the line: at size 20 the baseline is 17.1 down and capitals are
        // 14.2 high, which leaves 2.9 above and below.
        _lines.Add(new Line(start, end, width, top + size * (1 + Font.CapHeight) / 2));
        // Two lines of size 20 at a line height of 1.25 take 20 + 5 + 20 = 45.
        Size = new Vector2(Math.Max(Size.X, width), top + size);
    }

    private void Place(in TextStyle style, float shrink, in Box box)
    {
        _placed.Clear();
        // Relies on the order of Align: 0, 1 or 2 halves gives none, half or all of the spare
        // room. In a box without height, centred text lies evenly around the box's edge.
        var top = box.Max.Y - (box.Height - Size.Y) * (int)style.Vertical / 2;
        foreach (var line in _lines)
        {
            var pen = new Vector2(box.Min.X + (box.Width - line.Width) * (int)style.Horizontal / 2, top - line.Baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var character = _characters[i];
                var glyph = style.Font[character.CodePoint];
                var scale = SizeOf(character, style, shrink) / Font.BaseSize;
                // Shifts a point sideways by a fifth of its height above the baseline, which
                // itself stays put.
                var slant = style.Italic || character.Italic ? ItalicSlant * scale : 0;
                if (glyph.Body != null)
                    _placed.Add(new Placed(glyph, new Matrix3x2(scale, 0, slant, scale, pen.X, pen.Y), character.Color));
                // A blank is not placed, but still moves the pen.
                pen.X += glyph.Advance * scale;
            }
            End = pen;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Baseline);

    private readonly record struct Placed(Glyph Glyph, Matrix3x2 Matrix, Color? Color);
}
