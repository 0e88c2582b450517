namespace Bakery.Engine.Input;

/// <summary>
/// Something the primary pointer can touch: an interface element or a world tap area.
/// Down sends enter then press; moves while held send exit/enter; up sends release, click when it ends
/// on the element pressed, never left it and no scroll took the drag, then exit.
/// </summary>
public interface IPointerReceiver
{
    void PointerEnter(PointerEvent e);
    void PointerPress(PointerEvent e);
    void PointerExit(PointerEvent e);
    void PointerRelease(PointerEvent e);
    void PointerClick(PointerEvent e);
}
