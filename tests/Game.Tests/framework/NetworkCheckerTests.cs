using Bakery.Engine.Platform;
using Bakery.Game.Framework;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.framework;

[Collection(Statics.Collection)]
public sealed class NetworkCheckerTests : IDisposable
{
    public void Dispose() => NetworkReach.Reset();

    [Theory]
    [InlineData(Reachability.ViaLocalArea, true, "オンライン：Wifiまたはケーブル")]
    [InlineData(Reachability.ViaCarrier, true, "オンライン：キャリアデータネットワーク")]
    [InlineData(Reachability.NotReachable, false, "オフライン")]
    public void Status_follows_the_reachability_report_with_one_line(Reachability path, bool online, string line)
    {
        using var log = new SaveFolder();
        NetworkReach.Platform = new PlatformInfo { ReachabilityCheck = () => path };
        Assert.Equal(online, NetworkChecker.Status());
        Assert.Equal([line], log.Infos);
    }
}
