using System.Numerics;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;

namespace Bakery.Engine.Play;

/// <summary>
/// Script coordinates: the 188 × 344 design rectangle, origin top-left and y down, scaled as the screen
/// canvases scale it and centred on the screen.
/// </summary>
public static class DesignSpace
{
    public static Vector2 ToScreen(Screen screen, Vector2 design)
    {
        var size = new Vector2(screen.Width, screen.Height);
        var reference = new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        var scale = Canvas.ExpandScale(size, reference);
        return size / 2 + (design - reference / 2) * scale;
    }

    public static Vector2 FromScreen(Screen screen, Vector2 point)
    {
        var size = new Vector2(screen.Width, screen.Height);
        var reference = new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        var scale = Canvas.ExpandScale(size, reference);
        return scale > 0 ? reference / 2 + (point - size / 2) / scale : point;
    }
}
