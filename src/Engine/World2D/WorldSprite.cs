using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Rendering;
using Bakery.Engine.Resources;

namespace Bakery.Engine.World2D;

/// <summary>
/// A sprite placed in the world at its object's position, scale and angle, tinted by <see cref="Colour"/>
/// (its alpha fades it). A negative world scale on an axis mirrors it, as does <see cref="FlipX"/>.
/// </summary>
public sealed class WorldSprite : WorldRenderer, ISpriteDisplay
{
    public Sprite? Sprite { get; set; }
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Mirrors the picture left to right without touching the object's scale (or its children).</summary>
    public bool FlipX { get; set; }

    internal override void Draw(in CameraView view, DrawList list)
    {
        var sprite = Sprite;
        if (sprite is null || Colour.A <= 0) return;
        var owner = Object;
        owner.GetWorldPose(out var position, out var scale, out var angle);
        var size = sprite.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * view.PixelsPerUnit;
        if (size.X <= 0 || size.Y <= 0) return;

        var mirrorX = scale.X < 0 != FlipX;
        var mirrorY = scale.Y < 0;
        var pivot = sprite.Pivot;
        var origin = new Vector2((mirrorX ? 1 - pivot.X : pivot.X) * size.X, (mirrorY ? 1 - pivot.Y : pivot.Y) * size.Y);
        var at = view.WorldToScreen(new Vector2(position.X, position.Y));
        var rect = sprite.Rect;
        var source = new RectF(rect.X, rect.Y, mirrorX ? -rect.Width : rect.Width, mirrorY ? -rect.Height : rect.Height);
        // World angles turn counter-clockwise with y up; on screen that is clockwise negative.
        list.Quad(sprite.Texture, source, new RectF(at.X - origin.X, at.Y - origin.Y, size.X, size.Y), Colour,
            origin, -angle);
    }
}
