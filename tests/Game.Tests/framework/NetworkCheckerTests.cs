using Bakery.Game.Framework;
using Bakery.Game.Tests.data;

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
        using var log = new SaveFolder();
        NetworkReach.Source = () => path;
        Assert.Equal(online, NetworkChecker.Status());
        Assert.Equal([line], log.Infos);
    }
}
