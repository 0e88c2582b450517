using System.Text.RegularExpressions;
using Bakery.Engine.Diagnostics;

namespace com.vantro.tnaddiction.utils;

/// <summary>Checks of what the player types into the real-name form.</summary>
public static partial class UnitUtils
{
    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    /// <summary>
    /// An 18-character resident identity number with a valid check character (ISO 7064 MOD 11-2). The whole
    /// trimmed text must be the number: anything around it would go to the server unchecked.
    /// </summary>
    public static bool checkIdentify(string? identify)
    {
        if (identify == null)
        {
            EngineLog.Warning("UnitUtils.checkIdentify: no text");
            return false;
        }
        var number = identify.Trim().ToUpperInvariant();
        if (!IdentityPattern().IsMatch(number)) return false;
        var sum = 0;
        for (var i = 0; i < Weights.Length; i++) sum += (number[i] - '0') * Weights[i];
        var check = (12 - sum % 11) % 11;
        return number[17] == (check == 10 ? 'X' : (char)('0' + check));
    }

    /// <summary>At least two characters, each a common CJK ideograph (U+4E00 to U+9FA5) or the middle dot.</summary>
    public static bool checkRealName(string? name) => name != null && RealNamePattern().IsMatch(name.Trim());

    // [0-9] rather than \d: \d takes every Unicode digit.
    [GeneratedRegex("^[1-8][0-9]{16}[0-9X]\\z", RegexOptions.CultureInvariant)]
    private static partial Regex IdentityPattern();

    // Escapes for the regex engine, not the compiler: the pattern is no shown text.
    [GeneratedRegex("^[\\u4e00-\\u9fa5\\u00b7]{2,}\\z", RegexOptions.CultureInvariant)]
    private static partial Regex RealNamePattern();
}
