using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Services.Ads;

/// <summary>The publisher's answer at "/ads/": its other games' tiles and the interstitial pacing it asks for.</summary>
public sealed record WebAdInfo
{
    public IReadOnlyList<AdItem> Items { get; init; } = [];
    public string Layout { get; init; } = "layout_normal";
    public string cfg_show_rate { get; init; } = "0";
    public string inst_interval { get; init; } = "180";

    public sealed record AdItem(string Link, string Image);

    /// <summary>
    /// The record of a JSON object; a missing key keeps its default, a number stands for its text. A key of the
    /// wrong shape throws <see cref="JsonException"/>, naming it.
    /// </summary>
    public static WebAdInfo Map(string body)
    {
        if (JToken.Parse(body) is not JObject json) throw new JsonSerializationException("the answer is not a JSON object");
        var defaults = new WebAdInfo();
        return new WebAdInfo
        {
            Items = ItemsOf(json["Items"]),
            Layout = Text(json, nameof(Layout), defaults.Layout),
            cfg_show_rate = Text(json, nameof(cfg_show_rate), defaults.cfg_show_rate),
            inst_interval = Text(json, nameof(inst_interval), defaults.inst_interval),
        };
    }

    private static List<AdItem> ItemsOf(JToken? token)
    {
        if (token is null || token.Type == JTokenType.Null) return [];
        if (token is not JArray array) throw new JsonSerializationException("\"Items\" is not an array");
        var items = new List<AdItem>();
        foreach (var entry in array)
        {
            if (entry is not JObject item) throw new JsonSerializationException("an item of \"Items\" is not an object");
            items.Add(new AdItem(Text(item, "Link", ""), Text(item, "Image", "")));
        }
        return items;
    }

    private static string Text(JObject json, string key, string fallback) => json[key] switch
    {
        null => fallback,
        { Type: JTokenType.Null } => fallback,
        JValue { Type: JTokenType.String or JTokenType.Integer or JTokenType.Float or JTokenType.Boolean } value =>
            value.ToString(CultureInfo.InvariantCulture),
        _ => throw new JsonSerializationException($"\"{key}\" is not a text"),
    };
}
