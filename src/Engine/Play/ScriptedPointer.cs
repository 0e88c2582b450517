using System.Numerics;

namespace Bakery.Engine.Play;

/// <summary>The pointer as the script moves it, fed to the world before every frame instead of the mouse.</summary>
public sealed class ScriptedPointer
{
    public Vector2 Position { get; private set; }
    public bool IsHeld { get; private set; }

    public void Press(Vector2 at)
    {
        Position = at;
        IsHeld = true;
    }

    public void MoveTo(Vector2 to) => Position = to;

    public void Release() => IsHeld = false;
}
