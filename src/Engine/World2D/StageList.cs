namespace Bakery.Engine.World2D;

/// <summary>
/// The running members of one kind, each knowing its slot, so leaving costs no search. The order of the
/// list means nothing: sorting uses the members' sequence numbers.
/// </summary>
internal sealed class StageList<T>(WorldStage stage) where T : WorldSorted
{
    private readonly List<T> _items = new(256);

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public void Add(T item)
    {
        item.Sequence = stage.NextSequence();
        _items.Add(item);
        item.StageSlot = _items.Count - 1;
    }

    public void Remove(T item)
    {
        var slot = item.StageSlot;
        if (slot < 0 || slot >= _items.Count || _items[slot] != item) return;
        var last = _items.Count - 1;
        if (slot != last)
        {
            _items[slot] = _items[last];
            _items[slot].StageSlot = slot;
        }
        _items.RemoveAt(last);
        item.StageSlot = -1;
    }
}
