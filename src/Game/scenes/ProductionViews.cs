using Bakery.Engine.Objects;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Popup.Tagged;

namespace Bakery.Game.Scenes;

/// <summary>
/// The read-only production views of the lower popup layer: the recipe book, the recipe view and the
/// inventory. Panels are made when the layer lacks them.
/// </summary>
internal static class ProductionViews
{
    public static void Build(SceneObject popups)
    {
        var popMain = popups.FindChild(PopMain.LayerName) ?? PopupPanels.Layer(popups, PopMain.LayerName);
        var book = Panel(popMain, RecipeBookPanel.Name);
        RecipeBookPanel.Fill(book, PopupPanels.Window(book, RecipeBookPanel.Size));
        RecipeViewPanel.Fill(PopupPanels.Window(Panel(popMain, RecipeViewPanel.Name), RecipeViewPanel.Size));
        var inventory = Panel(popMain, InventoryPanel.Name);
        var itemView = popups.FindChild(ButtonPopupOpen.PopupOpenTag(PopupTag.PopupSub))?.FindChild(MainScenePopups.ItemView);
        InventoryPanel.Fill(inventory, PopupPanels.Window(inventory, InventoryPanel.Size), itemView);
    }

    private static SceneObject Panel(SceneObject layer, string name) => layer.FindChild(name) ?? PopupPanels.Panel(layer, name);
}
