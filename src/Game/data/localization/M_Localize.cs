using Bakery.Game.Data.Master;

namespace Bakery.Game.Data.Localization;

/// <summary>
/// The persistent localisation manager: the font of the current language and the owner of the
/// nine sheet loaders. The first manager created stays registered; a later copy (from a reloaded
/// scene) is a duplicate that its scene discards.
/// </summary>
public sealed class M_Localize
{
    public static M_Localize? instance { get; private set; }

    public M_Localize(ISheetFetcher? fetcher = null)
    {
        Fetcher = fetcher ?? new HttpSheetFetcher();
        IsDuplicate = instance != null;
        instance ??= this;
        Sheets =
        [
            new J_InBread(this), new J_InChallenge(this), new J_InData(this), new J_InEvent(this), new J_InFashion(this),
            new J_InInterior(this), new J_InLocalize(this), new J_InLottery(this), new J_InMission(this),
        ];
        Reload();
    }

    /// <summary>True: sheets come from the files packed with the game; false: from the web application.</summary>
    public bool LocalJson { get; set; } = true;

    public ISheetFetcher Fetcher { get; }

    public bool IsDuplicate { get; }

    public IReadOnlyList<MasterSheet> Sheets { get; }

    /// <summary>The font of each language code, set by the scene that creates the manager.</summary>
    public Dictionary<string, string> Fonts { get; } = [];

    public string? LanguageFont { get; private set; }

    /// <summary>Starts every sheet's load, before the first frame.</summary>
    public void Start()
    {
        foreach (var sheet in Sheets)
            sheet.Start();
    }

    /// <summary>Picks the current language's font; a language without one uses the English font.</summary>
    public void Reload()
    {
        var code = CurrentLanguage.Code;
        if (code != LanguageCodes.English && LanguageCodes.IsKnown(code) && Fonts.TryGetValue(code, out var font))
            LanguageFont = font;
        else
            LanguageFont = Fonts.GetValueOrDefault(LanguageCodes.English);
    }

    /// <summary>For tests: forgets the manager and the nine registered loaders.</summary>
    internal static void Forget()
    {
        instance = null;
        J_InBread.Forget();
        J_InChallenge.Forget();
        J_InData.Forget();
        J_InEvent.Forget();
        J_InFashion.Forget();
        J_InInterior.Forget();
        J_InLocalize.Forget();
        J_InLottery.Forget();
        J_InMission.Forget();
    }
}
