using System.Numerics;
using Bakery.Engine.Rendering;
using Bakery.Engine.Resources;

namespace Bakery.Engine.UI;

/// <summary>A whole texture (a screenshot, a downloaded picture) drawn in its rectangle.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, as fractions (x, y from the top-left, width, height).</summary>
    public RectF UvRect { get; set; } = new(0, 0, 1, 1);

    /// <summary>Gives the rectangle the texture's size in pixels.</summary>
    public void SetNativeSize()
    {
        if (Texture is null) return;
        var rect = Rect;
        rect.SetAnchors(rect.AnchorMin, rect.AnchorMin);
        rect.SizeDelta = new Vector2(Texture.Width * UvRect.Width, Texture.Height * UvRect.Height);
    }

    internal override void Draw(in UiDrawContext context)
    {
        var colour = DrawColour(context);
        if (Texture is null || colour.A <= 0) return;
        var r = Rect.LocalRect;
        var uv = UvRect;
        var source = new RectF(uv.X * Texture.Width, uv.Y * Texture.Height, uv.Width * Texture.Width, uv.Height * Texture.Height);
        UiMesh.Quad(context.List, Texture, source, new Vector2(r.X, r.Y), new Vector2(r.Right, r.Bottom), context.Matrix, colour);
    }
}
