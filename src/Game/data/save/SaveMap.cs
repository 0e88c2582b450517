using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Bakery.Game.Data;

/// <summary>
/// A stored map as the save store hands it out, read-only: the store keeps the decoded map and gives the
/// same one to every reader, so a change is made on a copy (<see cref="Copy"/>, <see cref="With"/>) and
/// lasts once that copy is written back. The store itself may set an entry that is already there once the
/// file took it, so a held map shows what is stored; it never gains or loses a key. A plain dictionary
/// converts by copy.
/// </summary>
public sealed class SaveMap<T> : IReadOnlyDictionary<string, T>
{
    public static readonly SaveMap<T> Empty = new(new Dictionary<string, T>());

    private readonly Dictionary<string, T> _entries;

    private SaveMap(Dictionary<string, T> owned) => _entries = owned;

    /// <summary>Takes the map as is; the caller gives it up.</summary>
    internal static SaveMap<T> Own(Dictionary<string, T> map) => new(map);

    [return: NotNullIfNotNull(nameof(map))]
    public static implicit operator SaveMap<T>?(Dictionary<string, T>? map) => map == null ? null : new(new Dictionary<string, T>(map));

    public int Count => _entries.Count;

    public T this[string key] => _entries[key];

    public Dictionary<string, T>.KeyCollection Keys => _entries.Keys;

    public Dictionary<string, T>.ValueCollection Values => _entries.Values;

    IEnumerable<string> IReadOnlyDictionary<string, T>.Keys => _entries.Keys;

    IEnumerable<T> IReadOnlyDictionary<string, T>.Values => _entries.Values;

    public bool ContainsKey(string key) => _entries.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out T value) => _entries.TryGetValue(key, out value);

    /// <summary>A new map of the same entries in the same order, the caller's to change.</summary>
    public Dictionary<string, T> Copy() => new(_entries);

    /// <summary>A new stored map with the entry set or added.</summary>
    public SaveMap<T> With(string key, T value)
    {
        var copy = Copy();
        copy[key] = value;
        return new SaveMap<T>(copy);
    }

    /// <summary>A new stored map without the entry; this one when it holds none.</summary>
    public SaveMap<T> Without(string key)
    {
        if (!_entries.ContainsKey(key)) return this;
        var copy = Copy();
        copy.Remove(key);
        return new SaveMap<T>(copy);
    }

    /// <summary>The store's change of an entry the file already took; keys are never added, so enumerations go on.</summary>
    internal void SetStored(string key, T value) => _entries[key] = value;

    public Dictionary<string, T>.Enumerator GetEnumerator() => _entries.GetEnumerator();

    IEnumerator<KeyValuePair<string, T>> IEnumerable<KeyValuePair<string, T>>.GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _entries.GetEnumerator();
}
