/*
 * Wraps one scene object with its optional image and sprite, so that effects place, move, scale
 * and fade either kind with the same calls. It holds references only, so a copy acts on the same
 * object. The tween methods tie each tween to the owner passed in and return it, which lets the
 * caller set its ease or join it to a sequence.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;

namespace Bakery.Game.Production.Effects;

/// <summary>
/// One puff of a smoke effect: its object and what draws it, an interface image or a world sprite; the other
/// effects fade through it too.
/// </summary>
internal readonly record struct Puff(SceneObject Object, Image? Image, WorldSprite? Sprite)
{
    /// <summary>
    /// Null in gives null out, so effects can skip a puff that was not set.
    /// </summary>
    public static Puff? Of(SceneObject? puff) =>
        puff is null ? null : new Puff(puff, puff.Get<Image>(), puff.Get<WorldSprite>());

    public Colour Colour
    {
        // The image wins when both exist, while a write goes to both; with neither, reads give
        // white and writes do nothing.
        get => Image?.Colour ?? Sprite?.Colour ?? Colour.White;
        set
        {
            if (Image is not null) Image.Colour = value;
            if (Sprite is not null) Sprite.Colour = value;
        }
    }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    public void Place(Vector2 at, float scale, float alpha)
    {
        Object.LocalPosition = new Vector3(at, Object.LocalPosition.Z);
        Object.LocalScale = Scale(scale);
        Alpha = alpha;
    }

    public Tween MoveTo(ILifetime owner, TweenRunner tweens, Vector2 to, float seconds)
    {
        // A lambda in a struct cannot capture this, so the object goes into a local first.
        var puff = Object;
        return tweens.To(owner, () => new Vector2(puff.LocalPosition.X, puff.LocalPosition.Y),
            p => puff.LocalPosition = new Vector3(p, puff.LocalPosition.Z), to, seconds);
    }

    public Tween ScaleTo(ILifetime owner, TweenRunner tweens, float to, float seconds)
    {
        var puff = Object;
        return tweens.To(owner, () => puff.LocalScale, s => puff.LocalScale = s, Scale(to), seconds);
    }

    public Tween FadeTo(ILifetime owner, TweenRunner tweens, float to, float seconds)
    {
        var self = this;
        return tweens.To(owner, () => self.Alpha, a => self.Alpha = a, to, seconds);
    }

    public static Vector3 Scale(float s) => new(s, s, 1f);
}
