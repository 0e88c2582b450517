using Bakery.Engine.Input;
using Bakery.Game.Framework.Audio;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>
/// A button with a <see cref="Click"/> hook: click sound, a lock against the next click, then the hook.
/// <see cref="Active"/> greys it out at half alpha. Each member says when its lock starts and how long it lasts.
/// </summary>
public abstract class ActionButton : PressFeel
{
    public Action? Click { get; set; }
    public bool ActiveButton { get; private set; } = true;
    public UiButton? SelfButton { get; private set; }

    public bool Active
    {
        get => ActiveButton;
        set
        {
            ActiveState.Apply(Object, SelfButton, value);
            ActiveButton = value;
        }
    }

    protected override bool GateClosed => SelfButton is { Interactable: false };

    protected override void Created()
    {
        base.Created();
        SelfButton = Object.Get<UiButton>();
    }

    /// <summary>Undoes a lock cut short: the button is as <see cref="Active"/> left it.</summary>
    protected void RestoreInteractable()
    {
        if (SelfButton is not null) SelfButton.Interactable = ActiveButton;
    }

    public override void PointerClick(PointerEvent e)
    {
        if (IsSE) SE.Play(acSE);
        StartLock();
        Click?.Invoke();
    }

    protected abstract void StartLock();
}
