/*
 * Checks what a tap on a walker leads to, and when a walker turns in unasked. Random draws are
 * scripted in the order the code takes them: for a tap first the chance to turn in, then the
 * reward; for a new walker first whether it will turn in, then how long it waits. An Entry added
 * to the figure counts the calls that would start the shopping. The customer count and screen name
 * are static and are set before the step that reads them.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.hall.customer;

[Collection(Statics.Collection)]
public sealed class TapTests
{
    /// <summary>Stands in for the shopping routine, to see who turned in.</summary>
    sealed class Entry : Component, IShoppingRoutine
    {
        public int Count;
        public void Move_Shopping() => Count++;
    }

    /// <summary>
    /// Turns a value from 0 to 1 into the whole number of steps that the scripted source hands out,
    /// so that GameRandom.Steps itself stands for 1, the top of a range.
    /// </summary>
    static int Step(float value) => (int)MathF.Round(value * GameRandom.Steps);

    // Shipped chances: 0.3 with up to 4 inside, 0.2 up to 8, 0.1 up to 12.
    [Theory]
    [InlineData(4, 0.29f, false, true)]
    [InlineData(4, 0.31f, false, false)]
    [InlineData(8, 0.19f, false, true)]
    [InlineData(8, 0.21f, false, false)]
    [InlineData(12, 0.09f, false, true)]
    [InlineData(12, 0.11f, false, false)]
    [InlineData(13, 0f, false, false)]
    [InlineData(13, 0.99f, true, true)]
    public void The_chance_to_turn_in_falls_with_the_customers_inside(int inside, float value, bool speedUp, bool turnsIn)
    {
        // Not used directly, but it loads the master data that the chances come from.
        using var rig = new StreetRig();
        Assert.Equal(turnsIn, TapOutcome.TurnsIn(inside, value, speedUp));
    }

    [Theory]
    [InlineData("OutSide", 4, true, true)]
    [InlineData("OutSide", 13, false, true)]
    [InlineData("Hall", 4, false, true)]
    [InlineData("Eat", 4, false, false)]
    [InlineData("Cook", 4, false, false)]
    public void A_first_tap_decides_only_outside_and_squashes_in_the_hall_and_outside(string screen, int inside, bool turnsIn,
        bool squashes)
    {
        using var rig = new StreetRig();
        var figure = rig.Figure();
        var entry = figure.Add<Entry>();
        // Lets the figure take its own first-frame draws from the seeded source, so that they do
        // not use up the two scripted for the tap.
        rig.Run(0.05f);
        CD.C_ScreenName = screen;
        CD.C_CustomerCount = inside;
        var tap = figure.Get<CC_TapAction>()!;
        // 0.05 is below the 0.3 for 4 inside, so the walker turns in; with 13 inside there is no
        // chance left and the same draw fails.
        using (new ScriptedRandom().Steps(Step(0.05f), Step(0.5f)))
            tap.PointerClick();

        Assert.Equal(turnsIn ? 1 : 0, entry.Count);
        // A tap in the hall squashes the figure but does not use up its one decision.
        Assert.Equal(screen == "OutSide", tap.bOneTap);
        // The tap area is switched off for the length of the squash, which makes it the sign that
        // one is running.
        Assert.Equal(squashes, !figure.Get<TapArea>()!.IsEnabled);
        var popup = figure.FindChild("Balloon")!.Get<CC_Popup>()!;
        Assert.Equal(turnsIn, popup.grNote!.ActiveSelf);
        // A walker that walks on gave a coin (the second draw, 0.5) and carries the flyer.
        var gaveCoin = screen == "OutSide" && !turnsIn;
        Assert.Equal(gaveCoin, popup.grAdd!.ActiveSelf && popup.gTextCoin!.ActiveSelf);
        Assert.Equal(gaveCoin ? 1 : 0, DB.D_Coin);
        Assert.Equal(gaveCoin, figure.FindChild("Character/Have_Flyer")!.ActiveSelf);
    }

    [Theory]
    [InlineData(0.05f, "Heart")]
    [InlineData(0.1f, "Ticket")]
    [InlineData(0.149f, "Ticket")]
    [InlineData(0.151f, "Coin")]
    public void A_reward_is_a_heart_one_time_in_ten_a_ticket_one_in_twenty_else_a_coin(float value, string reward)
    {
        using var rig = new StreetRig();
        var manager = rig.Figure().Get<CC_Manager>()!;
        using (new ScriptedRandom().Steps(Step(value)))
            manager.GetItem();
        // The bounds belong to the upper case: below 0.1 is a heart, 0.1 up to 0.15 a ticket and
        // the rest a coin. GetItem must pay out the same reward that TapOutcome names.
        Assert.Equal(reward, TapOutcome.Reward(value));
        Assert.Equal((reward == "Coin" ? 1 : 0, reward == "Heart" ? 1 : 0, reward == "Ticket" ? 1 : 0), (DB.D_Coin, DB.D_Heart, DB.D_Ticket));
    }

    [Fact]
    public void Only_the_first_tap_decides_and_presses_during_the_squash_are_not_received()
    {
        using var rig = new StreetRig();
        var figure = rig.Figure();
        var entry = figure.Add<Entry>();
        rig.Run(0.05f);
        var tap = figure.Get<CC_TapAction>()!;
        var area = figure.Get<TapArea>()!;
        // 0.9 is above the 0.3 for an empty shop, so the walker walks on, and 0.5 makes the reward
        // a coin.
        using (new ScriptedRandom().Steps(Step(0.9f), Step(0.5f)))
            tap.PointerClick();
        // The squash still runs at 0.25 s and is over by 0.35 s.
        rig.Run(0.25f);
        Assert.False(area.IsEnabled);
        rig.Run(0.1f);
        Assert.True(area.IsEnabled);
        Assert.Equal(System.Numerics.Vector3.One, figure.LocalScale);

        // Received, as the area is on again, but the decision is made: no second coin and no late
        // turning in.
        tap.PointerClick();
        Assert.Equal((0, 1), (entry.Count, DB.D_Coin));
    }

    [Fact]
    public void One_walker_in_five_turns_in_on_its_own_after_five_to_thirteen_seconds_unless_it_was_tapped()
    {
        using var rig = new StreetRig();
        CD.C_ScreenName = "Cook";
        // With 10 inside a walker may still turn in on its own; with 11, set further down, it may
        // not.
        CD.C_CustomerCount = 10;
        var lone = rig.Figure();
        var loneEntry = lone.Add<Entry>();
        var tapped = rig.Figure();
        var tappedEntry = tapped.Add<Entry>();
        // First frames: both draw 0.2 and wait the longest, 13 s.
        using (new ScriptedRandom().Steps(Step(0.2f), GameRandom.Steps, Step(0.2f), GameRandom.Steps))
            rig.Run(0.05f);
        // The third figure draws 0.1, low enough to turn in, so only the fuller shop can keep it
        // out.
        CD.C_CustomerCount = 11;
        var crowded = rig.Figure();
        var crowdedEntry = crowded.Add<Entry>();
        using (new ScriptedRandom().Steps(Step(0.1f)))
            rig.Run(0.05f);
        // A tap decides only on the outside view, so the screen changes for this one tap. With 11
        // inside the chance is 0.1, and 0.9 sends the walker on.
        CD.C_ScreenName = "OutSide";
        using (new ScriptedRandom().Steps(Step(0.9f), Step(0.5f)))
            tapped.Get<CC_TapAction>()!.PointerClick();
        CD.C_ScreenName = "Cook";
        // Two frames have passed, so this reaches 12.95 s, just short of the 13 s wait; the next
        // 0.2 s go past it.
        rig.Run(12.85f);
        Assert.Equal(0, loneEntry.Count);
        rig.Run(0.2f);
        Assert.Equal((1, 0, 0), (loneEntry.Count, tappedEntry.Count, crowdedEntry.Count));
    }

    [Fact]
    public void A_walker_put_away_before_its_own_turn_in_never_turns_in()
    {
        using var rig = new StreetRig();
        CD.C_ScreenName = "Cook";
        var walker = rig.Spawner!.Create()!;
        var entry = walker.Add<Entry>();
        // Its first frame draws 0.2 and waits the longest, 13 s; it leaves the street before then.
        using (new ScriptedRandom().Steps(Step(0.2f), GameRandom.Steps))
            rig.Run(0.05f);
        CC_Create.Release(walker);
        // The walker is kept rather than destroyed, so a wait left running could still fire on it.
        Assert.Equal(1, rig.Spawner.Kept);

        // Goes past the full 13 s, when the turn-in would have come.
        rig.Run(13.2f);

        Assert.Equal(0, entry.Count);
    }
}
