/*
 * Plays a sound and a short squash when the owner is clicked. PointerClick drops the click unless
 * CD.C_ScreenName equals sScreenName and no squash is running; Squash then keeps IsSquashing set
 * and the tap area off for three steps. Its end and Disabled both restore the scale that Created
 * stored.
 */
using System.Collections;
using System.Numerics;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.Hall.Owner;

/// <summary>A tapped owner squashes and springs back, only on its own screen; it takes no tap while it does.</summary>
public sealed class TapOwner : Component
{
    public const float Step = 0.1f;

    public SoundClip? acTap { get; set; }
    public string sScreenName { get; set; } = "Hall";

    public BoxTapArea? tapArea { get; private set; }
    public Vector3 vRestScale { get; private set; }

    /// <summary>The squash is running; taps wait for it to end.</summary>
    public bool IsSquashing { get; private set; }

    protected override void Created()
    {
        tapArea = Object.Get<BoxTapArea>();
        vRestScale = Object.LocalScale;
        Object.GetOrAdd<PointerEvents>().Clicked.AddListener(_ => PointerClick());
    }

    /// <summary>
    /// A squash cut short here may not reach its closing lines, so their work is repeated; were
    /// IsSquashing left true, PointerClick would refuse every later tap.
    /// </summary>
    protected override void Disabled()
    {
        World.Tweens.KillAll(this);
        Object.LocalScale = vRestScale;
        if (tapArea is not null) tapArea.IsEnabled = true;
        IsSquashing = false;
    }

    public void PointerClick()
    {
        if (CD.C_ScreenName != sScreenName || IsSquashing) return;
        if (acTap is not null) SE.Play(acTap);
        StartRoutine(Squash());
    }

    private IEnumerator Squash()
    {
        IsSquashing = true;
        if (tapArea is not null) tapArea.IsEnabled = false;
        foreach (var (x, y) in new[] { (1.1f, 0.9f), (0.95f, 1.05f), (1f, 1f) })
        {
            // Factors multiply the rest scale, not the current one, so steps don't compound: a
            // rest of (2, 2, 1) goes to (2.2, 1.8, 1), (1.9, 2.1, 1), then back.
            var end = new Vector3(vRestScale.X * x, vRestScale.Y * y, vRestScale.Z);
            World.Tweens.To(this, () => Object.LocalScale, s => Object.LocalScale = s, end, Step);
            yield return Wait.Seconds(Step);
        }
        Object.LocalScale = vRestScale;
        if (tapArea is not null) tapArea.IsEnabled = true;
        IsSquashing = false;
    }
}
