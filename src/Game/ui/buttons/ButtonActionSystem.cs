using System.Collections;
using Bakery.Engine.Scheduling;

namespace Bakery.Game.UI.Buttons;

/// <summary>
/// A button with a <see cref="ActionButton.Click"/> hook: click sound, then 0.2 s not interactable, then the hook.
/// <see cref="ActionButton.Active"/> greys it out at half alpha.
/// </summary>
public sealed class ButtonActionSystem : ActionButton
{
    public const float LockSeconds = 0.2f;

    protected override void Created()
    {
        base.Created();
        ListenToRelay();
    }

    protected override void Disabled()
    {
        base.Disabled();
        RestoreInteractable();
    }

    protected override void StartLock()
    {
        if (SelfButton is { Interactable: true }) StartRoutine(Lock());
    }

    private IEnumerator Lock()
    {
        SelfButton!.Interactable = false;
        yield return Wait.Seconds(LockSeconds);
        SelfButton.Interactable = true;
    }
}
