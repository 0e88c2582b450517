using System.Diagnostics;
using Bakery.Engine.Play;
using Bakery.Game.Scenes;

namespace Bakery.Game.Play;

/// <summary>Runs a script with no window and no sound: the game's scenes on fixed frames, captures as interface dumps.</summary>
public static class HeadlessHost
{
    public static int Run(GamePlay play, string captureFolder)
    {
        var watch = Stopwatch.StartNew();
        using var session = new GameSession(GamePlay.Services(SceneServices.Headless())) { Prepare = w => play.Prepare(w, headless: true) };
        var runner = play.Start(session, new HeadlessPlay(captureFolder));
        try
        {
            HeadlessPlay.Run(runner);
        }
        finally
        {
            play.Device.Uninstall();
        }
        return GamePlay.Report(runner, watch);
    }
}
