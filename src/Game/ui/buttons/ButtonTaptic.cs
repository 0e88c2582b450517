using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>Only the light haptic tap, on each press of a usable button.</summary>
public sealed class ButtonTaptic : Component
{
    public UiButton? xButton { get; private set; }

    protected override void Created()
    {
        xButton = Object.Get<UiButton>();
        Object.GetOrAdd<PointerEvents>().Pressed.AddListener(_ =>
        {
            if (xButton is { IsEnabled: true, Interactable: true }) Taptic.Light();
        });
    }
}
