/*
 * Checks when reminders are scheduled and cancelled as the game moves to the background and back.
 * The game runs from the title scene with a fixed clock and a notification service that records
 * its calls. SetEntry only arms the reminders; going to the background turns the entry into up to
 * six scheduled notifications, and returning cancels them and disarms. Tests clear the recorded
 * calls after startup, because a cold start already makes two cancel calls of its own.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Notification;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.scenes;

namespace Bakery.Game.Tests.services.notification;

/// <summary>
/// Sharing a collection keeps xUnit from running these tests in parallel with others in it; the
/// clock and the platform services are static.
/// </summary>
[Collection(Statics.Collection)]
public sealed class ReminderTests : IDisposable
{
    /// <summary>
    /// January 31 is chosen for the monthly reminder: February 2027 has no 31st, so a month later
    /// becomes February 28.
    /// </summary>
    private static readonly DateTime Now = new(2027, 1, 31, 10, 30, 0);

    private readonly GameRig _rig = new(SceneNames.Title);
    private readonly LogCapture _log = new();

    /// <summary>
    /// Field initializers run first, so the rig exists before the clock is fixed; the short run
    /// then lets the startup code make its cancel calls.
    /// </summary>
    public ReminderTests()
    {
        DeviceClock.Source = () => Now;
        _rig.Run(0.2f);
    }

    /// <summary>
    /// The clock is static and would stay fixed for later tests, so it is put back after the rig is
    /// gone.
    /// </summary>
    public void Dispose()
    {
        _log.Dispose();
        _rig.Dispose();
        DeviceClock.Reset();
    }

    private static RecordingNotifications Service => (RecordingNotifications)GamePlatform.Notifications;

    private M_Notification Reminders => _rig.World.Find("Manager/GameManager/Notification")!.Get<M_Notification>()!;

    /// <summary>
    /// The extra frame gives the game time to react to the change before a test reads the calls.
    /// </summary>
    private void Background()
    {
        _rig.World.EnterBackground();
        _rig.Run(GameRig.Frame);
    }

    private void Return()
    {
        _rig.World.ReturnFromBackground();
        _rig.Run(GameRig.Frame);
    }

    private static string[] Kinds => Service.Calls.Calls.Select(c => c.Kind).ToArray();

    [Fact]
    public void A_cold_start_cancels_what_an_earlier_run_left_and_logs_the_permission_line_10_s_later()
    {
        // These calls were recorded during the constructor's 0.2 seconds, with nothing armed, so
        // startup clears old notifications unconditionally.
        Assert.Equal(["cancel scheduled", "cancel shown"], Kinds);
        Assert.Same(Reminders, M_Notification.instance);
        Assert.DoesNotContain("手動Push通知承認 ：", _log.Of(LogLevel.Info));
        _rig.Run(M_Notification.ApprovalDelay);
        Assert.Contains("手動Push通知承認 ：", _log.Of(LogLevel.Info));
    }

    [Fact]
    public void Armed_twice_the_second_entry_goes_to_all_six_and_the_return_cancels_and_disarms()
    {
        Service.Calls.Clear();
        Reminders.SetEntry(Now.AddHours(2), "first", "first text");
        Reminders.SetEntry(Now.AddHours(3), "Bakery", "The telephone rang.");
        // Arming by itself sends nothing to the service, and the second entry replaces the first
        // instead of adding to it.
        Assert.Empty(Kinds);

        Background();

        // The channel has to be registered before the first notification that names it.
        Assert.Equal(["channel", "schedule", "schedule", "schedule", "schedule", "schedule", "schedule"], Kinds);
        Assert.Equal(M_Notification.Channel, Service.Calls.Calls[0].Channel);
        Assert.Equal(("Id_xHour", "Default ChannelName", NotificationImportance.High),
            (M_Notification.Channel.Id, M_Notification.Channel.Name, M_Notification.Channel.Importance));
        // The entry's own time comes first, followed by 1, 3, 7 and 14 days and one month counted
        // from now, not from the entry.
        Assert.Equal(
            [Now.AddHours(3), Now.AddDays(1), Now.AddDays(3), Now.AddDays(7), Now.AddDays(14), new DateTime(2027, 2, 28, 10, 30, 0)],
            Service.Scheduled.Select(c => c.FireTime!.Value.DateTime));
        Assert.All(Service.Scheduled, c => Assert.Equal(
            new Reminder("Bakery", "The telephone rang.", "icon_small", "icon_large", 1, "Id_xHour"), c.Reminder));
        Assert.Contains(" バックグラウンドへ移行", _log.Of(LogLevel.Info));

        Service.Calls.Clear();
        Return();

        Assert.Equal(["cancel scheduled", "cancel shown"], Kinds);
        Assert.False(Reminders.bPushAction);
        Assert.Contains("バックグラウンドから復帰", _log.Of(LogLevel.Info));
        // The order is mirrored: pause comes before the loss of focus, and focus returns before
        // the pause ends.
        Assert.Equal(["ActibApp: paused True", "ActibApp: focused False", "ActibApp: focused True", "ActibApp: paused False"],
            _log.Of(LogLevel.Info).Where(l => l.StartsWith("ActibApp:", StringComparison.Ordinal)));
    }

    [Fact]
    public void Unarmed_nothing_is_scheduled_or_cancelled_and_a_second_background_without_an_entry_schedules_nothing()
    {
        Service.Calls.Clear();
        Background();
        Return();
        // Without an entry even the return makes no cancel call, unlike a cold start.
        Assert.Empty(Kinds);

        Reminders.SetEntry(Now.AddHours(1), "Bakery", "Call");
        Background();
        Return();
        // Cleared after a full armed cycle, so a call recorded from here on would mean the return
        // had not disarmed the reminders.
        Service.Calls.Clear();
        Background();
        Return();

        Assert.Empty(Kinds);
    }

    [Fact]
    public void A_first_time_not_after_now_is_skipped_and_the_other_five_are_kept()
    {
        Service.Calls.Clear();
        // A time equal to now already counts as past; the five fixed intervals do not depend on it
        // and are still scheduled.
        Reminders.SetEntry(Now, "Bakery", "Call");

        Background();

        Assert.Equal(5, Service.Scheduled.Count());
        Assert.DoesNotContain(Service.Scheduled, c => c.FireTime!.Value.DateTime <= Now);
        Assert.Single(_log.Of(LogLevel.Info), l => l.Contains("is not after now; skipped", StringComparison.Ordinal));
    }

    [Fact]
    public void The_channel_is_registered_once_a_run()
    {
        Service.Calls.Clear();
        Reminders.SetEntry(Now.AddHours(1), "Bakery", "Call");
        Background();
        Return();
        Reminders.SetEntry(Now.AddHours(1), "Bakery", "Call");
        Background();

        Assert.Single(Kinds, k => k == "channel");
        // Calls are not cleared between the two cycles, so both sets of six are counted against a
        // single channel registration.
        Assert.Equal(12, Service.Scheduled.Count());
    }
}
