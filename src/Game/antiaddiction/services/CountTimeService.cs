using Bakery.Engine.Diagnostics;
using com.vantro.tnjson.utils;
using Timer = com.vantro.tnaddiction.utils.Timer;

namespace com.vantro.tnaddiction.services;

/// <summary>
/// A minor's play time until the end of the day's window, 20:00 to 21:00 device-local time, counted once a
/// second: the tip at the start, at ten minutes and at one minute, the label in the last ten minutes, and the
/// deny notice at the end. The window comes from the server time; only the elapsed time from the device clock.
/// </summary>
public static class CountTimeService
{
    public enum e_TimerStatus
    {
        Stop = 0,
        Start = 1,
        Paused = 2,
    }

    private static readonly TimeSpan WindowStart = TimeSpan.FromHours(20);
    private static readonly TimeSpan WindowEnd = TimeSpan.FromHours(21);

    private static Timer? timer;
    public static e_TimerStatus timerStatus { get; private set; }
    public static long timeLeftMilliseconds { get; private set; }
    public static long timeTicks { get; private set; }
    private static long lastTicks;
    private static bool countPop10m;
    private static bool countPop1m;

    /// <summary>The device's time zone, in which the window's hours are; tests stand in other zones.</summary>
    public static TimeZoneInfo LocalZone { get; set; } = TimeZoneInfo.Local;

    /// <summary>What is left now, in milliseconds.</summary>
    public static long TimeLeft => timeLeftMilliseconds - timeTicks;

    /// <summary>The seconds shown: the time left rounded to the nearest second, halves to even.</summary>
    public static int SecondsLeft => (int)Math.Round(TimeLeft / 1000f, MidpointRounding.ToEven);

    public static void start(long srvTime)
    {
        var now = ServerInstant(srvTime);
        var local = TimeZoneInfo.ConvertTime(now, LocalZone);
        var day = new DateTimeOffset(local.Date, local.Offset);
        var windowStart = day + WindowStart;
        var windowEnd = day + WindowEnd;
        timeLeftMilliseconds = now < windowStart || now > windowEnd
            ? 0
            : (long)(windowEnd - now).TotalMilliseconds + 1;
        if (timeLeftMilliseconds < 1)
        {
            AntiAddictionPlatform.dismissCountTimePop();
            AntiAddictionPlatform.showDenyPopup();
            stop();
            return;
        }
        timeTicks = 0;
        lastTicks = DeviceMillis();
        StartTimer();
    }

    public static void stop()
    {
        try
        {
            timer?.Cancel();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            EngineLog.Exception("CountTimeService.stop", e);
        }
        timer = null;
        timerStatus = e_TimerStatus.Stop;
        timeTicks = 0;
        countPop10m = false;
        countPop1m = false;
    }

    public static void onPause()
    {
        if (timerStatus != e_TimerStatus.Start) return;
        lastTicks = DeviceMillis();
        timerStatus = e_TimerStatus.Paused;
        timer?.Cancel();
        timer = null;
    }

    /// <summary>The time spent paused counts as played.</summary>
    public static void onResume()
    {
        if (timerStatus != e_TimerStatus.Paused) return;
        Account();
        StartTimer();
    }

    /// <summary>
    /// The server's time as an instant. A time beyond what a date can hold counts as unset, like 0, and the
    /// device clock stands in.
    /// </summary>
    private static DateTimeOffset ServerInstant(long srvTime)
    {
        try
        {
            return DateTimeOffset.FromUnixTimeSeconds(srvTime);
        }
        catch (ArgumentOutOfRangeException)
        {
            EngineLog.Warning("CountTimeService: the server time " + srvTime + " is out of range; the device clock stands in.");
            return DateTimeOffset.FromUnixTimeMilliseconds(DeviceMillis());
        }
    }

    private static void StartTimer()
    {
        countPop10m = false;
        countPop1m = false;
        timer ??= Timer.Register(7200f, () => { }, _ => Tick(), 1f, isLooped: true, useRealTime: true);
        timerStatus = e_TimerStatus.Start;
        AntiAddictionPlatform.showCountTimePop(SecondsLeft);
        Account();
    }

    private static void Tick()
    {
        if (timeTicks >= timeLeftMilliseconds)
        {
            countPop10m = false;
            countPop1m = false;
            AntiAddictionPlatform.updateCountDownTips(0);
            AntiAddictionPlatform.dismissCountTimePop();
            AntiAddictionPlatform.showDenyPopup();
            stop();
            return;
        }
        var left = TimeLeft;
        if (left <= 60_000) Raise(ref countPop1m);
        else if (left <= 600_000) Raise(ref countPop10m);
        Account();
    }

    private static void Raise(ref bool raised)
    {
        var seconds = SecondsLeft;
        if (!raised)
        {
            EngineLog.Info("CountTimeService : 还剩 " + seconds + "秒");
            AntiAddictionPlatform.showCountTimePop(seconds);
            raised = true;
        }
        AntiAddictionPlatform.updateCountDownTips(seconds);
    }

    /// <summary>Adds the device time since the last accounting; a clock set back gains nothing.</summary>
    private static void Account()
    {
        var now = DeviceMillis();
        timeTicks += Math.Max(0, now - lastTicks);
        lastTicks = now;
    }

    private static long DeviceMillis() => JavaDate.GetSystemCurrentTimeMillis();
}
