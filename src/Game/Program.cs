using Bakery.Engine.Runtime;
using Bakery.Engine.Window;
using Bakery.Game.Framework;

namespace Bakery.Game;

public static class Program
{
    public static int Main(string[] args)
    {
        Data.Localization.GameCulture.Apply();
        var world = new World();
        using var current = world.MakeCurrent();
        TimeServices.AddTo(world.Scenes.KeptLayer);
        return WindowHost.Run(WindowOptions.Parse(args), seconds => world.Step(seconds));
    }
}
