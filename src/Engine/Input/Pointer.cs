using System.Numerics;

namespace Bakery.Engine.Input;

/// <summary>
/// The primary pointer (mouse or first touch) in screen pixels, origin top-left and y down like the draw
/// list. The window or a test feeds it before the frame; any component may read it.
/// </summary>
public sealed class Pointer
{
    public Vector2 Position { get; private set; }
    public bool IsHeld { get; private set; }

    /// <summary>Went down this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>Went up this frame.</summary>
    public bool WentUp { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>Sets this frame's state; down and up edges come from the change in <paramref name="held"/>.</summary>
    public void Feed(Vector2 position, bool held)
    {
        WentDown = held && !IsHeld;
        WentUp = !held && IsHeld;
        if (WentDown) PressPosition = position;
        Position = position;
        IsHeld = held;
    }
}
