using System.Globalization;
using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Hall.Orders;

/// <summary>
/// An order's "OrderTime". It is written in the invariant culture, so a save read under another language
/// still parses; records written by older builds in the device's culture are read as a fallback.
/// </summary>
public static class OrderDeadline
{
    public const string Key = "OrderTime";

    public static string Write(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The deadline, or none when no culture reads it. The invariant form is matched exactly: read loosely it
    /// would take a day-first date of the device's culture for a month-first one.
    /// </summary>
    public static DateTime? Read(string text)
    {
        const DateTimeStyles style = DateTimeStyles.AllowWhiteSpaces;
        var invariant = CultureInfo.InvariantCulture;
        if (DateTime.TryParseExact(text, invariant.DateTimeFormat.GetAllDateTimePatterns('G'), invariant, style, out var exact)) return exact;
        foreach (var culture in new[] { CultureInfo.CurrentCulture, CultureInfo.GetCultureInfo("en-US") })
        {
            if (DateTime.TryParse(text, culture, style, out var time)) return time;
        }
        return null;
    }

    /// <summary>At or after the deadline; an unreadable deadline counts as passed, with one warning.</summary>
    public static bool IsPast(string text, DateTime now)
    {
        var deadline = Read(text);
        if (deadline is null) EngineLog.Warning($"The order time \"{text}\" does not read as a time; the order counts as expired.");
        return deadline is not { } time || now >= time;
    }
}
