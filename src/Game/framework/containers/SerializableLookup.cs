using System.Collections;
using Bakery.Engine.Serialization;

namespace Bakery.Game.Framework.Containers;

/// <summary>
/// A multi-map kept in plain arrays, stored and restored by the serialiser as it is. Entries occupy slots
/// 0 to count - 1 in the order of adding and are never removed one by one; each new entry goes to the
/// head of its bucket's chain, so a chain walk meets a key's newest element first.
/// </summary>
public abstract partial class SerializableLookup<TKey, TElement> : ILookup<TKey, TElement>, ISerializationHooks
    where TKey : notnull
{
    private const string Owner = "lookup";

    [Persist] private int[] buckets = [];
    [Persist] private int count;
    [Persist] private int[] entriesHashCode = [];
    [Persist] private int[] entriesNext = [];
    [Persist] private TKey[] entriesKey = [];
    [Persist] private TElement[] entriesValue = [];

    private int version;

    protected SerializableLookup() : this(0) { }

    protected SerializableLookup(int initialCapacity) => Initialize(initialCapacity);

    /// <summary>Hashing and equality of keys. Not persisted, so it must be the same in every run.</summary>
    public virtual IEqualityComparer<TKey> Comparer => KeyComparers<TKey>.Default;

    /// <summary>The number of stored elements, not of distinct keys.</summary>
    public int Count => count;

    internal int Capacity => buckets.Length;

    /// <summary>The key's elements in the order of adding; empty for an absent key.</summary>
    public LookupCollection this[TKey key] => new(this, key);

    IEnumerable<TElement> ILookup<TKey, TElement>.this[TKey key] => this[key];

    public void Add(TKey key, TElement value)
    {
        if (key is null) throw new ArgumentNullException(nameof(key));
        if (buckets.Length == 0) Initialize(0);
        int hash = HashOf(key);
        if (count == entriesHashCode.Length) Resize();
        int slot = count++;
        entriesHashCode[slot] = hash;
        entriesKey[slot] = key;
        entriesValue[slot] = value;
        int bucket = hash % buckets.Length;
        entriesNext[slot] = buckets[bucket];
        buckets[bucket] = slot;
        version++;
    }

    public bool Contains(TKey key) => FindEntry(key) >= 0;

    /// <summary>The element added last under the key.</summary>
    public bool TryGetValue(TKey key, out TElement value)
    {
        int i = FindEntry(key);
        value = i >= 0 ? entriesValue[i] : default!;
        return i >= 0;
    }

    public void Clear()
    {
        if (count <= 0) return;
        Array.Fill(buckets, -1);
        Array.Clear(entriesHashCode, 0, count);
        Array.Fill(entriesNext, -1, 0, count);
        Array.Clear(entriesKey, 0, count);
        Array.Clear(entriesValue, 0, count);
        count = 0;
        version++;
    }

    /// <summary>Rebuilds with capacity exactly <see cref="Count"/>, the entries grouped by key.</summary>
    public void TrimExcess()
    {
        var slots = new List<int>(count);
        foreach (int first in FirstSlotOfEachKey())
            slots.AddRange(OldestFirst(entriesKey[first]));

        int size = count;
        var newBuckets = new int[size];
        Array.Fill(newBuckets, -1);
        var newHashes = new int[size];
        var newNext = new int[size];
        var newKeys = new TKey[size];
        var newValues = new TElement[size];
        for (int slot = 0; slot < slots.Count; slot++)
        {
            int old = slots[slot];
            int bucket = entriesHashCode[old] % size;
            newHashes[slot] = entriesHashCode[old];
            newKeys[slot] = entriesKey[old];
            newValues[slot] = entriesValue[old];
            newNext[slot] = newBuckets[bucket];
            newBuckets[bucket] = slot;
        }
        buckets = newBuckets;
        entriesHashCode = newHashes;
        entriesNext = newNext;
        entriesKey = newKeys;
        entriesValue = newValues;
    }

    /// <summary>One grouping per distinct key, in the order of each key's first adding.</summary>
    public IEnumerator<IGrouping<TKey, TElement>> GetEnumerator()
    {
        foreach (int first in FirstSlotOfEachKey())
            yield return new Grouping(this, entriesKey[first]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void BeforeWrite() { }

    /// <summary>Checks the restored arrays before anything walks them.</summary>
    public void AfterRead()
    {
        buckets ??= [];
        entriesHashCode ??= [];
        entriesNext ??= [];
        entriesKey ??= [];
        entriesValue ??= [];
        int capacity = buckets.Length;
        RestoredStateCheck.Length(Owner, nameof(entriesHashCode), entriesHashCode.Length, capacity);
        RestoredStateCheck.Length(Owner, nameof(entriesNext), entriesNext.Length, capacity);
        RestoredStateCheck.Length(Owner, nameof(entriesKey), entriesKey.Length, capacity);
        RestoredStateCheck.Length(Owner, nameof(entriesValue), entriesValue.Length, capacity);
        RestoredStateCheck.Range(Owner, nameof(count), count, 0, capacity);
        RestoredStateCheck.Items(Owner, nameof(buckets), buckets, capacity, -1, count - 1);
        RestoredStateCheck.Items(Owner, nameof(entriesNext), entriesNext, count, -1, count - 1);
        RestoredStateCheck.Items(Owner, nameof(entriesHashCode), entriesHashCode, count, 0, int.MaxValue);
        RestoredStateCheck.Chains(Owner, buckets, entriesNext, count);
    }

    private void Initialize(int capacity)
    {
        int size = HashHelpers.GetPrime(capacity);
        buckets = new int[size];
        Array.Fill(buckets, -1);
        entriesHashCode = new int[size];
        entriesNext = new int[size];
        Array.Fill(entriesNext, -1);
        entriesKey = new TKey[size];
        entriesValue = new TElement[size];
    }

    private int HashOf(TKey key) => Comparer.GetHashCode(key) & 0x7FFFFFFF;

    private int FindEntry(TKey key)
    {
        if (key is null) throw new ArgumentNullException(nameof(key));
        if (buckets.Length == 0) return -1;
        int hash = HashOf(key);
        int steps = 0;
        for (int i = buckets[hash % buckets.Length]; i >= 0; i = entriesNext[i])
        {
            if (entriesHashCode[i] == hash && Comparer.Equals(entriesKey[i], key)) return i;
            CountStep(ref steps);
        }
        return -1;
    }

    /// <summary>Every slot of the key, newest first; the null-key check runs at the first step.</summary>
    private IEnumerable<int> FindEntries(TKey key)
    {
        if (key is null) throw new ArgumentNullException(nameof(key));
        if (buckets.Length == 0) yield break;
        int hash = HashOf(key);
        int steps = 0;
        for (int i = buckets[hash % buckets.Length]; i >= 0; i = entriesNext[i])
        {
            if (entriesHashCode[i] == hash && Comparer.Equals(entriesKey[i], key)) yield return i;
            CountStep(ref steps);
        }
    }

    private List<int> OldestFirst(TKey key)
    {
        var slots = new List<int>(FindEntries(key));
        slots.Reverse();
        return slots;
    }

    private List<int> FirstSlotOfEachKey()
    {
        var seen = new HashSet<TKey>(Comparer);
        var firsts = new List<int>();
        for (int i = 0; i < count; i++)
            if (seen.Add(entriesKey[i])) firsts.Add(i);
        return firsts;
    }

    private void Resize()
    {
        int size = HashHelpers.ExpandPrime(count);
        var newBuckets = new int[size];
        Array.Fill(newBuckets, -1);
        var newHashes = new int[size];
        var newNext = new int[size];
        Array.Fill(newNext, -1);
        var newKeys = new TKey[size];
        var newValues = new TElement[size];
        Array.Copy(entriesHashCode, newHashes, count);
        Array.Copy(entriesKey, newKeys, count);
        Array.Copy(entriesValue, newValues, count);
        for (int i = 0; i < count; i++)
        {
            int bucket = newHashes[i] % size;
            newNext[i] = newBuckets[bucket];
            newBuckets[bucket] = i;
        }
        buckets = newBuckets;
        entriesHashCode = newHashes;
        entriesNext = newNext;
        entriesKey = newKeys;
        entriesValue = newValues;
    }

    // A damaged table must fail, not spin for ever on a chain that loops.
    private void CountStep(ref int steps)
    {
        if (++steps > buckets.Length) throw RestoredStateCheck.ChainTooLong(Owner);
    }
}
