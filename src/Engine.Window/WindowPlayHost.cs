using Bakery.Engine.Play;
using Bakery.Engine.Runtime;
using Raylib_cs;

namespace Bakery.Engine.Window;

/// <summary>A script's captures in the window: "NAME.png" in the folder, once the frame is drawn; its sizes set on the window itself.</summary>
public sealed class WindowPlayHost(string captureFolder) : IPlayHost
{
    public void Capture(World world, string name)
    {
        var path = Path.Combine(captureFolder, name + ".png");
        world.ScreenCaptures.Request(picture => WindowHost.WritePng(path, picture));
    }

    /// <summary>The world's screen follows on the next poll of the window.</summary>
    public void Resize(World world, int width, int height) => Raylib.SetWindowSize(width, height);
}
