using Bakery.Engine.Diagnostics;
using Bakery.Engine.Randomness;

namespace Bakery.Game.Framework.Helpers;

/// <summary>Dictionary edits, a random entry and a weighted lottery.</summary>
public static class S_Dic
{
    private static Random? m_random;

    /// <summary>Its own generator, time-seeded on first use and kept for the life of the program.</summary>
    public static Random random => m_random ??= new Random();

    public static Dictionary<TKey, TValue> KeyAdd<TKey, TValue>(Dictionary<TKey, TValue> dic, TKey key, TValue value)
        where TKey : notnull
    {
        dic[key] = value;
        return dic;
    }

    public static Dictionary<TKey, TValue> KeyOverWrite<TKey, TValue>(Dictionary<TKey, TValue> dic, TKey key, TValue value)
        where TKey : notnull => KeyAdd(dic, key, value);

    public static Dictionary<TKey, TValue> KeyRemove<TKey, TValue>(Dictionary<TKey, TValue> dic, TKey key)
        where TKey : notnull
    {
        dic.Remove(key);
        return dic;
    }

    public static bool S_Remove<TKey, TValue>(Dictionary<TKey, TValue> dic, TKey key, out TValue? value)
        where TKey : notnull
    {
        dic.TryGetValue(key, out value);
        return dic.Remove(key);
    }

    public static void S_SafeCall<TKey, TValue>(Dictionary<TKey, TValue> dic, TKey key, Action<TValue> action)
        where TKey : notnull
    {
        if (dic.TryGetValue(key, out var value)) action(value);
    }

    public static KeyValuePair<TKey, TValue> S_RandomAt<TKey, TValue>(Dictionary<TKey, TValue> self)
        where TKey : notnull => RandomAt(self, self?.Count ?? 0);

    public static TKey S_RandomAt<TKey, TValue>(Dictionary<TKey, TValue>.KeyCollection self)
        where TKey : notnull => RandomAt(self, self?.Count ?? 0);

    public static TValue S_RandomAt<TKey, TValue>(Dictionary<TKey, TValue>.ValueCollection self)
        where TKey : notnull => RandomAt(self, self?.Count ?? 0);

    /// <summary>
    /// A prize drawn by weight: with a draw r from 0 to 99, an entry wins while r is below the running
    /// total of the weights, in insertion order. Weights adding up to less than 100 leave a remainder,
    /// which goes to the last entry with a warning.
    /// </summary>
    public static string S_Lottery(Dictionary<int, string> dic)
    {
        int r = GameRandom.Range(0, 100);
        int total = 0;
        foreach (var (weight, prize) in dic)
        {
            total += weight;
            if (r < total) return prize;
        }
        EngineLog.Warning("S_Lottery: the weights add up to " + total + ", below the draw " + r + "; the last entry wins");
        return dic.Last().Value;
    }

    private static T RandomAt<T>(IEnumerable<T>? self, int count)
    {
        ArgumentNullException.ThrowIfNull(self);
        return self.ElementAt(random.Next(0, count));
    }
}
