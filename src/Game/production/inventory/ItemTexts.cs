using Bakery.Engine.Resources;
using Bakery.Engine.Runtime;
using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Inventory;

/// <summary>The item view of an item id: its picture, its localised name and the name's "_text".</summary>
public static class ItemTexts
{
    public const string ViewName = "popItemView";

    public static void Send(PopItemView? view, Sprite? picture, string itemId) =>
        view?.Send(picture, L10N.Key(itemId), L10N.Key(itemId + "_text"));

    /// <summary>The item view of the upper tagged layer, turned on and filled.</summary>
    public static void OpenTagged(World world, Sprite? picture, string itemId)
    {
        var view = world.FindWithTag("PopupSub")?.FindChild(ViewName);
        if (view is null) return;
        view.SetActive(true);
        Send(view.Get<PopItemView>(), picture, itemId);
    }
}
