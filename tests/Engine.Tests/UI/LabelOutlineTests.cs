/*
 * Checks the rim that an outline draws round a label's text. Each test builds a label with
 * Outlined, plays a frame with Step and then reads the text commands in drawing order, where the
 * rim's stamps come first and the text last.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;

namespace Bakery.Engine.Tests.UI;

/// <summary>An outlined label stamps its text in the rim's colour round its place, under the text itself.</summary>
public class LabelOutlineTests
{
    /// <summary>
    /// Differs from the white of the text, so a stamp can be told from the text by colour.
    /// </summary>
    private static readonly Colour Rim = new(0.2f, 0.1f, 0f);

    /// <summary>
    /// Leaves the first Step to the caller, so a test can still change the label before anything is
    /// drawn.
    /// </summary>
    private static (UiFixture F, Label Label) Outlined(string text, Colour? outline)
    {
        var f = new UiFixture();
        var canvas = f.ScreenCanvas();
        var label = new SceneObject(canvas.Object, "Label").Add(new Label { Text = text, FontSize = 10, Colour = Colour.White, Outline = outline });
        label.Rect.SizeDelta = new Vector2(120, 20);
        return (f, label);
    }

    [Fact]
    public void The_rim_is_eight_stamps_as_far_from_the_text_all_round_drawn_before_it()
    {
        var (f, _) = Outlined("Bake", Rim);
        f.Step();

        var drawn = f.Commands(DrawKind.Text).ToList();
        Assert.Equal(9, drawn.Count);
        var text = drawn[^1];
        Assert.Equal(Colour.White, text.Colour);
        var rims = drawn[..^1];
        Assert.All(rims, r => Assert.Equal(("Bake", Rim, text.FontSize), (r.Text, r.Colour, r.FontSize)));
        // Measured from the text's own place. The stamps must be about 1 to 3 pixels away, all in
        // different places, and add up to zero; a rim shifted to one side would fail the sum.
        var offsets = rims.Select(r => r.Dest.Position - text.Dest.Position).ToList();
        Assert.All(offsets, o => Assert.InRange(o.Length(), 0.99f, 3f));
        Assert.Equal(offsets.Count, offsets.Distinct().Count());
        // Balanced all round: the stamps' offsets cancel out.
        Assert.True(offsets.Aggregate(Vector2.Zero, (a, b) => a + b).Length() < 1e-3f);
    }

    [Fact]
    public void Without_a_rim_or_with_a_clear_one_the_text_draws_once_and_a_fading_text_fades_its_rim()
    {
        var (plain, _) = Outlined("Bake", null);
        plain.Step();
        Assert.Single(plain.Commands(DrawKind.Text));

        // A rim with zero alpha would show nothing, so its eight stamps are left out altogether.
        var (clear, _) = Outlined("Bake", Rim with { A = 0 });
        clear.Step();
        Assert.Single(clear.Commands(DrawKind.Text));

        var (fading, label) = Outlined("Bake", Rim);
        label.Colour = Colour.White with { A = 0.5f };
        fading.Step();
        // Leaves out the last command, the text itself; the stamps before it must take on the
        // text's alpha of 0.5.
        Assert.All(fading.Commands(DrawKind.Text).SkipLast(1), r => Assert.Equal(0.5f, r.Colour.A, 3));
    }

    [Fact]
    public void A_bold_run_is_rimmed_as_a_bold_run()
    {
        var (f, _) = Outlined("<b>9</b>", Rim);
        f.Step();
        // Each of the two bold stamps of the text gets its rim.
        Assert.Equal(18, f.Commands(DrawKind.Text).Count());
    }
}
