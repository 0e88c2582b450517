/*
 * Checks how a customer figure shows what it carries: the motion state for a request, the holder
 * for the facing, and the items inside that holder. CC_Have.Reload takes either a facing alone or
 * a set of items with a facing, and switches the holders to match. Breads and drink come from the
 * fields of CC_Manager, so the tests fill those before the Reload or BreadView that should show
 * them.
 */
using System.Numerics;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Tests.hall.customer;

[Collection(Statics.Collection)]
public sealed class CarryingTests
{
    /// <summary>
    /// A request is a facing letter and a movement. L and R share the side states and differ only
    /// in mirroring; front and back leave Mirrored null, and the unknown rows expect null for both
    /// values.
    /// </summary>
    [Theory]
    [InlineData("L_Walk", false, "Side_Walk", true)]
    [InlineData("R_Stop", true, "Side_Stop_Have", false)]
    [InlineData("L_Stop", true, "Side_Stop_Have", true)]
    [InlineData("F_Walk", true, "Front_Walk", null)]
    [InlineData("B_Stop", true, "Back_Stop", null)]
    [InlineData("X_Walk", true, null, null)]
    [InlineData("", false, null, null)]
    public void Only_the_side_states_take_the_carrying_pose_and_unknown_requests_play_nothing(string anim, bool carrying, string? state,
        bool? mirrored)
    {
        var motion = CustomerMotions.Of(anim, carrying);
        Assert.Equal(state, motion?.State);
        Assert.Equal(mirrored, motion?.Mirrored);
    }

    [Fact]
    public void The_holder_follows_the_facing_and_the_left_one_is_the_side_holder_mirrored()
    {
        using var rig = new StreetRig();
        var figure = rig.Figure();
        var have = figure.Get<CC_Have>()!;
        // The facing may come as a whole motion request: L_Walk turns on the side holder and flips
        // it with an X scale of -1.
        have.Reload("Out", "L_Walk");
        Assert.Equal((false, true, false), (have.g_Back!.ActiveSelf, have.g_Side!.ActiveSelf, have.g_Front!.ActiveSelf));
        Assert.Equal(new Vector3(-1f, 1f, 1f), have.g_Side.LocalScale);
        // "Out": the carrying pose with nothing in the holder.
        Assert.All(new[] { "Tray", "eTray", "Pack", "Drink" }, n => Assert.False(have.g_Side.FindChild(n)!.ActiveSelf));

        have.Reload("R");
        Assert.Equal(Vector3.One, have.g_Side.LocalScale);
        // An empty facing keeps the last one, so the pack appears in the right-facing side holder.
        have.Reload("Pack", "");
        Assert.Equal("R", have.sNowAngle);
        Assert.True(have.g_Side.FindChild("Pack")!.ActiveSelf);
        have.Reload("B");
        Assert.Equal((true, false), (have.g_Back.ActiveSelf, have.g_Side.ActiveSelf));

        // An empty set of items puts every holder away, even with a valid facing.
        have.Reload("", "F");
        Assert.False(have.g_Back.ActiveSelf || have.g_Side.ActiveSelf || have.g_Front.ActiveSelf);
        Assert.Empty(rig.Errors);
        // Q is no known facing and has to be logged; the line before shows that nothing was logged
        // until now.
        have.Reload("Hall", "Q");
        Assert.Contains(CC_Have.NoSuchFacing, rig.Errors);
    }

    [Fact]
    public void The_tray_shows_breads_in_order_never_hides_one_on_show_and_names_them_without_the_good_mark()
    {
        using var rig = new StreetRig();
        var figure = rig.Figure();
        var manager = figure.Get<CC_Manager>()!;
        var have = figure.Get<CC_Have>()!;
        // The second bread stays empty on purpose, to show that the third is held back by it.
        manager.sBread_1 = "Mini@good";
        manager.sBread_3 = "Roll";
        have.Reload("Hall", "B");
        var tray = have.g_Back!.FindChild("Tray")!;
        Assert.True(tray.ActiveSelf);
        var breads = Enumerable.Range(1, 3).Select(i => tray.FindChild("bread_" + i)!).ToArray();
        // The pass stops at the second, hidden and empty: the third waits for it.
        Assert.Equal((true, false, false), (breads[0].ActiveSelf, breads[1].ActiveSelf, breads[2].ActiveSelf));
        Assert.Equal("bread_Mini", breads[0].Get<WorldSprite>()!.Sprite?.Name);

        manager.sBread_1 = "Plain";
        manager.sBread_2 = "Toast";
        // Turning to the front and back again gives the back tray another pass. The second bread
        // is now filled, so the second and third both appear.
        have.Reload("F");
        have.Reload("B");
        Assert.All(breads, b => Assert.True(b.ActiveSelf));
        Assert.Equal("bread_Roll", breads[2].Get<WorldSprite>()!.Sprite?.Name);
        // Shown once, a bread keeps its picture until it is asked to redraw.
        Assert.Equal("bread_Mini", breads[0].Get<WorldSprite>()!.Sprite?.Name);
        // BreadView reads the manager again, so the picture moves from Mini to the Plain set
        // earlier.
        breads[0].Get<CC_Have_Item_Tray_Bread>()!.BreadView();
        Assert.Equal("bread_Plain", breads[0].Get<WorldSprite>()!.Sprite?.Name);
    }

    /// <summary>
    /// Tea has no cup of its own here and is shown as Coffee; the emptied cups are asked for by
    /// their own names.
    /// </summary>
    [Theory]
    [InlineData("Lemon", new[] { "Lemon" })]
    [InlineData("Coffee", new[] { "Coffee" })]
    [InlineData("Tea", new[] { "Coffee" })]
    [InlineData("Coffee_off", new[] { "Coffee_off" })]
    [InlineData("Water_off", new[] { "Water_off" })]
    public void The_drink_shows_the_full_or_the_emptied_one(string drink, string[] shown)
    {
        using var rig = new StreetRig();
        var figure = rig.Figure();
        figure.Get<CC_Manager>()!.sDrink = drink;
        var have = figure.Get<CC_Have>()!;
        have.Reload("Eat", "F");
        var holder = have.g_Front!;
        Assert.True(holder.FindChild("eTray")!.ActiveSelf);
        var cup = holder.FindChild("Drink")!;
        Assert.True(cup.ActiveSelf);
        Assert.Equal(shown, cup.Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToArray());

        // The Lemon row goes on to Water_off and the other rows to no drink. A second BreadView on
        // the same cup must put out a Lemon or Coffee_off shown before.
        figure.Get<CC_Manager>()!.sDrink = drink == "Lemon" ? "Water_off" : "";
        cup.Get<CC_Have_Item_Tray_Drink>()!.BreadView();
        Assert.DoesNotContain(cup.Children, c => c.ActiveSelf && c.Name is "Lemon" or "Coffee_off");
    }

    [Fact]
    public void The_flyer_pose_plays_the_carrying_walk_and_mirrors_the_flyer_for_the_left()
    {
        using var rig = new StreetRig();
        var motion = rig.Figure().FindChild("Character")!.Get<CC_Motion>()!;
        motion.Reload("L_Walk");
        // The flyer is added to the motion already playing: L_Walk gave the mirrored side walk, so
        // its carrying version plays and the flyer holder is flipped with it.
        motion.HaveFlyer();
        Assert.Equal("Side_Walk_Have", motion.animator!.StateName);
        Assert.True(motion.gr_Have!.ActiveSelf);
        Assert.Equal(new Vector3(-1f, 1f, 1f), motion.gr_Have.LocalScale);
    }
}
