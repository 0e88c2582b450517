using Bakery.Engine.Input;
using Bakery.Engine.Objects;

namespace Bakery.Engine.UI;

/// <summary>Relays the five pointer events of its object to listeners, for components that are not receivers themselves.</summary>
public sealed class PointerEvents : Component, IPointerReceiver
{
    public UiEvent<PointerEvent> Entered { get; } = new();
    public UiEvent<PointerEvent> Pressed { get; } = new();
    public UiEvent<PointerEvent> Exited { get; } = new();
    public UiEvent<PointerEvent> Released { get; } = new();
    public UiEvent<PointerEvent> Clicked { get; } = new();

    public void PointerEnter(PointerEvent e) => Entered.Invoke(e);
    public void PointerPress(PointerEvent e) => Pressed.Invoke(e);
    public void PointerExit(PointerEvent e) => Exited.Invoke(e);
    public void PointerRelease(PointerEvent e) => Released.Invoke(e);
    public void PointerClick(PointerEvent e) => Clicked.Invoke(e);
}
