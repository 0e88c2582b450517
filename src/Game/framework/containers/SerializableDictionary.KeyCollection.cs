using System.Collections;
using System.Diagnostics;

namespace Bakery.Game.Framework.Containers;

public abstract partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>A live, read-only view of the map's keys in slot order.</summary>
    [DebuggerTypeProxy(typeof(DictionaryKeyCollectionDebugView<,>))]
    [DebuggerDisplay("Count = {Count}")]
    public sealed class KeyCollection : ICollection<TKey>, ICollection, IReadOnlyCollection<TKey>
    {
        private readonly SerializableDictionary<TKey, TValue> dictionary;

        public KeyCollection(SerializableDictionary<TKey, TValue> dictionary)
        {
            this.dictionary = dictionary ?? throw new ArgumentNullException(nameof(dictionary));
        }

        public int Count => dictionary.Count;

        public Enumerator GetEnumerator() => new(dictionary);

        public void CopyTo(TKey[] array, int index)
        {
            if (array is null) throw new ArgumentNullException(nameof(array));
            CheckCopyTarget(array.Length, index, dictionary.Count);
            for (int i = 0; i < dictionary.count; i++)
                if (dictionary.entriesHashCode[i] >= 0) array[index++] = dictionary.entriesKey[i];
        }

        bool ICollection<TKey>.IsReadOnly => true;

        bool ICollection<TKey>.Contains(TKey item) => dictionary.ContainsKey(item);

        void ICollection<TKey>.Add(TKey item) => throw new NotSupportedException(SR.NotSupported_KeyCollectionSet);

        void ICollection<TKey>.Clear() => throw new NotSupportedException(SR.NotSupported_KeyCollectionSet);

        bool ICollection<TKey>.Remove(TKey item) => throw new NotSupportedException(SR.NotSupported_KeyCollectionSet);

        IEnumerator<TKey> IEnumerable<TKey>.GetEnumerator() => new Enumerator(dictionary);

        IEnumerator IEnumerable.GetEnumerator() => new Enumerator(dictionary);

        bool ICollection.IsSynchronized => false;

        object ICollection.SyncRoot => dictionary.SyncRoot;

        void ICollection.CopyTo(Array array, int index)
        {
            if (array is null) throw new ArgumentNullException(nameof(array));
            CheckUntypedTarget(array);
            CheckCopyTarget(array.Length, index, dictionary.Count);
            if (array is TKey[] typed)
            {
                CopyTo(typed, index);
                return;
            }
            if (array is not object[] objects) throw InvalidArrayType();
            try
            {
                for (int i = 0; i < dictionary.count; i++)
                    if (dictionary.entriesHashCode[i] >= 0) objects[index++] = dictionary.entriesKey[i];
            }
            catch (ArrayTypeMismatchException)
            {
                throw InvalidArrayType();
            }
        }

        /// <summary>Walks the live keys; a value type, so enumerating allocates nothing.</summary>
        public struct Enumerator : IEnumerator<TKey>
        {
            private readonly SerializableDictionary<TKey, TValue> dictionary;
            private readonly int version;
            private int index;
            private TKey currentKey;

            internal Enumerator(SerializableDictionary<TKey, TValue> dictionary)
            {
                this.dictionary = dictionary;
                version = dictionary.version;
                index = 0;
                currentKey = default!;
            }

            public readonly TKey Current => currentKey;

            public bool MoveNext()
            {
                if (version != dictionary.version) throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
                while ((uint)index < (uint)dictionary.count)
                {
                    int slot = index++;
                    if (dictionary.entriesHashCode[slot] >= 0)
                    {
                        currentKey = dictionary.entriesKey[slot];
                        return true;
                    }
                }
                index = dictionary.count + 1;
                currentKey = default!;
                return false;
            }

            public void Reset()
            {
                if (version != dictionary.version) throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
                index = 0;
                currentKey = default!;
            }

            public readonly void Dispose() { }

            readonly object? IEnumerator.Current
            {
                get
                {
                    if (index == 0 || index == dictionary.count + 1)
                        throw new InvalidOperationException(SR.InvalidOperation_EnumOpCantHappen);
                    return currentKey;
                }
            }
        }
    }
}
