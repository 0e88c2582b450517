using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework;

namespace Bakery.Game.Tests.framework;

[Collection(Statics.Collection)]
public sealed class NetworkCheckerTests : IDisposable
{
    public void Dispose() => NetworkReach.Reset();

    [Theory]
    [InlineData(NetworkPath.ViaLocalArea, true, "オンライン：Wifiまたはケーブル")]
    [InlineData(NetworkPath.ViaCarrier, true, "オンライン：キャリアデータネットワーク")]
    [InlineData(NetworkPath.NotReachable, false, "オフライン")]
    public void Status_follows_the_reachability_report_with_one_line(NetworkPath path, bool online, string line)
    {
        NetworkReach.Source = () => path;
        var thread = Environment.CurrentManagedThreadId;
        var lines = new List<string>();
        void Capture(LogEntry e)
        {
            if (Environment.CurrentManagedThreadId == thread) lines.Add(e.Message);
        }
        EngineLog.Logged += Capture;
        try
        {
            Assert.Equal(online, NetworkChecker.Status());
        }
        finally
        {
            EngineLog.Logged -= Capture;
        }
        Assert.Equal([line], lines);
    }
}
