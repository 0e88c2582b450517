using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Hall.Basket;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Hall.Interior;

/// <summary>
/// One interior slot of the hall, keyed by its object's name: shows the item that <c>DB.D_InteriorSet</c> places
/// in it and, in remodelling, an edit button that opens the slot's choice list.
/// </summary>
public sealed class Edit_EditButton : Component, IEditButton
{
    public const string Tag = UI_Manager.EditButtonTag, EditButtonName = "btn_Edit", RendererName = "img_Interior";
    public const string ObjectFolder = "interior_other/";

    /// <summary>The lower-layer panel that lists the choices.</summary>
    public string PopName { get; set; } = "popEditSelect";

    /// <summary>A basket slot: its picture follows the basket's level.</summary>
    public bool bBasket { get; set; }

    /// <summary>The slot shows a placed object made from a template instead of a sprite.</summary>
    public bool bObject { get; set; }

    public SceneObject? btn_Edit { get; private set; }
    public WorldSprite? img_Interior { get; private set; }

    public string sSlot => Object.Name;
    public InteriorId? Item { get; private set; }

    protected override void Created()
    {
        btn_Edit = Object.FindChild(EditButtonName);
        img_Interior = Object.FindChild(RendererName)?.Get<WorldSprite>();
    }

    protected override void FirstFrame() => ItemReload();

    public void Reload() => ItemReload();

    public void ItemReload()
    {
        if (img_Interior is { Object.ActiveSelf: true } shown) shown.Object.SetActive(false);
        Item = null;
        var entry = DB.Val(DB.D_InteriorSet, sSlot);
        if (entry.Length == 0) return;
        img_Interior?.Object.SetActive(true);
        if (InteriorId.Parse(entry, sSlot) is not { } item)
        {
            if (img_Interior != null) img_Interior.Sprite = null;
            return;
        }
        Item = item;
        if (bObject) PlaceObject(item);
        else if (img_Interior != null) img_Interior.Sprite = Assets.Sprite(PathOf(item));
    }

    public void EditMode(bool b) => Edit(b);

    /// <summary>Shows or hides the edit button; a slot that holds nothing keeps its button as it is.</summary>
    public void Edit(bool b)
    {
        if (Item is null) return;
        btn_Edit?.SetActive(b);
    }

    public void Click()
    {
        if (CD.C_ScreenName == ScreenModes.Change) PopOpen();
    }

    public void PopOpen()
    {
        if (Item is { } item) PopMain.Open(PopName, sSlot + InteriorId.Separator + item.Category);
    }

    private string PathOf(InteriorId item) => bBasket
        ? BasketLook.PathOf(item.Id, DB.Val(DB.D_Level, sSlot))
        : "interior_" + item.Group + "/" + item.Category + "/" + item.Name;

    private void PlaceObject(InteriorId item)
    {
        foreach (var child in Object.Children.ToArray())
        {
            if (child.Name != EditButtonName) child.Destroy();
        }
        var placed = World.Templates.Instantiate(ObjectFolder + item.Category + "/" + item.Name, Object);
        if (placed is null) return;
        placed.Name = item.Name;
        placed.LocalScale = Vector3.One;
        placed.LocalPosition = Vector3.One;
        placed.SetActive(true);
    }
}
