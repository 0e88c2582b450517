namespace Bakery.Game.Play;

/// <summary>
/// The command line's play-script switches: "--script FILE" (run a script), "--headless" (with no window),
/// "--data DIR" (the data folder, instead of BAKERY_DATA_DIR), "--record FILE" (write what a person plays).
/// </summary>
public sealed record PlayOptions(string? Script = null, bool Headless = false, string? DataFolder = null, string? Record = null)
{
    /// <summary>Where captures go: "artifacts/play" under the working folder.</summary>
    public static string CaptureFolder => Path.GetFullPath(Path.Combine("artifacts", "play"));

    public static PlayOptions Parse(IReadOnlyList<string> args)
    {
        var options = new PlayOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var value = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                case "--script" when value != null: options = options with { Script = value }; i++; break;
                case "--data" when value != null: options = options with { DataFolder = value }; i++; break;
                case "--record" when value != null: options = options with { Record = value }; i++; break;
                case "--headless": options = options with { Headless = true }; break;
            }
        }
        return options;
    }
}
