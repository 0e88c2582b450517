/*
 * Separates the two clocks of the login bonus: EventLoginBonus decides whether the panel opens,
 * LoginBonusManager whether a reward can be claimed. TimeSync supplies a device clock and, in the
 * first test, a time server on the loopback that runs a day ahead.
 */
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Progression.Login;
using Bakery.Game.Tests.framework;

namespace Bakery.Game.Tests.progression.login;

/// <summary>The bonus opens by the network date and pays by the device's.</summary>
[Collection(Statics.Collection)]
public sealed class LoginBonusTimeTests
{
    [Fact]
    public void A_network_date_past_the_stored_day_opens_the_panel_while_the_device_still_stands_on_that_day()
    {
        var device = new DateTime(2022, 7, 2, 9, 0, 0, DateTimeKind.Local);
        using var sync = new TimeSync(LoopbackTimeServer.Answering(device.AddDays(1).ToUniversalTime()));
        sync.Save.Now = device;
        DB.D_LoginBonusGetTime = 20220702;
        Assert.False(EventLoginBonus.LoginBonusCheckTime());

        // The worker must finish before the next poll, which takes over its answer; until then the
        // opening check still follows the device.
        sync.Start();
        sync.WaitForWorker();
        sync.NextPoll();

        Assert.True(sync.Ntp.SyncSucceeded);
        Assert.True(EventLoginBonus.LoginBonusCheckTime());
        Assert.False(LoginBonusManager.CanGetReward());
    }

    /// <summary>
    /// Dates are compared, not hours: 23:59 on the stored day gives nothing, and midnight one
    /// minute later makes both checks true.
    /// </summary>
    [Theory]
    [InlineData(20210101, "2021-01-01T23:59", false, false)]
    [InlineData(20210101, "2021-01-02T00:00", true, true)]
    [InlineData(20210101, "2027-01-01T09:00", true, true)]
    [InlineData(20220702, "2022-07-02T09:00", false, false)]
    // A clock set back: nothing is due either way.
    [InlineData(20220702, "2022-06-30T09:00", false, false)]
    public void Before_the_first_sync_both_follow_the_device_clock(int stored, string now, bool opens, bool due)
    {
        using var sync = new TimeSync();
        sync.Save.Now = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        DB.D_LoginBonusGetTime = stored;
        Assert.Equal((opens, due), (EventLoginBonus.LoginBonusCheckTime(), LoginBonusManager.CanGetReward()));
    }
}
