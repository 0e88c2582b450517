/*
 * Checks the axis-aligned boxes DrawBounds gives for turned quads, triangles and text.
 */
using System.Numerics;
using Bakery.Engine.Rendering;
using Bakery.Engine.Window.Rendering;

namespace Bakery.Engine.Tests.Window.Rendering;

public class DrawBoundsTests
{
    /// <summary>
    /// At 90 degrees the corner (50, 20) lies (40, -10) from the pivot, turns to (10, 40) and lands
    /// on (20, 70); the box becomes 0 to 20 by 30 to 70.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 20, 40, 20)]
    [InlineData(90, 0, 30, 20, 40)]
    [InlineData(180, -30, 20, 40, 20)]
    public void A_turned_quad_is_bounded_by_its_turned_corners(float degrees, float x, float y, float width, float height)
    {
        // 40 × 20 at (10, 20), turned about its left edge's middle (10, 30).
        var bounds = DrawBounds.OfQuad(new RectF(10, 20, 40, 20), new Vector2(0, 10), degrees);

        Assert.Equal(x, bounds.X, 3);
        Assert.Equal(y, bounds.Y, 3);
        Assert.Equal(width, bounds.Width, 3);
        Assert.Equal(height, bounds.Height, 3);
    }

    [Fact]
    public void Triangles_and_text_are_bounded_by_their_extent()
    {
        Assert.Equal(new RectF(-5, 0, 15, 20), DrawBounds.OfTriangle(new(0, 0), new(10, 20), new(-5, 10)));
        // The expected box is 10 larger on each side than the 100 × 36 extent.
        Assert.Equal(new RectF(-10, -10, 120, 56), DrawBounds.OfText(new(0, 0), new(100, 36), 30));
    }
}
