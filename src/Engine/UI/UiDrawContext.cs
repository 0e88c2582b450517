using System.Numerics;
using Bakery.Engine.Rendering;

namespace Bakery.Engine.UI;

/// <summary>What a graphic needs to draw itself: the list, its space on screen, the groups' alpha, the clip.</summary>
internal readonly struct UiDrawContext(DrawList list, Matrix3x2 matrix, float alpha, Canvas canvas)
{
    public DrawList List { get; } = list;

    /// <summary>The graphic's rectangle space (units, y up) to screen pixels (y down).</summary>
    public Matrix3x2 Matrix { get; } = matrix;

    public float Alpha { get; } = alpha;
    public Canvas Canvas { get; } = canvas;
}
