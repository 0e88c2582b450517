/*
 * Plays a popup's entry or exit as tweens over its alpha, position and scale. A caller runs Play
 * as a coroutine: it resets the popup for a show, picks a sequence by the animation name and waits
 * for that sequence to end. The four directions share Slide, and every sequence takes its fade
 * from Alpha. isComplete is shared by successive plays, while each play waits on a flag of its
 * own. Nothing here activates or deactivates the popup, so that is left to the caller.
 */
using System.Collections;
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>
/// The named show and hide animations of a group's popup and menu. Names are compared exactly; any name
/// but "Non", "Fade", "Scale", "Left", "Right" and "Up" plays Bottom.
/// </summary>
public sealed class PopupShowAnimation : Component
{
    public const float ShowSeconds = 0.15f;
    public const float HideSeconds = 0.2f;
    public const float Offset = 100f;
    public const float ScaleFrom = 0.95f;
    public const float Overshoot = 1.05f;
    public const float OvershootSeconds = 0.1f;

    /// <summary>Set when the animation last started ends.</summary>
    public bool isComplete { get; private set; }

    /// <summary>Ends when this animation's last tween ends, or when the popup is gone.</summary>
    public IEnumerator Play(bool _show, SceneObject _pop, string _anim)
    {
        D.Log(_pop.ToString());
        // As an iterator, this body starts only when first advanced, so until then isComplete
        // still tells of the previous play.
        isComplete = false;
        var group = _pop.GetOrAdd<TransparencyGroup>();
        if (_show)
        {
            group.Alpha = 0f;
            // A slide that hid the popup leaves it 100 units off, and Fade, Non and Scale do not
            // move it, so a show has to start from zero.
            _pop.LocalPosition = Vector3.Zero;
        }
        var sequence = _anim switch
        {
            "Non" => AnimationNon(_show, group, _pop),
            "Fade" => AnimationFade(_show, group, _pop),
            "Scale" => AnimationScale(_show, group, _pop),
            "Left" => AnimationLeft(_show, group, _pop),
            "Right" => AnimationRight(_show, group, _pop),
            "Up" => AnimationUp(_show, group, _pop),
            _ => AnimationBottom(_show, group, _pop),
        };
        var done = false;
        sequence.OnComplete(() =>
        {
            done = true;
            isComplete = true;
        });
        // The popup can be destroyed before the callback runs, so its end also ends the wait;
        // isComplete then stays false.
        yield return Wait.Until(() => done || !_pop.IsAlive);
    }

    public TweenSequence AnimationFade(bool _show, TransparencyGroup _group, SceneObject _pop) =>
        World.Tweens.Sequence(_group).Append(Alpha(_group, _show));

    /// <summary>
    /// Not instant: it still takes the fade's 0.15 s to show and 0.2 s to hide.
    /// </summary>
    public TweenSequence AnimationNon(bool _show, TransparencyGroup _group, SceneObject _pop) => AnimationFade(_show, _group, _pop);

    public TweenSequence AnimationScale(bool _show, TransparencyGroup _group, SceneObject _pop)
    {
        var sequence = World.Tweens.Sequence(_group);
        if (!_show)
        {
            return sequence.Insert(0, ScaleTo(_group, _pop, ScaleFrom, HideSeconds))
                .Insert(0, Alpha(_group, false));
        }
        // Multiplies the current scale, so a popup at 1 starts at 0.95. It grows to 1.05 by 0.1 s,
        // holds until the fade ends at 0.15 s, and is back at 1 by 0.25 s.
        _pop.LocalScale *= ScaleFrom;
        return sequence.Insert(0, Alpha(_group, true))
            .Insert(0, ScaleTo(_group, _pop, Overshoot, OvershootSeconds))
            .Insert(ShowSeconds, ScaleTo(_group, _pop, 1f, OvershootSeconds));
    }

    public TweenSequence AnimationUp(bool _show, TransparencyGroup _group, SceneObject _pop) =>
        Slide(_show, _group, _pop, new Vector3(0, Offset, 0));

    public TweenSequence AnimationBottom(bool _show, TransparencyGroup _group, SceneObject _pop) =>
        Slide(_show, _group, _pop, new Vector3(0, -Offset, 0));

    public TweenSequence AnimationRight(bool _show, TransparencyGroup _group, SceneObject _pop) =>
        Slide(_show, _group, _pop, new Vector3(Offset, 0, 0));

    public TweenSequence AnimationLeft(bool _show, TransparencyGroup _group, SceneObject _pop) =>
        Slide(_show, _group, _pop, new Vector3(-Offset, 0, 0));

    private TweenSequence Slide(bool show, TransparencyGroup group, SceneObject pop, Vector3 offset)
    {
        // Replaces the zero position set by Play: Up shows from y 100 to 0 in 0.15 s, and hides
        // from where it stands to y 100 in 0.2 s.
        if (show) pop.LocalPosition = offset;
        var seconds = show ? ShowSeconds : HideSeconds;
        var move = World.Tweens.To(group, () => pop.LocalPosition, p => pop.LocalPosition = p, show ? Vector3.Zero : offset, seconds);
        return World.Tweens.Sequence(group).Insert(0, move).Insert(0, Alpha(group, show));
    }

    private FloatTween Alpha(TransparencyGroup group, bool show) =>
        World.Tweens.To(group, () => group.Alpha, a => group.Alpha = a, show ? 1f : 0f, show ? ShowSeconds : HideSeconds);

    private Vector3Tween ScaleTo(TransparencyGroup group, SceneObject pop, float scale, float seconds) =>
        World.Tweens.To(group, () => pop.LocalScale, s => pop.LocalScale = s, new Vector3(scale, scale, 1f), seconds);
}
