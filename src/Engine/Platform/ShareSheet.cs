using Bakery.Engine.Diagnostics;

namespace Bakery.Engine.Platform;

/// <summary>
/// The system's share dialog for a text, a link and a picture file. A desktop has none: the
/// picture stays where it was written and a line says what would have been shared.
/// </summary>
public sealed class ShareSheet
{
    public int SharesOffered { get; private set; }

    public void Share(string text, string link, string picturePath)
    {
        SharesOffered++;
        EngineLog.Info($"Share (no share sheet on the desktop): \"{text}\" {link}; picture kept at {picturePath}");
    }
}
