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
    private readonly List<WorldCamera> _cameras = [];
    private readonly List<TapArea> _tapAreas = new(64);
    private UInt128[] _keys = new UInt128[256];
    private int[] _items = new int[256];
    private WorldRenderer[] _order = new WorldRenderer[256];
    private int[] _bucketStart = new int[16];
    private int[] _bucketCount = new int[16];
    private int _orderCount;
    private long _sequence;
    private bool _camerasDirty;

    internal WorldStage(World world)
    {
        World = world;
        Renderers = new StageList<WorldRenderer>(this);
        Groups = new StageList<DrawGroup>(this);
    }

    public World World { get; }

    internal StageList<WorldRenderer> Renderers { get; }
    internal StageList<DrawGroup> Groups { get; }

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
        var groupCount = Groups.Count;
        var itemCount = groupCount + Renderers.Count;
        if (_keys.Length < itemCount)
        {
            _keys = new UInt128[Math.Max(itemCount, _keys.Length * 2)];
            _items = new int[_keys.Length];
        }
        if (_order.Length < Renderers.Count) _order = new WorldRenderer[Math.Max(Renderers.Count, _order.Length * 2)];
        // Doubled as the others are: grown by one, they would be made again for every figure more than ever before.
        if (_bucketStart.Length < groupCount + 1)
        {
            _bucketStart = new int[Math.Max(groupCount + 1, _bucketStart.Length * 2)];
            _bucketCount = new int[_bucketStart.Length];
        }

        for (var i = 0; i < groupCount; i++) Groups[i].SortId = i;
        for (var i = 0; i < groupCount; i++)
        {
            var group = Groups[i];
            _keys[i] = SortKey(NearestGroup(group.Object.Parent, groupCount), group.Layer, group.Order,
                WorldZ(group.Object), group.Sequence);
            _items[i] = ~i;
        }
        for (var i = 0; i < Renderers.Count; i++)
        {
            var renderer = Renderers[i];
            _keys[groupCount + i] = SortKey(NearestGroup(renderer.Object, groupCount), renderer.Layer, renderer.Order,
                WorldZ(renderer.Object), renderer.Sequence);
            _items[groupCount + i] = i;
        }

        _keys.AsSpan(0, itemCount).Sort(_items.AsSpan(0, itemCount));

        // Siblings of one group are now side by side; bucket 0 holds the ungrouped ones.
        Array.Clear(_bucketCount, 0, groupCount + 1);
        for (var i = itemCount - 1; i >= 0; i--)
        {
            var bucket = (int)(_keys[i] >> 112);
            _bucketStart[bucket] = i;
            _bucketCount[bucket]++;
        }
        _orderCount = 0;
        Flatten(0);
    }

    /// <summary>
    /// One number that sorts as parent group, layer, order, z (higher first, as lower z is in front) and start
    /// sequence. Layer and order are kept to 16 bits, and groups to 65,535.
    /// </summary>
    private static UInt128 SortKey(int parent, int layer, int order, float z, long sequence)
    {
        var bucket = (ulong)Math.Min(parent + 1, ushort.MaxValue);
        var bits = BitConverter.SingleToUInt32Bits(z);
        var ascending = (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
        var high = bucket << 48 | Signed16(layer) << 32 | Signed16(order) << 16 | (~ascending >> 16);
        var low = (ulong)(~ascending & 0xFFFF) << 48 | ((ulong)sequence & 0xFFFF_FFFF_FFFF);
        return new UInt128(high, low);
    }

    private static ulong Signed16(int value) => (ulong)(Math.Clamp(value, short.MinValue, short.MaxValue) - short.MinValue);

    /// <summary>The object's world z without the full transform: only scale z and the parents' z add to it.</summary>
    private static float WorldZ(SceneObject node)
    {
        var z = node.LocalPosition.Z;
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
            z = parent.LocalPosition.Z + z * parent.LocalScale.Z;
        return z;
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

    internal long NextSequence() => ++_sequence;

    internal void Add(WorldCamera camera)
    {
        camera.Sequence = NextSequence();
        _cameras.Add(camera);
        _camerasDirty = true;
    }

    internal void Remove(WorldCamera camera) => _cameras.Remove(camera);

    internal void CameraDepthChanged() => _camerasDirty = true;

    internal void Add(TapArea area)
    {
        area.Sequence = NextSequence();
        _tapAreas.Add(area);
    }

    internal void Remove(TapArea area) => _tapAreas.Remove(area);

    private void Flatten(int bucket)
    {
        var start = _bucketStart[bucket];
        var end = start + _bucketCount[bucket];
        for (var i = start; i < end; i++)
        {
            var index = _items[i];
            if (index >= 0) _order[_orderCount++] = Renderers[index];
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
}
