namespace Bakery.Game.Services.Notification;

/// <summary>One call the notification service was given ("channel", "schedule", "cancel scheduled", "cancel shown").</summary>
public sealed record NotificationCall(string Kind, Reminder? Reminder = null, DateTimeOffset? FireTime = null, NotificationChannel? Channel = null);
