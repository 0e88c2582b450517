/*
 * Fills the inventory popup with a title and a grid holding one row per item name. Each row is a
 * button carrying an InventoryList, which gets the shared icon atlas, its own icon and texts, and
 * the item view panel. The finished list is handed to an InventoryPop placed on the panel itself,
 * not on the window, and that component is returned.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Production.Inventory;

namespace Bakery.Game.Scenes;

/// <summary>"popInventory": a row for each ingredient and the miracle powder; rows of items not held hide themselves.</summary>
internal static class InventoryPanel
{
    public const string Name = "popInventory";
    public const string Miracle = "m_miracle";
    public static readonly Vector2 Size = new(170, 250);

    /// <summary>
    /// The sequence is lazy, so each enumeration reads DR.FoodList again; the miracle powder comes
    /// last.
    /// </summary>
    public static IEnumerable<string> Items => DR.FoodList.Append(Miracle);

    /// <summary><paramref name="itemView"/> is the item view panel a row tap opens.</summary>
    public static InventoryPop Fill(SceneObject panel, SceneObject window, SceneObject? itemView)
    {
        UiBuild.LocalizedText(window, "txt_Title", "Inventory", new Vector2(120, 16), new Vector2(0, 112), 11f);
        var icons = ProductionArt.Items();
        var list = new SceneObject(window, "gr_InventoryList");
        var rect = list.Add(new UiRect());
        rect.SizeDelta = new Vector2(160, 210);
        rect.AnchoredPosition = new Vector2(0, -8);
        // Two columns fit: 76 + 4 + 76 = 156 of the 160 units, while a third would need 236. Eight
        // rows of 22 with gaps of 4 take 204 of the 210 height.
        list.Add(new GridLayout { CellSize = new Vector2(76, 22), Spacing = new Vector2(4, 4), ChildAlignment = Alignment.UpperCentre });
        foreach (var item in Items)
        {
            // The row object is named after the item, and its texts start empty.
            var row = UiBuild.Box(list, item, new Vector2(76, 22), Vector2.Zero, UiBuild.CardFace);
            row.Add<Button>();
            var icon = UiBuild.Box(row, "img_Icon", new Vector2(18, 18), new Vector2(-27, 0), Colour.White);
            // The icon lets the pointer through, so a tap on it reaches the row's button.
            icon.Get<Image>()!.ReceivesPointer = false;
            row.Add(new InventoryList
            {
                sa_Icon = icons,
                img_Icon = icon.Get<Image>(),
                txt_Name = UiBuild.Text(row, "txt_Name", "", new Vector2(44, 10), new Vector2(8, 4), 6f),
                txt_Count = UiBuild.Text(row, "txt_Count", "", new Vector2(44, 10), new Vector2(8, -6), 7f),
                g_PopItem = itemView,
            });
        }
        return panel.Add(new InventoryPop { gr_InventoryList = list });
    }
}
