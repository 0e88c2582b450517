/*
 * Turns pointer events into scale tweens, with two flags carrying state from one event to the
 * next: bArea is set on entering and bPush on a press made while bArea is set. An exit during such
 * a press clears bArea, so a release outside adds no swell to the wobble. Each handler updates its
 * flags itself and leaves the animation to Play.
 */
using System.Numerics;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>The older press animation on absolute scales (rest 1), with a wobble when a press is cancelled.</summary>
public sealed class ButtonTapAnimation : Component
{
    public const float StepSeconds = 0.1f;

    private Tween? _scale;

    public UiButton? xButton { get; private set; }
    public bool bPush { get; private set; }
    public bool bArea { get; private set; }

    protected override void Created()
    {
        xButton = Object.Get<UiButton>();
        var relay = Object.GetOrAdd<PointerEvents>();
        relay.Entered.AddListener(_ => bArea = true);
        relay.Pressed.AddListener(Press);
        relay.Exited.AddListener(Exit);
        relay.Released.AddListener(Release);
    }

    private void Press(PointerEvent e)
    {
        if (bArea) bPush = true;
        Play(0.95f);
    }

    private void Exit(PointerEvent e)
    {
        if (!bPush) return;
        bArea = false;
        Play(0.9f, 1.1f, 1f);
    }

    private void Release(PointerEvent e)
    {
        bPush = false;
        if (bArea) Play(1.05f, 1f);
    }

    private void Play(params float[] scales)
    {
        // Only the animation stops here; the flags are already updated, so they keep following the
        // pointer on an unusable button.
        if (xButton is not { IsEnabled: true, Interactable: true }) return;
        // Without this, the old and new sequences would both write LocalScale.
        _scale?.Kill();
        var sequence = World.Tweens.Sequence(this);
        // The steps run one after another: 0.9, 1.1, 1 takes 3 × 0.1 = 0.3 s.
        foreach (var scale in scales)
            sequence.Append(World.Tweens.To(this, () => Object.LocalScale, v => Object.LocalScale = v,
                new Vector3(scale, scale, 1f), StepSeconds));
        _scale = sequence;
    }
}
