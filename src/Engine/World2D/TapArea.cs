using System.Numerics;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.World2D;

/// <summary>
/// A shape on a world object that the pointer can touch, in the object's local space (so it moves, turns and
/// scales with it). Disabling the component switches it off. Pointer events go to the pointer receivers on its
/// object, or else on the nearest ancestor that has some, as a tap on a child counts for the thing it belongs to.
/// </summary>
public abstract class TapArea : Component, IPointerReceiver
{
    /// <summary>Shifts the shape from the object's origin, in local units.</summary>
    public Vector2 Offset { get; set; }

    internal long Sequence;

    /// <summary>Whether a point in the shape's own space (offset removed) is inside.</summary>
    protected abstract bool ContainsLocal(Vector2 point);

    /// <summary>Whether the world point is inside the running shape.</summary>
    public bool Contains(Vector2 world)
    {
        if (!IsActiveAndEnabled) return false;
        var owner = Object;
        var local = owner.InverseTransformPoint(new Vector3(world, owner.Position.Z));
        return ContainsLocal(new Vector2(local.X, local.Y) - Offset);
    }

    /// <summary>Layer and order come from a renderer on the same object; then lower z is in front.</summary>
    internal bool IsInFrontOf(TapArea other)
    {
        var mine = Object.Get<WorldRenderer>();
        var theirs = other.Object.Get<WorldRenderer>();
        int myLayer = mine?.Layer ?? 0, theirLayer = theirs?.Layer ?? 0;
        if (myLayer != theirLayer) return myLayer > theirLayer;
        int myOrder = mine?.Order ?? 0, theirOrder = theirs?.Order ?? 0;
        if (myOrder != theirOrder) return myOrder > theirOrder;
        float myZ = Object.Position.Z, theirZ = other.Object.Position.Z;
        if (myZ != theirZ) return myZ < theirZ;
        return Sequence > other.Sequence;
    }

    public void PointerEnter(PointerEvent e) => Relay(static (r, e) => r.PointerEnter(e), e);
    public void PointerPress(PointerEvent e) => Relay(static (r, e) => r.PointerPress(e), e);
    public void PointerExit(PointerEvent e) => Relay(static (r, e) => r.PointerExit(e), e);
    public void PointerRelease(PointerEvent e) => Relay(static (r, e) => r.PointerRelease(e), e);
    public void PointerClick(PointerEvent e) => Relay(static (r, e) => r.PointerClick(e), e);

    protected override void Enabled() => World.Stage.Add(this);

    protected override void Disabled() => World.Stage.Remove(this);

    private void Relay(Action<IPointerReceiver, PointerEvent> send, PointerEvent e)
    {
        if (!IsAlive) return;
        for (var node = Object; node is not null; node = node.Parent)
        {
            var sent = false;
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (component is not IPointerReceiver receiver || component is TapArea) continue;
                if (!component.IsActiveAndEnabled) continue;
                try
                {
                    send(receiver, e);
                }
                catch (Exception ex)
                {
                    World.Report(ex, component);
                }
                sent = true;
            }
            if (sent) return;
        }
    }
}
