/*
 * Wraps a value collection for the debugger; a null one is rejected at construction, before Items
 * could read its Count.
 */
using System.Diagnostics;

namespace Bakery.Game.Framework.Containers;

/// <summary>What the debugger shows of a dictionary's values: a flat array.</summary>
internal sealed class DictionaryValueCollectionDebugView<TKey, TValue>
{
    private readonly ICollection<TValue> _collection;

    public DictionaryValueCollectionDebugView(ICollection<TValue> collection)
    {
        _collection = collection ?? throw new ArgumentNullException(nameof(collection));
    }

    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public TValue[] Items
    {
        get
        {
            // Sized by Count, so the copy from index 0 fits; an empty collection gives an empty
            // array.
            var items = new TValue[_collection.Count];
            _collection.CopyTo(items, 0);
            return items;
        }
    }
}
