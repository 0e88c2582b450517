using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.Hall.Basket;
using Bakery.Game.UI.Fit;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>
/// The kitchen and the hall of the main scene: the camera over both worlds, the quick-popup
/// templates, the production panels and the basket registry on "Event".
/// </summary>
internal static class ProductionContent
{
    /// <summary>The worlds are laid out in interface units; the main camera sees design pixels.</summary>
    public static readonly float WorldScale = CameraAspectComponents2.DesignPixelOrthographicSize / (Canvas.ReferenceHeight / 2);
    public const string KitchenPopName = "KitchenPop";
    public const string KitchenPopLayer = "PopOven";
    public const int KitchenPopSortOrder = 110;

    public static void Build(Scene scene, SceneObject popCanvas, SceneObject eventObject)
    {

        var templates = new SceneObject(scene, "Templates");
        templates.Add(new UiRect());
        templates.SetActive(false);
        var deleteTemplate = ProductionPopups.BuildDeleteTemplate(templates);
        var basketTemplate = ProductionPopups.BuildBasketTemplate(templates);

        var mainLayer = popCanvas.FindChild(PopMain.LayerName)!;
        ProductionPopups.BuildOvenChooser(mainLayer);
        ProductionPopups.BuildStorage(mainLayer, deleteTemplate);
        var kitchenLayer = PopupPanels.Layer(UiBuild.Canvas(scene, KitchenPopName, KitchenPopSortOrder).Object, KitchenPopLayer);
        var complete = ProductionPopups.BuildOvenComplete(kitchenLayer, out var completePanel);

        var hall = HallWorld.Build(scene, basketTemplate, out var baskets);
        var kitchen = KitchenWorld.Build(scene, completePanel, complete);
        hall.LocalScale = kitchen.LocalScale = new Vector3(WorldScale, WorldScale, 1);
        eventObject.Add(new Event_Bucket { baskets = baskets });
    }
}
