using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>A button shown as usable (full alpha) or not (half alpha, not interactable).</summary>
internal static class ActiveState
{
    public const float InactiveAlpha = 0.5f;

    public static void Apply(SceneObject obj, UiButton? button, bool active)
    {
        if (button is not null) button.Interactable = active;
        obj.GetOrAdd<TransparencyGroup>().Alpha = active ? 1f : InactiveAlpha;
    }
}
