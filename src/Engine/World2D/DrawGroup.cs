namespace Bakery.Engine.World2D;

/// <summary>
/// Sorts the renderers of its subtree as one block at its own layer, order and z. Disabled, the subtree's
/// renderers sort one by one among the rest again (the hall switches groups for remodelling this way).
/// </summary>
public sealed class DrawGroup : WorldSorted
{
    /// <summary>This frame's index among the groups, while the stage sorts.</summary>
    internal int SortId;

    protected override void Enabled() => World.Stage.Groups.Add(this);

    protected override void Disabled() => World.Stage.Groups.Remove(this);
}
