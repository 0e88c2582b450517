using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.World2D;

/// <summary>
/// The running cameras, renderers, draw groups and tap areas of one world. Each frame it sorts the renderers
/// into draw order once and lets every camera, lowest depth first, clear its viewport and draw them.
/// </summary>
public sealed class WorldStage
{
    private readonly List<WorldRenderer> _renderers = new(256);
    private readonly List<DrawGroup> _groups = [];
    private readonly List<WorldCamera> _cameras = [];
    private readonly List<TapArea> _tapAreas = new(64);
    private SortItem[] _items = new SortItem[256];
    private WorldRenderer[] _order = new WorldRenderer[256];
    private int[] _bucketStart = new int[16];
    private int[] _bucketCount = new int[16];
    private int _orderCount;
    private long _sequence;
    private bool _camerasDirty;

    internal WorldStage(World world) => World = world;

    public World World { get; }

    /// <summary>The running cameras, lowest depth first: drawn in this order, hit-tested in the reverse.</summary>
    public IReadOnlyList<WorldCamera> Cameras
    {
        get
        {
            if (_camerasDirty) SortCameras();
            return _cameras;
        }
    }

    public IReadOnlyList<TapArea> TapAreas => _tapAreas;

    /// <summary>The renderers in the order the last <see cref="Sort"/> put them, back to front.</summary>
    public ReadOnlySpan<WorldRenderer> DrawOrder => _order.AsSpan(0, _orderCount);

    /// <summary>Sorts the running renderers into draw order (read it from <see cref="DrawOrder"/>).</summary>
    public void Sort()
    {
        var groupCount = _groups.Count;
        var itemCount = groupCount + _renderers.Count;
        if (_items.Length < itemCount) _items = new SortItem[Math.Max(itemCount, _items.Length * 2)];
        if (_order.Length < _renderers.Count) _order = new WorldRenderer[Math.Max(_renderers.Count, _order.Length * 2)];
        if (_bucketStart.Length < groupCount + 1)
        {
            _bucketStart = new int[groupCount + 1];
            _bucketCount = new int[groupCount + 1];
        }

        for (var i = 0; i < groupCount; i++) _groups[i].SortId = i;
        for (var i = 0; i < groupCount; i++)
        {
            var group = _groups[i];
            _items[i] = new SortItem(NearestGroup(group.Object.Parent, groupCount), group.Layer, group.Order,
                group.Object.Position.Z, group.Sequence, ~i);
        }
        for (var i = 0; i < _renderers.Count; i++)
        {
            var renderer = _renderers[i];
            _items[groupCount + i] = new SortItem(NearestGroup(renderer.Object, groupCount), renderer.Layer, renderer.Order,
                renderer.Object.Position.Z, renderer.Sequence, i);
        }

        var items = _items.AsSpan(0, itemCount);
        items.Sort(new SortItemOrder());

        // Siblings of one group are now side by side; bucket 0 holds the ungrouped ones.
        Array.Clear(_bucketCount, 0, groupCount + 1);
        for (var i = itemCount - 1; i >= 0; i--)
        {
            var bucket = items[i].Parent + 1;
            _bucketStart[bucket] = i;
            _bucketCount[bucket]++;
        }
        _orderCount = 0;
        Flatten(0);
    }

    internal void Draw(DrawList list)
    {
        if (_cameras.Count == 0) return;
        Sort();
        var cameras = Cameras;
        for (var c = 0; c < cameras.Count; c++)
        {
            var camera = cameras[c];
            var view = camera.View;
            if (view.Area.Width <= 0 || !view.CanProject) continue;
            list.Clear(view.Area, camera.Background);
            list.PushClip(view.Area);
            for (var i = 0; i < _orderCount; i++) _order[i].Draw(view, list);
            list.PopClip();
        }
    }

    internal void Add(WorldRenderer renderer)
    {
        renderer.Sequence = ++_sequence;
        _renderers.Add(renderer);
        renderer.StageSlot = _renderers.Count - 1;
    }

    internal void Remove(WorldRenderer renderer)
    {
        var moved = SwapRemove(_renderers, renderer.StageSlot);
        if (moved is not null) moved.StageSlot = renderer.StageSlot;
        renderer.StageSlot = -1;
    }

    internal void Add(DrawGroup group)
    {
        group.Sequence = ++_sequence;
        _groups.Add(group);
        group.StageSlot = _groups.Count - 1;
    }

    internal void Remove(DrawGroup group)
    {
        var moved = SwapRemove(_groups, group.StageSlot);
        if (moved is not null) moved.StageSlot = group.StageSlot;
        group.StageSlot = -1;
    }

    internal void Add(WorldCamera camera)
    {
        camera.Sequence = ++_sequence;
        _cameras.Add(camera);
        _camerasDirty = true;
    }

    internal void Remove(WorldCamera camera) => _cameras.Remove(camera);

    internal void CameraDepthChanged() => _camerasDirty = true;

    internal void Add(TapArea area)
    {
        area.Sequence = ++_sequence;
        _tapAreas.Add(area);
    }

    internal void Remove(TapArea area) => _tapAreas.Remove(area);

    private void Flatten(int bucket)
    {
        var start = _bucketStart[bucket];
        var end = start + _bucketCount[bucket];
        for (var i = start; i < end; i++)
        {
            var index = _items[i].Index;
            if (index >= 0) _order[_orderCount++] = _renderers[index];
            else Flatten(~index + 1);
        }
    }

    /// <summary>The sort id of the nearest running group on <paramref name="node"/> or above it; -1 for none.</summary>
    private static int NearestGroup(SceneObject? node, int groupCount)
    {
        if (groupCount == 0) return -1;
        for (; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is DrawGroup { StageSlot: >= 0 } group) return group.SortId;
            }
        }
        return -1;
    }

    private void SortCameras()
    {
        // Few cameras: an insertion sort keeps equal depths in the order they started.
        for (var i = 1; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            var j = i - 1;
            while (j >= 0 && (_cameras[j].Depth > camera.Depth
                || (_cameras[j].Depth == camera.Depth && _cameras[j].Sequence > camera.Sequence)))
            {
                _cameras[j + 1] = _cameras[j];
                j--;
            }
            _cameras[j + 1] = camera;
        }
        _camerasDirty = false;
    }

    /// <summary>Removes the item at <paramref name="slot"/> by moving the last one there; returns the moved one.</summary>
    private static T? SwapRemove<T>(List<T> list, int slot) where T : class
    {
        if (slot < 0 || slot >= list.Count) return null;
        var last = list.Count - 1;
        var moved = slot == last ? null : list[last];
        if (moved is not null) list[slot] = moved;
        list.RemoveAt(last);
        return moved;
    }

    /// <summary>One renderer (Index ≥ 0) or group (Index = ~group id) under its parent group (-1 for none).</summary>
    private readonly record struct SortItem(int Parent, int Layer, int Order, float Z, long Sequence, int Index);

    private readonly struct SortItemOrder : IComparer<SortItem>
    {
        public int Compare(SortItem a, SortItem b)
        {
            if (a.Parent != b.Parent) return a.Parent < b.Parent ? -1 : 1;
            if (a.Layer != b.Layer) return a.Layer < b.Layer ? -1 : 1;
            if (a.Order != b.Order) return a.Order < b.Order ? -1 : 1;
            // Lower z is in front, so it is drawn later.
            var z = b.Z.CompareTo(a.Z);
            if (z != 0) return z;
            return a.Sequence.CompareTo(b.Sequence);
        }
    }
}
