using Bakery.Engine.Diagnostics;
using Bakery.Game.Services.Publisher;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Services.Ads;

public enum E_AndroidAdPlatform
{
    NONE = 0,
    TNADSDK = 1,
}

/// <summary>
/// The packaged ad configuration "TNAdConfigData": which plug-in serves each kind of ad on the device, and
/// the SDK's ids from "AndroidConfig/TNADLocalData".
/// </summary>
public sealed class ScriptableTNADConfig
{
    public const string FileName = "TNAdConfigData.json";
    public const string LocalDataName = "AndroidConfig/TNADLocalData.json";

    public E_AndroidAdPlatform AndroidBannerPlatform { get; private set; } = E_AndroidAdPlatform.TNADSDK;
    public E_AndroidAdPlatform AndroidInstPlatform { get; private set; } = E_AndroidAdPlatform.TNADSDK;
    public E_AndroidAdPlatform AndroidVideoPlatform { get; private set; } = E_AndroidAdPlatform.TNADSDK;

    // The iOS fields of the asset are never read.

    public Dictionary<string, string> AdConfigureIDs { get; private set; } = new(StringComparer.Ordinal);

    /// <summary>The asset of that text; null when it is missing or not a JSON object.</summary>
    public static ScriptableTNADConfig? Parse(string? text)
    {
        var json = ConfigJson.Object(FileName, text);
        if (json is null) return null;
        var wrong = new List<string>();
        var config = new ScriptableTNADConfig
        {
            AndroidBannerPlatform = Platform(json, nameof(AndroidBannerPlatform), wrong),
            AndroidInstPlatform = Platform(json, nameof(AndroidInstPlatform), wrong),
            AndroidVideoPlatform = Platform(json, nameof(AndroidVideoPlatform), wrong),
        };
        ConfigJson.ReportWrong(FileName, wrong);
        return config;
    }

    public void LoadConfigureJson() => LoadConfigureJson(TNCoreUtils.ReadTextFileFromAssets(LocalDataName));

    /// <summary>A text that is not an object of texts is logged; the ids read before stay.</summary>
    public void LoadConfigureJson(string text)
    {
        if (text.Length == 0) return;
        try
        {
            var ids = JsonConvert.DeserializeObject<Dictionary<string, string>>(text)
                ?? throw new JsonSerializationException("the ids are null");
            AdConfigureIDs = new Dictionary<string, string>(ids, StringComparer.Ordinal);
        }
        catch (JsonException e)
        {
            EngineLog.Error(e.Message);
        }
    }

    public string? GetAdConfigureID(string key)
    {
        foreach (var (id, value) in AdConfigureIDs)
        {
            if (string.Equals(id, key, StringComparison.OrdinalIgnoreCase)) return value;
        }
        return null;
    }

    private static E_AndroidAdPlatform Platform(JObject json, string key, List<string> wrong)
    {
        var token = json[key];
        if (token is null) return E_AndroidAdPlatform.TNADSDK;
        if (token.Type == JTokenType.Integer && Enum.IsDefined((E_AndroidAdPlatform)token.Value<int>())) return (E_AndroidAdPlatform)token.Value<int>();
        wrong.Add(key);
        return E_AndroidAdPlatform.TNADSDK;
    }
}
