using Bakery.Engine.Runtime;

namespace Bakery.Engine.Play;

/// <summary>What differs between the window and the headless run of a script: how a capture is taken.</summary>
public interface IPlayHost
{
    /// <summary>The window writes "NAME.png" once the frame is drawn; headless writes "NAME.txt", the visible interface tree.</summary>
    void Capture(World world, string name);
}
