using Bakery.Engine.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Services.Publisher;

/// <summary>Reads a packaged configuration text as one JSON object; anything else is one warning and no object.</summary>
internal static class ConfigJson
{
    public static JObject? Object(string name, string? text)
    {
        // Editors on some machines save a byte-order mark; it is no part of the JSON.
        var body = (text ?? "").TrimStart('\uFEFF').Trim();
        if (body.Length == 0)
        {
            EngineLog.Warning($"{name}: empty or missing; the defaults hold.");
            return null;
        }
        try
        {
            if (JToken.Parse(body) is JObject json) return json;
            EngineLog.Warning($"{name}: not a JSON object; the defaults hold.");
        }
        catch (JsonException e)
        {
            EngineLog.Warning($"{name}: not valid JSON ({e.Message}); the defaults hold.");
        }
        return null;
    }

    /// <summary>The key's value when it is a boolean; a missing key keeps the default, a wrong one also says so.</summary>
    public static bool Bool(JObject json, string key, bool fallback, List<string> wrong)
    {
        var token = json[key];
        if (token is null) return fallback;
        if (token.Type == JTokenType.Boolean) return token.Value<bool>();
        wrong.Add(key);
        return fallback;
    }

    /// <summary>The key's value when it is a text; anything else keeps the default.</summary>
    public static string Text(JObject json, string key, string fallback, List<string> wrong)
    {
        var token = json[key];
        if (token is null) return fallback;
        if (token.Type == JTokenType.String) return token.Value<string>() ?? fallback;
        wrong.Add(key);
        return fallback;
    }

    /// <summary>One line for every key of one file that was not of its type.</summary>
    public static void ReportWrong(string name, List<string> wrong)
    {
        if (wrong.Count > 0)
            EngineLog.Warning($"{name}: {string.Join(", ", wrong.Select(k => "\"" + k + "\""))} not of the expected type; the default holds.");
    }
}
