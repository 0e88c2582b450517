/*
 * Gives the two importance levels a notification channel can be registered with.
 */
namespace Bakery.Game.Services.Notification;

public enum NotificationImportance
{
    Default,
    High,
}
