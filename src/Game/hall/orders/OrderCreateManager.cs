using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Hall.Orders;

/// <summary>
/// The order-creation popup shown when a call is answered: each showing frees expired slots and writes a new
/// order into the free one, then shows the caller, the call's line, the breads and the rewards. With no slot
/// free, or no bread to order, it keeps what it showed last.
/// </summary>
public sealed class OrderCreateManager : Component
{
    public Label? txt_Name { get; set; }
    public FlowText? speech { get; set; }
    public Label? txt_Bread0 { get; set; }
    public Label? txt_Count0 { get; set; }
    public Image? img_Bread0 { get; set; }
    public SceneObject? g_Row1 { get; set; }
    public Label? txt_Bread1 { get; set; }
    public Label? txt_Count1 { get; set; }
    public Image? img_Bread1 { get; set; }
    public RewardBadges Badges { get; set; } = new();
    public Image? img_Hat { get; set; }
    public Image? img_Glass { get; set; }

    /// <summary>The slot of the last order made here.</summary>
    public string sOrderName { get; private set; } = "";

    protected override void Enabled() => TimeCheck();

    public void TimeCheck()
    {
        if (OrderCreation.TimeCheck() is not { } slot) return;
        sOrderName = slot;
        if (txt_Name is not null) txt_Name.Text = L10N.Key(OrderSlots.Get(slot, OrderSlots.CustomerName));
        // The speech box clears itself as it is shown, after this popup: the line starts on the next frame.
        var line = L10N.Key("Order_Call_" + OrderSlots.Get(slot, "TalkNumber"));
        World.Delays.After(this, "Speak", () => speech?.Send(line), 0f);
        CallerLook.Bread(OrderSlots.Get(slot, "BreadName_0"), img_Bread0, txt_Bread0);
        CallerLook.Bread(OrderSlots.Get(slot, "BreadName_1"), img_Bread1, txt_Bread1);
        if (txt_Count0 is not null) txt_Count0.Text = "x" + OrderSlots.Get(slot, "BreadCount_0");
        if (txt_Count1 is not null) txt_Count1.Text = "x" + OrderSlots.Get(slot, "BreadCount_1");
        Badges.Show(OrderReward.Of(slot));
        g_Row1?.SetActive(OrderSlots.Get(slot, "OrderCount") == "2");
        CallerLook.Outfit(slot, img_Hat, img_Glass);
    }
}
