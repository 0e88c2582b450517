using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.Production.Dough;
using Bakery.Game.Production.Quick;
using Bakery.Game.Services.Ads;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>
/// The kitchen's part of the main scene: the kitchen view with its table, the dough game and its world, the
/// recipe panels of the two popup layers and "PopQuick" above them with its touch watcher.
/// </summary>
internal static class KitchenContent
{
    /// <summary>
    /// Screens go on <paramref name="canvas"/>; the panels fill those of the layers "PopMain" and "PopSub" on
    /// <paramref name="popups"/>, made when missing, and "PopQuick" goes above them.
    /// </summary>
    public static void Build(Scene scene, SceneObject canvas, SceneObject popups, SceneObject? safeAreaCom)
    {
        var world = scene.World;
        Kitchen(canvas);
        var (dough, baker) = CookWorld.Build(scene);
        var cook = CookScreen.Build(canvas, safeAreaCom, dough, baker);
        ProductionEffects.Dough(cook, dough.Object);

        var popMain = Layer(popups, PopMain.LayerName);
        var popSub = Layer(popups, PopSub.LayerName);
        var list = Panel(popMain, RecipeListPanel.Name, Animation_Type.Bottom);
        RecipeListPanel.Fill(PopupPanels.Window(list, RecipeListPanel.Size), world.Templates.Load(QuickPopRecipeTemplate.Path));
        var check = Panel(popSub, BreadCheckPanel.Name, Animation_Type.Fade);
        BreadCheckPanel.Fill(check, PopupPanels.Window(check, BreadCheckPanel.Size), list);
        Panel(popMain, UI_Cook.OvenPopup, Animation_Type.Bottom);
        AdPanels.Fill(Panel(popSub, RewardedVideo.LoadingPanel, Animation_Type.Fade), Panel(popSub, PopAdStamp.PanelName, Animation_Type.Fade));

        var quick = new SceneObject(popups, QuickPopups.ContainerName);
        quick.Add(new UiRect()).Stretch();
        quick.Add<Even_Playing>();
    }

    private static SceneObject Layer(SceneObject popups, string name) => popups.FindChild(name) ?? PopupPanels.Layer(popups, name);

    private static SceneObject Panel(SceneObject layer, string name, Animation_Type type) =>
        layer.FindChild(name) ?? PopupPanels.Panel(layer, name, type, type);

    public static void RegisterTemplates(World world) =>
        world.Templates.Register(QuickPopRecipeTemplate.Path, QuickPopRecipeTemplate.Build);

    private const string WorkTable = "UI/work_table";
    private static readonly Vector2 TableSize = new(188, 24);

    private static void Kitchen(SceneObject canvas)
    {
        var make = new SceneObject(canvas, "SafeArea_Make");
        make.SetActive(false);
        make.Add(new UiRect()).Stretch();
        // The work table slides in with the view; its front stands over the counter the kitchen's ground draws.
        var footer = UiBuild.Box(make, "Footer", TableSize, new Vector2(0, -150), Colour.White);
        var table = footer.Get<Image>()!;
        table.Sprite = Assets.Sprite(WorkTable);
        table.ReceivesPointer = false;
        // A clear tap area over the table and the dough on the counter above it.
        UiBuild.Box(make, "TapCooking", TableSize + new Vector2(0, 10), new Vector2(0, 5), Colour.Clear).Add<TapCooking>();
        // The board of the storage and oven upgrades, which nothing else in the kitchen opens.
        UiBuild.LocalizedButton(make, "btn_UpGrade", "Upgrade", new Vector2(64, 20), new Vector2(56, -120)).Get<Button>()!
            .OnClick.AddListener(() => UI.Popup.Panels.PopLayer.Open(FieldContent.UpgradeLayer, UpgradePopups.MakeUpgrade));
        make.Add<UI_Make>();
    }
}
