/*
 * Shows one order from the records in OrderSlots and keeps no copy of it, so each refresh reads
 * the slot again. Enabling runs ListName, which clears the previous look, hides the panel for a
 * free slot, and otherwise lets Timer decide whether ReloadShow may fill it in. While the panel is
 * shown, Frame repeats Timer, so an order can also expire in front of the player. The button
 * handlers change the record or open the next popup only from the callback they hand to PopCheck.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Hall.Orders;

/// <summary>
/// One order's panel in the order list, for the slot named like its object ("A" or "B"): time left, breads
/// with their storage and pack buttons, rewards and caller. It hides itself for a free slot, and empties and
/// hides a slot whose time ran out. Packing, delivering and giving up each ask first.
/// </summary>
public sealed class OrderListShow : Component
{
    public const float TimerInterval = 10f;
    public const string CompletePanel = "popOrderComplete";

    public Label? txt_Name { get; set; }
    public Label? txt_Minutes { get; set; }
    public Image? img_Gauge { get; set; }
    public OrderRowView Row0 { get; set; } = new();
    public OrderRowView Row1 { get; set; } = new();
    public SceneObject? g_Row1 { get; set; }
    public RewardBadges Badges { get; set; } = new();
    public Image? img_Hat { get; set; }
    public Image? img_Glass { get; set; }
    public SceneObject? btn_Cancel { get; set; }
    public SceneObject? btn_Delivery { get; set; }

    private float _elapsed;

    /// <summary>
    /// The object's name is the record key, so renaming the object would point every read and write
    /// here at another slot.
    /// </summary>
    public string Slot => Object.Name;

    protected override void Enabled()
    {
        _elapsed = 0f;
        ListName();
    }

    protected override void Frame()
    {
        _elapsed += World.Clock.Delta;
        if (_elapsed < TimerInterval) return;
        // Restarts from zero and drops the excess: 9.99 s plus a 0.03 s frame fires at 10.02 s,
        // and the next check is a full interval later.
        _elapsed = 0f;
        Timer();
    }

    public void ListName()
    {
        g_Row1?.SetActive(OrderSlots.Get(Slot, "OrderCount") == "2");
        btn_Cancel?.SetActive(true);
        // Hidden until ReloadBread finds the order packed, so a button left from an earlier order
        // cannot stay.
        btn_Delivery?.SetActive(false);
        Badges.Show(new OrderReward());
        img_Hat?.Object.SetActive(false);
        img_Glass?.Object.SetActive(false);
        if (!OrderSlots.IsOccupied(Slot))
        {
            Object.SetActive(false);
            return;
        }
        // On false the record is already emptied, and ReloadShow would read blank fields.
        if (Timer()) ReloadShow();
    }

    /// <summary>Shows the time left; a passed deadline empties the slot and hides the panel. False once hidden.</summary>
    public bool Timer()
    {
        var text = OrderSlots.Get(Slot, OrderDeadline.Key);
        var deadline = OrderDeadline.Read(text);
        // Null has two sources, an unreadable deadline or no time left; both expire the order, but
        // only the first warns.
        var left = deadline is { } time ? OrderTimeLeft.Of(time, S_Time.NowTime) : null;
        if (left is not { } shown)
        {
            EngineLog.Info("過ぎている:" + Slot);
            if (deadline is null) EngineLog.Warning($"The order time \"{text}\" does not read as a time; the order counts as expired.");
            OrderSlots.Empty(Slot);
            Object.SetActive(false);
            return false;
        }
        EngineLog.Info("過ぎてない:" + Slot);
        if (txt_Minutes is not null) txt_Minutes.Text = OrderNumber.Text(shown.Label);
        if (img_Gauge is not null) img_Gauge.FillAmount = shown.Gauge;
        return true;
    }

    public void ReloadShow()
    {
        if (txt_Name is not null) txt_Name.Text = L10N.Key(OrderSlots.Get(Slot, OrderSlots.CustomerName));
        CallerLook.Bread(OrderSlots.Get(Slot, "BreadName_0"), Row0.img_Bread, Row0.txt_Name);
        Badges.Show(OrderReward.Of(Slot));
        // A one-bread order still stores BreadName_1, with a count of "0", so OrderCount decides
        // about the second row.
        var two = OrderSlots.Get(Slot, "OrderCount") == "2";
        if (two)
        {
            g_Row1?.SetActive(true);
            CallerLook.Bread(OrderSlots.Get(Slot, "BreadName_1"), Row1.img_Bread, Row1.txt_Name);
        }
        CallerLook.Outfit(Slot, img_Hat, img_Glass);
        ReloadBread("0");
        if (two) ReloadBread("1");
    }

    public void ReloadBread(string row)
    {
        EngineLog.Info("更新 ：" + row);
        (row == "0" ? Row0 : Row1).Show(Slot, row);
        // Asks about the whole slot, so packing either row can swap the buttons.
        if (!OrderPacking.IsPacked(Slot)) return;
        btn_Cancel?.SetActive(false);
        btn_Delivery?.SetActive(true);
    }

    public void TapPack(string row) =>
        PopClass.PopCheck(() =>
        {
            OrderPacking.Pack(Slot, row);
            ReloadBread(row);
        }, L10N.Key(OrderPacking.Question(Slot, row)), L10N.Key("Close"), L10N.Key("Pack"));

    public void OrderCancel() =>
        PopClass.PopCheck(() =>
        {
            OrderSlots.Empty(Slot);
            // Runs after the emptying, so it finds the slot free and hides the panel.
            ListName();
            NextCall.Draw();
        }, L10N.Key("GiveUp"), L10N.Key("Close"), L10N.Key("Discard"));

    public void OrderDelivery() =>
        PopClass.PopCheck(() =>
        {
            PopMain.Close();
            // The record stays filled here because OrderCompleteManager ignores an unoccupied
            // slot; it reads the rewards, then empties it.
            PopSub.Open(CompletePanel, Slot);
        }, L10N.Key("QuestionDelivery"), L10N.Key("Close"), L10N.Key("ToDeliver"));
}
