using Bakery.Engine.Randomness;
using Bakery.Engine.Runtime;
using Bakery.Game.Scenes;
using Bakery.Game.Framework;

namespace Bakery.Game.Data;

/// <summary>Map-entry helpers, the batch scope, the reset and the made-up identifiers of the save store.</summary>
public static partial class DB
{
    /// <summary>The characters of a short player id: no 0, 1, 9, i, l, o, q and their capitals.</summary>
    public const string MiniIdAlphabet = "2345678abcdefghjkmnprstuvwxyzABCDEFGHJKMNPRSTUVWXYZ";

    public const int MiniIdLength = 4;

    /// <summary>Exactly <see cref="MiniIdLength"/> characters of <see cref="MiniIdAlphabet"/>.</summary>
    public static bool IsMiniId(string? text) =>
        text is { Length: MiniIdLength } && text.AsSpan().IndexOfAnyExcept(MiniIdAlphabet) < 0;

    public static bool Val(IReadOnlyDictionary<string, bool> map, string key) => map.TryGetValue(key, out var value) && value;

    public static int Val(IReadOnlyDictionary<string, int> map, string key) => map.TryGetValue(key, out var value) ? value : 0;

    public static float Val(IReadOnlyDictionary<string, float> map, string key) => map.TryGetValue(key, out var value) ? value : 0f;

    public static string Val(IReadOnlyDictionary<string, string> map, string key) => map.TryGetValue(key, out var value) ? value : "";

    /// <summary>The entry, or the current time when absent.</summary>
    public static DateTime Val(IReadOnlyDictionary<string, DateTime> map, string key) =>
        map.TryGetValue(key, out var value) ? value : S_Time.NowTime;

    public static string? Val_Null(IReadOnlyDictionary<string, string> map, string key) => map.GetValueOrDefault(key);

    /// <summary>A stored map with the entry set or added, which the caller writes back; the map read stays as it was.</summary>
    public static SaveMap<bool> Val(SaveMap<bool> map, string key, bool value) => map.With(key, value);

    public static SaveMap<int> Val(SaveMap<int> map, string key, int value) => map.With(key, value);

    public static SaveMap<float> Val(SaveMap<float> map, string key, float value) => map.With(key, value);

    public static SaveMap<string> Val(SaveMap<string> map, string key, string value) => map.With(key, value);

    public static SaveMap<DateTime> Val(SaveMap<DateTime> map, string key, DateTime value) => map.With(key, value);

    /// <summary>Sets or adds the entry of a map of the caller's own and gives back the same map.</summary>
    public static Dictionary<string, bool> Val(Dictionary<string, bool> map, string key, bool value) => Put(map, key, value);

    public static Dictionary<string, int> Val(Dictionary<string, int> map, string key, int value) => Put(map, key, value);

    public static Dictionary<string, float> Val(Dictionary<string, float> map, string key, float value) => Put(map, key, value);

    public static Dictionary<string, string> Val(Dictionary<string, string> map, string key, string value) => Put(map, key, value);

    public static Dictionary<string, DateTime> Val(Dictionary<string, DateTime> map, string key, DateTime value) => Put(map, key, value);

    /// <summary>
    /// Writes made inside the scope commit together when it ends, so one action that changes several
    /// entries is never left half saved. Outside a scope every write commits alone.
    /// </summary>
    public static SaveBatch Batch() => SaveStore.Batch();

    /// <summary>Empties the save in one transaction; every key then reads as its default.</summary>
    public static void ResetSaveFile() => SaveStore.DeleteAll();

    /// <summary>Empties the save and starts the game afresh from "Splash", which writes a new game on its way.</summary>
    public static void ResetData(World world)
    {
        ResetSaveFile();
        world.Scenes.Load(SceneNames.Splash);
    }

    private static Dictionary<string, T> Put<T>(Dictionary<string, T> map, string key, T value)
    {
        map[key] = value;
        return map;
    }

    private static string NewUuid() => Guid.NewGuid().ToString("N");

    private static string NewMiniId()
    {
        var chars = new char[MiniIdLength];
        for (var i = 0; i < chars.Length; i++) chars[i] = MiniIdAlphabet[GameRandom.Range(0, MiniIdAlphabet.Length)];
        return new string(chars);
    }
}
