using System.Globalization;
using Bakery.Engine.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Bakery.Engine.Storage;

/// <summary>
/// Small typed settings by key (int, float or string), kept in one JSON file in the data folder.
/// Writes stay in memory until <see cref="Save"/>, which replaces the file through a temp file and a
/// rename, so a crash mid-save leaves the old file whole. A key holds one type at a time: setting it
/// as another type replaces it, and reading it as another type gives the default.
/// A broken file is logged, kept aside as "preferences.json.broken", and read as empty. A file that
/// cannot be read at all (locked, an IO error) is never replaced: saves wait until it reads again.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const string IntKind = "int";
    private const string FloatKind = "float";
    private const string StringKind = "string";

    private static readonly object Gate = new();
    private static readonly SortedDictionary<string, object> Values = new(StringComparer.Ordinal);
    private static string? _loadedFrom;
    private static bool _changed;
    // The file is there but could not be read: saving now would replace it with this run's keys only.
    private static bool _unread;

    /// <summary>The file the preferences live in.</summary>
    public static string FilePath => DataFolder.PathOf(FileName);

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public static bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            EnsureLoaded();
            return Values.ContainsKey(key);
        }
    }

    public static void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            EnsureLoaded();
            if (Values.Remove(key)) _changed = true;
        }
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            EnsureLoaded();
            if (Values.Count > 0) _changed = true;
            Values.Clear();
        }
    }

    /// <summary>Writes the file now when anything changed since the last save. False when the write failed; the changes stay for the next try.</summary>
    public static bool Save()
    {
        lock (Gate)
        {
            EnsureLoaded();
            if (!_changed) return true;
            var path = FilePath;
            if (_unread && !TryReadUnder(path))
            {
                EngineLog.Error($"Preferences were not saved: \"{path}\" still could not be read, and saving would replace it.");
                return false;
            }
            var temp = path + ".tmp";
            try
            {
                using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
                using (var writer = new StreamWriter(stream))
                {
                    writer.Write(ToJson());
                    writer.Flush();
                    stream.Flush(flushToDisk: true);
                }
                File.Move(temp, path, overwrite: true);
                _changed = false;
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                EngineLog.Error($"Preferences could not be saved to \"{path}\": {e.Message}");
                TryDelete(temp);
                return false;
            }
        }
    }

    /// <summary>Forgets unsaved changes and reads the file again, as a new run would.</summary>
    public static void Reload()
    {
        lock (Gate)
        {
            _loadedFrom = null;
            EnsureLoaded();
        }
    }

    private static T Get<T>(string key, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            EnsureLoaded();
            return Values.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;
        }
    }

    private static void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            EnsureLoaded();
            if (Values.TryGetValue(key, out var old) && old.Equals(value)) return;
            Values[key] = value;
            _changed = true;
        }
    }

    // The data folder can move (tests point it elsewhere); the preferences follow it.
    private static void EnsureLoaded()
    {
        var path = FilePath;
        if (_loadedFrom == path) return;
        _loadedFrom = path;
        _changed = false;
        _unread = false;
        Values.Clear();
        if (!File.Exists(path)) return;

        try
        {
            foreach (var (key, value) in Parse(File.ReadAllText(path)))
                Values[key] = value;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidCastException or OverflowException)
        {
            Values.Clear();
            KeepAside(path, e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Preferences could not be read from \"{path}\": {e.Message}; starting empty.");
            _unread = true;
        }
    }

    /// <summary>Reads the file again under this run's values; false while it still cannot be read.</summary>
    private static bool TryReadUnder(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                foreach (var (key, value) in Parse(File.ReadAllText(path)))
                    Values.TryAdd(key, value);
            }
            _unread = false;
            return true;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidCastException or OverflowException)
        {
            KeepAside(path, e.Message);
            _unread = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Preferences could not be read from \"{path}\": {e.Message}.");
            return false;
        }
    }

    private static IEnumerable<KeyValuePair<string, object>> Parse(string json)
    {
        var root = JToken.Parse(json, new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error });
        if (root is not JObject entries) throw new FormatException("the file is not a JSON object");
        var result = new List<KeyValuePair<string, object>>();
        foreach (var entry in entries.Properties())
        {
            if (entry.Value is not JObject { Count: 1 } typed)
                throw new FormatException($"\"{entry.Name}\" is not an object of one typed value");
            var member = typed.Properties().First();
            object value = member.Name switch
            {
                IntKind when member.Value.Type == JTokenType.Integer => member.Value.Value<int>(),
                FloatKind when member.Value.Type is JTokenType.Float or JTokenType.Integer or JTokenType.String =>
                    member.Value.Value<float>(),
                StringKind when member.Value.Type == JTokenType.String => member.Value.Value<string>()!,
                _ => throw new FormatException($"\"{entry.Name}\" holds no int, float or string"),
            };
            result.Add(new(entry.Name, value));
        }
        return result;
    }

    private static string ToJson()
    {
        var root = new JObject();
        foreach (var (key, value) in Values)
        {
            root[key] = value switch
            {
                int i => new JObject { [IntKind] = i },
                float f => new JObject { [FloatKind] = float.IsFinite(f) ? f : f.ToString(CultureInfo.InvariantCulture) },
                _ => new JObject { [StringKind] = (string)value },
            };
        }
        return root.ToString(Formatting.Indented);
    }

    private static void KeepAside(string path, string reason)
    {
        var aside = path + ".broken";
        try
        {
            File.Move(path, aside, overwrite: true);
            EngineLog.Error($"Preferences file \"{path}\" is broken ({reason}); kept aside as \"{aside}\" and read as empty.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Preferences file \"{path}\" is broken ({reason}) and could not be kept aside: {e.Message}; read as empty.");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next save replaces it anyway.
        }
    }
}
