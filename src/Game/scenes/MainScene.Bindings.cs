using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Game.Services.Ads;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Screens;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.Scenes;

internal static partial class MainScene
{
    /// <summary>What each button of the main screen calls on the switcher and the badges; each tap is also a point towards the interstitial.</summary>
    private static void Bind(UI_Manager manager, HudParts hud, AdSceneMoveInterstitial interstitial)
    {
        On(hud.Hall, () =>
        {
            manager.SwitchUiMode(ScreenModes.Hall);
            hud.Badges.TapHall();
            interstitial.AddAdPoint();
        });
        On(hud.Make, () =>
        {
            manager.SwitchUiMode(ScreenModes.Make);
            hud.Badges.TapMake();
            interstitial.AddAdPoint();
        });
        On(hud.Field, () =>
        {
            manager.SwitchUiMode(ScreenModes.Field);
            hud.Badges.TapField();
            interstitial.AddAdPoint();
        });
    }

    /// <summary>The placements that belong to no button: the interstitial's points and the banner's switch.</summary>
    private static AdSceneMoveInterstitial AdPlacements(Scene scene)
    {
        var ads = new SceneObject(scene, AdPlacementsName);
        ads.Add<AdBannerShow>();
        return ads.Add(new AdSceneMoveInterstitial());
    }

    public const string AdPlacementsName = "AdPlacements";

    /// <summary>The menu's slots of the recipe book and the inventory open their panels of the lower popup layer.</summary>
    private static void OpenFromMenu(UI_SubMenu menu)
    {
        On(menu.btn_1!, () => PopMain.Open(RecipeBookPanel.Name));
        On(menu.btn_2!, () => PopMain.Open(InventoryPanel.Name));
    }

    private static void On(SceneObject button, Action action) => button.Get<UiButton>()!.OnClick.AddListener(action);
}
