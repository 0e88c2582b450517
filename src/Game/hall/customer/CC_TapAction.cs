using System.Numerics;
using Bakery.Engine.Audio;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Tweening;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// Taps on a customer figure. On the outside view the first tap on a passer-by decides whether it turns in;
/// in the hall and outside every tap squashes the figure, which takes no tap until the squash ends. One
/// passer-by in five may turn in on its own a few seconds after it appears.
/// </summary>
public sealed class CC_TapAction : Component, IPointerReceiver
{
    public const float AutoChance = 0.2f;
    public const int AutoMaxInside = 10;
    public const float AutoMin = 5f, AutoMax = 13f;
    public const float SquashStep = 0.1f;

    private TweenSequence? _squash;
    // Made once: a walker that may turn in on its own asks for the call each time it appears on the street.
    private Action _autoClick = null!;

    public SceneObject? g_Balloon { get; set; }
    public SoundClip? acTap { get; set; }

    public CC_Manager? ccManager { get; private set; }
    public TapArea? boxCollider { get; private set; }

    /// <summary>The walker was tapped on the street once.</summary>
    public bool bOneTap { get; private set; }

    protected override void Created()
    {
        ccManager = Object.Get<CC_Manager>();
        boxCollider = Object.Get<TapArea>();
        _autoClick = AutoClick;
    }

    protected override void FirstFrame()
    {
        if (GameRandom.Value <= AutoChance && CD.C_CustomerCount <= AutoMaxInside)
            World.Delays.After(this, nameof(AutoClick), _autoClick, GameRandom.Range(AutoMin, AutoMax));
    }

    // Put away under the spawner, the figure has left the street: a turn-in still waiting would walk it in unseen.
    protected override void Disabled() => World.Delays.Cancel(this, nameof(AutoClick));

    /// <summary>Turning in on its own ignores the screen shown.</summary>
    public void AutoClick()
    {
        if (!bOneTap) ccManager?.InShop(false);
    }

    public void PointerPress(PointerEvent e) => PointerClick();

    public void PointerClick()
    {
        var screen = CD.C_ScreenName;
        if (!bOneTap && screen == ScreenModes.OutSide && ccManager is { sHave.Length: 0 })
        {
            bOneTap = true;
            ccManager.Tap_Start();
        }
        if (screen is not (ScreenModes.Hall or ScreenModes.OutSide)) return;
        if (acTap is not null) SE.Play(acTap);
        Squash();
    }

    private void Squash()
    {
        if (boxCollider is not null) boxCollider.IsEnabled = false;
        _squash?.Kill();
        var tweens = World.Tweens;
        _squash = tweens.Sequence(this)
            .Append(ScaleTo(new Vector3(1.1f, 0.9f, 1f)))
            .Append(ScaleTo(new Vector3(0.95f, 1.05f, 1f)))
            .Append(ScaleTo(Vector3.One))
            .AppendCallback(() =>
            {
                if (boxCollider is not null) boxCollider.IsEnabled = true;
            });
    }

    private Vector3Tween ScaleTo(Vector3 scale) =>
        World.Tweens.To(this, () => Object.LocalScale, s => Object.LocalScale = s, scale, SquashStep);

    void IPointerReceiver.PointerEnter(PointerEvent e) { }
    void IPointerReceiver.PointerExit(PointerEvent e) { }
    void IPointerReceiver.PointerRelease(PointerEvent e) { }
    void IPointerReceiver.PointerClick(PointerEvent e) { }
}
