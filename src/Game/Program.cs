using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Window;
using Bakery.Engine.Window.Samples;
using Bakery.Game.Framework;
using Bakery.Game.Services.Report;

namespace Bakery.Game;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = WindowOptions.Parse(args);
        Data.Localization.GameCulture.Apply();
        var world = new World();
        using var current = world.MakeCurrent();
        // First, so the warnings of everything that starts after it are kept.
        new SceneObject(world.Scenes.KeptLayer, "ConsoleLogManager").Add<ConsoleLogManager>();
        TimeServices.AddTo(world.Scenes.KeptLayer);
        if (options.BenchScene) BenchScene.Install(world);
        else TestCard.Install(world);
        return WindowHost.Run(options, world);
    }
}
