using Bakery.Engine.Rendering;

namespace Bakery.Engine.Window.Rendering;

/// <summary>
/// Orders a frame's commands so that those sharing a texture are drawn one after another, as few draw
/// calls, without changing the picture: a command only moves past others it does not overlap. Clears and
/// clips are fixed points nothing moves across.
/// </summary>
/// <remarks>
/// Each command gets a depth: one more than any earlier overlapping command with another texture, the same
/// as an earlier overlapping one with its texture. Sorting by depth, then texture, then list order keeps
/// every overlapping pair in its order.
/// </remarks>
public sealed class DrawBatcher
{
    /// <summary>Longest run planned as one: the overlap test is quadratic in it.</summary>
    public const int MaxSegment = 1024;

    private int[] _order = new int[256];
    private ulong[] _sortKeys = new ulong[256];
    private int[] _depth = new int[256];
    private uint[] _keys = new uint[256];
    private RectF[] _bounds = new RectF[256];
    private readonly Dictionary<uint, int> _ranks = [];

    /// <summary>The commands' indexes in drawing order; valid until the next call.</summary>
    public ReadOnlySpan<int> Plan(ReadOnlySpan<DrawCommand> commands, IBatchSource source)
    {
        Reserve(commands.Length);
        var start = 0;
        for (var i = 0; i <= commands.Length; i++)
        {
            if (i < commands.Length && i - start < MaxSegment && !IsFixed(commands[i].Kind)) continue;
            PlanSegment(commands, source, start, i);
            if (i < commands.Length && IsFixed(commands[i].Kind))
            {
                _order[i] = i;
                start = i + 1;
            }
            else start = i;
        }
        return _order.AsSpan(0, commands.Length);
    }

    private static bool IsFixed(DrawKind kind) => kind is DrawKind.Clear or DrawKind.PushClip or DrawKind.PopClip;

    private void PlanSegment(ReadOnlySpan<DrawCommand> commands, IBatchSource source, int start, int end)
    {
        var count = end - start;
        if (count == 0) return;
        _ranks.Clear();
        for (var i = start; i < end; i++)
        {
            var key = source.Key(commands[i]);
            var bounds = source.Bounds(commands[i]);
            var depth = 0;
            for (var j = start; j < i; j++)
            {
                if (!Overlap(bounds, _bounds[j])) continue;
                var needed = _keys[j] == key ? _depth[j] : _depth[j] + 1;
                if (needed > depth) depth = needed;
            }
            _keys[i] = key;
            _bounds[i] = bounds;
            _depth[i] = depth;
            if (!_ranks.TryGetValue(key, out var rank)) _ranks[key] = rank = _ranks.Count;
            _sortKeys[i - start] = ((ulong)(uint)depth << 44) | ((ulong)(uint)rank << 24) | (uint)(i - start);
        }
        var keys = _sortKeys.AsSpan(0, count);
        keys.Sort();
        for (var k = 0; k < count; k++) _order[start + k] = start + (int)(keys[k] & 0xFFFFFF);
    }

    // Touching edges do not overlap: neighbouring tiles of a row still batch.
    private static bool Overlap(RectF a, RectF b) =>
        a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private void Reserve(int count)
    {
        if (count <= _order.Length) return;
        var size = Math.Max(count, _order.Length * 2);
        Array.Resize(ref _order, size);
        Array.Resize(ref _sortKeys, size);
        Array.Resize(ref _depth, size);
        Array.Resize(ref _keys, size);
        Array.Resize(ref _bounds, size);
    }
}
