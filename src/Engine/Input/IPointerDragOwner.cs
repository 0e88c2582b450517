namespace Bakery.Engine.Input;

/// <summary>A receiver that sits inside something draggable names it, so a long enough drag goes there.</summary>
public interface IPointerDragOwner
{
    IPointerDragReceiver? DragReceiver { get; }
}
