using System.Globalization;
using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Services.Publisher;

/// <summary>
/// Orders version texts of two or three dot-separated whole numbers, a missing part counting 0: 1.2 is 1.2.0
/// and 1.10.0 is newer than 1.9.0. Any other text is not a version.
/// </summary>
public static class VersionOrder
{
    /// <summary>The parts of a version, always three; null when the text is not a version.</summary>
    public static int[]? Parts(string? text)
    {
        var parts = (text ?? "").Split('.');
        if (parts.Length is < 2 or > 3) return null;
        var numbers = new int[3];
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Length == 0 || !parts[i].All(char.IsAsciiDigit) ||
                !int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers;
    }

    /// <summary>
    /// Whether <paramref name="version"/> is older than <paramref name="than"/>; false with an error line when
    /// either is not a version.
    /// </summary>
    public static bool TryIsOlder(string? version, string? than, out bool older)
    {
        older = false;
        var a = Parts(version);
        var b = Parts(than);
        if (a is null || b is null)
        {
            EngineLog.Error($"VerCheck: \"{(a is null ? version : than)}\" is not a version of two or three dot-separated numbers.");
            return false;
        }
        for (var i = 0; i < 3 && !older; i++)
        {
            if (a[i] != b[i])
            {
                older = a[i] < b[i];
                break;
            }
        }
        return true;
    }
}
