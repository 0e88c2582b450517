using Bakery.Game.Framework;

namespace com.vantro.tnjson.utils;

/// <summary>Instants as milliseconds or seconds since 1970-01-01 UTC, on the device clock.</summary>
public static class JavaDate
{
    /// <summary>Milliseconds from 1970-01-01 UTC to now on the device clock, cut to a whole number.</summary>
    public static long GetSystemCurrentTimeMillis() => (long)Math.Floor(MillisecondsOf(DeviceClock.Now));

    /// <summary>The instant (a local time converted to UTC first) in milliseconds since 1970, rounded.</summary>
    public static long GetJavaTimeStampMilliSeconds(DateTime time) => (long)Math.Round(MillisecondsOf(time));

    public static DateTime FromUnixTimestamp(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    private static double MillisecondsOf(DateTime time) =>
        (time.ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds;
}
