using System.Diagnostics;

namespace Bakery.Game.Framework.Containers;

/// <summary>What the debugger shows of a dictionary: its pairs as a flat array.</summary>
internal sealed class IDictionaryDebugView<K, V> where K : notnull
{
    private readonly IDictionary<K, V> _dict;

    public IDictionaryDebugView(IDictionary<K, V> dictionary)
    {
        _dict = dictionary ?? throw new ArgumentNullException(nameof(dictionary));
    }

    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public KeyValuePair<K, V>[] Items
    {
        get
        {
            var items = new KeyValuePair<K, V>[_dict.Count];
            _dict.CopyTo(items, 0);
            return items;
        }
    }
}
