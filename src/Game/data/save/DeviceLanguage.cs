using System.Globalization;

namespace Bakery.Game.Data;

/// <summary>
/// The device's language as one of the game's language codes ("jp", "en", "zh_cn", "zh_tw", "ko", "ru").
/// The culture comes from <see cref="Culture"/>, the operating system's by default; tests set it.
/// </summary>
public static class DeviceLanguage
{
    private static readonly Func<CultureInfo> SystemCulture = () => CultureInfo.CurrentUICulture;

    public static Func<CultureInfo> Culture { get; set; } = SystemCulture;

    public static string Code => CodeOf(Culture());

    public static void Reset() => Culture = SystemCulture;

    public static string CodeOf(CultureInfo culture)
    {
        switch (culture.TwoLetterISOLanguageName)
        {
            case "ja": return "jp";
            case "ko": return "ko";
            case "ru": return "ru";
            case "zh": return IsTraditional(culture) ? "zh_tw" : "zh_cn";
            default: return "en";
        }
    }

    /// <summary>Traditional script by name ("zh-Hant", "zh-TW", "zh-HK", "zh-MO") or by a parent culture.</summary>
    private static bool IsTraditional(CultureInfo culture)
    {
        for (var c = culture; c.Name.Length > 0; c = c.Parent)
        {
            if (c.Name.Contains("Hant", StringComparison.OrdinalIgnoreCase)) return true;
            if (c.Name.Contains("Hans", StringComparison.OrdinalIgnoreCase)) return false;
            if (c.Name is "zh-TW" or "zh-HK" or "zh-MO") return true;
        }
        return false;
    }
}
