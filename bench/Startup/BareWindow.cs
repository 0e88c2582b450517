using System.Diagnostics;
using Raylib_cs;

namespace Bakery.Startup.Bench;

/// <summary>
/// The floor to measure the game against: a Raylib window of the game's size that draws one frame, or,
/// given seconds to stay, keeps drawing 200 textured quads and a line of text and prints its resident
/// memory once a minute, so the game's memory over time can be told from the driver's.
/// </summary>
internal static class BareWindow
{
    public static int Run(int seconds)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(540, 960, "Bare window");
        Raylib.SetTargetFPS(60);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Beige);
        Raylib.EndDrawing();
        using (var process = Process.GetCurrentProcess())
            Console.WriteLine($"First picture drawn {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms after start.");
        if (seconds > 0) Stay(seconds);
        Raylib.CloseWindow();
        return 0;
    }

    private static void Stay(int seconds)
    {
        var checker = Raylib.GenImageChecked(64, 64, 8, 8, Color.Red, Color.Blue);
        var texture = Raylib.LoadTextureFromImage(checker);
        Raylib.UnloadImage(checker);
        var watch = Stopwatch.StartNew();
        for (var frame = 0; watch.Elapsed.TotalSeconds < seconds; frame++)
        {
            if (frame % 3600 == 0) Console.WriteLine($"minute {frame / 3600}: {Environment.WorkingSet / (1024 * 1024)} MB resident");
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Beige);
            for (var i = 0; i < 200; i++) Raylib.DrawTexture(texture, (i * 37 + frame) % 500, i * 53 % 900, Color.White);
            Raylib.DrawText($"frame {frame}", 10, 10, 20, Color.Black);
            Raylib.EndDrawing();
        }
        Raylib.UnloadTexture(texture);
    }
}
