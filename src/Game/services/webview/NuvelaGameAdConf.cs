using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Webview;

/// <summary>"nuvela_game_ad.json": the packaged switch of the cross-promotion panel.</summary>
public sealed record NuvelaGameAdConf
{
    public const string FileName = "nuvela_game_ad.json";

    public bool IsShowable { get; init; } = true;

    /// <summary>The packaged switch; a file that is missing, broken or of the wrong shape leaves the panel on.</summary>
    public static NuvelaGameAdConf Read() => Parse(TNCoreUtils.ReadTextFileFromAssets(FileName));

    public static NuvelaGameAdConf Parse(string? text)
    {
        var defaults = new NuvelaGameAdConf();
        if (ConfigJson.Object(FileName, text) is not { } json) return defaults;
        var wrong = new List<string>();
        var conf = new NuvelaGameAdConf { IsShowable = ConfigJson.Bool(json, nameof(IsShowable), defaults.IsShowable, wrong) };
        ConfigJson.ReportWrong(FileName, wrong);
        return conf;
    }
}
