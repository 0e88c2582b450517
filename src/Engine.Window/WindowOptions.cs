namespace Bakery.Engine.Window;

/// <summary>How the window runs: normally until closed, or a fixed number of frames ending in a capture.</summary>
public sealed record WindowOptions(int Width = 540, int Height = 960, int? Frames = null, string? CapturePath = null)
{
    /// <summary>Reads "--frames N" and "--capture file.png"; unknown arguments are ignored.</summary>
    public static WindowOptions Parse(IReadOnlyList<string> args)
    {
        var options = new WindowOptions();
        for (var i = 0; i < args.Count - 1; i++)
        {
            if (args[i] == "--frames" && int.TryParse(args[i + 1], out var frames) && frames > 0)
                options = options with { Frames = frames };
            else if (args[i] == "--capture")
                options = options with { CapturePath = args[i + 1] };
        }
        return options;
    }
}
