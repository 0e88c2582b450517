using System.Collections;
using Bakery.Engine.Input;
using Bakery.Engine.Scheduling;
using Bakery.Game.Framework.Audio;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>
/// <see cref="ButtonActionSystem"/> for buttons inside scroll lists: it takes the pointer events itself,
/// and its lock starts a moment after the click and lasts 0.3 s.
/// </summary>
public sealed class ButtonActionScrollSystem : PressFeel, IPointerReceiver
{
    public const float LockDelay = 0.01f, LockSeconds = 0.3f;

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

    protected override void Enabled()
    {
        base.Enabled();
        if (SelfButton is not null) SelfButton.Interactable = ActiveButton;
    }

    void IPointerReceiver.PointerPress(PointerEvent e) => PointerDown(e);

    void IPointerReceiver.PointerRelease(PointerEvent e) => PointerUp(e);

    public override void PointerClick(PointerEvent e)
    {
        if (IsSE) SE.Play(acSE);
        StartRoutine(Lock());
        Click?.Invoke();
    }

    private IEnumerator Lock()
    {
        yield return Wait.Seconds(LockDelay);
        if (SelfButton is not { Interactable: true }) yield break;
        SelfButton.Interactable = false;
        yield return Wait.Seconds(LockSeconds);
        SelfButton.Interactable = true;
    }
}
