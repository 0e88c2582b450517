/*
 * Wraps a key collection and copies it into a new array on each read of Items, so the debugger
 * shows a snapshot.
 */
using System.Diagnostics;

namespace Bakery.Game.Framework.Containers;

/// <summary>What the debugger shows of a dictionary's keys: a flat array.</summary>
internal sealed class DictionaryKeyCollectionDebugView<TKey, TValue>
{
    private readonly ICollection<TKey> _collection;

    public DictionaryKeyCollectionDebugView(ICollection<TKey> collection)
    {
        _collection = collection ?? throw new ArgumentNullException(nameof(collection));
    }

    /// <summary>
    /// RootHidden drops the Items node itself, so the keys appear directly under the viewed object.
    /// </summary>
    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public TKey[] Items
    {
        get
        {
            var items = new TKey[_collection.Count];
            _collection.CopyTo(items, 0);
            return items;
        }
    }
}
