using System.Collections;
using Bakery.Engine.Input;
using Bakery.Engine.Scheduling;

namespace Bakery.Game.UI.Buttons;

/// <summary>
/// <see cref="ButtonActionSystem"/> for buttons inside scroll lists: it takes the pointer events itself,
/// and its lock starts a moment after the click and lasts 0.3 s.
/// </summary>
public sealed class ButtonActionScrollSystem : ActionButton, IPointerReceiver
{
    public const float LockDelay = 0.01f, LockSeconds = 0.3f;

    protected override void Enabled()
    {
        base.Enabled();
        RestoreInteractable();
    }

    void IPointerReceiver.PointerPress(PointerEvent e) => PointerDown(e);

    void IPointerReceiver.PointerRelease(PointerEvent e) => PointerUp(e);

    protected override void StartLock() => StartRoutine(Lock());

    private IEnumerator Lock()
    {
        yield return Wait.Seconds(LockDelay);
        if (SelfButton is not { Interactable: true }) yield break;
        SelfButton.Interactable = false;
        yield return Wait.Seconds(LockSeconds);
        SelfButton.Interactable = true;
    }
}
