using System.Collections;
using Bakery.Engine.Input;
using Bakery.Engine.Scheduling;
using Bakery.Game.Framework.Audio;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>
/// A button with a <see cref="Click"/> hook: click sound, then 0.2 s not interactable, then the hook.
/// <see cref="Active"/> greys it out at half alpha.
/// </summary>
public sealed class ButtonActionSystem : PressFeel
{
    public const float LockSeconds = 0.2f;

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
        ListenToRelay();
    }

    protected override void Disabled()
    {
        base.Disabled();
        if (SelfButton is not null) SelfButton.Interactable = ActiveButton;
    }

    public override void PointerClick(PointerEvent e)
    {
        if (IsSE) SE.Play(acSE);
        if (SelfButton is { Interactable: true }) StartRoutine(Lock());
        Click?.Invoke();
    }

    private IEnumerator Lock()
    {
        SelfButton!.Interactable = false;
        yield return Wait.Seconds(LockSeconds);
        SelfButton.Interactable = true;
    }
}
