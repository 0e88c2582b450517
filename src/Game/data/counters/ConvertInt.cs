using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework;

namespace Bakery.Game.Data;

/// <summary>Packs a local time to the hour into the number yyMMddHH, so that it fits in a flag, and back.</summary>
public static class ConvertInt
{
    public static int ToInt(DateTime time)
    {
        var digits = time.ToString("yyMMddHH", CultureInfo.InvariantCulture);
        EngineLog.Info("次のクラウド機能説明Push変換:" + digits);
        return int.Parse(digits, NumberStyles.None, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The time a packed number stands for (year 2000 + yy, minutes 0). The number comes from a flag
    /// that a restored backup may have overwritten, so one that is no such time logs a warning and
    /// counts as due now.
    /// </summary>
    public static DateTime ToTime(int packed)
    {
        var time = TryToTime(packed, out var read) ? read : Invalid(packed);
        EngineLog.Info("次のクラウド機能説明Push復元:" + time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        return time;
    }

    private static bool TryToTime(int packed, out DateTime time)
    {
        time = default;
        if (packed is < 0 or > 99_999_999) return false;
        int year = 2000 + packed / 1_000_000, month = packed / 10_000 % 100, day = packed / 100 % 100, hour = packed % 100;
        if (month is < 1 or > 12 || hour > 23 || day < 1 || day > DateTime.DaysInMonth(year, month)) return false;
        time = new DateTime(year, month, day, hour, 0, 0, DateTimeKind.Local);
        return true;
    }

    private static DateTime Invalid(int packed)
    {
        EngineLog.Warning($"ConvertInt: {packed} is not a packed yyMMddHH time; taking it as now.");
        return S_Time.NowTime;
    }
}
