using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Game.Production.Effects;

/// <summary>
/// A sparkle that pops up and away, then rests a while, for ever. Sparkles of one group start at scattered
/// times: most after 1 to 3 s, some sooner. It fades its interface image, or its world sprite on a world object.
/// </summary>
public sealed class FX_Glitter : Component
{
    public const float SoonChance = 0.7f;

    /// <summary>Its own interface rectangle, when it has one; it then fades its image.</summary>
    public UiRect? rectTransform { get; private set; }

    /// <summary>Its plain transform on a world object.</summary>
    public SceneObject? tTransform { get; private set; }

    public TweenSequence? xAni { get; private set; }

    protected override void Created()
    {
        rectTransform = Object.Get<UiRect>();
        if (rectTransform is null) tTransform = Object;
        Object.LocalScale = Puff.Scale(0f);
    }

    protected override void Enabled()
    {
        Object.LocalScale = Puff.Scale(0f);
        xAni?.Kill();
        var wait = GameRandom.Value > SoonChance ? GameRandom.Range(0.3f, 1.5f) : GameRandom.Range(1f, 3f);
        xAni = Loop(wait, GameRandom.Range(1f, 3f));
    }

    protected override void Disabled()
    {
        xAni?.Kill();
        xAni = null;
    }

    private TweenSequence Loop(float wait, float rest)
    {
        var puff = rectTransform is not null
            ? new Puff(Object, Object.Get<Image>(), null)
            : new Puff(Object, null, Object.Get<Engine.World2D.WorldSprite>());
        var target = Object;
        return World.Tweens.Sequence(this)
            .AppendCallback(() => puff.Colour = new Colour(1f, 1f, 1f, 0f))
            .Append(World.Tweens.To(this, () => target.LocalScale, s => target.LocalScale = s, Puff.Scale(1f), 0.15f))
            .Join(puff.FadeTo(this, World.Tweens, 1f, 0.1f))
            .Append(World.Tweens.To(this, () => target.LocalScale, s => target.LocalScale = s, Puff.Scale(0f), 0.3f))
            .Insert(0.15f + 0.2f, puff.FadeTo(this, World.Tweens, 0f, 0.1f))
            .AppendInterval(rest)
            .SetDelay(wait)
            .SetLoops(-1);
    }
}
