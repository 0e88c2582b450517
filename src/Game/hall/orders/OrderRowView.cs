using Bakery.Engine.UI;

namespace Bakery.Game.Hall.Orders;

/// <summary>One bread row of an order panel: what is ordered, what is packed, what storage holds, a bar of the share packed, and its pack button.</summary>
public sealed class OrderRowView
{
    public Image? img_Bread { get; init; }
    public Label? txt_Name { get; init; }
    public Label? txt_Count { get; init; }
    public Label? txt_Storage { get; init; }
    public Label? txt_GoodStorage { get; init; }
    public Image? img_Packed { get; init; }
    public Button? btn_Pack { get; init; }

    public void Show(string slot, string row)
    {
        int normal = OrderPacking.Normal(slot, row), good = OrderPacking.Good(slot, row);
        if (txt_Storage is not null) txt_Storage.Text = OrderNumber.Text(normal + good);
        if (txt_GoodStorage is not null) txt_GoodStorage.Text = "(    " + OrderNumber.Text(good) + ")";
        string packed = OrderSlots.Get(slot, "InBreadCount_" + row), ordered = OrderSlots.Get(slot, "BreadCount_" + row);
        if (txt_Count is not null) txt_Count.Text = packed + "/" + ordered;
        if (img_Packed is not null)
        {
            var of = OrderNumber.Read(slot, "BreadCount_" + row);
            img_Packed.FillAmount = of == 0 ? 0f : OrderNumber.Read(slot, "InBreadCount_" + row) / (float)of;
        }
        if (btn_Pack is not null) btn_Pack.Interactable = OrderPacking.CanPack(slot, row);
    }
}
