using System.Numerics;
using Bakery.Engine.Play;
using Raylib_cs;

namespace Bakery.Engine.Window;

/// <summary>The scripted pointer drawn over the frame, so a person watching a script sees where it touches.</summary>
internal static class PointerMarker
{
    private static readonly Color Ring = new(220, 40, 60, 230);
    private static readonly Color Pressed = new(220, 40, 60, 120);

    public static void Draw(ScriptedPointer pointer)
    {
        var at = pointer.Position;
        if (pointer.IsHeld) Raylib.DrawCircleV(at, 14, Pressed);
        Raylib.DrawCircleLinesV(at, 14, Ring);
        Raylib.DrawLineV(at - new Vector2(6, 0), at + new Vector2(6, 0), Ring);
        Raylib.DrawLineV(at - new Vector2(0, 6), at + new Vector2(0, 6), Ring);
    }
}
