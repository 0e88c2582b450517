namespace Bakery.Game.Data.Localization;

/// <summary>
/// Where the current language code comes from: the stored language of the save, once the start-up
/// code points <see cref="Provider"/> at it.
/// </summary>
public static class CurrentLanguage
{
    public static Func<string> Provider { get; set; } = () => LanguageCodes.English;

    public static string Code => Provider();
}
