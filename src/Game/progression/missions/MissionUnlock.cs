using System.Globalization;
using Bakery.Game.Data;

namespace Bakery.Game.Progression.Missions;

/// <summary>
/// When a mission is listed: always for an empty unlock, else once the counter named before the last "@" is at
/// least the whole number after it. The counter's name may itself hold "@".
/// </summary>
public static class MissionUnlock
{
    /// <summary>Whether the mission is listed; none when the text is broken.</summary>
    public static bool? IsListed(string unlock)
    {
        if (unlock.Length == 0) return true;
        if (Parse(unlock) is not var (counter, threshold)) return null;
        return LogClass.Get(counter) >= threshold;
    }

    public static (string Counter, int Threshold)? Parse(string unlock)
    {
        var at = unlock.LastIndexOf('@');
        if (at < 0 || !int.TryParse(unlock.AsSpan(at + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var threshold))
            return null;
        return (unlock[..at], threshold);
    }
}
