using Bakery.Engine.Objects;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Screens;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.Scenes;

internal static partial class MainScene
{
    /// <summary>What each button of the main screen calls on the switcher and the badges.</summary>
    private static void Bind(UI_Manager manager, HudParts hud)
    {
        On(hud.Hall, () =>
        {
            manager.SwitchUiMode(ScreenModes.Hall);
            hud.Badges.TapHall();
        });
        On(hud.Make, () =>
        {
            manager.SwitchUiMode(ScreenModes.Make);
            hud.Badges.TapMake();
        });
        On(hud.Field, () =>
        {
            manager.SwitchUiMode(ScreenModes.Field);
            hud.Badges.TapField();
        });
    }

    /// <summary>The menu's slots of the recipe book and the inventory open their panels of the lower popup layer.</summary>
    private static void OpenFromMenu(UI_SubMenu menu)
    {
        On(menu.btn_1!, () => PopMain.Open(RecipeBookPanel.Name));
        On(menu.btn_2!, () => PopMain.Open(InventoryPanel.Name));
    }

    private static void On(SceneObject button, Action action) => button.Get<UiButton>()!.OnClick.AddListener(action);
}
