/*
 * Turns each request made to the notification service into a NotificationCall with a readable log
 * text and adds both to the one Calls list. Scheduled reads that list back by the Kind text, so
 * the word Schedule writes and the word the filter looks for must stay the same.
 */
using System.Globalization;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Notification;

/// <summary>The notification service of this build: a desktop shows none; each call is logged and kept.</summary>
public sealed class RecordingNotifications : INotificationService
{
    public RecentCalls<NotificationCall> Calls { get; } = new("Notification");

    /// <summary>
    /// A cancel adds its own entry and takes no earlier one out, so this lists what was asked for,
    /// not what is still pending.
    /// </summary>
    public IEnumerable<NotificationCall> Scheduled => Calls.Calls.Where(c => c.Kind == "schedule");

    public void RegisterChannel(NotificationChannel channel) =>
        Calls.Add(new NotificationCall("channel", Channel: channel), $"channel \"{channel.Id}\" ({channel.Name}, {channel.Importance})");

    public void Schedule(Reminder reminder, DateTimeOffset fireTime) =>
        Calls.Add(new NotificationCall("schedule", reminder, fireTime),
            $"schedule \"{reminder.Title}\" at {fireTime.ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture)} on \"{reminder.ChannelId}\"");

    public void CancelAllScheduled() => Calls.Add(new NotificationCall("cancel scheduled"), "cancel every scheduled notification");

    public void CancelAllDisplayed() => Calls.Add(new NotificationCall("cancel shown"), "remove every shown notification");
}
