using System.Globalization;

namespace Bakery.Game.Framework.Helpers;

/// <summary>Label texts.</summary>
public static partial class S_Text
{
    // Counts read the same on every machine, as the currency counters show them.
    private static readonly CultureInfo CountCulture = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The text when present and not empty, else the fallback.</summary>
    public static string Exi(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    /// <summary>A whole number with group separators and no decimals: 1,234,567.</summary>
    internal static string CountText(int number) => number.ToString("N0", CountCulture);
}
