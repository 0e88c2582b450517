using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Hall.Basket;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>
/// The kitchen and the hall of the main scene: the quick-popup container and its templates, the production
/// panels and the basket registry on "Event". Both worlds are seen through the scene's main camera.
/// </summary>
internal static class ProductionContent
{
    public const string QuickName = "PopQuick";
    public const int QuickSortOrder = 150;

    public sealed record Worlds(SceneObject Hall, SceneObject Kitchen);

    public static Worlds Build(Scene scene, WorldCamera camera, SceneObject popCanvas, SceneObject eventObject)
    {
        UiBuild.Canvas(scene, QuickName, QuickSortOrder);
        var templates = new SceneObject(scene, "Templates");
        templates.Add(new UiRect());
        templates.SetActive(false);
        var deleteTemplate = ProductionPopups.BuildDeleteTemplate(templates);
        var basketTemplate = ProductionPopups.BuildBasketTemplate(templates);

        var mainLayer = popCanvas.FindChild(PopMain.LayerName)!;
        ProductionPopups.BuildOvenChooser(mainLayer);
        ProductionPopups.BuildStorage(mainLayer, deleteTemplate);
        var complete = ProductionPopups.BuildOvenComplete(mainLayer, out var completePanel);

        var hall = HallWorld.Build(scene, camera, basketTemplate, out var baskets);
        var kitchen = KitchenWorld.Build(scene, camera, completePanel, complete);
        kitchen.SetActive(false);
        eventObject.Add(new Event_Bucket { baskets = baskets });

        // The hall is the first screen; the screen switcher takes this over once it is in.
        if (CD.C_ScreenName.Length == 0) CD.C_ScreenName = "Hall";
        return new Worlds(hall, kitchen);
    }
}
