using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;

namespace Bakery.Engine.Tests.UI;

/// <summary>
/// A label with a minimum size fits its rectangle: it wraps where the rectangle has room for lines, else
/// shrinks, and cuts with an ellipsis what does not fit even at the minimum. At size 10 a line is 14.5 high, its glyphs 10 of it.
/// </summary>
public class LabelFitTests
{
    private static (UiFixture F, Label Label) Boxed(string text, Vector2 box, float min = 6, bool wrap = true)
    {
        var f = new UiFixture();
        var canvas = f.ScreenCanvas();
        var label = new SceneObject(canvas.Object, "Label").Add(new Label { Text = text, FontSize = 10, MinFontSize = min, Wrap = wrap });
        label.Rect.SizeDelta = box;
        return (f, label);
    }

    [Theory]
    // Room for one line: a long text shrinks until it takes one line.
    [InlineData("Следующая копия с : 2026/12/31 18:06", 150, 15, false, 1)]
    // Room for two lines: it wraps at its size first.
    [InlineData("Следующая копия с : 2026/12/31 18:06", 150, 30, true, 2)]
    // A short text keeps its size, even where only its glyphs, not the room around them, fit the box.
    [InlineData("ID", 150, 15, true, 1)]
    [InlineData("x", 12, 10, true, 1)]
    // Kana wrap between any two characters before anything shrinks.
    [InlineData("ゲームデータをバックアップします", 90, 45, true, 2)]
    public void A_text_wraps_where_the_box_has_room_for_lines_and_shrinks_where_it_has_not(
        string text, float width, float height, bool fullSize, int lines)
    {
        var (f, label) = Boxed(text, new Vector2(width, height));
        f.Step();

        Assert.True(label.FitsBox);
        Assert.Equal(lines, label.LineCount);
        Assert.Equal(fullSize, label.FittedFontSize == 10);
        Assert.InRange(label.FittedFontSize, 6, 10);
        AssertInside(f, label);
    }

    [Fact]
    public void A_text_too_long_even_at_the_minimum_is_cut_with_an_ellipsis_inside_the_box()
    {
        var (f, label) = Boxed("The network is taking too long to respond. Restart the app or try again later.", new Vector2(60, 30));
        f.Step();

        Assert.False(label.FitsBox);
        Assert.Equal(6, label.FittedFontSize);
        Assert.Equal(3, label.LineCount);
        var drawn = f.Commands(DrawKind.Text).ToList();
        Assert.Equal("…", drawn[^1].Text);
        AssertInside(f, label);

        // Given room again, the whole text shows at its own size.
        label.Rect.SizeDelta = new Vector2(180, 60);
        f.Step();
        Assert.Equal((true, 10f), (label.FitsBox, label.FittedFontSize));
        Assert.DoesNotContain(f.Commands(DrawKind.Text), t => t.Text == "…");
    }

    [Fact]
    public void A_single_line_label_shrinks_to_its_width_then_ends_in_an_ellipsis()
    {
        var (f, label) = Boxed("WEYN - 2CD5 - HQGR - JAUJ", new Vector2(100, 40), wrap: false);
        f.Step();
        Assert.Equal((true, 1), (label.FitsBox, label.LineCount));
        Assert.InRange(label.FittedFontSize, 6, 9.9f);
        AssertInside(f, label);

        label.Rect.SizeDelta = new Vector2(50, 40);
        f.Step();
        Assert.False(label.FitsBox);
        Assert.Equal("…", f.Commands(DrawKind.Text).Last().Text);
        AssertInside(f, label);
    }

    [Fact]
    public void Without_a_minimum_a_label_keeps_its_size_and_may_run_past_its_box()
    {
        var (f, label) = Boxed("Следующая копия с : 2026/12/31 18:06", new Vector2(150, 15), min: 0);
        f.Step();

        Assert.Equal((10f, false, 2), (label.FittedFontSize, label.FitsBox, label.LineCount));
    }

    /// <summary>Every run drawn, one em high in the middle of its line, lies inside the label's box, centred on the screen.</summary>
    private static void AssertInside(UiFixture f, Label label)
    {
        var half = label.Rect.Size / 2;
        var (left, right, top, bottom) = (94 - half.X, 94 + half.X, 172 - half.Y, 172 + half.Y);
        foreach (var run in f.Commands(DrawKind.Text))
        {
            var size = ApproximateTextMeasurer.Instance.Measure(run.Language!, run.Text, run.FontSize);
            var glyphs = run.Dest.Y + (size.Y - run.FontSize) / 2;
            Assert.InRange(run.Dest.X, left - 0.05f, right + 0.05f);
            Assert.InRange(run.Dest.X + size.X, left - 0.05f, right + 0.05f);
            Assert.InRange(glyphs, top - 0.05f, bottom + 0.05f);
            Assert.InRange(glyphs + run.FontSize, top - 0.05f, bottom + 0.05f);
        }
    }
}
