namespace Bakery.Game.Services.Notification;

/// <summary>The device's local notifications: channels, scheduling, and cancelling all of the application's.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(Reminder reminder, DateTimeOffset fireTime);

    void CancelAllScheduled();

    void CancelAllDisplayed();
}
