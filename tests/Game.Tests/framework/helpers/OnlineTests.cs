/*
 * Checks that S_Status.IsOnline turns a reachability value into a yes or no and logs one line that
 * agrees with it. One test replaces NetworkReach.Check with a fixed answer, the other uses the
 * default check.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Platform;
using Bakery.Game.Framework;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Tests.framework.helpers;

[Collection(Statics.Collection)]
public class OnlineTests
{
    [Theory]
    [InlineData(Reachability.NotReachable, false, "オフライン")]
    [InlineData(Reachability.ViaLocalArea, true, "オンライン : wi-fi")]
    [InlineData(Reachability.ViaCarrier, true, "オンライン : Mobile")]
    public void IsOnline_says_which_way_it_reaches_the_network(Reachability reach, bool online, string line)
    {
        using var log = new LogCapture();
        try
        {
            NetworkReach.Check = () => reach;
            Assert.Equal(online, S_Status.IsOnline);
        }
        finally
        {
            // Check is static, so a fixed answer left behind would also decide later tests.
            NetworkReach.Reset();
        }
        Assert.Equal([line], log.Of(LogLevel.Info));
    }

    [Fact]
    public void The_default_test_answers_without_the_network()
    {
        using var log = new LogCapture();
        bool online = S_Status.IsOnline;
        var line = Assert.Single(log.Of(LogLevel.Info));
        // The answer depends on the machine, so only its agreement with the logged line can be
        // asserted.
        Assert.Equal(online, line != "オフライン");
    }
}
