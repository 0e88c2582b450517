using System.Numerics;
using Bakery.Engine.Objects;

namespace Bakery.Game.Framework.Helpers;

/// <summary>
/// An interface rectangle laid out against its parent's anchors. Offsets are the lower-left and upper-right
/// corners relative to the anchors; the size delta is how much larger than the anchors it is.
/// </summary>
public interface IUiRect
{
    /// <summary>The object the rectangle lays out; its local scale scales the rectangle.</summary>
    SceneObject Object { get; }

    Vector2 AnchoredPosition { get; set; }

    Vector2 SizeDelta { get; set; }

    Vector2 Pivot { get; }

    Vector2 OffsetMin { get; set; }

    Vector2 OffsetMax { get; set; }

    /// <summary>Width and height as laid out.</summary>
    Vector2 Size { get; }

    /// <summary>Fills four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    void GetWorldCorners(Vector3[] corners);
}
