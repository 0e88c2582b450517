using System.Diagnostics;
using Bakery.Engine.Runtime;
using Bakery.Engine.Web;

namespace Bakery.Game.Tests.services;

/// <summary>
/// Steps a world in game time. With a web client attached, each frame first waits for the requests
/// already sent to come back, so loopback answers arrive at a fixed frame whatever the machine's speed.
/// </summary>
internal sealed class FrameLoop
{
    public const float Frame = 0.1f;

    private WebRequests? _web;

    public World World { get; } = new();

    public void Attach(WebRequests web)
    {
        _web = web;
        web.RunOn(World);
    }

    public void Step()
    {
        Settle();
        World.Step(Frame);
    }

    public void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += Frame) Step();
    }

    /// <summary>Steps until the condition holds; fails after <paramref name="maxFrames"/>.</summary>
    public void Until(Func<bool> condition, int maxFrames = 200)
    {
        for (var i = 0; i < maxFrames && !condition(); i++) Step();
        Assert.True(condition(), "still waiting after " + maxFrames + " frames");
    }

    private void Settle()
    {
        if (_web == null) return;
        var waited = Stopwatch.StartNew();
        while (_web.WaitingForPump < _web.Pending)
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(30)) throw new TimeoutException("a loopback request never came back");
            Thread.Sleep(1);
        }
    }
}
