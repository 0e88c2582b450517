namespace Bakery.Game.Services.Publisher;

/// <summary>The publisher's packaged switches, "GameConf.json"; a key that is missing or not a boolean keeps its default.</summary>
public sealed record GameConf
{
    public const string FileName = "GameConf.json";

    public bool ShowNuvelaAd { get; init; } = true;
    public bool ShowExternalLinks { get; init; }
    public bool ShowContact { get; init; } = true;

    /// <summary>True: the start-up starts the anti-addiction kit and logs in.</summary>
    public bool ShowFcm { get; init; } = true;

    public static GameConf Parse(string? text)
    {
        var defaults = new GameConf();
        var json = ConfigJson.Object(FileName, text);
        if (json is null) return defaults;
        var wrong = new List<string>();
        var conf = new GameConf
        {
            ShowNuvelaAd = ConfigJson.Bool(json, nameof(ShowNuvelaAd), defaults.ShowNuvelaAd, wrong),
            ShowExternalLinks = ConfigJson.Bool(json, nameof(ShowExternalLinks), defaults.ShowExternalLinks, wrong),
            ShowContact = ConfigJson.Bool(json, nameof(ShowContact), defaults.ShowContact, wrong),
            ShowFcm = ConfigJson.Bool(json, nameof(ShowFcm), defaults.ShowFcm, wrong),
        };
        ConfigJson.ReportWrong(FileName, wrong);
        return conf;
    }
}
