using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Storage;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Backend;
using Bakery.Game.Services.Report;

namespace Bakery.Game.Play;

/// <summary>
/// One run of the game in a world: started as the app starts, stopped as it quits (the save closed, so the
/// file alone holds it). A restart is a stop and a start on the same data folder, as closing the window and
/// opening the game again would be.
/// </summary>
public sealed class GameSession(SceneServices services) : IDisposable
{
    private IDisposable? _current;

    /// <summary>Runs on each new world before its first scene loads (the script's screen size and device hooks).</summary>
    public Action<World>? Prepare { get; init; }

    public World? World { get; private set; }

    public World Start()
    {
        // The running game's shared state starts as in a new process, so a restart forgets the last screen.
        CD.Reset();
        var world = new World();
        _current = world.MakeCurrent();
        World = world;
        // First, so the warnings of everything that starts after it are kept.
        new SceneObject(world.Scenes.KeptLayer, "ConsoleLogManager").Add<ConsoleLogManager>();
        TimeServices.AddTo(world.Scenes.KeptLayer);
        Prepare?.Invoke(world);
        GameScenes.Start(world, services);
        return world;
    }

    /// <summary>
    /// Quits as the window would and starts again, on <paramref name="dataFolder"/> when given; the game's static
    /// managers start afresh, as in a new process.
    /// </summary>
    public World Restart(string? dataFolder = null)
    {
        Stop();
        if (dataFolder != null) DataFolder.Override(dataFolder);
        M_Localize.Forget();
        PF_Manager.Forget();
        ConsoleLogManager.Forget();
        return Start();
    }

    public void Stop()
    {
        if (World is not { } world) return;
        world.Shutdown();
        // Folds the write-ahead log into save.db, so the file alone holds the whole save.
        SaveStore.Close();
        _current?.Dispose();
        _current = null;
        World = null;
    }

    public void Dispose() => Stop();
}
