/*
 * Checks how labels read markup, break lines and choose a font size. Each test gives a Label a
 * text and usually a box, then reads measured properties such as LineCount, FittedFontSize and
 * Overflows, with no frame stepped in between. The expected wraps depend on the letter widths of
 * the font, whose bytes the last test pins by a hash.
 */
namespace Tarvo.Engine.Tests;

public sealed class LabelTests : UITest
{
    [Theory]
    [InlineData("<b>Hi</b> <color=#FF0000>you</color><br><size=50%>there</size>", "Hi you\nthere")]
    [InlineData("<sprite=0>5 <sprite name=\"coin\">", "5 ")]
    [InlineData("1 < 2 <nope> <color=#XYZ> <sprite=7> <> <", "1 < 2 <nope> <color=#XYZ> <sprite=7> <> <")]
    public void Known_tags_are_read_and_anything_else_stays_text(string text, string plain)
    {
        // The painter throws, so the test also proves that reading the plain text never paints a
        // sprite. With one sprite in the list, index 0 is valid and index 7 is not, so the latter
        // tag stays as text.
        var coin = new Sprite("coin", new(10, 10), () => throw new InvalidOperationException("Painted headless."));
        Assert.Equal(plain, new Label { Text = text, Sprites = [coin] }.PlainText);
    }

    /// <summary>
    /// "Congratulations" has height to spare but no space to break at, so it shrinks to one line.
    /// "Play on and on" wraps where two lines have room and shrinks where the box is only 40 high.
    /// </summary>
    [Theory]
    [InlineData("Play", 400, 100, 1, false)]
    [InlineData("Play on and on", 220, 200, 2, false)]
    [InlineData("Play on and on", 220, 40, 1, true)]
    [InlineData("Congratulations", 220, 400, 1, true)]
    public void Text_wraps_at_spaces_and_shrinks_rather_than_split_a_word(
        string text,
        float width,
        float height,
        int lines,
        bool shrinks
    )
    {
        var label = Box("Text", width, height).Object.Add(new Label { Text = text });

        Assert.Equal((lines, shrinks, false), (label.LineCount, label.FittedFontSize < 48, label.Overflows));
    }

    // Each box is just wide enough for the text but its last word, where a line-filling break would leave it alone.
    // Where even halves would end a line on a word of one letter ("a", "A", "1"), that word goes down with what follows.
    [Theory]
    [InlineData("No more ad breaks between levels.", 2)]
    [InlineData("Every step you reach has a free reward for you to claim!", 2)]
    [InlineData("Coins for boosters, hearts and playing on.<br>Tap to buy.", 3)]
    [InlineData("Win levels to collect balls. A full bar reaches the next step!", 2)]
    [InlineData("Win levels to collect balls: <color=#FF8800>1</color> for a level, 3 for a hard one.", 2)]
    public void Wrapped_lines_come_out_even_and_leave_no_word_alone_on_the_last(string text, int lines)
    {
        var words = text.Split("<br>")[0].Split(' ');
        // Measuring the first paragraph without its last word gives the width at which exactly
        // that word no longer fits. The one unit added below keeps rounding from pushing out
        // another.
        var allButLast = new Label { Text = string.Join(' ', words[..^1]) }
            .PreferredSize
            .X;
        var label = Box("Text", allButLast + 1, 400).Object.Add(new Label { Text = text, ShrinkToFit = false });

        Assert.Equal(lines, label.LineCount);
        // Joining the lines has to give back the whole text, so no word is lost or doubled at a
        // break.
        Assert.Equal(label.PlainText.Replace('\n', ' '), string.Join(' ', label.Lines));
        Assert.All(label.Lines, line => Assert.Contains(' ', line));
        Assert.All(label.Lines.SkipLast(1), line => Assert.NotEqual(1, line.Split(' ')[^1].Length));
        var (first, second) = (label.Lines[0].Length, label.Lines[1].Length);
        // Even means within a factor of two in characters: after a first line of 30, the second
        // may have 15 to 60.
        Assert.InRange(second, first / 2, first * 2);
    }

    [Fact]
    public void Text_that_cannot_fit_says_so_until_it_gets_room()
    {
        var label = Box("Text", 0, 20).Object.Add(new Label { Text = "Far too much" });
        Assert.True(label.Overflows);

        // The new width must count at once, so a cached fit has to be dropped when the box
        // changes.
        label.Rect.SetWidth(500);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void Letters_are_drawn_with_the_font_file_the_game_has_always_used()
    {
        // A line-ending filter, a stand-in file or another weight would change every label's look and fit.
        using var file = Typeface.Open();
        // The hash covers each byte of the font, so a deliberate change of font needs a new value
        // here and a fresh look at the wrapping cases.
        Assert.Equal(
            "790c108befe859dac2ddbd20af3fbb6917c601b3d544c8a05761519f3b5508fe",
            Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(file))
        );
    }
}
