using Bakery.Engine.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Services;

/// <summary>The analytics service's ids, read from "TDConf.json".</summary>
public sealed class QTDConfig
{
    public const string FileName = "TDConf.json";

    public sealed record Ids(string AnalyticsAppID, string AnalyticsChannelID);

    private static readonly Ids Empty = new("", "");

    public Ids Config { get; private set; } = Empty;

    public void ReadConfig(string json) => Config = Load(json);

    /// <summary>The ids of a text holding a JSON object; anything else logs the failure and gives empty ids.</summary>
    public static Ids Load(string json)
    {
        if (json.Contains('{') && json.Contains('}'))
        {
            try
            {
                if (JToken.Parse(json.TrimStart('\uFEFF')) is JObject config)
                {
                    EngineLog.Info("Load QConfigFile... ok");
                    return new Ids(Text(config, nameof(Ids.AnalyticsAppID)), Text(config, nameof(Ids.AnalyticsChannelID)));
                }
            }
            catch (JsonException)
            {
                // Falls through to the failure line: a broken file reads as no file.
            }
        }
        EngineLog.Warning("Load QConfigFile... failed");
        return Empty;
    }

    private static string Text(JObject config, string key) =>
        config[key] is { Type: JTokenType.String } token ? token.Value<string>() ?? "" : "";
}
