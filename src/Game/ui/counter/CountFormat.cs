using System.Globalization;

namespace Bakery.Game.UI.Counter;

/// <summary>Balances shown with group separators and no decimals, the same on every desktop locale.</summary>
public static class CountFormat
{
    private static readonly CultureInfo Culture = CultureInfo.GetCultureInfo("en-US");

    public static string Grouped(long value) => string.Format(Culture, "{0:N0}", value);

    /// <summary>A 64-bit result held inside what a stored balance can take.</summary>
    public static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
