using System.Diagnostics;
using Bakery.Engine.Play;
using Bakery.Engine.Runtime;
using Bakery.Engine.Storage;
using Bakery.Engine.Window;
using Bakery.Game.Data;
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
        var vocabulary = KitPlaySteps.AddTo(GamePlaySteps.AddTo(PlayVocabulary.Engine(), () => _session!, Device));
        Script = PlayScriptParser.ParseFile(path, vocabulary);
        PreparedSave = PreparedSaveOf(Script);
    }

    public PlayScript Script { get; }
    public PlayDevice Device { get; }

    /// <summary>The prepared save the script starts from, or null for a new game (or the folder's own save).</summary>
    public string? PreparedSave { get; }

    /// <summary>Why the data folder can't take the script's prepared save, or null: it must hold no save yet.</summary>
    public string? DataProblem() =>
        PreparedSave != null && File.Exists(Path.Combine(DataFolder.Root, SaveStore.FileName))
            ? $"{Script.File} starts from the prepared save \"{PreparedSave}\", but the data folder \"{DataFolder.Root}\" holds a save already: give an empty one with --data"
            : null;

    private static string? PreparedSaveOf(PlayScript script)
    {
        var headers = script.Steps.Select((step, index) => (step.Line, index)).Where(s => s.Line.Verb.Text == GamePlaySteps.PreparedSave).ToList();
        var late = headers.Where(h => h.index > 0).Select(h => $"{h.Line.File}:{h.Line.LineNumber}:{h.Line.Verb.Column}: prepared-save is the script's first step").ToList();
        if (late.Count > 0) throw new PlayScriptException(late);
        return headers.Count == 1 ? headers[0].Line.Args[0].Text : null;
    }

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
        // On the script's clock, so the save's times are the script's.
        if (PreparedSave != null) PreparedSaves.Write(PreparedSave);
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
