using Bakery.Engine.Runtime;

namespace Bakery.Engine.Play;

/// <summary>
/// Runs a script with no window: fixed frames of <see cref="PlayContext.FrameSeconds"/>, captures written as
/// interface dumps ("NAME.txt") to a folder.
/// </summary>
public sealed class HeadlessPlay(string captureFolder) : IPlayHost
{
    public string CaptureFolder { get; } = captureFolder;

    /// <summary>Steps the runner's world until the script ends; true when every step held. A recorder watches, if given.</summary>
    public static bool Run(PlayRunner runner, PlayRecorder? recorder = null)
    {
        while (runner.BeforeFrame())
        {
            var world = runner.Context.World;
            recorder?.Observe(world, PlayContext.FrameSeconds, runner.Context.Clock);
            world.Step(PlayContext.FrameSeconds);
            world.ScreenCaptures.FillPendingBlank(world.Screen.Width, world.Screen.Height);
        }
        return runner.Passed;
    }

    /// <summary>The size the script set last, if any, for the worlds it restarts into.</summary>
    public (int Width, int Height)? Size { get; private set; }

    public void Resize(World world, int width, int height)
    {
        Size = (width, height);
        world.Screen.Set(width, height);
    }

    public void Capture(World world, string name)
    {
        Directory.CreateDirectory(CaptureFolder);
        File.WriteAllText(Path.Combine(CaptureFolder, name + ".txt"), InterfaceTreeDump.Write(world));
    }
}
