using Bakery.Engine.Rendering;

namespace Bakery.Game.Framework.Helpers;

// A sprite's alpha and the anchored edges of an interface rectangle. Widths and heights here are the size
// delta, and scale is the rectangle's local scale.
public static partial class ValueClass
{
    public static void SetAlpha(ISpriteRenderer renderer, float alpha) => renderer.Colour = renderer.Colour.WithAlpha(alpha);

    public static float GetAnchoredPositionLeft(IUiRect rect) =>
        rect.AnchoredPosition.X - rect.SizeDelta.X * rect.Pivot.X * rect.Object.LocalScale.X;

    public static float GetAnchoredPositionRight(IUiRect rect) =>
        rect.AnchoredPosition.X + rect.Object.LocalScale.X * rect.SizeDelta.X * (1 - rect.Pivot.X);

    public static float GetAnchoredPositionBottom(IUiRect rect) =>
        rect.AnchoredPosition.Y - rect.SizeDelta.Y * rect.Pivot.Y * rect.Object.LocalScale.Y;

    public static float GetAnchoredPositionTop(IUiRect rect) =>
        rect.AnchoredPosition.Y + rect.Object.LocalScale.Y * rect.SizeDelta.Y * (1 - rect.Pivot.Y);

    /// <summary>Left and bottom as the rectangle's x and y (y grows upwards here), with its width and height.</summary>
    public static RectF GetAnchoredEdge(IUiRect rect)
    {
        float left = GetAnchoredPositionLeft(rect), bottom = GetAnchoredPositionBottom(rect);
        return new RectF(left, bottom, GetAnchoredPositionRight(rect) - left, GetAnchoredPositionTop(rect) - bottom);
    }
}
