/*
 * Measures how long the game takes to show its first picture compared with a bare window. Main
 * either acts as the bare window itself or plays the parent, launching this same assembly with
 * "--bare" and the game alternately as child processes. FirstPicture runs one child to its end and
 * picks the milliseconds out of its printed output, so both programs must print the line that
 * FirstPictureLine matches. The medians of both lists and their ratio are printed at the end.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Bakery.Startup.Bench;

/// <summary>
/// Start-up to the first picture: the game against a bare Raylib window, started in turns in one run so
/// both see the same machine. Run under a display (xvfb-run); "--rounds N" (default 5), "--game PATH"
/// for another build of the game. "--bare" opens the bare window alone; "--bare --seconds N" keeps it
/// drawing for N seconds and prints its memory each minute.
/// </summary>
public static partial class Program
{
    /// <summary>
    /// Returns 2 when the game's assembly is missing and 0 after a complete run; the ratio's goal
    /// is only printed and does not affect the exit code.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Contains("--bare"))
            return BareWindow.Run(Option(args, "--seconds") is { } s ? int.Parse(s, CultureInfo.InvariantCulture) : 0);
        var rounds = Option(args, "--rounds") is { } r ? int.Parse(r, CultureInfo.InvariantCulture) : 5;
        var game = Option(args, "--game") ?? DefaultGame();
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"No game at {game}: build it, or name it with --game.");
            return 2;
        }
        // The parent's own assembly is started through dotnet just as the game is, so both timings
        // include the runtime's start.
        var self = typeof(Program).Assembly.Location;
        var bare = new List<double>();
        var ours = new List<double>();
        for (var round = 0; round < rounds; round++)
        {
            bare.Add(FirstPicture(self, ["--bare"]));
            ours.Add(FirstPicture(game, ["--frames", "10"]));
        }
        double bareMedian = Median(bare), gameMedian = Median(ours);
        Console.WriteLine($"bare window: first picture after {bareMedian:F0} ms (median of {rounds}: {string.Join(", ", bare.Select(b => b.ToString("F0", CultureInfo.InvariantCulture)))})");
        Console.WriteLine($"game:        first picture after {gameMedian:F0} ms (median of {rounds}: {string.Join(", ", ours.Select(b => b.ToString("F0", CultureInfo.InvariantCulture)))})");
        Console.WriteLine($"game / bare: {gameMedian / bareMedian:F2} (goal: at most 2)");
        return 0;
    }

    // Each start gets its own data folder, so no save is shared or left behind.
    private static double FirstPicture(string assembly, string[] arguments)
    {
        var data = Directory.CreateTempSubdirectory("bakery-startup");
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add(assembly);
            foreach (var argument in arguments) start.ArgumentList.Add(argument);
            start.Environment["BAKERY_DATA_DIR"] = data.FullName;
            using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
            // Standard error is drained in the background while standard output is read; reading
            // them one after the other could hang once the child fills the pipe nobody is reading.
            var error = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            var found = FirstPictureLine().Match(output + error.Result);
            if (!found.Success) throw new InvalidOperationException($"{Path.GetFileName(assembly)} printed no first picture:\n{output}");
            return double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static string DefaultGame()
    {
        // Takes the game build of the same configuration as this bench, judged by a Debug folder
        // in its own path, then climbs parent folders until one holds the solution file.
        var configuration = AppContext.BaseDirectory.Contains($"{Path.DirectorySeparatorChar}Debug{Path.DirectorySeparatorChar}") ? "Debug" : "Release";
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Bakery.slnx")))
                return Path.Combine(folder.FullName, "src", "Game", "bin", configuration, "net10.0", "Bakery.Game.dll");
        return "Bakery.Game.dll";
    }

    private static string? Option(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        // A name given last, with no value after it, counts as absent, so the caller's default
        // applies.
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        // Five values give the one at index 2; four give the mean of those at indexes 1 and 2. The
        // list must not be empty.
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    [GeneratedRegex(@"First picture drawn (\d+) ms after start")]
    private static partial Regex FirstPictureLine();
}
