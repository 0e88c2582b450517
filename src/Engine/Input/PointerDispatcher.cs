using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Input;

/// <summary>
/// Turns the primary pointer into receiver events once a frame, touch-like: nothing is hovered while the
/// pointer is up. Down sends enter then press to the topmost receiver; moves while held send exit and
/// enter; up sends release, click when the press never left its element and no drag was taken, then
/// exit. Leaving the pressed element loses the click even if the pointer comes back. A receiver that
/// is destroyed or deactivated meanwhile gets nothing more.
/// </summary>
public sealed class PointerDispatcher
{
    /// <summary>Screen pixels a held pointer must move before a scroll takes the drag.</summary>
    public const float DefaultDragThreshold = 10f;

    private readonly List<IPointerHitSource> _sources = [];
    private IPointerDragReceiver? _dragOwner;
    private bool _clickLost;

    public float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The receiver under the held pointer, or none.</summary>
    public IPointerReceiver? Hovered { get; private set; }

    /// <summary>The receiver the current press began on, while it is held; none once it is gone.</summary>
    public IPointerReceiver? Pressed { get; private set; }

    /// <summary>What took the drag of the current press, if anything.</summary>
    public IPointerDragReceiver? Dragging { get; private set; }

    /// <summary>Registers a layer to test; registering twice has no effect.</summary>
    public void Add(IPointerHitSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    public void Remove(IPointerHitSource source) => _sources.Remove(source);

    /// <summary>
    /// The topmost receiver at <paramref name="screenPosition"/>: sources from the highest order down, the
    /// later registered first among equals; the first hit or block ends the search.
    /// </summary>
    public IPointerReceiver? HitTest(Vector2 screenPosition)
    {
        SortSources();
        for (var i = _sources.Count - 1; i >= 0; i--)
        {
            var hit = _sources[i].HitTest(screenPosition, out var blocks);
            if (hit is not null && IsLive(hit)) return hit;
            if (blocks) return null;
        }
        return null;
    }

    /// <summary>The layer whose hit or block ends the search at the point, or none.</summary>
    internal IPointerHitSource? SourceAt(Vector2 screenPosition)
    {
        SortSources();
        for (var i = _sources.Count - 1; i >= 0; i--)
        {
            var hit = _sources[i].HitTest(screenPosition, out var blocks);
            if ((hit is not null && IsLive(hit)) || blocks) return _sources[i];
        }
        return null;
    }

    /// <summary>One frame of the pointer; the world runs it in the pointer phase.</summary>
    public void Dispatch(Pointer pointer)
    {
        ArgumentNullException.ThrowIfNull(pointer);
        if (pointer.WentDown) Down(pointer);
        else if (pointer.IsHeld) Held(pointer);
        else if (pointer.WentUp) Up(pointer);
    }

    private void Down(Pointer pointer)
    {
        var e = Event(pointer);
        Hovered = null;
        Pressed = null;
        Dragging = null;
        _dragOwner = null;
        _clickLost = false;
        var hit = HitTest(pointer.Position);
        if (hit is null) return;

        Hovered = hit;
        Send(hit, e, Enter);
        if (!IsLive(hit)) return;
        Pressed = hit;
        Send(hit, e, Press);
        if (!IsLive(hit)) return;

        _dragOwner = (hit as IPointerDragOwner)?.DragReceiver;
        if (_dragOwner is null) return;
        Send(_dragOwner, e, DragCandidate);
        if (_dragOwner.DragsAtOnce) BeginDrag(e);
    }

    private void Held(Pointer pointer)
    {
        var e = Event(pointer);
        if (Pressed is not null && !IsLive(Pressed)) Pressed = null;
        FollowHover(pointer, e);

        if (_dragOwner is not null && !IsLive(_dragOwner)) _dragOwner = Dragging = null;
        if (_dragOwner is null) return;
        if (Dragging is null)
        {
            if (Vector2.DistanceSquared(pointer.Position, pointer.PressPosition) <= DragThreshold * DragThreshold) return;
            BeginDrag(e);
            return;
        }
        Send(Dragging, e, Drag);
    }

    /// <summary>Exit and enter as the held pointer moves between receivers; leaving the pressed one loses the click.</summary>
    private void FollowHover(Pointer pointer, PointerEvent e)
    {
        if (Hovered is not null && !IsLive(Hovered)) Hovered = null;
        var hit = HitTest(pointer.Position);
        if (ReferenceEquals(hit, Hovered)) return;
        var left = Hovered;
        Hovered = hit;
        if (left is not null)
        {
            if (ReferenceEquals(left, Pressed)) _clickLost = true;
            Send(left, e, Exit);
        }
        if (hit is not null && IsLive(hit)) Send(hit, e, Enter);
    }

    private void Up(Pointer pointer)
    {
        var e = Event(pointer);
        // The pointer may have moved since the last held frame: a release off the pressed element is no click.
        FollowHover(pointer, e);
        var pressed = Pressed is not null && IsLive(Pressed) ? Pressed : null;
        var dragging = Dragging is not null && IsLive(Dragging) ? Dragging : null;
        var clicks = pressed is not null && dragging is null && !_clickLost && ReferenceEquals(Hovered, pressed);
        Pressed = null;
        Dragging = null;
        _dragOwner = null;

        if (pressed is not null)
        {
            Send(pressed, e, Release);
            if (clicks && IsLive(pressed)) Send(pressed, e, Click);
        }
        if (dragging is not null) Send(dragging, e, EndDrag);

        var hovered = Hovered;
        Hovered = null;
        if (hovered is not null && IsLive(hovered)) Send(hovered, e, Exit);
    }

    private void BeginDrag(PointerEvent e)
    {
        Dragging = _dragOwner;
        Send(Dragging!, e, BeginDragging);
    }

    private static readonly Action<IPointerReceiver, PointerEvent> Enter = static (r, e) => r.PointerEnter(e);
    private static readonly Action<IPointerReceiver, PointerEvent> Press = static (r, e) => r.PointerPress(e);
    private static readonly Action<IPointerReceiver, PointerEvent> Exit = static (r, e) => r.PointerExit(e);
    private static readonly Action<IPointerReceiver, PointerEvent> Release = static (r, e) => r.PointerRelease(e);
    private static readonly Action<IPointerReceiver, PointerEvent> Click = static (r, e) => r.PointerClick(e);
    private static readonly Action<IPointerDragReceiver, PointerEvent> DragCandidate = static (r, e) => r.PointerDragCandidate(e);
    private static readonly Action<IPointerDragReceiver, PointerEvent> BeginDragging = static (r, e) => r.PointerBeginDrag(e);
    private static readonly Action<IPointerDragReceiver, PointerEvent> Drag = static (r, e) => r.PointerDrag(e);
    private static readonly Action<IPointerDragReceiver, PointerEvent> EndDrag = static (r, e) => r.PointerEndDrag(e);

    /// <summary>A receiver that throws is logged; the press goes on, so the dispatcher never loses track of it.</summary>
    private static void Send<T>(T receiver, PointerEvent e, Action<T, PointerEvent> deliver) where T : class
    {
        try
        {
            deliver(receiver, e);
        }
        catch (Exception ex)
        {
            if (receiver is Component component) World.Report(ex, component);
            else World.Report(ex, $"Pointer event on {receiver.GetType().Name}");
        }
    }

    private static PointerEvent Event(Pointer pointer) => new(pointer.Position, pointer.PressPosition, pointer.IsHeld);

    /// <summary>Components count while active and enabled; other owners while alive.</summary>
    private static bool IsLive(object receiver) => receiver switch
    {
        Component component => component.IsActiveAndEnabled,
        ILifetime lifetime => lifetime.IsAlive,
        _ => true,
    };

    /// <summary>Insertion sort by order, stable, so the registration order breaks ties and a sorted list costs one pass.</summary>
    private void SortSources()
    {
        for (var i = 1; i < _sources.Count; i++)
        {
            var source = _sources[i];
            var order = source.PointerOrder;
            var j = i - 1;
            while (j >= 0 && _sources[j].PointerOrder > order)
            {
                _sources[j + 1] = _sources[j];
                j--;
            }
            _sources[j + 1] = source;
        }
    }
}
