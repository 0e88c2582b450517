using System.Diagnostics;
using Bakery.Engine.Serialization;

namespace Bakery.Game.Framework.Containers;

/// <summary>
/// A hash map whose whole state is plain arrays and integers, so the serialiser stores it with its owner
/// and restores it exactly: nothing is converted before writing and nothing is rebuilt after reading.
/// Slots from <c>count</c> up are unused; freed slots form a list through <c>entriesNext</c> and are
/// reused last-freed first; a new key goes to the head of its bucket's chain.
/// </summary>
[DebuggerTypeProxy(typeof(IDictionaryDebugView<,>))]
[DebuggerDisplay("Count = {Count}")]
public abstract partial class SerializableDictionary<TKey, TValue> : ISerializationHooks
    where TKey : notnull
{
    private const string Owner = "dictionary";

    [Persist] private int[] buckets = [];
    [Persist] private int count;
    [Persist] private int[] entriesHashCode = [];
    [Persist] private int[] entriesNext = [];
    [Persist] private TKey[] entriesKey = [];
    [Persist] private TValue[] entriesValue = [];
    [Persist] private int freeCount;
    [Persist] private int freeList;

    private int version;
    private KeyCollection? keys;
    private ValueCollection? values;
    private object? _syncRoot;

    protected SerializableDictionary() : this(0) { }

    protected SerializableDictionary(int initialCapacity) => Initialize(initialCapacity);

    /// <summary>Hashing and equality of keys. Not persisted, so it must be the same in every run.</summary>
    public virtual IEqualityComparer<TKey> Comparer => KeyComparers<TKey>.Default;

    public int Count => count - freeCount;

    internal int Capacity => buckets.Length;

    public KeyCollection Keys => keys ??= new KeyCollection(this);

    public ValueCollection Values => values ??= new ValueCollection(this);

    public TValue this[TKey key]
    {
        get
        {
            int i = FindEntry(key);
            if (i < 0) throw new KeyNotFoundException();
            return entriesValue[i];
        }
        set => Insert(key, value, false);
    }

    public void Add(TKey key, TValue value) => Insert(key, value, true);

    public bool ContainsKey(TKey key) => FindEntry(key) >= 0;

    public bool ContainsValue(TValue value)
    {
        var equality = EqualityComparer<TValue>.Default;
        for (int i = 0; i < count; i++)
            if (entriesHashCode[i] >= 0 && equality.Equals(entriesValue[i], value)) return true;
        return false;
    }

    public bool TryGetValue(TKey key, out TValue value)
    {
        int i = FindEntry(key);
        value = i >= 0 ? entriesValue[i] : default!;
        return i >= 0;
    }

    public bool Remove(TKey key)
    {
        if (key is null) throw new ArgumentNullException(nameof(key));
        if (buckets.Length == 0) return false;
        int hash = HashOf(key);
        int bucket = hash % buckets.Length;
        int previous = -1;
        int steps = 0;
        for (int i = buckets[bucket]; i >= 0; previous = i, i = entriesNext[i])
        {
            if (entriesHashCode[i] == hash && Comparer.Equals(entriesKey[i], key))
            {
                if (previous < 0) buckets[bucket] = entriesNext[i];
                else entriesNext[previous] = entriesNext[i];
                entriesHashCode[i] = -1;
                entriesNext[i] = freeList;
                entriesKey[i] = default!;
                entriesValue[i] = default!;
                freeList = i;
                freeCount++;
                version++;
                return true;
            }
            CountStep(ref steps);
        }
        return false;
    }

    public void Clear()
    {
        if (count <= 0) return;
        Array.Fill(buckets, -1);
        Array.Clear(entriesHashCode, 0, count);
        Array.Clear(entriesNext, 0, count);
        Array.Clear(entriesKey, 0, count);
        Array.Clear(entriesValue, 0, count);
        count = 0;
        freeCount = 0;
        freeList = -1;
        version++;
    }

    /// <summary>Rebuilds the table with capacity exactly <see cref="Count"/>, live entries in slot order.</summary>
    public void TrimExcess()
    {
        int size = Count;
        var newBuckets = new int[size];
        Array.Fill(newBuckets, -1);
        var newHashes = new int[size];
        var newNext = new int[size];
        var newKeys = new TKey[size];
        var newValues = new TValue[size];
        int used = 0;
        for (int i = 0; i < count; i++)
        {
            if (entriesHashCode[i] < 0) continue;
            int bucket = entriesHashCode[i] % size;
            newHashes[used] = entriesHashCode[i];
            newNext[used] = newBuckets[bucket];
            newKeys[used] = entriesKey[i];
            newValues[used] = entriesValue[i];
            newBuckets[bucket] = used++;
        }
        buckets = newBuckets;
        entriesHashCode = newHashes;
        entriesNext = newNext;
        entriesKey = newKeys;
        entriesValue = newValues;
        count = used;
        freeCount = 0;
        freeList = -1;
    }

    public Enumerator GetEnumerator() => new(this, Enumerator.KeyValuePair);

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
        RestoredStateCheck.Range(Owner, nameof(freeCount), freeCount, 0, count);
        RestoredStateCheck.Range(Owner, nameof(freeList), freeList, freeCount > 0 ? 0 : -1, count - 1);
        RestoredStateCheck.Items(Owner, nameof(buckets), buckets, capacity, -1, count - 1);
        RestoredStateCheck.Items(Owner, nameof(entriesNext), entriesNext, count, -1, count - 1);
        RestoredStateCheck.Items(Owner, nameof(entriesHashCode), entriesHashCode, count, -1, int.MaxValue);
        RestoredStateCheck.Chains(Owner, buckets, entriesNext, count);
    }

    private void Initialize(int capacity)
    {
        int size = HashHelpers.GetPrime(capacity);
        buckets = new int[size];
        Array.Fill(buckets, -1);
        entriesHashCode = new int[size];
        entriesNext = new int[size];
        entriesKey = new TKey[size];
        entriesValue = new TValue[size];
        freeList = -1;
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

    private void Insert(TKey key, TValue value, bool add)
    {
        if (key is null) throw new ArgumentNullException(nameof(key));
        if (buckets.Length == 0) Initialize(0);
        int hash = HashOf(key);
        int bucket = hash % buckets.Length;
        int steps = 0;
        for (int i = buckets[bucket]; i >= 0; i = entriesNext[i])
        {
            if (entriesHashCode[i] == hash && Comparer.Equals(entriesKey[i], key))
            {
                if (add) throw new ArgumentException(SR.Argument_AddingDuplicate);
                entriesValue[i] = value;
                version++;
                return;
            }
            CountStep(ref steps);
        }

        int slot;
        if (freeCount > 0)
        {
            slot = freeList;
            freeList = entriesNext[slot];
            freeCount--;
        }
        else
        {
            if (count == entriesHashCode.Length)
            {
                Resize();
                bucket = hash % buckets.Length;
            }
            slot = count++;
        }
        entriesHashCode[slot] = hash;
        entriesNext[slot] = buckets[bucket];
        entriesKey[slot] = key;
        entriesValue[slot] = value;
        buckets[bucket] = slot;
        version++;
    }

    private void Resize()
    {
        int size = HashHelpers.ExpandPrime(count);
        var newBuckets = new int[size];
        Array.Fill(newBuckets, -1);
        var newHashes = new int[size];
        var newNext = new int[size];
        var newKeys = new TKey[size];
        var newValues = new TValue[size];
        Array.Copy(entriesHashCode, newHashes, count);
        Array.Copy(entriesNext, newNext, count);
        Array.Copy(entriesKey, newKeys, count);
        Array.Copy(entriesValue, newValues, count);
        for (int i = 0; i < count; i++)
        {
            if (newHashes[i] < 0) continue;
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

    private void CopyPairs(KeyValuePair<TKey, TValue>[] array, int index)
    {
        CheckCopyTarget(array.Length, index, Count);
        for (int i = 0; i < count; i++)
            if (entriesHashCode[i] >= 0)
                array[index++] = new KeyValuePair<TKey, TValue>(entriesKey[i], entriesValue[i]);
    }

    private static void CheckCopyTarget(int length, int index, int needed)
    {
        if (index < 0 || index > length)
            throw new ArgumentOutOfRangeException(nameof(index), index, SR.ArgumentOutOfRange_Index);
        if (length - index < needed) throw new ArgumentException(SR.Arg_ArrayPlusOffTooSmall);
    }

    private static void CheckUntypedTarget(Array array)
    {
        if (array.Rank != 1) throw new ArgumentException(SR.Arg_RankMultiDimNotSupported, nameof(array));
        if (array.GetLowerBound(0) != 0) throw new ArgumentException(SR.Arg_NonZeroLowerBound, nameof(array));
    }

    private static ArgumentException InvalidArrayType() => new(SR.Argument_InvalidArrayType, "array");
}
