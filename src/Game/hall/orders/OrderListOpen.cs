using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Framework;

namespace Bakery.Game.Hall.Orders;

/// <summary>
/// On the order list: each opening shows both order panels again, each hiding itself when its slot is free
/// or its time ran out, and only then the no-order line, which reads what the panels left.
/// </summary>
public sealed class OrderListOpen : Component
{
    public SceneObject? g_PanelA { get; set; }
    public SceneObject? g_PanelB { get; set; }
    public SceneObject? g_NotOrder { get; set; }

    protected override void Enabled()
    {
        // Before any view reads the slots, whatever order the engine enables them in.
        foreach (var slot in OrderSlots.Both)
        {
            if (!OrderSlots.IsOccupied(slot) || !OrderDeadline.IsPast(OrderSlots.Get(slot, OrderDeadline.Key), S_Time.NowTime)) continue;
            EngineLog.Info("過ぎている:" + slot);
            OrderSlots.Empty(slot);
        }
        g_NotOrder?.SetActive(false);
        g_PanelA?.SetActive(true);
        g_PanelB?.SetActive(true);
        g_NotOrder?.SetActive(true);
    }
}
