namespace Bakery.Game.Framework;

/// <summary>
/// The device's wall clock, the one place the game reads local date and time from.
/// Tests replace <see cref="Source"/> to stand at any moment.
/// </summary>
public static class DeviceClock
{
    private static readonly Func<DateTime> SystemNow = () => DateTime.Now;

    public static Func<DateTime> Source { get; set; } = SystemNow;

    public static DateTime Now => Source();

    /// <summary>Goes back to the real device clock.</summary>
    public static void Reset() => Source = SystemNow;
}
