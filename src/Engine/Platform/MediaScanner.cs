using Bakery.Engine.Diagnostics;

namespace Bakery.Engine.Platform;

/// <summary>
/// Tells the picture gallery about a new file. A desktop's file browser finds files by itself, so
/// the file is kept as written and a line is logged.
/// </summary>
public sealed class MediaScanner
{
    public void Scan(string filePath, string mimeType) =>
        EngineLog.Info($"Picture saved at {filePath} ({mimeType}).");
}
