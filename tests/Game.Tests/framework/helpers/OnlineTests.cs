using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Tests.framework.helpers;

[Collection(Statics.Collection)]
public class OnlineTests
{
    [Theory]
    [InlineData(NetworkReachability.NotReachable, false, "オフライン")]
    [InlineData(NetworkReachability.ViaLocalArea, true, "オンライン : wi-fi")]
    [InlineData(NetworkReachability.ViaCarrierData, true, "オンライン : Mobile")]
    public void IsOnline_says_which_way_it_reaches_the_network(NetworkReachability reach, bool online, string line)
    {
        var previous = S_Status.Reachability;
        using var log = new LogCapture();
        try
        {
            S_Status.Reachability = () => reach;
            Assert.Equal(online, S_Status.IsOnline);
        }
        finally
        {
            S_Status.Reachability = previous;
        }
        Assert.Equal([line], log.Of(LogLevel.Info));
    }

    [Fact]
    public void The_default_test_answers_without_the_network()
    {
        using var log = new LogCapture();
        bool online = S_Status.IsOnline;
        Assert.Equal(online ? "オンライン : wi-fi" : "オフライン", Assert.Single(log.Of(LogLevel.Info)));
    }
}
