using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Services.Backend;

/// <summary>
/// The backend's HTTP form: POST "/Client/" + call name with a JSON body of the call's fields; the
/// answer is {"code", "status", "data"} or, on failure, {"code", "status", "error", "errorMessage"}.
/// The login's session ticket travels back in the header "X-Authorization". Shared by the client and
/// the stand-in server so the two cannot drift apart.
/// </summary>
public static class BackendWire
{
    public const string PathPrefix = "/Client/";
    public const string SessionHeader = "X-Authorization";

    public const string Login = "LoginWithCustomID";
    public const string GetUserData = "GetUserData";
    public const string UpdateUserData = "UpdateUserData";
    public const string GetTitleData = "GetTitleData";
    public const string UpdatePlayerStatistics = "UpdatePlayerStatistics";
    public const string GetLeaderboard = "GetLeaderboard";
    public const string GetLeaderboardAroundPlayer = "GetLeaderboardAroundPlayer";

    public static string Success(JObject data) =>
        new JObject { ["code"] = 200, ["status"] = "OK", ["data"] = data }.ToString(Formatting.None);

    public static string Failure(BackendError error) => new JObject
    {
        ["code"] = error.HttpStatus,
        ["status"] = error.Error,
        ["error"] = error.Error,
        ["errorMessage"] = error.ErrorMessage,
    }.ToString(Formatting.None);

    public static JObject Records(IReadOnlyDictionary<string, string> data)
    {
        var records = new JObject();
        foreach (var (key, value) in data) records[key] = new JObject { ["Value"] = value };
        return records;
    }

    public static JObject Strings(IReadOnlyDictionary<string, string> data)
    {
        var map = new JObject();
        foreach (var (key, value) in data) map[key] = value;
        return map;
    }

    public static JArray Board(IEnumerable<LeaderboardEntry> entries) => new(entries.Select(e => new JObject
    {
        ["Position"] = e.Position,
        ["StatValue"] = e.StatValue,
        ["DisplayName"] = e.DisplayName,
        ["PlayerId"] = e.PlayerId,
    }));

    /// <summary>The body as an object, or null when it is none.</summary>
    public static JObject? Parse(string text)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            return JToken.ReadFrom(reader) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A string member, or null when missing or of another type.</summary>
    public static string? Text(JObject? from, string name) => from?[name] is JValue { Type: JTokenType.String } v ? (string?)v : null;

    /// <summary>A 32-bit integer member, or null when missing, of another type or out of range.</summary>
    public static int? Int(JObject? from, string name) =>
        from?[name] is JValue { Type: JTokenType.Integer, Value: long n } && n is >= int.MinValue and <= int.MaxValue ? (int)n : null;

    public static bool? Bool(JObject? from, string name) => from?[name] is JValue { Type: JTokenType.Boolean } v ? (bool)v : null;

    /// <summary>An object of strings, or of records with a string "Value"; null when any entry is neither.</summary>
    public static Dictionary<string, string>? StringMap(JObject? map, bool records)
    {
        if (map == null) return null;
        var pairs = new Dictionary<string, string>();
        foreach (var property in map.Properties())
        {
            var value = records ? Text(property.Value as JObject, "Value") : (property.Value is JValue { Type: JTokenType.String } v ? (string?)v : null);
            if (value == null) return null;
            pairs[property.Name] = value;
        }
        return pairs;
    }

    /// <summary>Leaderboard rows; null when any row lacks a field.</summary>
    public static List<LeaderboardEntry>? ReadBoard(JArray? rows)
    {
        if (rows == null) return null;
        var board = new List<LeaderboardEntry>();
        foreach (var row in rows)
        {
            var o = row as JObject;
            if (Int(o, "Position") is not { } position || Int(o, "StatValue") is not { } value
                || Text(o, "DisplayName") is not { } name || Text(o, "PlayerId") is not { } id) return null;
            board.Add(new LeaderboardEntry(position, value, name, id));
        }
        return board;
    }
}
