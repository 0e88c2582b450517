using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework;

namespace Bakery.Game.Services.Backup;

/// <summary>The clock rules of backup and restoration, and their time texts (local time, invariant).</summary>
public static class BackupTime
{
    public static readonly TimeSpan Valid = TimeSpan.FromDays(90);
    public static readonly TimeSpan Interval = TimeSpan.FromDays(2);

    public const string RecordFormat = "yyyy/MM/dd HH:mm:ss";
    public const string ScreenFormat = "yyyy/MM/dd HH:mm";

    /// <summary>Whole hours from now until <paramref name="time"/>, cut toward zero: a past time gives 0 or less.</summary>
    public static int WholeHoursUntil(DateTime time) => (int)(time - S_Time.NowTime).TotalHours;

    /// <summary>Fewer than one whole hour left until the time.</summary>
    public static bool IsDue(DateTime time) => WholeHoursUntil(time) < 1;

    public static string Record(DateTime time) => time.ToString(RecordFormat, CultureInfo.InvariantCulture);

    public static string Screen(DateTime time) => time.ToString(ScreenFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// A time of the player data. The record is remote text, so one that does not read is no time
    /// at all (with a warning), never an exception.
    /// </summary>
    public static DateTime? Parse(string? text, string key)
    {
        if (DateTime.TryParseExact(text, RecordFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var time))
            return time;
        EngineLog.Warning($"\"{key}\" of the player data is no time (\"{text}\"); taken as no valid backup.");
        return null;
    }
}
