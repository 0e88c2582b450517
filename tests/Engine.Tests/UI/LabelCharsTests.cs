/*
 * Checks that text given to a label as characters behaves like a string and costs no allocation as
 * it changes. The constructor puts one label on a canvas for each test; a test then sets text,
 * calls Step and reads the text commands drawn.
 */
using System.Numerics;
using Bakery.Engine.Rendering;
using Bakery.Engine.Tests.Support;
using Bakery.Engine.UI;

namespace Bakery.Engine.Tests.UI;

[Collection(AllocationCountCollection.Name)]
public class LabelCharsTests
{
    private readonly UiFixture _f = new();
    private readonly Label _label;

    public LabelCharsTests()
    {
        var box = UiFixture.Box(_f.ScreenCanvas().Object, "Count", new Vector2(120, 30));
        _label = box.Object.Add(new Label { FontSize = 10 });
    }

    /// <summary>
    /// Builds strings, so it must stay outside any stretch in which allocations are counted.
    /// </summary>
    private string[] Drawn() => _f.Commands(DrawKind.Text).Select(c => c.TextSpan.ToString()).ToArray();

    [Fact]
    public void Characters_set_on_a_label_draw_and_read_back_as_the_same_text_would()
    {
        _label.SetText("1,234");
        _f.Step();
        Assert.Equal(["1,234"], Drawn());
        Assert.Equal("1,234", _label.Text);

        // Markup in characters is read as in a string; a string set later takes over.
        _label.SetText("<b>12</b> left");
        _f.Step();
        // A bold run is drawn twice, so "12" comes up two times before the plain rest.
        Assert.Equal(["12", "12", " left"], Drawn());
        Assert.Equal("12 left", _label.PlainText);
        _label.Text = "Sold out";
        _f.Step();
        Assert.Equal(["Sold out"], Drawn());
        _label.SetText("9");
        _f.Step();
        Assert.Equal(["9"], Drawn());
    }

    [Fact]
    public void A_number_counting_through_characters_draws_each_value_without_allocating()
    {
        Span<char> digits = stackalloc char[16];
        // Warms up with other numbers than those measured, so a cost that comes with each new
        // value would still be seen below.
        for (var value = 0; value < 20; value++)
        {
            value.TryFormat(digits, out var n);
            // One buffer serves all values and is overwritten on the next turn, so the label is
            // stepped before that happens.
            _label.SetText(digits[..n]);
            _f.Step();
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var value = 100; value < 160; value++)
        {
            value.TryFormat(digits, out var n);
            _label.SetText(digits[..n]);
            _f.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(["159"], Drawn());
    }
}
