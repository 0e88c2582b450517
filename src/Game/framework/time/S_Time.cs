using System.Globalization;
using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Framework;

/// <summary>
/// Dates and times read from the device clock: compact date numbers, day stamps, whole units passed
/// since a time, and the phase of an event period ("yyyy_MM_dd_HH_mm@yyyy_MM_dd_HH_mm").
/// All times are local wall-clock times compared by plain subtraction.
/// </summary>
public static class S_Time
{
    public const int PhaseBefore = 0;
    public const int PhaseDuring = 1;
    public const int PhaseAfter = 2;

    public static DateTime NowTime => DeviceClock.Now;

    /// <summary>
    /// Reads a compact date text. Every "_" is dropped and the digit count picks the layout;
    /// the text is read invariantly so a device calendar (Thai years, say) never shifts the date.
    /// Throws <see cref="FormatException"/> when the digits do not fit the layout.
    /// </summary>
    public static DateTime ToDateTime(string text)
    {
        var digits = text.Replace("_", "");
        var layout = digits.Length switch
        {
            6 => "yyyyMM",
            8 => "yyyyMMdd",
            10 => "yyyyMMddHH",
            12 => "yyyyMMddHHmm",
            _ => "yyyyMMddHHmmss",
        };
        return DateTime.ParseExact(digits, layout, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal);
    }

    /// <summary>A compact date number (a day stamp, say) read as its decimal text.</summary>
    public static DateTime ToDateTime(int number) => ToDateTime(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The day stamp of a time: year × 10000 + month × 100 + day.</summary>
    public static int ToDayStamp(DateTime time) => time.Year * 10000 + time.Month * 100 + time.Day;

    /// <summary>
    /// True when at least one whole unit ("D", "H", "M", anything else seconds) lies between
    /// <paramref name="time"/> and now; a time in the future gives false.
    /// </summary>
    public static bool IsNowOver(DateTime time, string unit)
    {
        var now = NowTime;
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "LastTime:{0} / ThisTime:{1}",
            time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)));
        var span = time - now;
        var total = unit switch
        {
            "D" => span.TotalDays,
            "H" => span.TotalHours,
            "M" => span.TotalMinutes,
            _ => span.TotalSeconds,
        };
        return (int)total < 0;
    }

    public static bool IsNowOverDays(DateTime time) => IsNowOver(time, "D");
    public static bool IsNowOverHours(DateTime time) => IsNowOver(time, "H");
    public static bool IsNowOverMinutes(DateTime time) => IsNowOver(time, "M");
    public static bool IsNowOverSeconds(DateTime time) => IsNowOver(time, "S");

    /// <summary>
    /// The phase of an event period now: 0 before, 1 during, 2 after. Minutes left are truncated,
    /// so a period counts as over (or begun) once fewer than 60 seconds are left to its end (or start).
    /// The end is tested first: a period ending before it starts is never "during".
    /// </summary>
    public static int IsEvent(string period)
    {
        var fields = period.Split('@');
        var start = ToDateTime(fields[0]);
        var end = ToDateTime(fields[1]);
        var now = NowTime;
        if ((int)(end - now).TotalMinutes < 1) return PhaseAfter;
        if ((int)(start - now).TotalMinutes < 1) return PhaseDuring;
        return PhaseBefore;
    }

    public static int IsEvent(string start, string end) => IsEvent(start + "@" + end);

    public static bool IsEventBool(string period) => IsEvent(period) == PhaseDuring;

    /// <summary>
    /// Year − 2020, month, day, hour and minute written without leading zeros, one after the other.
    /// Ambiguous (January 11 and November 1 collide); no caller needs it to be unique.
    /// </summary>
    public static int ToInt(DateTime time) => int.Parse(
        string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}{3}{4}",
            time.Year - 2020, time.Month, time.Day, time.Hour, time.Minute),
        NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    /// <summary>Year, month, day, hour, minute and second written without leading zeros, one after the other.</summary>
    public static string ToString(DateTime time) => string.Format(CultureInfo.InvariantCulture,
        "{0}{1}{2}{3}{4}{5}", time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second);
}
