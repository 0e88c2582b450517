using System.Diagnostics;
using Bakery.Engine.Audio;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.Play;
using Bakery.Engine.Runtime;
using Bakery.Engine.Storage;
using Bakery.Engine.Window;
using Bakery.Engine.Window.Audio;
using Bakery.Engine.Window.Samples;
using Bakery.Game.Framework;
using Bakery.Game.Play;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Services.Report;

namespace Bakery.Game;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = WindowOptions.Parse(args);
        var playOptions = PlayOptions.Parse(args);
        if (playOptions.DataFolder != null) DataFolder.Override(Path.GetFullPath(playOptions.DataFolder));
        GamePlay? play = null;
        if (playOptions.Script != null)
        {
            // A bad script is refused before the game starts, with every problem's file, line and column.
            try
            {
                play = GamePlay.Load(playOptions.Script);
            }
            catch (Exception e) when (e is PlayScriptException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(e is PlayScriptException ? e.Message : $"{playOptions.Script}: {e.Message}");
                return 2;
            }
        }
        else if (playOptions.Headless)
        {
            Console.Error.WriteLine("--headless runs a play script: add --script FILE.");
            return 2;
        }
        // Two copies on one folder would each write the save over the other's.
        using var folder = DataFolderLock.TryTake();
        if (folder == null)
        {
            EngineLog.Error($"Another copy of the game is running on the data folder \"{DataFolder.Root}\"; this one does not start.");
            return 3;
        }
        if (play?.DataProblem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }
        Data.Localization.GameCulture.Apply();
        if (play != null && playOptions.Headless) return HeadlessHost.Run(play, PlayOptions.CaptureFolder);
        // The audio device opens on its own thread while the save is read: both are slow, neither needs the other.
        var audio = options.BenchScene ? null : Task.Run(RaylibAudioBackend.Open);
        // No report address ships with the game; a studio build sets one.
        ReportEndpoint.BaseAddress = Environment.GetEnvironmentVariable("BAKERY_REPORT_URL");
        if (options.BenchScene)
        {
            var bench = new World();
            using var current = bench.MakeCurrent();
            new SceneObject(bench.Scenes.KeptLayer, "ConsoleLogManager").Add<ConsoleLogManager>();
            BenchScene.Install(bench);
            return WindowHost.Run(options, bench);
        }
        using var sound = new SoundSystem(audio!.Result);
        var services = new SceneServices(sound, new Haptics());
        if (play != null) return RunScript(play, options, services);
        if (playOptions.Record != null) return Record(playOptions.Record, options, services);
        using var session = new GameSession(services with { Platform = PlatformServices.CreateDesktop(GamePlatform.ConfigFolder) });
        return WindowHost.Run(options, session.Start());
    }

    /// <summary>A person plays in the window on a script's device (seed, clock, offline), so the recording replays the same.</summary>
    private static int Record(string path, WindowOptions options, SceneServices services)
    {
        var device = new PlayDevice(new PlayClock(PlayClock.DefaultStart));
        device.Install();
        var recorder = new PlayRecorder(device.Clock);
        try
        {
            using var session = new GameSession(GamePlay.Services(services)) { Prepare = device.Prepare };
            return WindowHost.Run(options with { Width = GamePlay.ScreenSize.Width, Height = GamePlay.ScreenSize.Height }, session.Start(), recorder: recorder);
        }
        finally
        {
            device.Uninstall();
            recorder.Save(path);
            Console.WriteLine($"recorded: {Path.GetFullPath(path)}");
        }
    }

    /// <summary>The script in the real window, on the window's default size so it sees what a headless run sees.</summary>
    private static int RunScript(GamePlay play, WindowOptions options, SceneServices services)
    {
        var watch = Stopwatch.StartNew();
        using var session = new GameSession(GamePlay.Services(services)) { Prepare = w => play.Prepare(w, headless: false) };
        var runner = play.Start(session, new WindowPlayHost(PlayOptions.CaptureFolder));
        try
        {
            WindowHost.Run(options with { Frames = null, CapturePath = null }, session.World!, runner);
        }
        finally
        {
            play.Device.Uninstall();
        }
        return GamePlay.Report(runner, watch);
    }
}
