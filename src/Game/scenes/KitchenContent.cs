using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.Production.Dough;
using Bakery.Game.Production.Quick;
using Bakery.Game.Services.Ads;

namespace Bakery.Game.Scenes;

/// <summary>
/// The kitchen's part of the main scene: the kitchen view with its table, the dough game and its world, the
/// recipe panels of the two popup layers and "PopQuick" above them with its touch watcher.
/// </summary>
internal static class KitchenContent
{
    public static void Build(Scene scene, SceneObject canvas, SceneObject? safeAreaCom)
    {
        var world = scene.World;
        Kitchen(canvas);
        var (dough, baker) = CookWorld.Build(scene);
        CookScreen.Build(canvas, safeAreaCom, dough, baker);

        var popMain = PanelBuild.Layer(canvas, "PopMain");
        var popSub = PanelBuild.Layer(canvas, "PopSub");
        var listContents = PanelBuild.Contents(popMain, RecipeListPanel.Name);
        RecipeListPanel.Fill(listContents, world.Templates.Load(QuickPopRecipeTemplate.Path));
        var checkContents = PanelBuild.Contents(popSub, BreadCheckPanel.Name, UI.Popup.Panels.Animation_Type.Fade);
        BreadCheckPanel.Fill(checkContents.Parent!, checkContents, listContents.Parent);
        _ = PanelBuild.Contents(popMain, UI_Cook.OvenPopup);
        AdPanels(popSub);

        var quick = new SceneObject(canvas, QuickPopups.ContainerName);
        quick.Add(new UiRect()).Stretch();
        quick.Add<Even_Playing>();
    }

    public static void RegisterTemplates(World world) =>
        world.Templates.Register(QuickPopRecipeTemplate.Path, QuickPopRecipeTemplate.Build);

    private static void Kitchen(SceneObject canvas)
    {
        var make = new SceneObject(canvas, "SafeArea_Make");
        make.SetActive(false);
        make.Add(new UiRect()).Stretch();
        var table = UiBuild.Box(make, "TapCooking", new Vector2(120, 50), new Vector2(0, -20), new Colour(0.6f, 0.4f, 0.25f));
        UiBuild.Text(table, "Text", "Table", new Vector2(120, 20), Vector2.Zero);
        table.Add<TapCooking>();
        var footer = UiBuild.Box(make, "Footer", new Vector2(188, 24), new Vector2(0, -150), new Colour(0.9f, 0.8f, 0.6f));
        footer.Get<Image>()!.ReceivesPointer = false;
        make.Add<UI_Make>();
    }

    /// <summary>Placeholders of the advertising popups: a loading panel and the stamp card whose close pays the reward.</summary>
    private static void AdPanels(SceneObject popSub)
    {
        var loading = PanelBuild.Contents(popSub, "popAdLoading", UI.Popup.Panels.Animation_Type.Fade);
        UiBuild.Text(loading, "Text", "Loading...", new Vector2(120, 20), Vector2.Zero, 12f).Colour = Colour.White;
        var stamp = PanelBuild.Contents(popSub, "popAdStamp", UI.Popup.Panels.Animation_Type.Fade);
        var window = UiBuild.Box(stamp, "Window", new Vector2(140, 100), Vector2.Zero, UiBuild.Cream);
        UiBuild.Text(window, "Text", "Stamp", new Vector2(120, 20), new Vector2(0, 20), 12f);
        PanelBuild.CloseButton(window, new Colour(0.9f, 0.7f, 0.5f));
        stamp.Parent!.Add<PopAdStamp>();
    }
}
