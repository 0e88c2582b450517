/*
 * Checks how a hall customer's walk picks its facing, pace and end point, and how it behaves when
 * replaced or slowed. Each test builds its own StreetRig, takes a figure and a target from it,
 * starts CC_Move.NextMove with a counting callback and then advances simulated time with Run.
 * Results are read from the walker, from its Character child's animator and sprite, and from the
 * figure's position. The expected times rest on a pace of 15 units a second, or 25 with
 * DB.D_CustomerSpeedUp set.
 */
using System.Numerics;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Hall;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Tests.hall.customer;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters because settings such as
/// DB.D_CustomerSpeedUp are static and shared between test classes.
/// </summary>
[Collection(Statics.Collection)]
public sealed class WalkTests
{
    /// <summary>
    /// The rows at 29 and 30 degrees pin the border where the facing turns from R to L. Of the four
    /// facings R alone is unmirrored. 150 units in 10 s is 15 a second, and in 6 s it is 25.
    /// </summary>
    [Theory]
    [InlineData(0f, "R", "Side_Walk", false, false, 10f)]
    [InlineData(29f, "R", "Side_Walk", false, false, 10f)]
    [InlineData(30f, "L", "Side_Walk", true, false, 10f)]
    [InlineData(90f, "B", "Back_Walk", true, false, 10f)]
    [InlineData(150f, "L", "Side_Walk", true, false, 10f)]
    [InlineData(-90f, "F", "Front_Walk", true, true, 6f)]
    [InlineData(180f, "L", "Side_Walk", true, true, 6f)]
    public void A_walk_of_150_faces_by_the_angle_and_lasts_by_the_pace(float degrees, string facing, string state, bool mirrored,
        bool speedUp, float seconds)
    {
        using var rig = new StreetRig();
        DB.D_CustomerSpeedUp = speedUp;
        var figure = rig.Figure();
        var radians = degrees * MathF.PI / 180f;
        var target = rig.Target(new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * 150f);
        var move = figure.Get<CC_Move>()!;
        var arrived = 0;

        move.NextMove(() => arrived++, target);
        var character = figure.FindChild("Character")!;
        Assert.Equal(facing, move.sDirection);
        Assert.Equal(state, character.Get<Animator>()!.StateName);
        Assert.Equal(mirrored, character.Get<WorldSprite>()!.FlipX);

        // Two runs bracket the arrival: 0.1 s before the expected end the walk is still on, and
        // 0.05 s after it the callback has run once. A changed pace fails one side or the other.
        rig.Run(seconds - 0.1f);
        Assert.True(move.bMoving);
        rig.Run(0.15f);
        Assert.Equal((false, 1), (move.bMoving, arrived));
        Assert.Equal(state.Replace("Walk", "Stop"), character.Get<Animator>()!.StateName);
        Assert.Equal(target.LocalPosition.X, figure.LocalPosition.X, 3);
    }

    [Fact]
    public void The_end_point_lies_in_the_target_with_z_equal_to_y_and_the_facing_follows_the_centre()
    {
        using var rig = new StreetRig(seed: 3);
        var figure = rig.Figure();
        // The centre lies at 29 degrees ("R"); spots at the top of the rectangle lie above 30 degrees.
        var centre = new Vector2(MathF.Cos(29f * MathF.PI / 180f), MathF.Sin(29f * MathF.PI / 180f)) * 40f;
        var target = rig.Target(centre, new Vector2(10f, 30f));
        var move = figure.Get<CC_Move>()!;
        // Twenty walks sample different end points in the 10 by 30 target. The farthest corner is
        // about 53 units away, roughly 3.5 s at 15 a second, so 5 s finishes each walk. The figure
        // then returns to the origin, which keeps the centre at 29 degrees for the next round.
        for (var i = 0; i < 20; i++)
        {
            move.NextMove(() => { }, target);
            Assert.Equal("R", move.sDirection);
            rig.Run(5f);
            var end = figure.LocalPosition;
            Assert.InRange(end.X, centre.X - 5f, centre.X + 5f);
            Assert.InRange(end.Y, centre.Y - 15f, centre.Y + 15f);
            Assert.Equal(end.Y, end.Z);
            figure.LocalPosition = Vector3.Zero;
        }
    }

    [Fact]
    public void A_new_walk_replaces_the_running_one_whose_completion_never_runs()
    {
        using var rig = new StreetRig();
        var figure = rig.Figure();
        var move = figure.Get<CC_Move>()!;
        var first = 0;
        var second = 0;
        move.NextMove(() => first++, rig.Target(new Vector2(30f, 0f)));
        rig.Run(1f);
        move.NextMove(() => second++, rig.Target(new Vector2(0f, -30f)));
        // Twenty seconds would be enough for both walks, so a first count of 0 shows that the
        // replaced callback was dropped and not merely late.
        rig.Run(20f);
        Assert.Equal((0, 1), (first, second));
        Assert.Equal("F", move.sDirection);
    }

    [Fact]
    public void The_kitchen_slows_only_the_walk_under_way()
    {
        using var rig = new StreetRig();
        var figure = rig.Figure();
        var move = figure.Get<CC_Move>()!;
        var arrived = 0;
        move.NextMove(() => arrived++, rig.Target(new Vector2(150f, 0f)));
        rig.Run(1f);
        CC_Move.TimeScaleAll(rig.World, 0.05f);
        rig.Run(10f);
        Assert.Equal(0, arrived);
        // 1 s at full pace, then 10 s at a twentieth of it.
        Assert.Equal(22.5f, figure.LocalPosition.X, 1);

        // The target is set 150 units from where the figure now stands, so full pace needs 10 s.
        // At a twentieth of the pace 10.1 s would cover under 8 units, hence an arrival proves
        // that the slowdown ended with the old walk.
        move.NextMove(() => arrived++, rig.Target(new Vector2(figure.LocalPosition.X + 150f, 0f)));
        rig.Run(10.1f);
        Assert.Equal(1, arrived);
    }

    [Fact]
    public void The_kitchen_reaches_the_walk_through_the_customer_walk_seam()
    {
        using var rig = new StreetRig();
        var figure = rig.Figure();
        var arrived = 0;
        figure.Get<CC_Move>()!.NextMove(() => arrived++, rig.Target(new Vector2(150f, 0f)));
        rig.Run(1f);
        // The kitchen sees only the tag and the seam, not the hall's walker.
        foreach (var customer in rig.World.FindAllWithTag(CC_Move.CustomerTag)) customer.Get<ICustomerWalk>()?.TimeScale(0.05f);
        rig.Run(10f);
        Assert.Equal(0, arrived);
        Assert.Equal(22.5f, figure.LocalPosition.X, 1);
    }
}
