using System.Diagnostics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Imaging;
using Bakery.Engine.Rendering;
using Bakery.Engine.Resources;
using Bakery.Engine.Runtime;
using Bakery.Engine.Window.Rendering;
using Bakery.Engine.Window.Text;
using Raylib_cs;
using StbImageWriteSharp;

namespace Bakery.Engine.Window;

/// <summary>
/// The desktop window: opens it, feeds the world its input, steps it once a frame and draws its draw
/// list, until the window is closed, the game asks to quit or the frame budget is spent.
/// </summary>
public static class WindowHost
{
    public const int MinWidth = 188, MinHeight = 344;

    private static readonly Func<PixelImage> ReadScreen = ScreenReader.Read;

    public static int Run(WindowOptions options, World world)
    {
        // The faces are read while the window opens: neither needs the other.
        var fonts = Task.Run(() => FontSet.Load(Path.Combine(Assets.Root, "fonts")));
        // The bench draws as fast as it can, so its frame times are the work and not the wait for the display.
        Raylib.SetConfigFlags(options.BenchScene ? ConfigFlags.ResizableWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(options.Width, options.Height, "Bakery");
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(options.BenchScene ? 0 : 60);

        var atlases = new FontAtlases(fonts.Result);
        var renderer = new Renderer(atlases);
        var measurer = ApproximateTextMeasurer.Current;
        ApproximateTextMeasurer.Current = renderer.Measurer;
        try
        {
            int exitCode;
            using (world.MakeCurrent())
                exitCode = RunFrames(options, world, renderer, atlases);
            if (options.BenchScene) Console.WriteLine($"glyph atlases built in {atlases.BuildMilliseconds:F0} ms, {atlases.Count} faces");
            return exitCode;
        }
        finally
        {
            ApproximateTextMeasurer.Current = measurer;
            renderer.Dispose();
            atlases.Dispose();
            Raylib.CloseWindow();
        }
    }

    private static int RunFrames(WindowOptions options, World world, Renderer renderer, FontAtlases atlases)
    {
        var pictured = false;
        var input = new WindowInput(world);
        var times = new FrameTimes();
        var drawCalls = new List<int>();
        var watch = Stopwatch.StartNew();
        var lastFrameEnd = watch.Elapsed.TotalMilliseconds;
        var count = 0;
        var captured = options.CapturePath == null;
        while (!Raylib.WindowShouldClose() && !world.QuitRequested)
        {
            var state = input.Poll();
            if (state == WindowInput.State.JustMinimised) world.Step(Raylib.GetFrameTime());
            Raylib.BeginDrawing();
            if (state == WindowInput.State.Running)
            {
                world.Step(Raylib.GetFrameTime());
                renderer.Draw(world.DrawList);
                var last = options.Frames is { } budget && count + 1 >= budget;
                if (last && options.CapturePath != null) world.ScreenCaptures.Request(picture => captured = WritePng(options.CapturePath, picture));
                world.ScreenCaptures.FillPending(ReadScreen);
            }
            Raylib.EndDrawing();
            if (state != WindowInput.State.Running) continue;
            if (!pictured && renderer.Stats.Commands > 0)
            {
                pictured = true;
                EngineLog.Info($"First picture drawn {SinceProcessStart():F0} ms after start; glyph atlases took {atlases.BuildMilliseconds:F0} ms.");
            }

            var now = watch.Elapsed.TotalMilliseconds;
            // Only a run with a frame budget prints its figures: an open-ended session must not keep one per frame.
            if (options.Frames != null)
            {
                times.Add(now - lastFrameEnd);
                drawCalls.Add(renderer.Stats.DrawCalls);
            }
            lastFrameEnd = now;
            count++;
            if (options.Frames is { } frames && count >= frames) break;
        }

        // Closing the window, the game's own quit and the end of the frame budget all are the app quitting.
        world.Shutdown();

        if (options.Frames != null)
        {
            Console.WriteLine(times.Summary());
            if (drawCalls.Count > 0)
                Console.WriteLine($"draw calls per frame: mean {drawCalls.Average():F1}, max {drawCalls.Max()}; last frame {renderer.Stats.Commands} commands, {renderer.Stats.Glyphs} glyphs");
        }
        return captured ? 0 : 1;
    }

    private static double SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }

    private static bool WritePng(string path, PixelImage picture)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using var stream = File.Create(full);
            new ImageWriter().WritePng(picture.Rgba, picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, stream);
            Console.WriteLine($"capture: {full}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Could not write the capture {full}: {e.Message}");
            return false;
        }
    }
}
