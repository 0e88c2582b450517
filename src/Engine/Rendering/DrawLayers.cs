using Bakery.Engine.Diagnostics;

namespace Bakery.Engine.Rendering;

/// <summary>The frame's layers, drawn in order; among equal orders the one registered first draws first.</summary>
public sealed class DrawLayers
{
    private readonly List<IDrawLayer> _layers = [];

    public int Count => _layers.Count;

    /// <summary>Registering twice has no effect.</summary>
    public void Add(IDrawLayer layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        if (!_layers.Contains(layer)) _layers.Add(layer);
    }

    public void Remove(IDrawLayer layer) => _layers.Remove(layer);

    public void Draw(DrawList list)
    {
        SortStable();
        // Counted once: a layer that joins while drawing waits for the next frame.
        var count = _layers.Count;
        for (var i = 0; i < count && i < _layers.Count; i++)
        {
            try
            {
                _layers[i].Draw(list);
            }
            catch (Exception ex)
            {
                // One broken layer must not cost the frame the others.
                EngineLog.Error($"Drawing {_layers[i].GetType().Name} failed: {ex}");
            }
        }
    }

    /// <summary>Insertion sort: orders rarely change, so this is one pass on most frames.</summary>
    private void SortStable()
    {
        for (var i = 1; i < _layers.Count; i++)
        {
            var layer = _layers[i];
            var order = layer.DrawOrder;
            var j = i - 1;
            while (j >= 0 && _layers[j].DrawOrder > order)
            {
                _layers[j + 1] = _layers[j];
                j--;
            }
            _layers[j + 1] = layer;
        }
    }
}
