using Bakery.Engine.Runtime;

namespace Bakery.Engine.Play;

/// <summary>What differs between the window and the headless run of a script: how a capture is taken and the screen sized.</summary>
public interface IPlayHost
{
    /// <summary>The window writes "NAME.png" once the frame is drawn; headless writes "NAME.txt", the visible interface tree.</summary>
    void Capture(World world, string name);

    /// <summary>The window asks to be this size; headless sets the world's screen, which a restarted world keeps.</summary>
    void Resize(World world, int width, int height);
}
