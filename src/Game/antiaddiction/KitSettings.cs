using System.Globalization;
using System.Text.RegularExpressions;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;
using com.vantro.tnjson;

namespace com.vantro.tnaddiction;

/// <summary>
/// "antiaddiction/kit.json": what the kit leaves to the integrating game. A missing key or one of the wrong
/// type keeps its default, with a warning naming it.
/// </summary>
public sealed partial record KitSettings
{
    public const string AssetPath = "antiaddiction/kit";

    private static KitSettings? _current;

    /// <summary>Root of the publisher's kit server; empty: the offline stand-in answers.</summary>
    public string ServerAddress { get; init; } = "";

    /// <summary>A region code that wins over the device's; empty: the device decides.</summary>
    public string Region { get; init; } = "";

    /// <summary>The codeword that scrambles the kit's preferences file: 32 upper-case hexadecimal characters.</summary>
    public string StoreCodeword { get; init; } = "";

    /// <summary>Dates (UTC+8) on which the offline stand-in opens the minors' play window besides the weekend.</summary>
    public IReadOnlyList<DateOnly> OfflineHolidays { get; init; } = [];

    public bool HasValidCodeword => CodewordPattern().IsMatch(StoreCodeword);

    /// <summary>The packaged settings, read once; tests set their own.</summary>
    public static KitSettings Current
    {
        get => _current ??= Parse(Assets.Text(AssetPath)?.Text);
        set => _current = value;
    }

    /// <summary>Forgets the settings read; the next use reads the packaged file again.</summary>
    internal static void Reload() => _current = null;

    public static KitSettings Parse(string? text)
    {
        var defaults = new KitSettings();
        JSONObject json;
        try
        {
            json = new JSONObject(text?.TrimStart('\uFEFF'));
        }
        catch (JSONException e)
        {
            EngineLog.Warning($"{AssetPath}: {e.Message}; the defaults hold.");
            return defaults;
        }
        var wrong = new List<string>();
        var settings = new KitSettings
        {
            ServerAddress = Text(json, "serverAddress", wrong),
            Region = Text(json, "region", wrong),
            StoreCodeword = Text(json, "storeCodeword", wrong),
            OfflineHolidays = Dates(json, "offlineHolidays", wrong),
        };
        if (!settings.HasValidCodeword) wrong.Add("storeCodeword");
        if (wrong.Count > 0)
            EngineLog.Warning($"{AssetPath}: {string.Join(", ", wrong.Select(k => "\"" + k + "\""))} missing or not as expected.");
        return settings;
    }

    private static string Text(JSONObject json, string key, List<string> wrong)
    {
        if (!json.has(key)) return "";
        if (json.opt(key) is string text) return text.Trim();
        wrong.Add(key);
        return "";
    }

    private static List<DateOnly> Dates(JSONObject json, string key, List<string> wrong)
    {
        var dates = new List<DateOnly>();
        if (!json.has(key)) return dates;
        if (json.opt(key) is not JSONArray list)
        {
            wrong.Add(key);
            return dates;
        }
        for (var i = 0; i < list.length(); i++)
        {
            if (list.get(i) is string text && DateOnly.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
                dates.Add(date);
            else
                wrong.Add($"{key}[{i}]");
        }
        return dates;
    }

    [GeneratedRegex("^[0-9A-F]{32}\\z", RegexOptions.CultureInvariant)]
    private static partial Regex CodewordPattern();
}
