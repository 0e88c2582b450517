using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Helpers;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Inventory;

/// <summary>
/// One row of the inventory popup, its object named after the item id. A count below 0, left by a restored save,
/// is stored back as 0; a row with nothing held hides itself.
/// </summary>
public sealed class InventoryList : Component
{
    public string ItemName { get; private set; } = "";
    public SpriteAtlas? sa_Icon { get; set; }
    public Image? img_Icon { get; set; }
    public Label? txt_Name { get; set; }
    public Label? txt_Count { get; set; }

    /// <summary>The item view panel, with its <see cref="PopItemView"/>.</summary>
    public SceneObject? g_PopItem { get; set; }

    protected override void Created()
    {
        ItemName = Object.Name;
        Object.Get<Button>()?.OnClick.AddListener(Push_PopOpen);
    }

    protected override void Enabled()
    {
        var count = DB.Val(DB.D_Inventory, ItemName);
        if (count < 0)
        {
            EngineLog.Warning($"Inventory \"{ItemName}\" held {count}; stored as 0.");
            count = 0;
        }
        DB.D_Inventory = DB.Val(DB.D_Inventory, ItemName, count);
        if (count == 0)
        {
            Object.SetActive(false);
            return;
        }
        if (txt_Name is not null) txt_Name.Text = L10N.Key(ItemName);
        if (txt_Count is not null) txt_Count.Text = count.ToString(CultureInfo.InvariantCulture);
        if (sa_Icon is not null) S_Image.Atlas(sa_Icon, img_Icon, ItemName, nativeSize: true);
    }

    public void Push_PopOpen()
    {
        if (g_PopItem is null) return;
        g_PopItem.SetActive(true);
        ItemTexts.Send(g_PopItem.Get<PopItemView>(), sa_Icon?.Find(ItemName), ItemName);
    }
}
