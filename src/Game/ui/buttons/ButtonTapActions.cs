using System.Collections;
using Bakery.Engine.Input;
using Bakery.Engine.Scheduling;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>
/// The plain button feel: press animation, click sound with the "Fixed" step, and a 0.5 s lock after each
/// click (the button, or without one the object's tap areas, switched off). With a screen name it animates
/// and sounds only on that screen.
/// </summary>
public sealed class ButtonTapActions : PressFeel
{
    public const float LockSeconds = 0.5f;

    public string sScreenName { get; set; } = "";

    private bool _locked;

    public UiButton? ownButton { get; private set; }
    public BoxTapArea? box2D { get; private set; }
    public CircleTapArea? circle2D { get; private set; }
    public CapsuleTapArea? capsule2D { get; private set; }
    public PolygonTapArea? polygon2D { get; private set; }

    protected override bool RestScaleOnEnable => true;

    protected override bool GateClosed =>
        (sScreenName.Length > 0 && sScreenName != CD.C_ScreenName) || ownButton is { IsEnabled: false };

    protected override void Created()
    {
        base.Created();
        ownButton = Object.Get<UiButton>();
        if (ownButton is null)
        {
            box2D = Object.Get<BoxTapArea>();
            circle2D = Object.Get<CircleTapArea>();
            capsule2D = Object.Get<CapsuleTapArea>();
            polygon2D = Object.Get<PolygonTapArea>();
        }
        else
        {
            ownButton.OnClick.AddListener(() =>
            {
                if (IsActiveAndEnabled) StartRoutine(LockButton());
            });
        }
        ListenToRelay();
    }

    protected override void Enabled()
    {
        base.Enabled();
        // A lock cut short by deactivation would leave the element dead.
        if (!_locked) return;
        _locked = false;
        if (ownButton is not null) ownButton.IsEnabled = true;
        else SetColliders(true);
    }

    public override void PointerClick(PointerEvent e)
    {
        if (ownButton is null) StartRoutine(LockColliders());
    }

    protected override void OnFixed()
    {
        if (IsSE && !IsCancel) SE.Play(acSE);
    }

    private IEnumerator LockButton()
    {
        _locked = true;
        ownButton!.IsEnabled = false;
        yield return Wait.Seconds(LockSeconds);
        ownButton.IsEnabled = true;
        _locked = false;
    }

    private IEnumerator LockColliders()
    {
        _locked = true;
        SetColliders(false);
        yield return Wait.Seconds(LockSeconds);
        SetColliders(true);
        _locked = false;
    }

    private void SetColliders(bool on)
    {
        if (box2D is not null) box2D.IsEnabled = on;
        if (circle2D is not null) circle2D.IsEnabled = on;
        if (capsule2D is not null) capsule2D.IsEnabled = on;
        if (polygon2D is not null) polygon2D.IsEnabled = on;
    }
}
