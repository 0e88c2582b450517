using Bakery.Engine.Objects;

namespace Bakery.Engine.Runtime;

/// <summary>
/// Components walked in one phase. Components that start running during a walk join after it; those that
/// stop are skipped by the walker and dropped after it, so a frame can change what runs while it is walked.
/// </summary>
internal sealed class RunList(RunListMembership flag, Func<Component, bool> keep)
{
    private readonly List<Component> _items = new(256);
    private readonly List<Component> _joining = new(64);
    private int _walks;
    private bool _dirty;

    public int Count => _items.Count;

    public Component this[int index] => _items[index];

    public void Add(Component component)
    {
        if ((component.Membership & flag) != 0) return;
        component.Membership |= flag;
        (_walks > 0 ? _joining : _items).Add(component);
    }

    public void MarkDirty() => _dirty = true;

    /// <summary>Starts a walk; returns how many components it covers.</summary>
    public int BeginWalk()
    {
        _walks++;
        return _items.Count;
    }

    public void EndWalk()
    {
        if (--_walks > 0) return;
        if (_joining.Count > 0)
        {
            _items.AddRange(_joining);
            _joining.Clear();
        }
        if (_dirty) Compact();
    }

    /// <summary>Drops stopped components outside a walk, for a list that is not walked every frame.</summary>
    public void CompactIfDirty()
    {
        if (_walks == 0 && _dirty) Compact();
    }

    private void Compact()
    {
        _dirty = false;
        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            var component = _items[i];
            if (keep(component)) _items[kept++] = component;
            else component.Membership &= ~flag;
        }
        _items.RemoveRange(kept, _items.Count - kept);
    }
}
