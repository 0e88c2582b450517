/*
 * Writes interface rectangles through their offset, anchored-position and size-delta vectors, and
 * reads their edges back in world space. A setter for one coordinate copies the current vector,
 * changes that coordinate and assigns the whole back, so the other one survives. The world getters
 * go through Corners, which refills one shared array. Numbers taken from that array must be used
 * or copied before another rectangle is queried.
 */
using System.Numerics;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;

namespace Bakery.Game.Framework.Helpers;

// Offsets, position and size of interface rectangles, and their world corners.
public static partial class UtilsExtensions
{
    // One buffer for every corner query, read straight after it is filled: main thread only.
    private static readonly Vector3[] fourCorners = new Vector3[4];

    public static void SetLeft(this UiRect rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };
    public static void SetBottom(this UiRect rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };
    /// <summary>
    /// Stored negated: right 20 gives OffsetMax.X = -20, and a negative argument gives a positive
    /// offset.
    /// </summary>
    public static void SetRight(this UiRect rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };
    public static void SetTop(this UiRect rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    public static void SetLeftTopRightBottom(this UiRect rect, float left, float top, float right, float bottom)
    {
        // The arguments run left, top, right, bottom, but the vectors pair left with bottom and
        // right with top: (10, 20, 30, 40) gives OffsetMin (10, 40) and OffsetMax (-30, -20).
        rect.OffsetMin = new Vector2(left, bottom);
        rect.OffsetMax = new Vector2(-right, -top);
    }

    public static void SetPosX(this UiRect rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    public static void SetPosY(this UiRect rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    public static void SetPosXY(this UiRect rect, float x, float y) => rect.AnchoredPosition = new Vector2(x, y);

    /// <summary>
    /// Sets the size delta, while GetWidth reads the laid-out width, so the two need not agree.
    /// </summary>
    public static void SetWidth(this UiRect rect, float width) => rect.SizeDelta = rect.SizeDelta with { X = width };
    public static void SetHeight(this UiRect rect, float height) => rect.SizeDelta = rect.SizeDelta with { Y = height };
    public static void SetWidthHeight(this UiRect rect, float width, float height) => rect.SizeDelta = new Vector2(width, height);

    public static void SetPosAndSize(this UiRect rect, float x, float y, float width, float height)
    {
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
    }

    /// <summary>The width as laid out, not the size delta.</summary>
    public static float GetWidth(this UiRect rect) => rect.Width;

    public static float GetHeight(this UiRect rect) => rect.Height;

    public static float GetWorldLeft(this UiRect rect) => Corners(rect)[0].X;
    /// <summary>
    /// Corners run bottom left, top left, top right, bottom right, as indices 0 to 3.
    /// </summary>
    public static float GetWorldRight(this UiRect rect) => Corners(rect)[2].X;
    public static float GetWorldBottom(this UiRect rect) => Corners(rect)[0].Y;
    public static float GetWorldTop(this UiRect rect) => Corners(rect)[1].Y;

    public static Vector2 GetWorldBottomLeft(this UiRect rect) => Flat(Corners(rect)[0]);
    public static Vector2 GetWorldTopLeft(this UiRect rect) => Flat(Corners(rect)[1]);
    public static Vector2 GetWorldTopRight(this UiRect rect) => Flat(Corners(rect)[2]);
    public static Vector2 GetWorldBottomRight(this UiRect rect) => Flat(Corners(rect)[3]);

    public static Vector2 GetWorldCenter(this UiRect rect)
    {
        var corners = Corners(rect);
        // Takes the sides as parallel to the world axes: corners 0 (2, 1), 1 (2, 5) and 3 (8, 1)
        // give (5, 3).
        return new Vector2((corners[0].X + corners[3].X) / 2, (corners[0].Y + corners[1].Y) / 2);
    }

    /// <summary>Left and bottom as x and y (y grows upwards in the world), with the width and height.</summary>
    public static RectF GetWorldRect(this UiRect rect)
    {
        var corners = Corners(rect);
        float left = corners[0].X, bottom = corners[0].Y, top = corners[1].Y;
        // The absolute values keep the size from going negative when a mirrored rectangle has
        // corner 3 left of corner 0; x and y still come from corner 0.
        return new RectF(left, bottom, MathF.Abs(corners[3].X - left), MathF.Abs(top - bottom));
    }

    private static Vector2 Flat(Vector3 corner) => new(corner.X, corner.Y);

    private static Vector3[] Corners(UiRect rect)
    {
        // Overwrites what the previous call returned, since callers receive the same array.
        rect.GetWorldCorners(fourCorners);
        return fourCorners;
    }
}
