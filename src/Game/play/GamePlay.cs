using System.Diagnostics;
using Bakery.Engine.Play;
using Bakery.Engine.Runtime;
using Bakery.Engine.Storage;
using Bakery.Engine.Window;
using Bakery.Game.Scenes;

namespace Bakery.Game.Play;

/// <summary>
/// A play script ready to drive the game: parsed with the engine's and the game's steps (so a bad script is
/// refused before anything starts), with the scripted device it runs on.
/// </summary>
public sealed class GamePlay
{
    private GameSession? _session;

    private GamePlay(string path)
    {
        Device = new PlayDevice(new PlayClock(PlayClock.DefaultStart));
        var vocabulary = GamePlaySteps.AddTo(PlayVocabulary.Engine(), () => _session!, Device);
        Script = PlayScriptParser.ParseFile(path, vocabulary);
    }

    public PlayScript Script { get; }
    public PlayDevice Device { get; }

    /// <summary>Reads and checks the script; throws <see cref="PlayScriptException"/> with every problem.</summary>
    public static GamePlay Load(string path) => new(path);

    /// <summary>The screen a script plays on, in the window as headless: the window's default size.</summary>
    public static (int Width, int Height) ScreenSize { get; } = (new WindowOptions().Width, new WindowOptions().Height);

    /// <summary>The offline backend keeps its accounts in the data folder, so a script's backups stay with its save.</summary>
    public static SceneServices Services(SceneServices services) =>
        services with { Backend = SceneServices.Offline(Path.Combine(DataFolder.Root, "backend", "accounts.db")) };

    /// <summary>Installs the device hooks, starts the session's first world and makes the runner over it.</summary>
    public PlayRunner Start(GameSession session, IPlayHost host)
    {
        _session = session;
        Device.Install();
        var world = session.Start();
        return new PlayRunner(Script, new PlayContext(world, host, Device.Clock));
    }

    /// <summary>The new world's size and network time follow the script.</summary>
    public void Prepare(World world, bool headless)
    {
        if (headless) world.Screen.Set(ScreenSize.Width, ScreenSize.Height);
        Device.Prepare(world);
    }

    /// <summary>Prints how the run ended; 0 when every step held, 1 with the failing line otherwise.</summary>
    public static int Report(PlayRunner runner, Stopwatch watch)
    {
        if (runner.Passed)
        {
            Console.WriteLine($"play: {runner.Script.File} passed: {runner.Script.Steps.Count} steps, " +
                $"{runner.Context.GameSeconds:F1} s of game time in {watch.Elapsed.TotalSeconds:F1} s");
            return 0;
        }
        Console.Error.WriteLine("play: " + (runner.Failure ?? $"{runner.Script.File}: the window closed before the script ended"));
        return 1;
    }
}
