using System.Diagnostics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Imaging;
using Bakery.Engine.Play;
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

    /// <summary>
    /// Runs the window over <paramref name="world"/>; with <paramref name="play"/>, the script drives the pointer
    /// and keys instead of the mouse, on fixed frames as headless, and the window closes when it ends; a
    /// <paramref name="recorder"/> writes down what the person plays.
    /// </summary>
    public static int Run(WindowOptions options, World world, PlayRunner? play = null, PlayRecorder? recorder = null)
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
                exitCode = RunFrames(options, play == null ? () => world : () => play.Context.World, play, recorder, renderer, atlases);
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

    private static int RunFrames(WindowOptions options, Func<World> current, PlayRunner? play, PlayRecorder? recorder, Renderer renderer, FontAtlases atlases)
    {
        double? awaySince = null;
        var pictured = false;
        var input = new WindowInput(current, scripted: play != null);
        var times = new FrameTimes();
        var drawCalls = new List<int>();
        var watch = Stopwatch.StartNew();
        var lastFrameEnd = watch.Elapsed.TotalMilliseconds;
        var count = 0;
        var captured = options.CapturePath == null;
        while (!Raylib.WindowShouldClose() && !current().QuitRequested)
        {
            var state = input.Poll();
            if (state == WindowInput.State.JustMinimised)
            {
                current().Step(FrameSeconds(play, recorder));
                awaySince = watch.Elapsed.TotalSeconds;
            }
            if (state == WindowInput.State.Running && awaySince is { } since)
            {
                recorder?.Background(watch.Elapsed.TotalSeconds - since);
                awaySince = null;
            }
            if (state == WindowInput.State.Running && play != null && !play.BeforeFrame()) break;
            var world = current();
            if (state == WindowInput.State.Running) recorder?.Observe(world, FrameSeconds(play, recorder));
            Raylib.BeginDrawing();
            if (state == WindowInput.State.Running)
            {
                world.Step(FrameSeconds(play, recorder));
                renderer.Draw(world.DrawList);
                var last = options.Frames is { } budget && count + 1 >= budget;
                if (last && options.CapturePath != null) world.ScreenCaptures.Request(picture => captured = WritePng(options.CapturePath, picture));
                world.ScreenCaptures.FillPending(ReadScreen);
                if (play != null) PointerMarker.Draw(play.Context.Pointer);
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
        current().Shutdown();

        if (options.Frames != null)
        {
            Console.WriteLine(times.Summary());
            if (drawCalls.Count > 0)
                Console.WriteLine($"draw calls per frame: mean {drawCalls.Average():F1}, max {drawCalls.Max()}; last frame {renderer.Stats.Commands} commands, {renderer.Stats.Glyphs} glyphs");
        }
        return captured ? 0 : 1;
    }

    /// <summary>A script's frames are fixed, and a recording's, so the window takes the decisions a headless run takes.</summary>
    private static float FrameSeconds(PlayRunner? play, PlayRecorder? recorder) =>
        play != null || recorder != null ? PlayContext.FrameSeconds : Raylib.GetFrameTime();

    private static double SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }

    internal static bool WritePng(string path, PixelImage picture)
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
