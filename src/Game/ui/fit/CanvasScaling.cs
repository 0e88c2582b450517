using System.Numerics;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Fit;

/// <summary>
/// The game's one canvas scaling: a 188 × 344 reference area at 1 reference pixel per unit, scaled so that the
/// whole area stays visible and the longer side of the screen gains room.
/// </summary>
public static class CanvasScaling
{
    public static readonly Vector2 ReferenceResolution = new(188, 344);
    public const float ReferencePixelsPerUnit = 1f;

    public static void Apply(Canvas? canvas)
    {
        if (canvas is null) return;
        // The engine's canvas always scales by "expand"; only its reference needs setting.
        if (canvas.ReferenceResolution != ReferenceResolution) canvas.ReferenceResolution = ReferenceResolution;
        canvas.ReferencePixelsPerUnit = ReferencePixelsPerUnit;
    }
}
