using Bakery.Engine.Runtime;
using Bakery.Engine.Window;
using Bakery.Engine.Window.Samples;

namespace Bakery.Game;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = WindowOptions.Parse(args);
        var world = new World();
        if (options.BenchScene) BenchScene.Install(world);
        else TestCard.Install(world);
        return WindowHost.Run(options, world);
    }
}
