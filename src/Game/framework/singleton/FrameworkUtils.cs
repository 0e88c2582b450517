using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using Newtonsoft.Json;

namespace Bakery.Game.Framework;

/// <summary>The framework's JSON helpers and the device's persistent random user id.</summary>
public static class FrameworkUtils
{
    public const string UserIdKey = "player-uuid";

    // The desktop build is neither of the phone platforms.
    private const string UserIdPrefix = "player";

    private const char ByteOrderMark = '\uFEFF';

    // Made without the process-wide default settings, so nothing can switch on reading type names.
    private static readonly JsonSerializer Mapper = JsonSerializer.Create(new JsonSerializerSettings { CheckAdditionalContent = true });

    /// <summary>The id under "player-uuid"; made and saved at once on the first call of a device.</summary>
    public static string GetRandomUserId()
    {
        var stored = Preferences.GetString(UserIdKey);
        if (stored.Length > 0)
        {
            EngineLog.Info(stored);
            return stored;
        }
        var id = UserIdPrefix + Guid.NewGuid().ToString("N");
        Preferences.SetString(UserIdKey, id);
        Preferences.Save();
        return id;
    }

    public static string JsonSerialize(object? value, bool isIntend)
    {
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text) { Formatting = isIntend ? Formatting.Indented : Formatting.None })
            Mapper.Serialize(writer, value);
        return text.ToString();
    }

    /// <summary>
    /// The text read into a <typeparamref name="T"/>, byte-order marks trimmed from both ends; none for an
    /// empty text. Parse errors reach the caller.
    /// </summary>
    public static T? JsonDeserialize<T>(string? json)
    {
        var text = json?.Trim(ByteOrderMark);
        if (string.IsNullOrEmpty(text)) return default;
        using var reader = new JsonTextReader(new StringReader(text));
        var result = Mapper.Deserialize(reader, typeof(T));
        return result is T typed ? typed : default;
    }
}
