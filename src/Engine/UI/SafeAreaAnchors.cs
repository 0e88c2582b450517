using System.Numerics;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.UI;

/// <summary>The screen's safe area as anchor fractions (y up from the bottom), for rectangles that must stay clear of notches.</summary>
public static class SafeAreaAnchors
{
    public static (Vector2 Min, Vector2 Max) Of(Screen screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        if (screen.Width <= 0 || screen.Height <= 0) return (Vector2.Zero, Vector2.One);
        var area = screen.SafeArea;
        var size = new Vector2(screen.Width, screen.Height);
        // The safe area is measured from the top; anchors count from the bottom.
        var min = new Vector2(area.X, screen.Height - area.Bottom) / size;
        var max = new Vector2(area.Right, screen.Height - area.Y) / size;
        return (min, max);
    }
}
