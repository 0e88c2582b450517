namespace Bakery.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One logged line, with the stack trace of the place that logged it (for an exception, its own trace).</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);

/// <summary>
/// The engine's log. Every line goes to the console and to <see cref="Logged"/>,
/// which the game's error capture listens to. <see cref="Logged"/> runs on the thread that logged.
/// </summary>
public static class EngineLog
{
    public static event Action<LogEntry>? Logged;

    /// <summary>Off in tests that check logging through <see cref="Logged"/> only.</summary>
    public static bool WriteToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An exception caught at <paramref name="where"/>: the line names it, the entry carries its trace.</summary>
    public static void Exception(string where, Exception exception)
    {
        var message = $"{where} failed: {exception.GetType().FullName}: {exception.Message}";
        if (WriteToConsole)
            Console.Error.WriteLine($"[{LogLevel.Exception}] {where} failed: {exception}");
        Logged?.Invoke(new LogEntry(LogLevel.Exception, message, exception.ToString()));
    }

    public static void Write(LogLevel level, string message)
    {
        if (WriteToConsole)
        {
            var writer = level == LogLevel.Info ? Console.Out : Console.Error;
            writer.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
        }
        var handlers = Logged;
        if (handlers != null)
            handlers(new LogEntry(level, message, level == LogLevel.Info ? "" : Environment.StackTrace));
    }
}
