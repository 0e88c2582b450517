/*
 * Draws a basket's breads and its own picture from the save entries each time the object is
 * enabled or Reload is called, with the parent's name, taken once at creation, as the key.
 */
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Production;

namespace Bakery.Game.Hall.Basket;

/// <summary>The breads lying in a basket, one child per bread up to the count, tinted once spoiled; and the basket's own look.</summary>
public sealed class BasketShow : Component
{
    public static readonly Colour Spoiled = new(0.8f, 0.9f, 0.8f, 1f);

    public SpriteAtlas? sa_Bread { get; set; }

    public string sBasketName { get; private set; } = "";

    protected override void Created() => sBasketName = Object.Parent?.Name ?? "";

    protected override void Enabled() => Reload();

    public void Reload()
    {
        var kind = BasketEntries.Bread(sBasketName);
        var picture = kind.Length > 0 ? sa_Bread?.Find(BreadKind.Picture(kind)) : null;
        // Worked out from the best-before time, not the stored bad mark, so the tint doesn't
        // depend on BasketSystem having reloaded first.
        var tint = BasketEntries.IsSpoiled(sBasketName) ? Spoiled : Colour.White;
        var count = BasketEntries.Count(sBasketName);
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Get<WorldSprite>() is { } bread)
            {
                bread.Sprite = picture;
                bread.Colour = tint;
            }
            // With a count of 3, children 0 to 2 show; a count above the number of children shows
            // them all.
            children[i].SetActive(i < count);
        }
        if (Object.Get<WorldSprite>() is { } basket)
        {
            // Level gives 0 to 3, so only 0 changes here, to the small picture.
            var level = Math.Clamp(BasketEntries.Level(sBasketName), 1, BasketEntries.MaxLevel);
            // When no sprite is found, the present one stays.
            basket.Sprite = Assets.Sprite(BasketLook.PathOf(DB.Val(DB.D_InteriorSet, sBasketName), level)) ?? basket.Sprite;
        }
    }
}
