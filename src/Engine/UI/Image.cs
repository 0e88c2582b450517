/*
 * Draws a sprite or plain colour as a stretched quad, a nine-slice or a partial fill. Draw settles
 * the colour, the shown sprite and its source rectangle, then picks the mesh by Type, handing
 * partial fills to DrawFilled. Linear fills trim the target and source rectangles by the same
 * share, so the picture is cut and not squeezed. PixelsPerUnit links sprite pixels to interface
 * units for both the native size and the nine-slice border.
 */
using System.Numerics;
using Bakery.Engine.Rendering;
using Bakery.Engine.Resources;
using Bakery.Engine.World2D;

namespace Bakery.Engine.UI;

/// <summary>A sprite, or a plain colour without one, drawn in its rectangle; an animator's sprite frames drive it as they drive a world sprite.</summary>
public sealed class Image : Graphic, ISpriteDisplay
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Radial;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Bottom;

    /// <summary>Radial fills turn clockwise unless cleared.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        // NaN and both infinities become 0, so positive infinity empties the image and does not
        // fill it.
        set => _fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Sprite pixels per interface unit: the sprite's pixels per unit over the canvas's reference pixels per unit.</summary>
    public float PixelsPerUnit
    {
        // A sprite at 200 pixels per unit on a canvas with reference 100 gives 2, so 64 pixels
        // span 32 units. Without a canvas, or with a reference of 0 or less, the sprite's own
        // value is used undivided.
        get
        {
            var spritePixels = Sprite?.PixelsPerUnit ?? Sprite.DefaultPixelsPerUnit;
            var reference = Rect.Canvas?.ReferencePixelsPerUnit ?? 1f;
            return reference > 0 ? spritePixels / reference : spritePixels;
        }
    }

    /// <summary>The sprite's own size in interface units; zero without a sprite.</summary>
    public Vector2 NativeSize => Sprite is null ? Vector2.Zero : Sprite.PixelSize / PixelsPerUnit;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        var rect = Rect;
        // Anchors that coincide span none of the parent, so the size delta set next is the whole
        // size.
        rect.SetAnchors(rect.AnchorMin, rect.AnchorMin);
        rect.SizeDelta = NativeSize;
    }

    internal override void Draw(in UiDrawContext context)
    {
        var colour = DrawColour(context);
        if (colour.A <= 0) return;
        var r = Rect.LocalRect;
        var min = new Vector2(r.X, r.Y);
        var max = new Vector2(r.Right, r.Bottom);
        // The widget's state sprite replaces the image's own for this draw only; Sprite itself
        // stays unchanged.
        var shown = TintSource?.StateSprite ?? Sprite;
        var texture = shown?.Texture;
        var source = shown is { } sprite ? new RectF(sprite.Rect.X, sprite.Rect.Y, sprite.Rect.Width, sprite.Rect.Height) : default;

        switch (Type)
        {
            // A sprite without a border fails this test and falls through to the plain quad.
            case ImageType.Sliced when shown is { IsNineSlice: true } sliced:
                var b = sliced.Border;
                // The border goes in twice: in sprite pixels to cut the source, and here in
                // interface units to size the edges on the target.
                var border = new Vector4(b.Left, b.Top, b.Right, b.Bottom) / PixelsPerUnit;
                UiMesh.Sliced(context.List, sliced.Texture, source, b, border, min, max, context.Matrix, colour);
                break;
            case ImageType.Filled:
                DrawFilled(context, texture, source, min, max, colour);
                break;
            default:
                UiMesh.Quad(context.List, texture, source, min, max, context.Matrix, colour);
                break;
        }
    }

    private void DrawFilled(in UiDrawContext context, Texture? texture, RectF source, Vector2 min, Vector2 max, Bakery.Engine.Mathematics.Colour colour)
    {
        var fill = _fillAmount;
        if (fill <= 0) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                var width = (max.X - min.X) * fill;
                var cut = source.Width * fill;
                // Any origin but Right fills from the left, the default Bottom included. From the
                // right, a fill of 0.25 on a target 0 to 200 wide moves its left edge to 150, and
                // a 64 pixel source starts 48 pixels in.
                if (FillOrigin == FillOrigin.Right)
                {
                    min.X = max.X - width;
                    source = source with { X = source.Right - cut, Width = cut };
                }
                else
                {
                    max.X = min.X + width;
                    source = source with { Width = cut };
                }
                UiMesh.Quad(context.List, texture, source, min, max, context.Matrix, colour);
                break;
            }
            case FillMethod.Vertical:
            {
                var height = (max.Y - min.Y) * fill;
                var cut = source.Height * fill;
                // The target's y runs up and the source's runs down, so keeping the top leaves the
                // source's Y alone, while keeping the bottom moves it. Any origin but Top fills
                // from the bottom.
                if (FillOrigin == FillOrigin.Top)
                {
                    min.Y = max.Y - height;
                    source = source with { Height = cut };
                }
                else
                {
                    max.Y = min.Y + height;
                    source = source with { Y = source.Bottom - cut, Height = cut };
                }
                UiMesh.Quad(context.List, texture, source, min, max, context.Matrix, colour);
                break;
            }
            default:
            {
                // Degrees run counter-clockwise from the right, so a clockwise sweep is negative:
                // a quarter from Bottom starts at 270 and sweeps -90, ending at the left.
                var start = FillOrigin switch
                {
                    FillOrigin.Right => 0f,
                    FillOrigin.Top => 90f,
                    FillOrigin.Left => 180f,
                    _ => 270f,
                };
                var sweep = 360f * fill * (FillClockwise ? -1 : 1);
                // A full turn needs no cutting, so the plain quad serves.
                if (fill >= 1) UiMesh.Quad(context.List, texture, source, min, max, context.Matrix, colour);
                else UiMesh.Radial(context.List, texture, source, min, max, context.Matrix, colour, start, sweep);
                break;
            }
        }
    }
}
