using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Buttons;

/// <summary>
/// A main button's caption: brown on its cream face, white with a dark rim on the orange face it shows while it
/// is the current screen's and cannot be tapped.
/// </summary>
public sealed class CaptionOnFace : Component
{
    public Label? txtCaption { get; set; }
    public Colour Plain { get; set; }
    public Colour Rim { get; set; }

    protected override void LateFrame()
    {
        if (txtCaption is null || Object.Get<Button>() is not { } button) return;
        var active = !button.Interactable;
        var outline = active ? Rim : (Colour?)null;
        if (txtCaption.Outline == outline) return;
        txtCaption.Outline = outline;
        txtCaption.Colour = active ? Colour.White : Plain;
    }
}
