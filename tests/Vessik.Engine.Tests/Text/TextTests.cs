/*
 * Checks how markup is stripped from a text and how a text is fitted into a box. Neither needs a
 * world or a frame, so the class stands on its own.
 */
namespace Vessik.Engine.Tests;

public sealed class TextTests
{
    /// <summary>
    /// Known tags may nest or stay open. An unknown colour leaves its opening tag in the text, but
    /// the closing tag is still taken out.
    /// </summary>
    [Theory]
    [InlineData("<color=red>a<size=9>b</size></color>c", "abc")]
    [InlineData("<color=#11223380><i>open to the end", "open to the end")]
    [InlineData("1 < 2 > 0 <color=nonsense>x</color>", "1 < 2 > 0 <color=nonsense>x")]
    public void KnownTagsAreReadAndAnythingElseIsText(string text, string shown) => Assert.Equal(shown, Markup.Strip(text));

    /// <summary>
    /// In turn: fits on one line, wraps into a box with room for more lines, shrinks where there is
    /// height for just one, and cannot be made to fit.
    /// </summary>
    [Theory]
    [InlineData("a few words", 400, 20, false)]
    [InlineData("a few words", 60, 45, false)]
    [InlineData("a few words", 90, 20, false)]
    [InlineData("far too many words for so small a box", 60, 20, true)]
    public void ATextWrapsOrShrinksIntoItsBoxOrSaysThatItCannot(string text, float width, float height, bool overflows)
    {
        var block = new TextBlock();
        block.Layout(text, new TextStyle(Font.Heavy, 20) { Wrap = true }, new Box(0, 0, width, height));
        Assert.Equal(overflows, block.Overflows);
        // The flag has to agree with the measured size, give or take one unit for rounding.
        Assert.Equal(overflows, block.Size.X > width + 1 || block.Size.Y > height + 1);
    }
}
