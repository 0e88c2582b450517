/*
 * Slides the buttons between the layout recorded in Created and a folded position, with one tween
 * sequence for each switch. SubMenuSwitch handles both directions and chooses by bSwitch, which
 * the callback ending each run sets to the new state. As bSwitch starts out false, the call from
 * FirstFrame folds the menu away from its scene layout. Later switches come through
 * MenuButtonSwitch, or from the routine that Frame starts when the pointer goes down on an open
 * menu.
 */
using System.Collections;
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Screens;

/// <summary>
/// The fold-out column of menu buttons. It starts folded; the menu button folds and unfolds it in 0.1 s
/// and is disabled meanwhile, and while it is open any press folds it again 0.2 s later. The login-bonus
/// button is hidden and dead offline.
/// </summary>
public sealed class UI_SubMenu : Component
{
    public const float MoveSeconds = 0.1f, CloseDelay = 0.2f;

    public SceneObject? btn_Menu { get; set; }
    public SceneObject? btn_Ad { get; set; }
    public SceneObject? btn_0 { get; set; }
    public SceneObject? btn_1 { get; set; }
    public SceneObject? btn_2 { get; set; }
    public SceneObject? btn_3 { get; set; }
    public SceneObject? btn_4 { get; set; }
    public SceneObject? btn_5 { get; set; }
    public SceneObject? gr_Events { get; set; }
    public SceneObject? gr_FixedEvents { get; set; }
    public SceneObject? batchEvent { get; set; }

    public UiButton? btnMenu { get; private set; }
    /// <summary>
    /// Unfolded local positions, read before the first fold moves anything. Unfolding uses the Y of
    /// the buttons and the X of gr_Events.
    /// </summary>
    public Vector3 vBtnAd { get; private set; }
    public Vector3 vBtn0 { get; private set; }
    public Vector3 vBtn1 { get; private set; }
    public Vector3 vBtn2 { get; private set; }
    public Vector3 vBtn3 { get; private set; }
    public Vector3 vBtn4 { get; private set; }
    public Vector3 vBtn5 { get; private set; }
    public Vector3 vBtnEvent { get; private set; }

    /// <summary>True while the menu is folded.</summary>
    public bool bSwitch { get; private set; }

    public bool online { get; private set; }
    public TweenSequence? closeTab { get; private set; }

    protected override void Created()
    {
        btnMenu = btn_Menu?.Get<UiButton>();
        vBtnAd = At(btn_Ad);
        vBtn0 = At(btn_0);
        vBtn1 = At(btn_1);
        vBtn2 = At(btn_2);
        vBtn3 = At(btn_3);
        vBtn4 = At(btn_4);
        vBtn5 = At(btn_5);
        vBtnEvent = At(gr_Events);
    }

    protected override void FirstFrame() => SubMenuSwitch();

    protected override void Frame()
    {
        if (!bSwitch && World.Pointer.WentDown) StartRoutine(CloseAfterPress());
    }

    public void MenuButtonSwitch() => SubMenuSwitch();

    public void SubMenuSwitch()
    {
        if (btnMenu is not null) btnMenu.Interactable = false;
        // bSwitch still holds the old state here, so the fixed events appear as a fold starts and
        // disappear as an unfold starts.
        gr_FixedEvents?.SetActive(!bSwitch);
        // An unfinished run must not go on moving the same objects, or set bSwitch, underneath the
        // new one.
        closeTab?.Kill();
        var tweens = World.Tweens;
        var run = tweens.Sequence(this);
        if (bSwitch)
        {
            LoginBonusShow();
            // Activated before the slide so that it can be seen; the fold deactivates them in its
            // end callback for the same reason.
            Buttons(true);
            Join(run, btn_Ad, Axis.Y, vBtnAd.Y);
            Join(run, gr_Events, Axis.X, vBtnEvent.X);
            Join(run, btn_5, Axis.Y, vBtn5.Y);
            Join(run, btn_4, Axis.Y, vBtn4.Y);
            Join(run, btn_3, Axis.Y, vBtn3.Y);
            Join(run, btn_2, Axis.Y, vBtn2.Y);
            Join(run, btn_1, Axis.Y, vBtn1.Y);
            Join(run, btn_0, Axis.Y, vBtn0.Y);
            // The moves start at 0 and last MoveSeconds, so this runs 0.1 s in. Until then the
            // menu button stays disabled and bSwitch still reads as folded.
            run.AppendCallback(() =>
            {
                if (btnMenu is not null) btnMenu.Interactable = true;
                bSwitch = false;
            });
        }
        else
        {
            // The ad button folds to the height recorded for btn_5 rather than to 0; with no btn_5
            // in the scene that height is 0 too.
            Join(run, btn_Ad, Axis.Y, vBtn5.Y);
            Join(run, gr_Events, Axis.X, 0);
            Join(run, btn_5, Axis.Y, 0);
            Join(run, btn_4, Axis.Y, 0);
            Join(run, btn_3, Axis.Y, 0);
            Join(run, btn_2, Axis.Y, 0);
            Join(run, btn_1, Axis.Y, 0);
            Join(run, btn_0, Axis.Y, 0);
            run.AppendCallback(() =>
            {
                Buttons(false);
                if (btnMenu is not null) btnMenu.Interactable = true;
                bSwitch = true;
            });
        }
        closeTab = run;
    }

    /// <summary>The menu's buttons shown or hidden; the event badge follows the calendar either way.</summary>
    public void Buttons(bool b)
    {
        btn_0?.SetActive(b);
        btn_1?.SetActive(b);
        btn_2?.SetActive(b);
        btn_3?.SetActive(b);
        btn_4?.SetActive(b);
        gr_Events?.SetActive(b);
        // Hidden even when the menu opens, although it still moves with the others and its height
        // places btn_Ad.
        btn_5?.SetActive(false);
        batchEvent?.SetActive(S_Time.IsEventBool(DR.LoginEventTime) || S_Time.IsEventBool(DR.EventTime));
    }

    /// <summary>The login bonus needs the network: offline its button is invisible and cannot be pressed.</summary>
    public void LoginBonusShow()
    {
        online = NetworkChecker.Status();
        if (btn_4 is null) return;
        // On an unfold Buttons(true) activates this object right afterwards, so the hiding is done
        // with alpha, which that call leaves alone.
        btn_4.GetOrAdd<TransparencyGroup>().Alpha = online ? 1f : 0f;
        if (btn_4.Get<UiButton>() is { } button) button.Interactable = online;
    }

    private IEnumerator CloseAfterPress()
    {
        yield return Wait.Seconds(CloseDelay);
        // Forces the fold branch: if the menu button has already folded the menu during the wait,
        // bSwitch is true and the switch would open it again. A press at 0 s starts the fold at
        // 0.2 s, and the buttons go inactive at about 0.3 s.
        bSwitch = false;
        SubMenuSwitch();
    }

    /// <summary>Every move of a fold starts together, at the sequence's start.</summary>
    private void Join(TweenSequence run, SceneObject? obj, Axis axis, float to)
    {
        if (obj is null) return;
        run.Insert(0, World.Tweens.ToAxis(this, () => obj.LocalPosition, v => obj.LocalPosition = v, axis, to, MoveSeconds));
    }

    private static Vector3 At(SceneObject? obj) => obj?.LocalPosition ?? Vector3.Zero;
}
