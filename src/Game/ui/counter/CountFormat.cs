using System.Globalization;

namespace Bakery.Game.UI.Counter;

/// <summary>Balances shown with group separators and no decimals, the same on every desktop locale.</summary>
public static class CountFormat
{
    private static readonly CultureInfo Culture = CultureInfo.GetCultureInfo("en-US");

    public static string Grouped(long value) => value.ToString("N0", Culture);

    public static bool TryGrouped(long value, Span<char> into, out int length) => value.TryFormat(into, out length, "N0", Culture);

    /// <summary>A 64-bit result held inside what a stored balance can take.</summary>
    public static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
