using System.Globalization;

namespace Bakery.Engine.Window;

/// <summary>How the window runs: normally until closed, or a fixed number of frames ending in a capture.</summary>
public sealed record WindowOptions(int Width = 540, int Height = 960, int? Frames = null, string? CapturePath = null, bool BenchScene = false)
{
    /// <summary>
    /// Reads "--size WxH" (the window's first size in pixels, no smaller than the minimum), "--frames N",
    /// "--capture file.png" and "--bench-scene" (the synthetic hall drawn as fast as it goes, with frame
    /// figures at the end); unknown or malformed arguments are ignored.
    /// </summary>
    public static WindowOptions Parse(IReadOnlyList<string> args)
    {
        var options = new WindowOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var value = i + 1 < args.Count ? args[i + 1] : null;
            if (args[i] == "--frames" && int.TryParse(value, out var frames) && frames > 0)
                options = options with { Frames = frames };
            else if (args[i] == "--capture" && value != null)
                options = options with { CapturePath = value };
            else if (args[i] == "--size" && Size(value) is var (width, height))
                options = options with { Width = width, Height = height };
            else if (args[i] == "--bench-scene")
                options = options with { BenchScene = true };
        }
        return options;
    }

    private static (int Width, int Height)? Size(string? value)
    {
        var parts = value?.Split('x', 'X');
        if (parts is not { Length: 2 }) return null;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)) return null;
        return width >= WindowHost.MinWidth && height >= WindowHost.MinHeight ? (width, height) : null;
    }
}
