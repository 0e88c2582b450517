using Bakery.Engine.Objects;
using Bakery.Engine.World2D;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// A figure on the street stands in front of the shop: while its feet are below the front's lower edge its draw
/// group sorts over the front, so the front no longer cuts its upper body; past that edge, gone in through the
/// door, it sorts with the hall's pieces again, behind the front.
/// </summary>
public sealed class StreetDepth : Component
{
    /// <summary>The front's lower edge in the figure's parent space, the street's figure units.</summary>
    public float FrontEdge { get; set; }

    /// <summary>The group's order on the street, over the front's.</summary>
    public int OverFront { get; set; }

    private DrawGroup? _group;

    protected override void Created() => _group = Object.Get<DrawGroup>();

    // After the walk's tween has moved the figure this frame, before the stage sorts.
    protected override void LateFrame()
    {
        if (_group != null) _group.Order = Object.LocalPosition.Y < FrontEdge ? OverFront : 0;
    }
}
