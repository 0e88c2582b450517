using System.Collections.Concurrent;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.Services.Report;

/// <summary>
/// Keeps the program's recent warnings, errors and exceptions in a rolling log that the problem report
/// sends: at most 35 entries, oldest first, saved whole as <see cref="DB.D_ConsoleLog"/> after every change
/// so it survives restarts. The first catcher stays across scenes; a later copy destroys its object.
/// </summary>
/// <remarks>
/// The save store is main-thread only and may itself log while the log is saved. Lines from other
/// threads, and lines raised while one is being handled, wait in a queue that each frame drains.
/// </remarks>
public sealed class ConsoleLogManager : Component
{
    public const int MaxEntries = 35;
    public const int DroppedWhenFull = 5;

    /// <summary>A single huge line must not make every later save rewrite megabytes.</summary>
    public const int MaxEntryText = 2000;
    public const int MaxStackTrace = 8000;

    private const string CutMark = "…";

    private readonly ConcurrentQueue<LogEntry> _waiting = new();
    private int _mainThread;
    private bool _handling;

    public static ConsoleLogManager? instance { get; private set; }

    /// <summary>Entry text ("(" version ")" mark message) → stack trace, oldest first.</summary>
    public static OrderedDictionary<string, string> logList { get; private set; } = new();

    /// <summary>The version written into each entry; the game's own unless a test sets another.</summary>
    public string AppVersion { get; set; } = Data.AppVersion.Text;

    /// <summary>Lines waiting for the next frame.</summary>
    internal int Waiting => _waiting.Count;

    protected override void Created()
    {
        _mainThread = Environment.CurrentManagedThreadId;
        if (instance is { IsAlive: true } && !ReferenceEquals(instance, this))
        {
            Object.Destroy();
        }
        else
        {
            instance = this;
            World.Scenes.KeepAcrossScenes(Object);
        }
        logList = LoadStored();
    }

    protected override void Enabled() => EngineLog.Logged += OnLogged;

    protected override void Disabled() => EngineLog.Logged -= OnLogged;

    protected override void Destroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    protected override void Frame()
    {
        // Only what waited before this frame: a line raised while draining waits for the next one.
        for (var count = _waiting.Count; count > 0 && _waiting.TryDequeue(out var entry); count--)
            HandleLog(entry.Message, entry.StackTrace, entry.Level);
    }

    public void HandleLog(string logText, string stackTrace, LogLevel type)
    {
        var mark = type switch
        {
            LogLevel.Error => " Er@ ",
            LogLevel.Warning => " Wg@ ",
            LogLevel.Exception => " Ex@ ",
            _ => null,
        };
        if (mark == null) return;
        if (_handling || Environment.CurrentManagedThreadId != _mainThread)
        {
            _waiting.Enqueue(new LogEntry(type, logText, stackTrace));
            return;
        }
        _handling = true;
        try
        {
            ListLogWrite(mark + logText, stackTrace);
        }
        finally
        {
            _handling = false;
        }
    }

    /// <summary>Adds one entry as the newest; the same text again moves there with the new trace.</summary>
    public void ListLogWrite(string logText, string stackTrace)
    {
        var entry = Cut($"({AppVersion}){logText}", MaxEntryText);
        logList.Remove(entry);
        logList.Add(entry, Cut(stackTrace, MaxStackTrace));
        if (logList.Count > MaxEntries) FirstRemove();
        DB.D_ConsoleLog = new Dictionary<string, string>(logList);
    }

    public void LogWrite(string category, string log) => ListLogWrite(category, log);

    /// <summary>Drops the five oldest entries.</summary>
    public void FirstRemove()
    {
        for (var i = 0; i < DroppedWhenFull && logList.Count > 0; i++)
            logList.RemoveAt(0);
    }

    /// <summary>For tests: forgets the registered catcher and the log it held.</summary>
    internal static void Forget()
    {
        instance = null;
        logList = new OrderedDictionary<string, string>();
    }

    private void OnLogged(LogEntry entry) => HandleLog(entry.Message, entry.StackTrace, entry.Level);

    // An entry that does not read as a map gives an empty log (the store logs why); a trace stored as
    // null by a damaged save reads as none.
    private static OrderedDictionary<string, string> LoadStored()
    {
        var log = new OrderedDictionary<string, string>();
        foreach (var (entry, trace) in DB.D_ConsoleLog)
            log.Add(entry, trace ?? "");
        return log;
    }

    private static string Cut(string text, int max)
    {
        if (text.Length <= max) return text;
        var keep = max - CutMark.Length;
        if (char.IsHighSurrogate(text[keep - 1])) keep--;
        return text[..keep] + CutMark;
    }
}
