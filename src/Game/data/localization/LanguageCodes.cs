using System.Globalization;

namespace Bakery.Game.Data.Localization;

/// <summary>The six languages; each code is also a column of the sheet "inLocalize".</summary>
public static class LanguageCodes
{
    public const string Japanese = "jp";
    public const string English = "en";
    public const string SimplifiedChinese = "zh_cn";
    public const string TraditionalChinese = "zh_tw";
    public const string Korean = "ko";
    public const string Russian = "ru";

    public static IReadOnlyList<string> All { get; } =
        [Japanese, English, SimplifiedChinese, TraditionalChinese, Korean, Russian];

    public static bool IsKnown(string code) => All.Contains(code);

    /// <summary>The game's language for a device language; anything not among the six is English.</summary>
    public static string FromCulture(CultureInfo culture)
    {
        switch (culture.TwoLetterISOLanguageName)
        {
            case "ja": return Japanese;
            case "ko": return Korean;
            case "ru": return Russian;
            case "zh": return IsTraditional(culture) ? TraditionalChinese : SimplifiedChinese;
            default: return English;
        }
    }

    static bool IsTraditional(CultureInfo culture)
    {
        for (var c = culture; !string.IsNullOrEmpty(c.Name); c = c.Parent)
        {
            if (c.Name is "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO" or "zh-CHT")
                return true;
            if (c.Name is "zh-Hans" or "zh-CN" or "zh-SG" or "zh-CHS")
                return false;
        }
        return false;
    }

    /// <summary>The language of the device, as it was before the game set its own culture.</summary>
    public static string Device => FromCulture(GameCulture.DeviceUICulture);
}
