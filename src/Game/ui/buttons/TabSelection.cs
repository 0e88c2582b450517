using Bakery.Engine.Objects;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>How a tab shows it is chosen: its button not interactable and its label sunk.</summary>
internal static class TabSelection
{
    public static void Set(SceneObject tab, bool selected)
    {
        if (tab.Get<UiButton>() is { } button) button.Interactable = !selected;
        if (tab.Get<ButtonPushSystem>() is not { } push) return;
        if (selected) push.DownAction();
        else push.UpAction();
    }
}
