using Newtonsoft.Json.Linq;

namespace Bakery.Game.Services.Publisher;

/// <summary>
/// "publisher.json": the platform switch and the addresses the publisher's code leaves to us. An empty address
/// means the link is not offered here: it is logged and nothing opens.
/// </summary>
public sealed record PublisherSettings
{
    public const string FileName = "publisher.json";

    public PublisherPlatform Platform { get; init; } = PublisherPlatform.Device;

    /// <summary>Root of the publisher's web endpoints; empty: nothing is fetched.</summary>
    public string SiteRoot { get; init; } = "";

    /// <summary>The application identifier sent with the publisher's requests.</summary>
    public string BundleId { get; init; } = "com.bakery.placeholder";

    /// <summary>The store page off the phone (the phone uses the store's own link).</summary>
    public string StorePage { get; init; } = "";

    /// <summary>The link buttons' pages by their name ("HomePage", "PrivacyPolicy", "PrivacyPolicy_ko", ...).</summary>
    public IReadOnlyDictionary<string, string> Links { get; init; } = new Dictionary<string, string>(StringComparer.Ordinal);

    /// <summary>The message form, opened with the platform letter appended.</summary>
    public string MessageForm { get; init; } = "";

    public bool IsDevelopment => Platform == PublisherPlatform.Development;

    public string Link(string name) => Links.TryGetValue(name, out var url) ? url : "";

    /// <summary>The settings of the text; a bad file or key keeps the defaults, with one line each.</summary>
    public static PublisherSettings Parse(string? text)
    {
        var defaults = new PublisherSettings();
        var json = ConfigJson.Object(FileName, text);
        if (json is null) return defaults;
        var wrong = new List<string>();
        var platform = ConfigJson.Text(json, "Platform", nameof(PublisherPlatform.Device), wrong);
        if (!Enum.TryParse<PublisherPlatform>(platform, ignoreCase: false, out var parsed) || !Enum.IsDefined(parsed))
        {
            wrong.Add("Platform");
            parsed = defaults.Platform;
        }
        var links = new Dictionary<string, string>(StringComparer.Ordinal);
        if (json["Links"] is JObject table)
        {
            foreach (var (key, value) in table)
            {
                if (value?.Type == JTokenType.String) links[key] = value.Value<string>() ?? "";
                else wrong.Add("Links." + key);
            }
        }
        else if (json["Links"] is not null) wrong.Add("Links");
        var settings = new PublisherSettings
        {
            Platform = parsed,
            SiteRoot = ConfigJson.Text(json, "SiteRoot", defaults.SiteRoot, wrong),
            BundleId = ConfigJson.Text(json, "BundleId", defaults.BundleId, wrong),
            StorePage = ConfigJson.Text(json, "StorePage", defaults.StorePage, wrong),
            MessageForm = ConfigJson.Text(json, "MessageForm", defaults.MessageForm, wrong),
            Links = links,
        };
        ConfigJson.ReportWrong(FileName, wrong);
        return settings;
    }
}
