using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall.Orders;
using Bakery.Game.Services.Notification;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Hall.Telephone;

/// <summary>
/// The hall's telephone. Once a minute it decides whether a caller rings; a call left ringing until the next
/// check is missed, which draws the next call and arms the return reminder for it. A tap in the hall answers
/// a ringing telephone, else opens the order list. Its two memos show which slots hold an order.
/// </summary>
public sealed class TapPopTelephone : Component
{
    public const float CheckInterval = 60f;
    public const string CallPanel = "popTelephoneCall", ListPanel = "popOrderList";
    public const string SoldCounter = "SellToast";
    /// <summary>A call this many minutes overdue rings even with both slots taken.</summary>
    public const double OverdueMinutes = 60;

    public SceneObject? g_MemoA { get; set; }
    public SceneObject? g_MemoB { get; set; }
    public SceneObject? g_Ringing { get; set; }
    public SoundClip? ac_Ring { get; set; }

    public bool IsRinging => g_Ringing is { ActiveSelf: true };

    protected override void Created()
    {
        Object.GetOrAdd<PointerEvents>().Clicked.AddListener(_ => Tap_Telephone());
        World.Delays.Every(this, CheckReload, CheckInterval, CheckInterval);
    }

    protected override void FirstFrame()
    {
        g_Ringing?.SetActive(false);
        ReloadShowMemo();
    }

    public void CheckReload()
    {
        // The kitchen, an advert or a player who never sold a toast only puts the check off.
        if (CD.C_ScreenName == "Cook" || CD.C_AdShowEvent || LogClass.Get(SoldCounter) < 1) return;
        if (IsRinging)
        {
            g_Ringing!.SetActive(false);
            SetNextOrderTime();
            return;
        }
        var minutes = (DB.D_OrderTimeNext - S_Time.NowTime).TotalMinutes;
        if (minutes > 0) return;
        if (minutes >= -OverdueMinutes && OrderSlots.Free() is null)
        {
            SetNextOrderTime();
            return;
        }
        SE.Play(ac_Ring);
        g_Ringing?.SetActive(true);
    }

    public void SetNextOrderTime() => SetPushTime(NextCall.Draw());

    /// <summary>The reminder fires an hour after the call the player would miss.</summary>
    public static void SetPushTime(DateTime time) =>
        M_Notification.instance?.SetEntry(time.AddHours(1), L10N.Key("App_Title"), L10N.Key("Push_Call_Text"));

    public void ReloadShowMemo()
    {
        g_MemoA?.SetActive(OrderSlots.IsOccupied(OrderSlots.A));
        g_MemoB?.SetActive(OrderSlots.IsOccupied(OrderSlots.B));
    }

    public void Tap_Telephone()
    {
        if (CD.C_ScreenName != "Hall") return;
        if (IsRinging)
        {
            g_Ringing!.SetActive(false);
            PopMain.Open(CallPanel);
        }
        else PopMain.Open(ListPanel);
    }
}
