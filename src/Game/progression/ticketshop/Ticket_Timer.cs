using System.Collections;
using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework;

namespace Bakery.Game.Progression.TicketShop;

/// <summary>
/// When the ticket shop restocks: on showing once its 30 minutes are up, or when the shop rank is above the rank of
/// this run's last restock; and at the next step of the countdown after a rewarded video.
/// </summary>
public sealed class Ticket_Timer : Component
{
    public static readonly TimeSpan Period = TimeSpan.FromMinutes(30);

    /// <summary>The shop rank of this run's last restock; 0 at each start, so the first showing restocks above rank 0.</summary>
    public static int OldShopRank { get; set; }

    public Label? txtTimerCount { get; set; }
    public Ticket_List_Create? List { get; set; }
    public bool bViewReload { get; private set; }
    public bool bViewList { get; private set; }

    private Routine? _countdown;

    /// <summary>The list is shown with its page.</summary>
    protected override void Enabled() => ClickShow();

    protected override void Disabled()
    {
        bViewList = false;
        _countdown = null;
    }

    public void ClickShow()
    {
        if (bViewList) return;
        bViewList = true;
        Check(showing: true);
    }

    public static int SecondsLeft() => (int)(DB.D_TicketShopRefresh - S_Time.NowTime).TotalSeconds;

    public void TimerCheck() => Check(showing: false);

    /// <summary>
    /// A showing opens on the first category, as its tabs do; a restock while the list is shown keeps the
    /// category the player chose.
    /// </summary>
    private void Check(bool showing)
    {
        var rank = TicketStock.ShopRank;
        var restock = SecondsLeft() < 1 || OldShopRank < rank;
        if (restock)
        {
            OldShopRank = rank;
            DB.D_TicketShopRefresh = S_Time.NowTime + Period;
            TicketStock.CreateInterior();
        }
        if (restock && !showing) List?.Reload();
        else List?.Reload(TicketStock.Categories[0]);
        _countdown?.Stop();
        _countdown = StartRoutine(Countdown());
    }

    /// <summary>After a rewarded video: the countdown's next step restocks.</summary>
    public void Ad_Action()
    {
        bViewReload = true;
        DB.D_TicketShopRefresh = S_Time.NowTime.AddSeconds(-1);
    }

    public static string CountText(int seconds) => seconds > 0
        ? (seconds / 60).ToString(CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture)
        : "00:00";

    private IEnumerator Countdown()
    {
        while (true)
        {
            var s = SecondsLeft();
            if (txtTimerCount is not null) txtTimerCount.Text = CountText(s);
            if (s <= 0) break;
            yield return Wait.Seconds(1f);
        }
        _countdown = null;
        if (!bViewReload) yield break;
        bViewReload = false;
        TimerCheck();
    }
}
