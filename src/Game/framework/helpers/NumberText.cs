using System.Globalization;

namespace Bakery.Game.Framework.Helpers;

/// <summary>
/// The plain invariant digits of a number. The small ones a sale shows many times a minute are made once and
/// kept, so showing them again makes no string.
/// </summary>
public static class NumberText
{
    private const int Kept = 1024;
    private static readonly string?[] Small = new string?[Kept];

    public static string Of(int value)
    {
        if ((uint)value >= Kept) return value.ToString(CultureInfo.InvariantCulture);
        return Small[value] ??= value.ToString(CultureInfo.InvariantCulture);
    }
}
