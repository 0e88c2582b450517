using System.Collections;
using System.Diagnostics;

namespace Bakery.Game.Framework.Containers;

public abstract partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>A live, read-only view of the map's values in slot order.</summary>
    [DebuggerTypeProxy(typeof(DictionaryValueCollectionDebugView<,>))]
    [DebuggerDisplay("Count = {Count}")]
    public sealed class ValueCollection : ICollection<TValue>, ICollection, IReadOnlyCollection<TValue>
    {
        private readonly SerializableDictionary<TKey, TValue> dictionary;

        public ValueCollection(SerializableDictionary<TKey, TValue> dictionary)
        {
            this.dictionary = dictionary ?? throw new ArgumentNullException(nameof(dictionary));
        }

        public int Count => dictionary.Count;

        public Enumerator GetEnumerator() => new(dictionary);

        public void CopyTo(TValue[] array, int index)
        {
            if (array is null) throw new ArgumentNullException(nameof(array));
            CheckCopyTarget(array.Length, index, dictionary.Count);
            for (int i = 0; i < dictionary.count; i++)
                if (dictionary.entriesHashCode[i] >= 0) array[index++] = dictionary.entriesValue[i];
        }

        bool ICollection<TValue>.IsReadOnly => true;

        bool ICollection<TValue>.Contains(TValue item) => dictionary.ContainsValue(item);

        void ICollection<TValue>.Add(TValue item) => throw new NotSupportedException(SR.NotSupported_ValueCollectionSet);

        void ICollection<TValue>.Clear() => throw new NotSupportedException(SR.NotSupported_ValueCollectionSet);

        bool ICollection<TValue>.Remove(TValue item) => throw new NotSupportedException(SR.NotSupported_ValueCollectionSet);

        IEnumerator<TValue> IEnumerable<TValue>.GetEnumerator() => new Enumerator(dictionary);

        IEnumerator IEnumerable.GetEnumerator() => new Enumerator(dictionary);

        bool ICollection.IsSynchronized => false;

        object ICollection.SyncRoot => dictionary.SyncRoot;

        void ICollection.CopyTo(Array array, int index)
        {
            if (array is null) throw new ArgumentNullException(nameof(array));
            CheckUntypedTarget(array);
            CheckCopyTarget(array.Length, index, dictionary.Count);
            if (array is TValue[] typed)
            {
                CopyTo(typed, index);
                return;
            }
            if (array is not object?[] objects) throw InvalidArrayType();
            try
            {
                for (int i = 0; i < dictionary.count; i++)
                    if (dictionary.entriesHashCode[i] >= 0) objects[index++] = dictionary.entriesValue[i];
            }
            catch (ArrayTypeMismatchException)
            {
                throw InvalidArrayType();
            }
        }

        /// <summary>Walks the live values; a value type, so enumerating allocates nothing.</summary>
        public struct Enumerator : IEnumerator<TValue>
        {
            private readonly SerializableDictionary<TKey, TValue> dictionary;
            private readonly int version;
            private int index;
            private TValue currentValue;

            internal Enumerator(SerializableDictionary<TKey, TValue> dictionary)
            {
                this.dictionary = dictionary;
                version = dictionary.version;
                index = 0;
                currentValue = default!;
            }

            public readonly TValue Current => currentValue;

            public bool MoveNext()
            {
                if (version != dictionary.version) throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
                while ((uint)index < (uint)dictionary.count)
                {
                    int slot = index++;
                    if (dictionary.entriesHashCode[slot] >= 0)
                    {
                        currentValue = dictionary.entriesValue[slot];
                        return true;
                    }
                }
                index = dictionary.count + 1;
                currentValue = default!;
                return false;
            }

            public void Reset()
            {
                if (version != dictionary.version) throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
                index = 0;
                currentValue = default!;
            }

            public readonly void Dispose() { }

            readonly object? IEnumerator.Current
            {
                get
                {
                    if (index == 0 || index == dictionary.count + 1)
                        throw new InvalidOperationException(SR.InvalidOperation_EnumOpCantHappen);
                    return currentValue;
                }
            }
        }
    }
}
