namespace Bakery.Game.Framework.Helpers;

public static partial class S_Status
{
    /// <summary>Whether the device has a network path (the report <see cref="NetworkReach"/> shares), with a log line saying which.</summary>
    public static bool IsOnline => NetworkReach.IsOnline("オンライン : wi-fi", "オンライン : Mobile", "オフライン");
}
