using Bakery.Engine.Play;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Window;

/// <summary>A script's captures in the window: "NAME.png" in the folder, once the frame is drawn.</summary>
public sealed class WindowPlayHost(string captureFolder) : IPlayHost
{
    public void Capture(World world, string name)
    {
        var path = Path.Combine(captureFolder, name + ".png");
        world.ScreenCaptures.Request(picture => WindowHost.WritePng(path, picture));
    }
}
