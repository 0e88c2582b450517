namespace Bakery.Game.Services.Notification;

/// <summary>One local notification: its texts, icons and badge number, sent on a channel.</summary>
public sealed record Reminder(string Title, string Text, string SmallIcon, string LargeIcon, int Number, string ChannelId);
