using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Production.Quick;

/// <summary>
/// The root of an open quick popup under "PopQuick": it pops in when enabled and, when closed, shrinks away and
/// is destroyed 0.3 s after the first close. While the confirm dialog is shown it stays.
/// </summary>
public sealed class PopQuickContents : Component
{
    public const float AnimationSeconds = 0.2f;
    public const float DestroySeconds = 0.3f;
    public static readonly Vector3 SmallScale = new(0.5f, 0.5f, 0f);

    public bool IsClosing { get; private set; }

    private long _heldFrame = -2;

    /// <summary>
    /// True in the frame of <see cref="StayThroughRelease"/> and the next: the release of that touch, which the watcher
    /// sees after the tap is delivered, leaves the popup open.
    /// </summary>
    public bool IsHeldThroughRelease => World.Clock.FrameCount - _heldFrame <= 1;

    /// <summary>For a tap inside the popup that only explains something: the popup stays for the player to read it.</summary>
    public void StayThroughRelease() => _heldFrame = World.Clock.FrameCount;

    private TransparencyGroup Group => Object.GetOrAdd<TransparencyGroup>();

    protected override void Enabled()
    {
        var group = Group;
        var alpha = group.Alpha;
        var scale = Object.LocalScale;
        group.Alpha = 0f;
        Object.LocalScale = SmallScale;
        World.Tweens.To(this, () => group.Alpha, a => group.Alpha = a, alpha, AnimationSeconds);
        World.Tweens.To(this, () => Object.LocalScale, s => Object.LocalScale = s, scale, AnimationSeconds).SetEase(Ease.OutBack);
    }

    public void popClose()
    {
        if (PopCheck.Snow) return;
        // One destroy per popup: a close of a closing popup changes nothing.
        if (IsClosing || !IsAlive) return;
        IsClosing = true;
        World.Tweens.KillAll(this);
        var group = Group;
        World.Tweens.To(this, () => group.Alpha, a => group.Alpha = a, 0f, AnimationSeconds);
        World.Tweens.To(this, () => Object.LocalScale, s => Object.LocalScale = s, SmallScale, AnimationSeconds);
        Object.DestroyAfter(DestroySeconds);
    }

    /// <summary>Holds (true) or lets go (false) of the dialog flag, then closes when it is let go.</summary>
    public void popClose(bool b)
    {
        PopCheck.Snow = b;
        popClose();
    }
}
