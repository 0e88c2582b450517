/*
 * Feeds each kind of reachability through the replaceable NetworkReach.Check and expects
 * NetworkChecker.Status and S_Status.IsOnline to agree while logging different lines.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Platform;
using Bakery.Game.Framework;
using Bakery.Game.Framework.Helpers;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.framework;

[Collection(Statics.Collection)]
public sealed class NetworkCheckerTests : IDisposable
{
    /// <summary>
    /// Check is static, so a replaced one would otherwise leak into later tests.
    /// </summary>
    public void Dispose() => NetworkReach.Reset();

    [Theory]
    [InlineData(Reachability.ViaLocalArea, true, "オンライン：Wifiまたはケーブル", "オンライン : wi-fi")]
    [InlineData(Reachability.ViaCarrier, true, "オンライン：キャリアデータネットワーク", "オンライン : Mobile")]
    [InlineData(Reachability.NotReachable, false, "オフライン", "オフライン")]
    public void Status_and_IsOnline_share_one_report_with_their_own_lines(Reachability reach, bool online, string line, string helperLine)
    {
        using var log = new LogCapture();
        NetworkReach.Check = () => reach;
        Assert.Equal(online, NetworkChecker.Status());
        Assert.Equal(online, S_Status.IsOnline);
        // Exactly two lines, in call order: Status first, then IsOnline.
        Assert.Equal([line, helperLine], log.Of(LogLevel.Info));
    }
}
