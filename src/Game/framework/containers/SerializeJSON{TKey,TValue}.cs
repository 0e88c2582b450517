using Bakery.Engine.Serialization;

namespace Bakery.Game.Framework.Containers;

/// <summary>
/// Carries a map through the JSON serialiser as two arrays, "keys" and "values", the i-th key belonging
/// to the i-th value. The map itself is not written; it is rebuilt from the two lists after reading.
/// </summary>
public sealed class SerializeJSON<TKey, TValue> : ISerializationHooks
    where TKey : notnull
{
    [Persist] private List<TKey> keys = [];
    [Persist] private List<TValue> values = [];
    private Dictionary<TKey, TValue> target;

    public SerializeJSON(Dictionary<TKey, TValue> target) => this.target = target;

    private SerializeJSON() => target = [];

    public Dictionary<TKey, TValue> ToDictionary() => target;

    public void BeforeWrite()
    {
        keys = [.. target.Keys];
        values = [.. target.Values];
    }

    /// <summary>Pairs beyond the shorter list are dropped; a missing list reads as empty.</summary>
    public void AfterRead()
    {
        keys ??= [];
        values ??= [];
        int n = Math.Min(keys.Count, values.Count);
        target = new Dictionary<TKey, TValue>(n);
        for (int i = 0; i < n; i++)
            target.Add(keys[i], values[i]);
    }
}
