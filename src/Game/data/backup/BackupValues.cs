using System.Globalization;

namespace Bakery.Game.Data.Backup;

/// <summary>
/// The text forms of backed-up values, read strictly: the text comes from an account anyone can
/// write, so anything but the plain form the export writes (signs aside) is refused.
/// </summary>
public static class BackupValues
{
    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shortest text that reads back to the same float, with "." as the decimal mark.</summary>
    public static string Text(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    public static string Text(bool value) => value ? "True" : "False";

    /// <summary>Decimal digits with an optional leading "-" or "+"; no blanks, exponents or overflow.</summary>
    public static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>A decimal number with "." and an optional exponent, as the export writes floats; no blanks.</summary>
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
