using Bakery.Engine.Rendering;

namespace Bakery.Engine.World2D;

/// <summary>
/// Something the world cameras draw: a sprite or a particle emitter. A <see cref="DrawGroup"/> above it
/// sorts its whole subtree as one block.
/// </summary>
public abstract class WorldRenderer : WorldSorted
{
    /// <summary>Draws into <paramref name="list"/> as a camera with <paramref name="view"/> sees it, in screen pixels.</summary>
    internal abstract void Draw(in CameraView view, DrawList list);

    protected override void Enabled() => World.Stage.Renderers.Add(this);

    protected override void Disabled() => World.Stage.Renderers.Remove(this);
}
