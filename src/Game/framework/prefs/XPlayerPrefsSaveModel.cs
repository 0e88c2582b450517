using System.Numerics;
using Bakery.Engine.Diagnostics;
using Newtonsoft.Json;

namespace Bakery.Game.Framework;

/// <summary>
/// The framework's preferences in six typed pools whose keys ignore case. Writes stay in memory until
/// <see cref="Save"/>; the file and its Base64 backup copy in the engine's preferences are the two places
/// the pools are read back from. Main thread only.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class XPlayerPrefsSaveModel
{
    public const string BK_SUFFIX = "_bkdata";

    private bool isLoaded;
    private bool isChanged;

    [JsonProperty] internal Dictionary<string, UString> strPool = NewPool<UString>();
    [JsonProperty] internal Dictionary<string, UFloat> floatPool = NewPool<UFloat>();
    [JsonProperty] internal Dictionary<string, UInteger> intPool = NewPool<UInteger>();
    [JsonProperty] internal Dictionary<string, UBoolean> boolPool = NewPool<UBoolean>();
    [JsonProperty] internal Dictionary<string, UVector2> vector2Pool = NewPool<UVector2>();
    [JsonProperty] internal Dictionary<string, UVector3> vector3Pool = NewPool<UVector3>();

    /// <summary>Set when loading had to leave the file: the backup copy was tried, or an error was met.</summary>
    [JsonProperty]
    public bool IsLoaded => isLoaded;

    /// <summary>The store differs from what was last written.</summary>
    public bool IsChanged => isChanged;

    public int GetInt(string key, int defaultValue = 0) =>
        IsUsable(key) && intPool.TryGetValue(key, out var record) ? record.Value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        IsUsable(key) && floatPool.TryGetValue(key, out var record) ? record.Value : defaultValue;

    public bool GetBool(string key, bool defaultValue = false) =>
        IsUsable(key) && boolPool.TryGetValue(key, out var record) ? record.Value : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        IsUsable(key) && strPool.TryGetValue(key, out var record) ? record.Value : defaultValue;

    public Vector2 GetVector2(string key, Vector2 defaultValue = default) =>
        IsUsable(key) && vector2Pool.TryGetValue(key, out var record) ? record.ToVector2() : defaultValue;

    public Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        IsUsable(key) && vector3Pool.TryGetValue(key, out var record) ? record.ToVector3() : defaultValue;

    public bool TrySetInt(string key, int value) => TrySet(intPool, key, new UInteger(key, value));

    public bool TrySetFloat(string key, float value) => TrySet(floatPool, key, new UFloat(key, value));

    public bool TrySetBool(string key, bool value) => TrySet(boolPool, key, new UBoolean(key, value));

    public bool TrySetString(string key, string value)
    {
        if (value is null)
        {
            EngineLog.Error($"XPlayerPrefs: no value given for \"{key}\".");
            return false;
        }
        return TrySet(strPool, key, new UString(key, value));
    }

    public bool TrySetVector2(string key, Vector2 value) => TrySet(vector2Pool, key, new UVector2(key, value.X, value.Y));

    public bool TrySetVector3(string key, Vector3 value) =>
        TrySet(vector3Pool, key, new UVector3(key, value.X, value.Y, value.Z));

    /// <summary>True when any pool holds the key, in any case.</summary>
    public bool HasKey(string key) =>
        IsUsable(key) && (boolPool.ContainsKey(key) || strPool.ContainsKey(key) || intPool.ContainsKey(key)
            || floatPool.ContainsKey(key) || vector2Pool.ContainsKey(key) || vector3Pool.ContainsKey(key));

    /// <summary>Removes the key from every pool that holds it.</summary>
    public void RemoveKey(string key)
    {
        if (!IsUsable(key)) return;
        strPool.Remove(key);
        floatPool.Remove(key);
        intPool.Remove(key);
        boolPool.Remove(key);
        vector2Pool.Remove(key);
        vector3Pool.Remove(key);
        isChanged = true;
    }

    public void DeleteAll()
    {
        strPool.Clear();
        floatPool.Clear();
        intPool.Clear();
        boolPool.Clear();
        vector2Pool.Clear();
        vector3Pool.Clear();
        isChanged = true;
    }

    private bool TrySet<TRecord>(Dictionary<string, TRecord> pool, string key, TRecord record)
    {
        if (!IsUsable(key)) return false;
        pool[key] = record;
        isChanged = true;
        return true;
    }

    private static bool IsUsable(string? key)
    {
        if (key is not null) return true;
        EngineLog.Error("XPlayerPrefs: a key is null.");
        return false;
    }

    private static Dictionary<string, TRecord> NewPool<TRecord>() => new(StringComparer.OrdinalIgnoreCase);
}
