using Bakery.Engine.Objects;

namespace Bakery.Game.Hall.Orders;

/// <summary>On an order popup: when it closes, the telephone's memos show again which slots hold an order.</summary>
public sealed class HideMemoReload : Component
{
    public SceneObject? g_MemoA { get; set; }
    public SceneObject? g_MemoB { get; set; }

    protected override void Disabled() => ReloadShowMemo();

    public void ReloadShowMemo()
    {
        g_MemoA?.SetActive(OrderSlots.IsOccupied(OrderSlots.A));
        g_MemoB?.SetActive(OrderSlots.IsOccupied(OrderSlots.B));
    }
}
