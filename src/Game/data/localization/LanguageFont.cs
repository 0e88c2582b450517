namespace Bakery.Game.Data.Localization;

/// <summary>
/// The font a text in the current language draws with. The renderer picks its faces by language code,
/// so each language's font is named by its code.
/// </summary>
public static class LanguageFont
{
    public static string Current => M_Localize.instance?.LanguageFont ?? CurrentLanguage.Code;

    /// <summary>Gives the manager one font per language.</summary>
    public static void Install(M_Localize manager)
    {
        foreach (var code in LanguageCodes.All)
            manager.Fonts[code] = code;
        manager.Reload();
    }
}
