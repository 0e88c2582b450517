using System.Buffers;
using System.Runtime.CompilerServices;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.UI;

/// <summary>
/// One interface object as the pointer sees it: events go to every enabled receiver component on it, and a
/// drag goes to the nearest drag receiver on it or above it. One per object, so the dispatcher can tell
/// whether a release lands where the press began.
/// </summary>
internal sealed class PointerTarget : IPointerReceiver, IPointerDragOwner, ILifetime
{
    private static readonly ConditionalWeakTable<SceneObject, PointerTarget> Targets = new();

    private PointerTarget(SceneObject obj) => Object = obj;

    public SceneObject Object { get; }

    public bool IsAlive => Object.IsAlive && Object.ActiveInHierarchy;

    public static PointerTarget For(SceneObject obj) => Targets.GetValue(obj, static o => new PointerTarget(o));

    /// <summary>Whether the object carries anything that takes pointer events.</summary>
    public static bool Receives(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerReceiver or IPointerDragReceiver && components[i].IsActiveAndEnabled) return true;
        }
        return false;
    }

    public IPointerDragReceiver? DragReceiver
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
            {
                var components = node.Components;
                for (var i = 0; i < components.Count; i++)
                {
                    if (components[i] is IPointerDragReceiver drag && components[i].IsActiveAndEnabled) return drag;
                }
                if (node.Get<Canvas>() is not null) break;
            }
            return null;
        }
    }

    public void PointerEnter(PointerEvent e) => Send(e, static (r, e) => r.PointerEnter(e));
    public void PointerPress(PointerEvent e) => Send(e, static (r, e) => r.PointerPress(e));
    public void PointerExit(PointerEvent e) => Send(e, static (r, e) => r.PointerExit(e));
    public void PointerRelease(PointerEvent e) => Send(e, static (r, e) => r.PointerRelease(e));
    public void PointerClick(PointerEvent e) => Send(e, static (r, e) => r.PointerClick(e));

    /// <summary>To each receiver present when the event began, while it and the object still run.</summary>
    private void Send(PointerEvent e, Action<IPointerReceiver, PointerEvent> deliver)
    {
        var components = Object.Components;
        var count = components.Count;
        if (count == 0) return;
        var snapshot = ArrayPool<Component>.Shared.Rent(count);
        for (var i = 0; i < count; i++) snapshot[i] = components[i];
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (snapshot[i] is not IPointerReceiver receiver || !snapshot[i].IsActiveAndEnabled) continue;
                try
                {
                    deliver(receiver, e);
                }
                catch (Exception ex)
                {
                    // One broken receiver must not keep the event from the others on the object.
                    World.Report(ex, snapshot[i]);
                }
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            ArrayPool<Component>.Shared.Return(snapshot);
        }
    }
}
