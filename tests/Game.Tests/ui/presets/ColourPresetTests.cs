/*
 * Checks the components that write a preset colour into the Label or Image on their own object. A
 * text preset applies on being enabled and through its colour methods, while an image preset
 * applies only with _isRuntimeApply set. The tests compare colours right after each change,
 * without running a frame.
 */
using Bakery.Engine.Mathematics;
using Bakery.Engine.UI;
using Bakery.Game.UI.Presets;
using static Bakery.Game.UI.Presets.TextSetColor;

namespace Bakery.Game.Tests.ui.presets;

public sealed class ColourPresetTests
{
    private readonly UiWorld _ui = new();

    /// <summary>
    /// Scales 0 to 255 channels down to 0 to 1, so 30 becomes about 0.118.
    /// </summary>
    private static Colour Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>
    /// Yellow and Blue are expected to give the same 40, 100, 140 as Navy.
    /// </summary>
    [Theory]
    [InlineData(ColorType.Black, 30, 30, 30)]
    [InlineData(ColorType.White, 240, 240, 240)]
    [InlineData(ColorType.Brown, 100, 60, 20)]
    [InlineData(ColorType.Navy, 40, 100, 140)]
    [InlineData(ColorType.Red, 255, 0, 0)]
    [InlineData(ColorType.Yellow, 40, 100, 140)]
    [InlineData(ColorType.Blue, 40, 100, 140)]
    public void A_text_takes_its_preset_when_enabled(ColorType type, int r, int g, int b)
    {
        var text = _ui.Root("Text");
        var label = text.Add<Label>();

        text.Add(new TextSetColor { _colorType = type });

        Assert.Equal(Rgb(r, g, b), label.Colour);
    }

    [Fact]
    public void ColorRed_over_brown_gives_red_and_keeps_it_as_the_preset()
    {
        var text = _ui.Root("Text");
        var label = text.Add<Label>();
        var preset = text.Add(new TextSetColor { _colorType = ColorType.Brown });

        preset.ColorRed();
        Assert.Equal(Rgb(255, 0, 0), label.Colour);
        Assert.Equal(ColorType.Red, preset._colorType);
        // Switching off and on applies the stored preset again; had _colorType stayed Brown, the
        // label would return to 100, 60, 20.
        text.SetActive(false);
        text.SetActive(true);
        Assert.Equal(Rgb(255, 0, 0), label.Colour);

        preset.ColorBrown();
        Assert.Equal(Rgb(100, 60, 20), label.Colour);
    }

    [Theory]
    [InlineData(ColorSetGraphic.ColorType.White, 255)]
    [InlineData(ColorSetGraphic.ColorType.Grey, 128)]
    [InlineData(ColorSetGraphic.ColorType.Black, 0)]
    public void An_image_preset_is_opaque_and_applies_only_when_asked(ColorSetGraphic.ColorType type, int level)
    {
        var applied = _ui.Root("Applied");
        var image = applied.Add(new Image { Colour = Rgb(1, 2, 3) });
        applied.Add(new ColorSetGraphic { _isRuntimeApply = true, _colorType = type });
        var left = _ui.Root("Left");
        var untouched = left.Add(new Image { Colour = Rgb(1, 2, 3) });
        // Without _isRuntimeApply the image must keep its 1, 2, 3, which differs from all three
        // presets.
        left.Add(new ColorSetGraphic { _colorType = type });

        Assert.Equal(new Colour(level / 255f, level / 255f, level / 255f, 1), image.Colour);
        Assert.Equal(Rgb(1, 2, 3), untouched.Colour);
    }
}
