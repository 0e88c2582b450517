using System.Collections;

namespace Bakery.Game.Framework.Containers;

// The untyped dictionary contract: keys and values of any type, tested on each call.
public abstract partial class SerializableDictionary<TKey, TValue> : IDictionary
{
    bool IDictionary.IsFixedSize => false;

    bool IDictionary.IsReadOnly => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => SyncRoot;

    ICollection IDictionary.Keys => Keys;

    ICollection IDictionary.Values => Values;

    object? IDictionary.this[object key]
    {
        get
        {
            if (!IsCompatibleKey(key)) return null;
            int i = FindEntry((TKey)key);
            return i >= 0 ? entriesValue[i] : null;
        }
        set
        {
            CheckUntypedPair(key, value);
            this[(TKey)key] = (TValue)value!;
        }
    }

    void IDictionary.Add(object key, object? value)
    {
        CheckUntypedPair(key, value);
        Add((TKey)key, (TValue)value!);
    }

    bool IDictionary.Contains(object key) => IsCompatibleKey(key) && ContainsKey((TKey)key);

    void IDictionary.Remove(object key)
    {
        if (IsCompatibleKey(key)) Remove((TKey)key);
    }

    IDictionaryEnumerator IDictionary.GetEnumerator() => new Enumerator(this, Enumerator.DictEntry);

    void ICollection.CopyTo(Array array, int index)
    {
        if (array is null) throw new ArgumentNullException(nameof(array));
        CheckUntypedTarget(array);
        CheckCopyTarget(array.Length, index, Count);
        switch (array)
        {
            case KeyValuePair<TKey, TValue>[] pairs:
                CopyPairs(pairs, index);
                break;
            case DictionaryEntry[] entries:
                for (int i = 0; i < count; i++)
                    if (entriesHashCode[i] >= 0)
                        entries[index++] = new DictionaryEntry(entriesKey[i], entriesValue[i]);
                break;
            case object?[] objects:
                try
                {
                    for (int i = 0; i < count; i++)
                        if (entriesHashCode[i] >= 0)
                            objects[index++] = new KeyValuePair<TKey, TValue>(entriesKey[i], entriesValue[i]);
                }
                catch (ArrayTypeMismatchException)
                {
                    throw InvalidArrayType();
                }
                break;
            default:
                throw InvalidArrayType();
        }
    }

    private object SyncRoot
    {
        get
        {
            if (_syncRoot is null) Interlocked.CompareExchange(ref _syncRoot, new object(), null);
            return _syncRoot;
        }
    }

    private static bool IsCompatibleKey(object key)
    {
        if (key is null) throw new ArgumentNullException(nameof(key));
        return key is TKey;
    }

    private static void CheckUntypedPair(object key, object? value)
    {
        if (key is null) throw new ArgumentNullException(nameof(key));
        if (value is null && default(TValue) is not null) throw new ArgumentNullException(nameof(value));
        if (key is not TKey) throw new ArgumentException(SR.Arg_WrongType, nameof(key));
        if (value is not TValue && value is not null) throw new ArgumentException(SR.Arg_WrongType, nameof(value));
    }
}
