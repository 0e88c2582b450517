using System.Collections;

namespace Bakery.Game.Framework.Containers;

public abstract partial class SerializableLookup<TKey, TElement>
{
    /// <summary>
    /// The elements of one key, oldest first, read live from the lookup. The slots are taken when the
    /// collection is made, so its count stays fixed; any later change fails the next element read.
    /// </summary>
    public sealed class LookupCollection : ICollection<TElement>, IReadOnlyCollection<TElement>
    {
        private readonly SerializableLookup<TKey, TElement> lookup;
        private readonly int version;
        private readonly List<int> indexes;

        internal LookupCollection(SerializableLookup<TKey, TElement> lookup, TKey key)
        {
            this.lookup = lookup;
            indexes = lookup.OldestFirst(key);
            version = lookup.version;
        }

        public int Count => indexes.Count;

        public bool IsReadOnly => true;

        public bool Contains(TElement item)
        {
            var equality = EqualityComparer<TElement>.Default;
            foreach (var element in this)
                if (equality.Equals(element, item)) return true;
            return false;
        }

        public void CopyTo(TElement[] array, int arrayIndex)
        {
            ArgumentNullException.ThrowIfNull(array);
            CheckVersion();
            for (int i = 0; i < indexes.Count; i++)
                array[arrayIndex + i] = lookup.entriesValue[indexes[i]];
        }

        public IEnumerator<TElement> GetEnumerator()
        {
            for (int i = 0; i < Count; i++)
            {
                CheckVersion();
                yield return lookup.entriesValue[indexes[i]];
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        void ICollection<TElement>.Add(TElement item) => throw new NotSupportedException();

        void ICollection<TElement>.Clear() => throw new NotSupportedException();

        bool ICollection<TElement>.Remove(TElement item) => throw new NotSupportedException();

        private void CheckVersion()
        {
            if (version != lookup.version) throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
        }
    }
}
