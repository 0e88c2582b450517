/*
 * Checks when the street spawner makes walkers, where it puts them and when they are destroyed.
 * Its timer counts up in xTime to the interval in zTime, and a tick then may make a walker. The
 * tests set the static save data, flags and screen name, enable the spawner anew so that it reads
 * them, and run frames to just before or after a tick.
 */
using Bakery.Game.Data;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Tests.hall.customer;

/// <summary>
/// The shared collection keeps these tests from running in parallel with others in it, which
/// matters because DB, CD and EventClass are static.
/// </summary>
[Collection(Statics.Collection)]
public sealed class SpawnerTests
{
    [Fact]
    public void No_walker_comes_before_the_tutorial_has_ended_until_the_spawner_is_enabled_again()
    {
        using var rig = new StreetRig();
        DB.D_CustomerSpeedUp = true;
        rig.Run(10f);
        Assert.Empty(rig.Walkers);

        // The flag alone changes nothing, because the spawner looked for it when it was enabled.
        EventClass.Add("Tutorial");
        rig.Run(5f);
        Assert.Empty(rig.Walkers);

        rig.Spawner!.IsEnabled = false;
        rig.Spawner.IsEnabled = true;
        rig.Run(2.5f);
        Assert.NotEmpty(rig.Walkers);
    }

    [Fact]
    public void With_the_speed_up_a_walker_comes_every_half_second_named_and_placed_at_a_street_end()
    {
        using var rig = new StreetRig();
        DB.D_CustomerSpeedUp = true;
        EventClass.Add("Tutorial");
        Reenable(rig);
        // The first tick comes after 2 s, so one frame later there is just one walker.
        rig.Run(2.05f);
        var first = Assert.Single(rig.Walkers);
        Assert.InRange(MathF.Abs(first.LocalPosition.X), 93f, 106f);
        // Depth follows height: Z is set from Y, so figures lower on the street are drawn in
        // front.
        Assert.Equal(first.LocalPosition.Y, first.LocalPosition.Z, 1);
        rig.Run(2f);
        // Ticks at 2, 2.5, 3, 3.5 and 4 s make five walkers by 4.05 s.
        Assert.Equal(5, rig.Walkers.Length);
        Assert.All(rig.Walkers, w =>
        {
            Assert.Equal(CC_Create.WalkerName, w.Name);
            Assert.Equal(rig.Spawner!.Object, w.Parent);
        });
    }

    [Fact]
    public void On_the_kitchen_screen_no_walker_comes_but_the_interval_keeps_running()
    {
        using var rig = new StreetRig();
        DB.D_CustomerSpeedUp = true;
        EventClass.Add("Tutorial");
        Reenable(rig);
        CD.C_ScreenName = "Cook";
        rig.Run(1.95f);
        rig.Run(0.1f);
        Assert.Empty(rig.Walkers);
        // The tick ended without a new interval: the first tick after the kitchen closes comes 2 s after the last.
        Assert.Equal(2f, rig.Spawner!.zTime);
        Assert.InRange(rig.Spawner.xTime, 0f, 0.1f);
        CD.C_ScreenName = "Hall";
        rig.Run(1.95f);
        Assert.Empty(rig.Walkers);
        rig.Run(0.1f);
        Assert.Single(rig.Walkers);
    }

    [Fact]
    public void Without_the_speed_up_the_chance_decides_and_the_next_tick_comes_in_two_to_five_seconds()
    {
        using var rig = new StreetRig(seed: 11);
        EventClass.Add("Tutorial");
        Reenable(rig);
        var waits = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            var before = rig.Spawner!.zTime;
            // Runs about a frame longer than the current interval, so its tick is passed and a new
            // interval can be read.
            rig.Run(before + 0.05f);
            waits.Add(rig.Spawner.zTime);
        }
        Assert.All(waits, w => Assert.InRange(w, 2f, 5f));
        Assert.Equal(0.6f, rig.Spawner!.fCustomerValue, 3);
    }

    [Fact]
    public void A_walker_that_never_turned_in_is_destroyed_at_the_street_end_and_one_that_did_walks_on()
    {
        using var rig = new StreetRig();
        var from = rig.Target(new System.Numerics.Vector2(-100f, 0f));
        var to = rig.Target(new System.Numerics.Vector2(100f, 0f));
        var passer = rig.Figure(from.LocalPosition);
        var inside = rig.Figure(from.LocalPosition);
        passer.Get<CC_Manager>()!.FastMove(to);
        inside.Get<CC_Manager>()!.FastMove(to);
        // Marks this figure as one that has been inside; it is the only difference between the
        // two.
        inside.Get<CC_Manager>()!.sHave = "Out";
        // The way is 200 units at 15 units a second, about 13.3 s, with a little time added for
        // the arrival.
        rig.Run(200f / 15f + 0.2f);
        Assert.False(passer.IsAlive);
        Assert.True(inside.IsAlive);
    }


    /// <summary>The flag and the chance are read when the spawner is enabled.</summary>
    static void Reenable(StreetRig rig)
    {
        rig.Spawner!.IsEnabled = false;
        rig.Spawner.IsEnabled = true;
    }
}
