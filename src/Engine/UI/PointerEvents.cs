using Bakery.Engine.Input;
using Bakery.Engine.Objects;

namespace Bakery.Engine.UI;

/// <summary>Relays the five pointer events of its object to listeners, for components that are not receivers themselves.</summary>
public sealed class PointerEvents : Component, IPointerReceiver
{
    public UiEvent<PointerEvent> Entered { get; private set; } = new();
    public UiEvent<PointerEvent> Pressed { get; private set; } = new();
    public UiEvent<PointerEvent> Exited { get; private set; } = new();
    public UiEvent<PointerEvent> Released { get; private set; } = new();
    public UiEvent<PointerEvent> Clicked { get; private set; } = new();

    /// <summary>A copy starts with no listeners of its own.</summary>
    internal override void Copied()
    {
        Entered = new UiEvent<PointerEvent>();
        Pressed = new UiEvent<PointerEvent>();
        Exited = new UiEvent<PointerEvent>();
        Released = new UiEvent<PointerEvent>();
        Clicked = new UiEvent<PointerEvent>();
    }

    public void PointerEnter(PointerEvent e) => Entered.Invoke(e);
    public void PointerPress(PointerEvent e) => Pressed.Invoke(e);
    public void PointerExit(PointerEvent e) => Exited.Invoke(e);
    public void PointerRelease(PointerEvent e) => Released.Invoke(e);
    public void PointerClick(PointerEvent e) => Clicked.Invoke(e);
}
