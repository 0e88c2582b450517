/*
 * Shows one stamp slot in three ways: hidden, at full size, or pressed on by a tween that shrinks
 * it to full size and plays the sound when it ends. SendStampShow hides the stamp first and then
 * hands over to StampShow, which sets the position again from the one kept at creation.
 */
using System.Numerics;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.Services.Ads;

/// <summary>One slot of the stamp card: its stamp shown plainly, or pressed on from 1.5 times its size with a sound.</summary>
public sealed class StampIcon : Component
{
    public const float PressFrom = 1.5f;
    public const float PressSeconds = 0.2f;

    public SceneObject? goStamp { get; set; }
    public SoundClip? acStamp { get; set; }

    private Vector3 v3Own;

    protected override void Created() => v3Own = goStamp?.LocalPosition ?? Vector3.Zero;

    public void SendStampShow(bool show, bool anim)
    {
        goStamp?.SetActive(false);
        if (show) StampShow(anim);
    }

    public void StampShow(bool anim)
    {
        if (goStamp is not { } stamp) return;
        // An earlier press must stop first, or it would go on writing the scale set below.
        World.Tweens.KillAll(this);
        stamp.SetActive(true);
        stamp.LocalPosition = v3Own;
        if (!anim)
        {
            stamp.LocalScale = Vector3.One;
            return;
        }
        stamp.LocalScale = new Vector3(PressFrom, PressFrom, 1f);
        World.Tweens.To(this, () => stamp.LocalScale, s => stamp.LocalScale = s, Vector3.One, PressSeconds)
            .OnComplete(() => Framework.Audio.SE.Play(acStamp));
    }
}
