using Gallop.Desktop.Ui;

namespace Gallop.Desktop.Tests;

public sealed class LineBreakerTests
{
    // Every character one unit wide, so the room is counted in characters.
    static readonly float[] Monospace = Enumerable.Repeat(1f, 128).ToArray();

    static string[] Lines(string text, float room)
    {
        var lines = new TextLine[16];
        int n = LineBreaker.Break(text, Monospace, 1f, 0f, room, true, lines, out _);
        return lines.Take(n).Select(l => text[l.Start..l.End]).ToArray();
    }

    [Theory]
    [InlineData("YOU HAVE GOT 200 COINS", 20, "YOU HAVE GOT|200 COINS")]
    [InlineData("WATCH 2 VIDEOS NOW", 9, "WATCH|2 VIDEOS|NOW")]
    [InlineData("EXTRA +10 S", 9, "EXTRA|+10 S")]
    [InlineData("200 COINS", 5, "200|COINS")]                   // no other space: the number's one serves
    [InlineData("LEVEL 12 OF 20 DONE", 12, "LEVEL 12 OF|20 DONE")]
    [InlineData("A1 B2", 3, "A1|B2")]                          // a word with a digit is not a number
    [InlineData("ABCDEFGHIJ", 4, "ABCD|EFGH|IJ")]                // a word wider than the room is cut
    [InlineData("ONE\nTWO THREE", 20, "ONE|TWO THREE")]
    public void A_number_stays_with_the_word_after_it_where_another_break_fits(string text, float room, string expected)
    {
        Assert.Equal(expected.Split('|'), Lines(text, room));
    }

    [Fact]
    public void Widths_are_the_lines_own_and_the_widest_is_reported()
    {
        var lines = new TextLine[4];
        int n = LineBreaker.Break("YOU HAVE GOT 200 COINS", Monospace, 2f, 0.5f, 40f, true, lines, out float widest);
        Assert.Equal(2, n);
        Assert.Equal(12 * 2.5f, lines[0].Width);
        Assert.Equal(9 * 2.5f, lines[1].Width);
        Assert.Equal(lines[0].Width, widest);
    }
}
