using Bakery.Engine.World2D;

namespace Bakery.Engine.Runtime;

/// <summary>The 2D world's cameras, renderers and tap areas.</summary>
public sealed partial class World
{
    private WorldStage? _stage;

    /// <summary>Made on first use; its cameras draw at the start of the draw phase, under everything hooked there.</summary>
    public WorldStage Stage => _stage ??= new WorldStage(this);
}
