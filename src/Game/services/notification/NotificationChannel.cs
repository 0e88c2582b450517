namespace Bakery.Game.Services.Notification;

/// <summary>A notification channel as it is registered; the options not named stay off.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
