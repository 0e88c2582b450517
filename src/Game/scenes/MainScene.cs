using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.UI.Fit;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Scenes;

/// <summary>
/// The main scene: the worlds behind, the screens of each mode, the heads-up display, the transitions and
/// the settings panel on top, and the screen switcher on "Event". The screens hold placeholder content
/// until the kitchen, field, dough game and hall bring their own views.
/// </summary>
internal static partial class MainScene
{
    public static void Build(Scene scene, SceneServices services)
    {
        // The world shows through the interface: the camera clears to the background colour.
        var camera = ScreenFit.MainCamera(new SceneObject(scene, "Main Camera"));
        camera.Background = UiBuild.Cream;
        var eventObject = new SceneObject(scene, UI_Manager.ObjectName);

        var canvas = UiBuild.Canvas(scene, "Canvas", 0).Object;
        var screens = Screens(canvas);
        var hud = Hud(canvas, services);
        var transition = WorldTransition(canvas);
        var cooking = CookingTransition(canvas);
        var settings = SettingsPanel.Build(canvas, services);
        hud.Settings.Get<Engine.UI.Button>()!.OnClick.AddListener(() => settings.SetActive(true));
        _ = new SceneObject(new SceneObject(scene, "FX"), "Confetti");
        var popups = MainScenePopups.Build(scene);
        var worlds = Worlds(scene, camera, popups, eventObject);

        var manager = eventObject.Add(new UI_Manager
        {
            gr_Transition = transition,
            g_Hall = hud.Hall,
            g_Make = hud.Make,
            g_Field = hud.Field,
            SafeArea_Com = hud.Root,
            SafeArea_Hall = screens.Hall,
            SafeArea_Make = screens.Make,
            SafeArea_Field = screens.Field,
            SafeArea_Cook = screens.Cook,
            World_Make = worlds.Make,
            World_Field = worlds.Field,
            World_Cook = worlds.Cook,
            Transition_Cooking = cooking,
            popMakeResult = popups.FindChild(PopMain.LayerName + "/popMakeResult"),
        });
        Bind(manager, hud, screens);
    }

    /// <summary>The 64-pixel placeholder pictures stretched over the camera's full design height.</summary>
    private const float GroundScale = 2 * CameraAspectComponents2.DesignPixelOrthographicSize / 0.64f;

    /// <summary>The kitchen and hall content is laid out in canvas units; the worlds here are in design pixels.</summary>
    private const float ProductionScale = CameraAspectComponents2.DesignPixelOrthographicSize / (Canvas.ReferenceHeight / 2);

    private sealed record WorldRoots(SceneObject Make, SceneObject Field, SceneObject Cook);

    /// <summary>The hall's world stays; the other three lie over it while their mode is shown.</summary>
    private static WorldRoots Worlds(Scene scene, WorldCamera camera, SceneObject popups, SceneObject eventObject)
    {
        var production = ProductionContent.Build(scene, camera, popups, eventObject);
        production.Hall.LocalScale = production.Kitchen.LocalScale = new Vector3(ProductionScale, ProductionScale, 1f);
        var baskets = production.Hall.FindChild(HallWorld.BasketGroup)!;
        StreetWalkers.Build(scene, baskets);
        HallShop.Build(scene, baskets);
        return new WorldRoots(
            production.Kitchen,
            WorldPicture(scene, "World_Field", "field", 1, active: false),
            WorldPicture(scene, "World_Cook", "make", 2, active: false));
    }

    private static SceneObject WorldPicture(Scene scene, string name, string picture, int order, bool active)
    {
        var root = new SceneObject(scene, name);
        var ground = new SceneObject(root, "Ground") { LocalScale = new Vector3(GroundScale, GroundScale, 1f) };
        ground.Add(new WorldSprite { Sprite = MainArt.Picture(picture), Order = order });
        root.SetActive(active);
        return root;
    }
}
