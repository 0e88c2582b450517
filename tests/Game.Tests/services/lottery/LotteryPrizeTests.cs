/*
 * Checks what LotteryPrize.Grant writes to the save for a rank, and how the prize list panel
 * counts listed and owned items. The grant tests build a LotteryRig on a fresh save, script the
 * indexes of the random picks and then read the returned item id and the ownership maps. Sheet
 * edits and ownership are set up before the grant or before the panel opens, because both read
 * that state.
 */
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Services.Lottery;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.services.lottery;

/// <summary>What each rank grants, and the prize list's counts.</summary>
[Collection(Statics.Collection)]
public class LotteryPrizeTests
{
    [Fact]
    public void The_first_music_prize_is_a_record_player_and_later_ones_are_what_was_picked()
    {
        using var lottery = new LotteryRig();
        // Pick the first music id of the list (a record), then the third of the four players.
        using var random = new ScriptedRandom().Below(0, 2, 0);

        // Two scripted values go into this grant: index 0 picks the record, then index 2 picks the
        // player that replaces it.
        var first = LotteryPrize.Grant(2)!;
        Assert.Equal("other@player@Classic_blue", first.ItemId);
        Assert.Equal(1, DB.Val(DB.D_InteriorHave, first.ItemId!));

        // The record was picked before but not granted, so index 0 still finds it; with the
        // counter above zero it is now handed out as picked.
        var second = LotteryPrize.Grant(2)!;
        Assert.Equal("other@music@Waltz", second.ItemId);
        Assert.Equal(2, LogClass.Get(LotteryPrize.PlayerCounter));
    }

    [Fact]
    public void A_counter_is_owned_as_often_as_its_max_and_an_outfit_is_owned_but_not_worn()
    {
        using var lottery = new LotteryRig();
        LotteryRig.EditSheet(J_InInterior.instance!, rows => rows.Single(r => r["data"] == "other@les_counter@wood")["max"] = "4");
        // The counter's position is looked up in the candidate list, so the scripted pick does not
        // depend on the order of the sheet.
        var counters = LotteryPrize.Candidates(5);
        using var random = new ScriptedRandom().Below(counters.IndexOf("other@les_counter@wood"), 0);

        var counter = LotteryPrize.Grant(5)!.ItemId!;
        Assert.Equal(4, DB.Val(DB.D_InteriorHave, counter));
        var outfit = LotteryPrize.Grant(3)!.ItemId!;
        Assert.Equal("other@hat@beret", outfit);
        // In the fashion map a key means owned and its value means worn, so false is an owned
        // outfit that is not put on.
        Assert.False(DB.D_FashionHave[outfit]);
    }

    [Fact]
    public void Nothing_left_of_a_rank_grants_nothing()
    {
        using var lottery = new LotteryRig();
        LotteryRig.OwnAll();
        // Moves past the first music prize, which would otherwise be swapped for a player.
        LogClass.Add(LotteryPrize.PlayerCounter);
        // No values are scripted, since an empty rank should leave nothing to pick.
        using var random = new ScriptedRandom();

        Assert.All(new[] { 1, 2, 3, 4, 5 }, rank => Assert.Null(LotteryPrize.Grant(rank)));
    }

    [Fact]
    public void The_prize_list_counts_only_items_of_master_value_0_on_both_sides()
    {
        using var lottery = new LotteryRig();
        // The piano is owned but limited, so it drops out of both numbers: counting it as owned
        // would show 2/2, counting it as listed 1/3.
        LotteryRig.EditSheet(J_InInterior.instance!, rows => rows.Single(r => r["data"] == "other@premium@piano")["limit"] = "1");
        DB.D_InteriorHave = DB.Val(DB.Val(DB.D_InteriorHave, "other@premium@piano", 1), "other@premium@fountain", 1);
        DB.D_FashionHave = DB.Val(DB.D_FashionHave, "other@hat@beret", false);

        PopSub.Open(popGiftList.PanelName);
        lottery.Rig.Run(0.1f);

        var list = lottery.Rig.Find("PopCanvas/PopSub/" + popGiftList.PanelName + "/Contents");
        string Text(string name) => list.FindChild(name)!.Get<Label>()!.Text;
        Assert.Equal("1/2", Text("txtPremium"));
        Assert.Equal("1/5", Text("txtHat"));
        Assert.Equal("0/2", Text("txtLesCounter"));
        Assert.EndsWith("x300", Text("txtCoin/Text"));
    }
}
