using System.Collections;

namespace Bakery.Game.Framework.Containers;

public abstract partial class SerializableLookup<TKey, TElement>
{
    /// <summary>A key with its elements, read afresh each time it is enumerated.</summary>
    public sealed class Grouping : IGrouping<TKey, TElement>
    {
        private readonly SerializableLookup<TKey, TElement> lookup;

        internal Grouping(SerializableLookup<TKey, TElement> lookup, TKey key)
        {
            this.lookup = lookup;
            Key = key;
        }

        public TKey Key { get; }

        public IEnumerator<TElement> GetEnumerator() => new LookupCollection(lookup, Key).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
