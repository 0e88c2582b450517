using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall.Telephone;
using Bakery.Game.UI.Counter;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Hall.Orders;

/// <summary>
/// The delivery popup, opened with the slot as its payload: the caller thanks the player, the record is
/// emptied, the next call drawn and the rewards paid. Closing it refreshes the memos and counts the order.
/// </summary>
public sealed class OrderCompleteManager : Component
{
    public TapPopTelephone? telephone { get; set; }
    public FlowText? speech { get; set; }
    public Image? img_Hat { get; set; }
    public Image? img_Glass { get; set; }
    public RewardBadges Badges { get; set; } = new();
    public SoundClip? ac_Delivery { get; set; }

    public string sOrderName { get; private set; } = "";

    private bool _shown;

    protected override void Enabled()
    {
        if (PopSub.oData is not string slot || !OrderSlots.IsOccupied(slot)) return;
        _shown = true;
        sOrderName = slot;
        var reward = OrderReward.Of(slot);
        Badges.Show(reward);
        img_Hat?.Object.SetActive(false);
        img_Glass?.Object.SetActive(false);
        CallerLook.Outfit(slot, img_Hat, img_Glass);
        var line = L10N.Key("Order_Complete_" + OrderSlots.Get(slot, "TalkNumber"));
        World.Delays.After(this, "Speak", () => speech?.Send(line), 0f);
        OrderSlots.Empty(slot);
        NextCall.Draw();
        if (reward.Coin != 0) Count.CoinFX(reward.Coin);
        if (reward.TicketCount != 0) Count.TicketFX(reward.TicketCount);
        if (reward.HeartCount != 0) Count.HeartFX(reward.HeartCount);
        SE.Play(ac_Delivery);
    }

    protected override void Disabled()
    {
        if (!_shown) return;
        _shown = false;
        telephone?.ReloadShowMemo();
        LogClass.Add(OrderNotText.Delivered);
    }
}
