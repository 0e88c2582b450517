using Bakery.Engine.Audio;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.Runtime;
using Bakery.Engine.Storage;
using Bakery.Engine.Window;
using Bakery.Engine.Window.Audio;
using Bakery.Engine.Window.Samples;
using Bakery.Game.Framework;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Report;

namespace Bakery.Game;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = WindowOptions.Parse(args);
        // Two copies on one folder would each write the save over the other's.
        using var folder = DataFolderLock.TryTake();
        if (folder == null)
        {
            EngineLog.Error($"Another copy of the game is running on the data folder \"{DataFolder.Root}\"; this one does not start.");
            return 3;
        }
        Data.Localization.GameCulture.Apply();
        // The audio device opens on its own thread while the save is read: both are slow, neither needs the other.
        var audio = options.BenchScene ? null : Task.Run(RaylibAudioBackend.Open);
        // No report address ships with the game; a studio build sets one.
        ReportEndpoint.BaseAddress = Environment.GetEnvironmentVariable("BAKERY_REPORT_URL");
        var world = new World();
        using var current = world.MakeCurrent();
        // First, so the warnings of everything that starts after it are kept.
        new SceneObject(world.Scenes.KeptLayer, "ConsoleLogManager").Add<ConsoleLogManager>();
        if (options.BenchScene)
        {
            BenchScene.Install(world);
            return WindowHost.Run(options, world);
        }
        TimeServices.AddTo(world.Scenes.KeptLayer);
        using var sound = new SoundSystem(audio!.Result);
        GameScenes.Start(world, new SceneServices(sound, new Haptics()));
        try
        {
            return WindowHost.Run(options, world);
        }
        finally
        {
            world.Shutdown();
            // Folds the write-ahead log into save.db, so the file alone holds the whole save.
            Data.SaveStore.Close();
        }
    }
}
