using Bakery.Engine.Objects;

namespace Bakery.Engine.World2D;

/// <summary>
/// What the stage sorts into draw order: renderers and draw groups. Both sort by <see cref="Layer"/>, then
/// <see cref="Order"/>, then their object's world z, lower z in front; layer and order count within 16 bits.
/// </summary>
public abstract class WorldSorted : Component
{
    public int Layer { get; set; }
    public int Order { get; set; }

    /// <summary>Set each time it starts running, so equal keys keep a steady order.</summary>
    internal long Sequence;

    /// <summary>Its place in the stage's list while running; -1 otherwise.</summary>
    internal int StageSlot = -1;
}
