using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.World2D;
using Bakery.Game.UI.Fit;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Scenes;

/// <summary>
/// The main scene: the worlds behind with the street and its walkers, the screens of each mode, the heads-up display, the transitions and
/// the settings panel on top, and the screen switcher on "Event". The screens hold placeholder content
/// until the kitchen, field, dough game and hall bring their own views.
/// </summary>
internal static partial class MainScene
{
    public static void Build(Scene scene, SceneServices services)
    {
        UiBuild.MainCamera(scene);
        var worlds = Worlds(scene);
        var street = StreetWalkers.Build(scene);

        var canvas = UiBuild.Canvas(scene, "Canvas", 0).Object;
        var popups = MainScenePopups.Build(scene);
        var screens = Screens(canvas);
        var hud = Hud(canvas, services);
        // The kitchen and the dough game bring their own screens and world; the display stays above them.
        KitchenContent.Build(scene, canvas, popups, hud.Root);
        FieldContent.Build(worlds.Field, screens.Field, popups);
        hud.Root.MoveLast();
        var transition = WorldTransition(canvas);
        var cooking = CookingTransition(canvas);
        var settings = SettingsPanel.Build(canvas, services);
        hud.Settings.Get<Engine.UI.Button>()!.OnClick.AddListener(() => settings.SetActive(true));
        ProductionEffects.Confetti(scene);

        // The switcher finds the hall's view and the interior slots when it is made.
        HallInterior.Build(scene, popups);
        var hallView = HallViews.Build(scene, screens.Hall, popups);
        var manager = new SceneObject(scene, UI_Manager.ObjectName).Add(new UI_Manager
        {
            gr_Transition = transition,
            g_Hall = hud.Hall,
            g_Make = hud.Make,
            g_Field = hud.Field,
            SafeArea_Com = hud.Root,
            SafeArea_Hall = screens.Hall,
            SafeArea_Make = canvas.FindChild("SafeArea_Make"),
            SafeArea_Field = screens.Field,
            SafeArea_Cook = canvas.FindChild(CookScreen.Name),
            World_Make = worlds.Make,
            World_Field = worlds.Field,
            World_Cook = scene.Roots.First(r => r.Name == CookWorld.Name),
            Transition_Cooking = cooking,
            popMakeResult = popups.FindChild(PopMain.LayerName + "/popMakeResult"),
        });
        Bind(manager, hud, AdPlacements(scene));
        ProductionContent.Build(scene, popups, manager.Object);
        UpgradePopups.ConnectWorlds(popups, scene);
        ProductionViews.Build(popups);
        OpenFromMenu(hud.SubMenu);
        ShopPanel.Build(popups, hud.SubMenu);
        var baskets = scene.Roots.First(r => r.Name == HallWorld.WorldName).FindChild("Hall/" + HallWorld.BasketGroup)!;
        street.Get<Hall.Customer.CC_Basket>()!.g_Hall_Basket = baskets;
        HallShop.Build(scene, baskets);
        HallEatIn.Build(scene);
        HallOwner.Build(scene, screens.Hall, popups);
        HallFairy.Build(screens.Hall, popups);
        HallViews.Connect(scene, hallView, manager);
        HallOrders.Build(scene, popups);
        TodoPanel.Build(popups, hud.Root);
        LoginPanels.Build(popups, hud.SubMenu, manager.Object);
        RewardPanels.Fill(popups.FindChild(PopSub.LayerName + "/" + Progression.Rewards.RewardGrant.PanelName)!);
        FeverStage.Build(canvas, popups, manager, screens.Field);
        SharePanel.Build(canvas, popups, hud.Root, screens.Hall);
        TutorialContent.Build(scene, new TutorialContent.Parts(canvas, popups, hud.Root.Get<UI_Com>()!, screens.Hall, street.Parent!, hud.Root));
    }

    /// <summary>The 64-pixel placeholder pictures stretched over the camera's full design height.</summary>
    internal const float GroundScale = 2 * CameraAspectComponents2.DesignPixelOrthographicSize / 0.64f;

    /// <summary>Below every piece of its own world, whatever order the pieces were given.</summary>
    internal const int GroundOrder = -100;

    /// <summary>The layer of the worlds that lie over the hall's.</summary>
    private const int OverHallLayer = 1;

    private sealed record WorldRoots(SceneObject Make, SceneObject Field);

    /// <summary>
    /// The hall's world stays and keeps running; the kitchen's, the field's and the dough game's lie over it while
    /// their mode is shown, each drawn as one block above all of the hall.
    /// </summary>
    private static WorldRoots Worlds(Scene scene)
    {
        var hall = WorldPicture(scene, HallWorld.WorldName, "hall");
        OverHall(WorldPicture(scene, CookWorld.Name, "make"), hall);
        return new WorldRoots(
            OverHall(WorldPicture(scene, "World_Make", "make"), hall),
            OverHall(WorldPicture(scene, "World_Field", "field"), hall));
    }

    private static SceneObject WorldPicture(Scene scene, string name, string picture)
    {
        var root = new SceneObject(scene, name);
        var ground = new SceneObject(root, "Ground") { LocalScale = new Vector3(GroundScale, GroundScale, 1f) };
        ground.Add(new WorldSprite { Sprite = MainArt.Picture(picture), Order = GroundOrder });
        return root;
    }

    /// <summary>Shown only in its own mode, drawn as one block above all of the hall.</summary>
    private static SceneObject OverHall(SceneObject root, SceneObject hall)
    {
        root.Add(new DrawGroup { Layer = OverHallLayer });
        root.Add(new WorldOverHall { g_Hall = hall });
        root.SetActive(false);
        return root;
    }
}
