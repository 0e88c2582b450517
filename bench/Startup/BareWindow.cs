using System.Diagnostics;
using Raylib_cs;

namespace Bakery.Startup.Bench;

/// <summary>The floor to measure the game's start against: a Raylib window of the game's size that draws one frame.</summary>
internal static class BareWindow
{
    public static int Run()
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
        Raylib.CloseWindow();
        return 0;
    }
}
