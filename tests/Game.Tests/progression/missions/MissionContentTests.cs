/*
 * Reads the mission sheet that ships with the game and checks that its unlocks and rewards can be
 * resolved. The constructor starts the master data manager, after which MissionSheet and the
 * bread, fashion and interior sheets can be queried. Rewards lists each level in use with its
 * reward text, and the tests follow that text into the sheet and the pictures it needs. A failure
 * therefore points to a content row as often as to code.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;
using Bakery.Game.Data.Master;
using Bakery.Game.Progression.Missions;
using Bakery.Game.Progression.Rewards;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.progression.missions;

/// <summary>The shipped mission sheet: what its rows unlock on and pay, read as the game reads them.</summary>
[Collection(Statics.Collection)]
public sealed class MissionContentTests : IDisposable
{
    /// <summary>
    /// Holds the loaded sheets and the log of one test; xunit creates and disposes the class for
    /// each test.
    /// </summary>
    private readonly MasterDataScope _scope = new(packedAssets: true);

    public MissionContentTests()
    {
        Assets.UseRoot(null);
        _scope.Manager.Start();
    }

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// A level counts as used when its threshold is not blank. The query is lazy and reads the
    /// sheet again on each pass, so a caller that needs it twice should store the list.
    /// </summary>
    private static IEnumerable<(string Row, int Level, string Reward)> Rewards() =>
        from row in MissionSheet.Rows
        from level in Enumerable.Range(1, MissionSheet.MaxLevel)
        where MissionSheet.Threshold(row, level).Length > 0
        select (row, level, MissionSheet.Reward(row, level));

    [Fact]
    public void Every_unlock_parses_and_names_a_counter_the_missions_follow()
    {
        foreach (var row in MissionSheet.Rows)
        {
            var unlock = MissionSheet.J_Mission(row, "unlock");
            // A blank unlock means there is no condition, so nothing has to parse.
            if (unlock.Length == 0) continue;
            var parsed = MissionUnlock.Parse(unlock);
            Assert.True(parsed is not null, $"{row}: \"{unlock}\"");
            // The counter before the number must itself be a mission row; "SellBread@30" would
            // need a row named SellBread.
            Assert.Contains(parsed.Value.Counter, MissionSheet.Rows);
        }
    }

    [Fact]
    public void Every_reward_names_a_row_of_its_sheet_and_has_its_pictures()
    {
        var atlas = RewardArt.Atlas!;
        foreach (var (row, level, text) in Rewards())
        {
            // Names the row, level and text in the failure message, so a bad cell can be found in
            // the sheet.
            var where = $"{row}.lv{level}_reward \"{text}\"";
            var reward = new RewardString(text);
            switch (reward.Kind)
            {
                case RewardKinds.Recipe:
                    Assert.True(J_InBread.instance!.ListNumber(reward.Last) >= 0, where);
                    break;
                // Outfits and furniture share one kind. The second field tells them apart, so this
                // guarded case must stand before the plain one.
                case RewardKinds.Other when RewardKinds.IsOutfit(reward.Field(2)):
                    Assert.True(J_InFashion.instance!.ListNumber("other@" + reward.Field(2) + "@" + reward.Field(3)) >= 0, where);
                    break;
                case RewardKinds.Other:
                    // Furniture ends in its count: everything before the last part is the interior
                    // id, and the last part must be a number above zero.
                    Assert.True(J_InInterior.instance!.ListNumber(reward.BeforeLast) >= 0, where);
                    Assert.True(reward.TryNumber(out var count) && count > 0, where);
                    break;
                default:
                    // The default also receives unknown kinds, so the kind is checked against the
                    // five that carry an amount.
                    Assert.Contains(reward.Kind, new[] { RewardKinds.Coin, RewardKinds.Heart, RewardKinds.Ticket, RewardKinds.ShopRank, RewardKinds.EatRank });
                    Assert.True(reward.TryNumber(out var amount) && amount > 0, where);
                    break;
            }
            var look = RewardLook.Of(text);
            // A look has either a picture path of its own or the name of a sprite in the atlas;
            // whichever is set must exist.
            Assert.True(look.PicturePath is { } path ? Assets.Sprite(path) is not null : atlas.Find(look.AtlasSprite!) is not null, where);
            Assert.NotNull(atlas.Find(MissionRewardLabel.Icon(text)!));
        }
        // Lookups that fail softly would leave a warning, so the log is checked after all rewards.
        Assert.DoesNotContain(_scope.Log, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_missions_pay_every_kind_and_the_eat_in_ranks_one_to_five_in_order_on_one_row()
    {
        var rewards = Rewards().ToList();
        // The shared kind is split further: an outfit counts under its second field, such as
        // "hat", and the rest under "furniture".
        var kinds = rewards.Select(r => new RewardString(r.Reward)).Select(r => r.Kind == RewardKinds.Other
            ? (RewardKinds.IsOutfit(r.Field(2)) ? r.Field(2) : "furniture") : r.Kind).ToHashSet();
        Assert.Superset(new HashSet<string> { "coin", "heart", "ticket", "shopRank", "eatRank", "recipe", "hat", "glass", "furniture" }, kinds);

        // The order is that of the sheet, row by row and level by level, so the ranks must rise
        // with the levels of their single row.
        var ranks = rewards.Where(r => r.Reward.StartsWith(RewardKinds.EatRank + "@", StringComparison.Ordinal)).ToList();
        Assert.Single(ranks.Select(r => r.Row).Distinct());
        Assert.Equal(["eatRank@1", "eatRank@2", "eatRank@3", "eatRank@4", "eatRank@5"], ranks.Select(r => r.Reward));
    }
}
