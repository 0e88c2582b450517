using System.Diagnostics;
using Bakery.Engine.Play;
using Bakery.Engine.Runtime;
using Bakery.Game.Scenes;

namespace Bakery.Game.Play;

/// <summary>Runs a script with no window and no sound: the game's scenes on fixed frames, captures as interface dumps.</summary>
public static class HeadlessHost
{
    public static int Run(GamePlay play, string captureFolder)
    {
        var watch = Stopwatch.StartNew();
        return GamePlay.Report(Play(play, captureFolder), watch);
    }

    /// <summary>Plays the script to its end; <paramref name="alsoPrepare"/> changes each new world and <paramref name="recorder"/> watches (tests).</summary>
    public static PlayRunner Play(GamePlay play, string captureFolder, Action<World>? alsoPrepare = null, PlayRecorder? recorder = null)
    {
        if (play.DataProblem() is { } problem) throw new InvalidOperationException(problem);
        var host = new HeadlessPlay(captureFolder);
        using var session = new GameSession(GamePlay.Services(SceneServices.Headless()))
        {
            Prepare = w =>
            {
                play.Prepare(w, headless: true);
                if (host.Size is { } size) w.Screen.Set(size.Width, size.Height);
                alsoPrepare?.Invoke(w);
            },
        };
        var runner = play.Start(session, host);
        try
        {
            HeadlessPlay.Run(runner, recorder);
        }
        finally
        {
            play.Device.Uninstall();
        }
        return runner;
    }
}
