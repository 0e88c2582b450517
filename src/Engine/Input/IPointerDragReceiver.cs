namespace Bakery.Engine.Input;

/// <summary>
/// Something that can take over a held pointer and follow it: a scroll view, a slider. Once it takes the
/// drag the press no longer clicks.
/// </summary>
public interface IPointerDragReceiver
{
    /// <summary>True takes the drag at the press itself (a slider); false waits for the drag threshold (a scroll).</summary>
    bool DragsAtOnce => false;

    /// <summary>A press landed on or inside it; a scroll stops its inertia here.</summary>
    void PointerDragCandidate(PointerEvent e) { }

    void PointerBeginDrag(PointerEvent e);
    void PointerDrag(PointerEvent e);
    void PointerEndDrag(PointerEvent e);
}
