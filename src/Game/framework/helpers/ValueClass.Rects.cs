using Bakery.Engine.Rendering;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;

namespace Bakery.Game.Framework.Helpers;

// A sprite's alpha and the anchored edges of an interface rectangle. Widths and heights here are the size
// delta, and scale is the rectangle's local scale.
public static partial class ValueClass
{
    public static void SetAlpha(WorldSprite renderer, float alpha) => renderer.Colour = renderer.Colour.WithAlpha(alpha);

    public static float GetAnchoredPositionLeft(UiRect rect) =>
        rect.AnchoredPosition.X - rect.SizeDelta.X * rect.Pivot.X * rect.Object.LocalScale.X;

    public static float GetAnchoredPositionRight(UiRect rect) =>
        rect.AnchoredPosition.X + rect.Object.LocalScale.X * rect.SizeDelta.X * (1 - rect.Pivot.X);

    public static float GetAnchoredPositionBottom(UiRect rect) =>
        rect.AnchoredPosition.Y - rect.SizeDelta.Y * rect.Pivot.Y * rect.Object.LocalScale.Y;

    public static float GetAnchoredPositionTop(UiRect rect) =>
        rect.AnchoredPosition.Y + rect.Object.LocalScale.Y * rect.SizeDelta.Y * (1 - rect.Pivot.Y);

    /// <summary>Left and bottom as the rectangle's x and y (y grows upwards here), with its width and height.</summary>
    public static RectF GetAnchoredEdge(UiRect rect) => rect.GetAnchoredEdge();
}
