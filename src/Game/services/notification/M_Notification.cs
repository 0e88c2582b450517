using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Framework;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Notification;

/// <summary>
/// The return reminders. <see cref="SetEntry"/> arms them; going to the background then schedules six, and
/// coming back cancels every notification of the application and disarms until the next arming.
/// </summary>
public sealed class M_Notification : Component
{
    public const float ApprovalDelay = 10f;
    public const string SmallIcon = "icon_small";
    public const string LargeIcon = "icon_large";

    public static readonly NotificationChannel Channel =
        new("Id_xHour", "Default ChannelName", "Channel Description", NotificationImportance.High);

    // The channel is registered once per run; a new service is a new run.
    private static INotificationService? _channelRegisteredOn;

    public static M_Notification? instance { get; private set; }

    public bool bPushAction { get; private set; }
    public DateTime dtPush { get; private set; }
    public string sTitle { get; private set; } = "";
    public string sDescription { get; private set; } = "";

    private static INotificationService Service => GamePlatform.Notifications;

    /// <summary>Arms the reminders with their first time and texts; nothing is scheduled yet.</summary>
    public void SetEntry(DateTime dTime, string title, string description)
    {
        dtPush = dTime;
        sTitle = title;
        sDescription = description;
        bPushAction = true;
    }

    public static void CancelAll()
    {
        Service.CancelAllScheduled();
        Service.CancelAllDisplayed();
    }

    protected override void Created()
    {
        instance = this;
        var state = TNAppState.Instance;
        state.BindEvent_OnGameInBackgroud(WentToBackground, nameof(M_Notification));
        state.BindEvent_OnGameIsFocused(CameBack, nameof(M_Notification));
        // A run that ended in the background left its reminders scheduled: a fresh start clears them.
        CancelAll();
        World.Delays.After(this, () => EngineLog.Info("手動Push通知承認 ："), ApprovalDelay);
    }

    protected override void Destroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    private void WentToBackground()
    {
        if (!IsAlive || !bPushAction) return;
        EngineLog.Info(" バックグラウンドへ移行");
        var now = S_Time.NowTime;
        DateTime[] times = [dtPush, now.AddDays(1), now.AddDays(3), now.AddDays(7), now.AddDays(14), now.AddMonths(1)];
        var reminder = new Reminder(sTitle, sDescription, SmallIcon, LargeIcon, 1, Channel.Id);
        foreach (var time in times)
        {
            if (time <= now)
            {
                EngineLog.Info($"Reminder for {time.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)} is not after now; skipped.");
                continue;
            }
            if (!ReferenceEquals(_channelRegisteredOn, Service))
            {
                Service.RegisterChannel(Channel);
                _channelRegisteredOn = Service;
            }
            Service.Schedule(reminder, new DateTimeOffset(time));
        }
    }

    private void CameBack()
    {
        if (!IsAlive || !bPushAction) return;
        EngineLog.Info("バックグラウンドから復帰");
        bPushAction = false;
        CancelAll();
    }
}
