using System.Diagnostics;
using Raylib_cs;

namespace Bakery.Engine.Window;

/// <summary>The desktop window: opens it, runs frames until closed or the frame budget is spent.</summary>
public static class WindowHost
{
    public static int Run(WindowOptions options, Action<float>? frame = null)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(options.Width, options.Height, "Bakery");
        Raylib.SetWindowMinSize(188, 344);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);

        var frameTimes = new List<double>();
        var watch = Stopwatch.StartNew();
        var count = 0;
        while (!Raylib.WindowShouldClose())
        {
            var start = watch.Elapsed.TotalMilliseconds;
            frame?.Invoke(Raylib.GetFrameTime());
            Raylib.BeginDrawing();
            DrawTestCard();
            Raylib.EndDrawing();
            frameTimes.Add(watch.Elapsed.TotalMilliseconds - start);
            count++;
            if (options.Frames is { } budget && count >= budget) break;
        }

        if (options.CapturePath != null) Capture(options.CapturePath);
        Raylib.CloseWindow();
        if (options.Frames != null) PrintSummary(frameTimes);
        return 0;
    }

    private static void Capture(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        Console.WriteLine($"capture: {full}");
    }

    private static void PrintSummary(List<double> frameTimes)
    {
        if (frameTimes.Count == 0) return;
        var sorted = frameTimes.OrderBy(t => t).ToArray();
        var p95 = sorted[(int)Math.Min(sorted.Length - 1, Math.Ceiling(sorted.Length * 0.95) - 1)];
        Console.WriteLine($"frames: {sorted.Length}, mean {frameTimes.Average():F2} ms, p95 {p95:F2} ms, max {sorted[^1]:F2} ms");
    }

    // Stands in for the renderer until it draws scenes.
    private static void DrawTestCard()
    {
        var w = Raylib.GetScreenWidth();
        var h = Raylib.GetScreenHeight();
        Color[] bars = [Color.White, Color.Yellow, Color.SkyBlue, Color.Green, Color.Magenta, Color.Red, Color.Blue, Color.Black];
        var barWidth = w / (float)bars.Length;
        for (var i = 0; i < bars.Length; i++)
            Raylib.DrawRectangle((int)(i * barWidth), 0, (int)Math.Ceiling(barWidth), h, bars[i]);
        Raylib.DrawText("Bakery", 20, h / 2, 40, Color.DarkBrown);
    }
}
