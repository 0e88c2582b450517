using Bakery.Engine.Platform;
using Bakery.Engine.Runtime;
using Bakery.Game.Framework;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.framework;

/// <summary>
/// A world with the network time and the clock-change check on one object, an empty save, a device clock
/// standing still and a network reported up. Frames are 0.1 s of real time; the network time counts the
/// world's real time.
/// </summary>
public sealed class TimeSync : IDisposable
{
    public const double Frame = 0.1;

    private readonly LoopbackTimeServer[] _servers;

    public TimeSync(params LoopbackTimeServer[] servers)
    {
        _servers = servers;
        Save = new SaveFolder();
        NetworkReach.Check = () => Path;
        Ntp = TimeServices.AddTo(World.Scenes.Create("Main")).Get<NtpDate>()!;
        Ntp.Servers = servers.Select(s => s.EndPoint).ToArray();
        Ntp.RealSeconds = () => World.Clock.RealTime;
    }

    public World World { get; } = new();
    public NtpDate Ntp { get; }
    public SaveFolder Save { get; }
    public Reachability Path { get; set; } = Reachability.ViaLocalArea;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(Frame);
    }

    /// <summary>The first frame, then the next: the sync starts and polls once.</summary>
    public void Start() => Step(2);

    /// <summary>Runs on to the next poll: 0.5 s, then one more frame.</summary>
    public void NextPoll() => Step(6);

    /// <summary>Waits until the worker of the current attempt has ended, answered or not.</summary>
    public void WaitForWorker()
    {
        var attempt = Ntp.Attempt ?? throw new InvalidOperationException("No attempt is running.");
        Assert.True(attempt.Finished.Wait(LoopbackTimeServer.Patience), "the worker never ended");
    }

    /// <summary>Comes back from the background, which runs the clock-change check.</summary>
    public void Resume()
    {
        World.EnterBackground();
        Step();
        World.ReturnFromBackground();
        Step();
    }

    public void Dispose()
    {
        World.Shutdown();
        foreach (var server in _servers) server.Dispose();
        NetworkReach.Reset();
        Save.Dispose();
    }
}
