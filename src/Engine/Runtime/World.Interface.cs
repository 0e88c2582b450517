using Bakery.Engine.Input;
using Bakery.Engine.Rendering;

namespace Bakery.Engine.Runtime;

/// <summary>What the interface and the world's cameras share: pointer delivery, draw layers and tree changes.</summary>
public sealed partial class World
{
    /// <summary>Delivers the pointer to the registered hit sources in the pointer phase.</summary>
    public PointerDispatcher PointerDispatcher { get; } = new();

    /// <summary>Layers drawn in order at the draw phase, before draw hooks.</summary>
    public DrawLayers DrawLayers { get; } = new();

    /// <summary>Bumped when an object changes parent or sibling place, so layout can tell its tree moved.</summary>
    internal int HierarchyVersion { get; set; }
}
