using System.Globalization;
using Bakery.Game.Data.Localization;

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

    /// <summary>The game's code for a culture, by the one mapping the localisation uses.</summary>
    public static string CodeOf(CultureInfo culture) => LanguageCodes.FromCulture(culture);
}
