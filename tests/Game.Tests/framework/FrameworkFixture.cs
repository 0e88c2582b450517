using Bakery.Engine.Diagnostics;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Engine.Storage;
using Bakery.Game.Framework;

namespace Bakery.Game.Tests.framework;

/// <summary>
/// A fresh run of the framework for one test: an empty temp data folder (engine preferences included),
/// a new event bus, no global pause, no loaded preferences store, and a current world with one scene.
/// Catches the lines logged on the test's thread.
/// </summary>
public sealed class FrameworkFixture : IDisposable
{
    public const double Frame = 1.0 / 60;

    private readonly int _thread = Environment.CurrentManagedThreadId;
    private readonly bool _wasWritingToConsole;
    private IDisposable _current;

    public FrameworkFixture()
    {
        Root = Path.Combine(Path.GetTempPath(), "bakery-framework-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        DataFolder.Override(Root);
        Preferences.Reload();
        XPlayerPrefs.Unload();
        TandrelsSystem.Reset();
        GameEventMgr.Instance.Dispose();
        World = new World();
        _current = World.MakeCurrent();
        Scene = World.Scenes.Create("Main");
        _wasWritingToConsole = EngineLog.WriteToConsole;
        EngineLog.WriteToConsole = false;
        EngineLog.Logged += Capture;
    }

    public string Root { get; }
    public World World { get; private set; }
    public Scene Scene { get; }

    public string PrefsPath => Path.Combine(Root, XPlayerPrefs.SaveFileName);
    public string BackupKey => XPlayerPrefs.SaveFileName + XPlayerPrefsSaveModel.BK_SUFFIX;

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public IEnumerable<string> At(LogLevel level) => Lines.Where(l => l.Level == level).Select(l => l.Message);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(Frame);
    }

    /// <summary>Ends the run as the process ending would: the stores are read from disk again on next use.</summary>
    public void Restart()
    {
        XPlayerPrefs.Unload();
        Preferences.Reload();
        GameEventMgr.Instance.Dispose();
        _current.Dispose();
        World = new World();
        _current = World.MakeCurrent();
        Lines.Clear();
    }

    public void Dispose()
    {
        EngineLog.Logged -= Capture;
        EngineLog.WriteToConsole = _wasWritingToConsole;
        _current.Dispose();
        XPlayerPrefs.Unload();
        TandrelsSystem.Reset();
        GameEventMgr.Instance.Dispose();
        DataFolder.Override(null);
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }

    private void Capture(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId == _thread) Lines.Add((entry.Level, entry.Message));
    }
}
