using System.Collections;

namespace Bakery.Game.Framework.Containers;

public abstract partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>Walks the live slots in order; a value type, so enumerating allocates nothing.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<TKey, TValue>>, IDictionaryEnumerator
    {
        internal const int DictEntry = 1;
        internal const int KeyValuePair = 2;

        private readonly SerializableDictionary<TKey, TValue> dictionary;
        private readonly int version;
        private readonly int getEnumeratorRetType;
        private int index;
        private KeyValuePair<TKey, TValue> current;

        internal Enumerator(SerializableDictionary<TKey, TValue> dictionary, int getEnumeratorRetType)
        {
            this.dictionary = dictionary;
            version = dictionary.version;
            this.getEnumeratorRetType = getEnumeratorRetType;
            index = 0;
            current = default;
        }

        /// <summary>Unchecked: the default pair before the start and after the end.</summary>
        public readonly KeyValuePair<TKey, TValue> Current => current;

        public bool MoveNext()
        {
            if (version != dictionary.version) throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
            while ((uint)index < (uint)dictionary.count)
            {
                int slot = index++;
                if (dictionary.entriesHashCode[slot] >= 0)
                {
                    current = new KeyValuePair<TKey, TValue>(dictionary.entriesKey[slot], dictionary.entriesValue[slot]);
                    return true;
                }
            }
            index = dictionary.count + 1;
            current = default;
            return false;
        }

        public void Reset()
        {
            if (version != dictionary.version) throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
            index = 0;
            current = default;
        }

        public readonly void Dispose() { }

        readonly object? IEnumerator.Current
        {
            get
            {
                CheckPositioned();
                return getEnumeratorRetType == DictEntry
                    ? new DictionaryEntry(current.Key, current.Value)
                    : current;
            }
        }

        readonly DictionaryEntry IDictionaryEnumerator.Entry
        {
            get
            {
                CheckPositioned();
                return new DictionaryEntry(current.Key, current.Value);
            }
        }

        readonly object IDictionaryEnumerator.Key
        {
            get
            {
                CheckPositioned();
                return current.Key;
            }
        }

        readonly object? IDictionaryEnumerator.Value
        {
            get
            {
                CheckPositioned();
                return current.Value;
            }
        }

        private readonly void CheckPositioned()
        {
            if (index == 0 || index == dictionary.count + 1)
                throw new InvalidOperationException(SR.InvalidOperation_EnumOpCantHappen);
        }
    }
}
