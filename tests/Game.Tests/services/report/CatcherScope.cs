/*
 * Gives the log catcher tests an isolated run: a save folder, a world and one catcher, set up in
 * that order. The catcher keeps its instance and entries in statics, so they are forgotten before
 * the first start and after each stop; otherwise entries would pass from one run to the next
 * without going through the save.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Game.Services.Report;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.services.report;

/// <summary>A fresh save and a world with one log catcher in its kept layer; <see cref="Restart"/> ends the run as the process would.</summary>
public sealed class CatcherScope : IDisposable
{
    /// <summary>
    /// Console output is a process-wide switch, so its earlier value is kept here and put back on
    /// disposal.
    /// </summary>
    private readonly bool _wasWritingToConsole = EngineLog.WriteToConsole;

    public CatcherScope(string version = "1.2.3")
    {
        EngineLog.WriteToConsole = false;
        ConsoleLogManager.Forget();
        Save = new SaveFolder();
        Start(version);
    }

    public SaveFolder Save { get; }
    public World World { get; private set; } = null!;
    public ConsoleLogManager Catcher { get; private set; } = null!;

    public IReadOnlyList<string> Entries => ConsoleLogManager.logList.Keys.ToList();

    /// <summary>
    /// Advances the world by frames of a sixtieth of a second; queued log lines are entered during
    /// a frame.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(1.0 / 60);
    }

    /// <summary>Another catcher in the same world, as a reloaded scene would bring.</summary>
    public SceneObject AddSecondCatcher()
    {
        var holder = new SceneObject(World.Scenes.Create("Again"), "LogCatcher");
        holder.Add(new ConsoleLogManager { AppVersion = Catcher.AppVersion });
        return holder;
    }

    public void Restart(string version)
    {
        // The order matters: the old world shuts down and the statics are cleared before the save
        // is reopened, so the new catcher can know only what was stored.
        Stop();
        Save.Restart();
        Start(version);
    }

    public void Dispose()
    {
        Stop();
        Save.Dispose();
        EngineLog.WriteToConsole = _wasWritingToConsole;
    }

    private void Start(string version)
    {
        World = new World();
        var holder = new SceneObject(World.Scenes.Create("Main"), "LogCatcher");
        Catcher = holder.Add(new ConsoleLogManager { AppVersion = version });
    }

    private void Stop()
    {
        World.Shutdown();
        ConsoleLogManager.Forget();
    }
}
