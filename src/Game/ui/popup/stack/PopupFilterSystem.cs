/*
 * Dims what lies behind a popup group by tweening the alpha of a black image. Show starts the fade
 * and returns, while BackFilterShow can be yielded on, as a closing group does before destroying
 * itself.
 */
using System.Collections;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>A group's own black dimmer, drawn over the groups below it.</summary>
public sealed class PopupFilterSystem : Component
{
    public const float ShownAlpha = 0.3f;
    public const float FadeSeconds = 0.2f;

    private Image? _image;

    protected override void Created()
    {
        _image = Object.Get<Image>();
        if (_image is not null) _image.Colour = new Colour(0, 0, 0, 0);
    }

    public float Alpha => _image?.Colour.A ?? 0f;

    public void Show(bool _show) => StartRoutine(BackFilterShow(_show));

    /// <summary>Ends when the fade ends.</summary>
    public IEnumerator BackFilterShow(bool _show)
    {
        var image = _image;
        if (image is null) yield break;
        World.Tweens.KillAll(this);
        // Showing restarts from 0; hiding starts at the current alpha, so from 0.15 it fades 0.15
        // to 0.
        if (_show) image.Colour = image.Colour with { A = 0f };
        var done = false;
        World.Tweens.To(this, () => image.Colour.A, a => image.Colour = image.Colour with { A = a }, _show ? ShownAlpha : 0f, FadeSeconds)
            .OnComplete(() => done = true);
        // The IsAlive test ends the wait when the component is destroyed before the tween
        // completes.
        yield return Wait.Until(() => done || !IsAlive);
    }
}
