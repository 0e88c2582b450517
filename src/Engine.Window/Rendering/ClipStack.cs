using Bakery.Engine.Rendering;

namespace Bakery.Engine.Window.Rendering;

/// <summary>Nested clip rectangles: each push clips to its area inside the one before.</summary>
public sealed class ClipStack
{
    private readonly List<RectF> _areas = [];

    public bool IsClipping => _areas.Count > 0;

    /// <summary>The area drawing is kept to; meaningless when not clipping.</summary>
    public RectF Current => _areas.Count > 0 ? _areas[^1] : default;

    public void Push(RectF area) => _areas.Add(_areas.Count > 0 ? _areas[^1].Intersect(area) : Normalised(area));

    /// <summary>False when there was nothing to pop (a stray pop is ignored).</summary>
    public bool Pop()
    {
        if (_areas.Count == 0) return false;
        _areas.RemoveAt(_areas.Count - 1);
        return true;
    }

    public void Reset() => _areas.Clear();

    private static RectF Normalised(RectF area) =>
        new(area.X, area.Y, Math.Max(0, area.Width), Math.Max(0, area.Height));
}
