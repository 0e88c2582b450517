using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Presets;

/// <summary>When enabled and asked to, colours the image or text on its object opaque white, grey or black.</summary>
public sealed class ColorSetGraphic : Component
{
    public enum ColorType { White = 0, Grey = 1, Black = 2 }

    public bool _isRuntimeApply { get; set; }

    public ColorType _colorType { get; set; }

    public static Colour Of(ColorType type) => type switch
    {
        ColorType.White => TextSetColor.Rgb(255, 255, 255),
        ColorType.Grey => TextSetColor.Rgb(128, 128, 128),
        _ => TextSetColor.Rgb(0, 0, 0),
    };

    protected override void Enabled()
    {
        if (_isRuntimeApply && Object.Get<Graphic>() is { } graphic) graphic.Colour = Of(_colorType);
    }
}
