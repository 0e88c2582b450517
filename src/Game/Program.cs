using Bakery.Engine.Audio;
using Bakery.Engine.Platform;
using Bakery.Engine.Runtime;
using Bakery.Engine.Window;
using Bakery.Engine.Window.Audio;
using Bakery.Game.Scenes;

namespace Bakery.Game;

public static class Program
{
    public static int Main(string[] args)
    {
        Data.Localization.GameCulture.Apply();
        var world = new World();
        using var current = world.MakeCurrent();
        using var sound = new SoundSystem(RaylibAudioBackend.Open());
        GameScenes.Start(world, new SceneServices(sound, new Haptics()));
        try
        {
            return WindowHost.Run(WindowOptions.Parse(args), seconds => world.Step(seconds));
        }
        finally
        {
            world.Shutdown();
        }
    }
}
