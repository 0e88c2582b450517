using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Presets;

/// <summary>Colours the text on its object with one of the game's text presets when enabled or when asked.</summary>
public sealed class TextSetColor : Component
{
    public enum ColorType { Black = 0, White = 1, Brown = 2, Navy = 3, Yellow = 4, Red = 5, Blue = 6 }

    public ColorType _colorType { get; set; }

    /// <summary>The colour of a preset; Yellow and Blue have none of their own and give Navy.</summary>
    public static Colour Of(ColorType type) => type switch
    {
        ColorType.Black => Rgb(30, 30, 30),
        ColorType.White => Rgb(240, 240, 240),
        ColorType.Brown => Rgb(100, 60, 20),
        ColorType.Red => Rgb(255, 0, 0),
        _ => Rgb(40, 100, 140),
    };

    public void ColorRed() => Apply(ColorType.Red);

    public void ColorBrown() => Apply(ColorType.Brown);

    protected override void Enabled() => Apply(_colorType);

    private void Apply(ColorType type)
    {
        _colorType = type;
        if (Object.Get<Label>() is { } label) label.Colour = Of(type);
    }

    internal static Colour Rgb(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);
}
