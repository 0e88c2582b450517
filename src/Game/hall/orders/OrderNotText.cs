using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;

namespace Bakery.Game.Hall.Orders;

/// <summary>The order list's line when no order stands: a wait for the first call until one was delivered.</summary>
public sealed class OrderNotText : Component
{
    public const string Delivered = "CountOrder";

    protected override void Enabled() => Reload();

    public void Reload()
    {
        if (OrderSlots.Both.Any(OrderSlots.IsOccupied))
        {
            Object.SetActive(false);
            return;
        }
        if (Object.Get<Label>() is { } label) label.Text = L10N.Key(LogClass.Get(Delivered) < 1 ? "Telephone_Call_Wait" : "NotOrder");
    }
}
