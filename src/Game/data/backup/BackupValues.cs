using System.Globalization;

namespace Bakery.Game.Data.Backup;

/// <summary>
/// The text forms of backed-up values, read strictly: the text comes from an account anyone can
/// write, so anything but the plain form the export writes (signs aside) is refused.
/// </summary>
public static class BackupValues
{
    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Shortest digits that read back to the same float, written out as a plain decimal with "." as the
    /// decimal mark: never in exponent form ("0.00001", not "1E-05").
    /// </summary>
    public static string Text(float value)
    {
        var shortest = value.ToString("R", CultureInfo.InvariantCulture);
        var e = shortest.IndexOf('E');
        return e < 0 ? shortest : Plain(shortest[..e], int.Parse(shortest[(e + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
    }

    /// <summary>A mantissa of one digit before its point, times ten to the exponent, without the exponent.</summary>
    private static string Plain(string mantissa, int exponent)
    {
        var negative = mantissa.StartsWith('-');
        var digits = mantissa.TrimStart('-').Replace(".", "", StringComparison.Ordinal);
        var point = 1 + exponent;
        var text = point <= 0 ? "0." + new string('0', -point) + digits
            : point >= digits.Length ? digits + new string('0', point - digits.Length)
            : digits[..point] + "." + digits[point..];
        return negative ? "-" + text : text;
    }

    public static string Text(bool value) => value ? "True" : "False";

    /// <summary>Decimal digits with an optional leading "-" or "+"; no blanks, exponents or overflow.</summary>
    public static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>A decimal number with "." and an optional exponent (older exports wrote one); no blanks.</summary>
    public static bool TryFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent,
            CultureInfo.InvariantCulture, out value);

    /// <summary>"True" or "False" in any letter case.</summary>
    public static bool TryBool(string text, out bool value)
    {
        value = string.Equals(text, "True", StringComparison.OrdinalIgnoreCase);
        return value || string.Equals(text, "False", StringComparison.OrdinalIgnoreCase);
    }
}
