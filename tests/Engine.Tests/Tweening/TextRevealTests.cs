/*
 * Checks text that types itself out, on two levels: the Reveal tween, which hands growing prefixes
 * to a setter as frames pass, and the RichText helpers, which cut and measure text without
 * counting tags.
 */
using Bakery.Engine.Tweening;

namespace Bakery.Engine.Tests.Tweening;

public class TextRevealTests
{
    private readonly TweenFixture _f = new();

    [Fact]
    public void A_twenty_unit_text_types_out_in_1_4_seconds_at_a_steady_pace()
    {
        // Twenty letters at 0.07 s make 1.4 s. Frames of 0.035 s show a letter every second frame:
        // 20 frames give ten letters, 39 frames stop just short, and the 40th completes.
        var shown = "";
        var completed = false;
        var reveal = _f.Runner.Reveal(null, "abcdefghijklmnopqrst", s => shown = s, 0.07f).OnComplete(() => completed = true);
        Assert.Equal(1.4f, reveal.Duration, 5);
        _f.Run(0.7, 0.035);
        Assert.Equal("abcdefghij", shown);
        _f.Run(0.665, 0.035);
        Assert.False(completed);
        _f.Run(0.035, 0.035);
        Assert.Equal("abcdefghijklmnopqrst", shown);
        Assert.True(completed);
    }

    [Fact]
    public void Completing_shows_the_whole_text_at_once()
    {
        var shown = "";
        var reveal = _f.Runner.Reveal(null, "Hello", s => shown = s, 0.07f);
        _f.Frame(0.1);
        reveal.Complete();
        Assert.Equal("Hello", shown);
        Assert.Equal(5, reveal.VisibleCount);
    }

    [Fact]
    public void Tags_never_show_half_typed()
    {
        const string text = "<color=#ff0000>red</color> and <b>bold</b>";
        var seen = new List<string>();
        _f.Runner.Reveal(null, text, seen.Add, 0.01f);
        _f.Run(1, 0.01);
        Assert.Equal(text, seen[^1]);
        Assert.Equal("", seen[0]);
        // The visible text "red and bold" has 12 characters, so 13 calls are expected: the empty
        // start, then one for each character, none skipped or repeated.
        Assert.Equal(RichText.VisibleLength(text) + 1, seen.Count);
        foreach (var prefix in seen)
            Assert.True(prefix.LastIndexOf('<') < prefix.LastIndexOf('>') || !prefix.Contains('<'), prefix);
    }

    /// <summary>
    /// Closing tags come along with the last character they enclose, so 3 visible characters
    /// already include the end tag. A lone "&lt;" counts as text, and an emoji made of two UTF-16
    /// units counts as one.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>red</color>!", 0, "")]
    [InlineData("<color=#ff0000>red</color>!", 1, "<color=#ff0000>r")]
    [InlineData("<color=#ff0000>red</color>!", 3, "<color=#ff0000>red</color>")]
    [InlineData("<color=#ff0000>red</color>!", 4, "<color=#ff0000>red</color>!")]
    [InlineData("a < b", 3, "a <")]
    [InlineData("x😀y", 2, "x😀")]
    public void Prefix_keeps_tags_whole_and_counts_what_a_reader_sees(string text, int visible, string expected)
    {
        Assert.Equal(expected, RichText.Prefix(text, visible));
    }

    [Theory]
    [InlineData("<color=#ff0000>red</color>!", 4)]
    [InlineData("a < b", 5)]
    [InlineData("x😀y", 3)]
    [InlineData("", 0)]
    public void Visible_length_leaves_out_tags(string text, int expected)
    {
        Assert.Equal(expected, RichText.VisibleLength(text));
    }
}
