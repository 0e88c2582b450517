using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;

namespace Bakery.Engine.World2D;

/// <summary>
/// Something the world cameras draw: a sprite or a particle emitter. Draw order is <see cref="Layer"/>, then
/// <see cref="Order"/>, then the object's world z, lower z in front; a <see cref="DrawGroup"/> above it sorts
/// its whole subtree as one block.
/// </summary>
public abstract class WorldRenderer : Component
{
    public int Layer { get; set; }
    public int Order { get; set; }

    /// <summary>Set each time the renderer starts running, so equal keys keep a steady order.</summary>
    internal long Sequence;

    internal int StageSlot = -1;

    /// <summary>Draws into <paramref name="list"/> as a camera with <paramref name="view"/> sees it, in screen pixels.</summary>
    internal abstract void Draw(in CameraView view, DrawList list);

    protected override void Enabled() => World.Stage.Add(this);

    protected override void Disabled() => World.Stage.Remove(this);
}
