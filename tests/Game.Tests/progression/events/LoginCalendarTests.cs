/*
 * Plays the login event's calendar inside a rig of the main scene and checks what a claim leaves
 * in the static DB. Each test opens the panel through Open, which hands back the component whose
 * MasList holds the cells, and then claims with GetReward on a cell. The states are read from a
 * freshly opened panel, so a claim or a clock change is followed by another Open.
 */
using Bakery.Game.Data;
using Bakery.Game.Progression.Events;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.progression.events;

/// <summary>The login event's calendar of the main scene: one cell a calendar day, paid at the claim.</summary>
[Collection(Statics.Collection)]
public sealed class LoginCalendarTests
{
    private const string Panel = "PopCanvas/PopMain/popLoginEvent";

    /// <summary>
    /// Closes an open panel first, so that each call ends in a new opening; the 0.6 second runs
    /// give the popup time to close and to open.
    /// </summary>
    private static PopLoginEventSystem Open(ProductionRig rig)
    {
        if (rig.Find(Panel).ActiveSelf)
        {
            PopMain.Close();
            rig.Run(0.6f);
        }
        PopMain.Open("popLoginEvent");
        rig.Run(0.6f);
        return rig.Find(Panel + "/Contents").Get<PopLoginEventSystem>()!;
    }

    /// <summary>
    /// One letter for each of the first four cells: X for "check", G for "get", a dash for any
    /// other status. "XG--" reads as first cell claimed, second on offer.
    /// </summary>
    private static string States(PopLoginEventSystem calendar) =>
        string.Concat(calendar.MasList.Take(4).Select(c => c!.Status switch { "check" => "X", "get" => "G", _ => "-" }));

    [Fact]
    public void A_new_event_restarts_the_count_and_offers_its_first_cell_then_one_cell_a_calendar_day()
    {
        using var rig = new ProductionRig(() =>
        {
            // A stored name other than the running event's makes the opening write "2022_Summer"
            // and set the count of 5 back to 0.
            DB.D_LoginEventGetRewardName = "2021_Summer";
            DB.D_LoginEventGetRewardCount = 5;
            DB.D_LoginEventGetRewardDateTime = DateTime.Now;
        });
        var calendar = Open(rig);
        Assert.Equal(("2022_Summer", 0), (DB.D_LoginEventGetRewardName, DB.D_LoginEventGetRewardCount));
        Assert.Equal("G---", States(calendar));
        var first = calendar.MasList[0]!;
        Assert.True(first.RewardButton!.ActiveSelf);
        Assert.False(first.IconCheck!.ActiveSelf);

        first.GetReward();
        rig.Run(1f);
        Assert.Equal(1, DB.Val(DB.D_InteriorHave, first.RewardDataName));
        Assert.Equal(1, DB.D_LoginEventGetRewardCount);
        Assert.Equal("X---", States(Open(rig)));

        // One minute past the next midnight is enough for the second cell, so the step follows the
        // date and not a span of 24 hours.
        rig.Save.Now = rig.Save.Now.Date.AddDays(1).AddMinutes(1);
        Assert.Equal("XG--", States(Open(rig)));
    }

    [Fact]
    public void A_furniture_cell_adds_its_count_to_what_is_owned_and_an_outfit_is_owned_without_being_put_on()
    {
        using var rig = new ProductionRig(() =>
        {
            DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, "shop@chair@heart", 2);
            DB.D_FashionHave = DB.Val(DB.Val(DB.D_FashionHave, "other@hat@chef", true), "other@glass@sun", true);
        });
        var cell = Open(rig).MasList[0]!;
        // The cell's own reward is overwritten, which keeps the sums independent of the calendar's
        // content: 2 owned and 3 paid make 5.
        cell.RewardDataName = "shop@chair@heart";
        cell.RewardCount = 3;
        cell.GetReward();
        Assert.Equal(5, DB.Val(DB.D_InteriorHave, "shop@chair@heart"));

        cell.RewardFashion = true;
        cell.RewardDataName = "other@hat@straw";
        cell.GetReward();
        cell.RewardDataName = "other@glass@sun";
        cell.GetReward();
        // The lookup by key needs the entry to exist, so False means owned but not worn. The
        // glasses were worn before their claim and must stay True.
        Assert.False(DB.D_FashionHave["other@hat@straw"]);
        Assert.True(DB.D_FashionHave["other@hat@chef"]);
        Assert.True(DB.D_FashionHave["other@glass@sun"]);
    }

    [Fact]
    public void Every_cell_names_a_row_of_its_sheet_and_shows_its_picture()
    {
        using var rig = new ProductionRig();
        foreach (var cell in Open(rig).MasList)
        {
            var sheet = cell!.RewardFashion ? (Data.Master.MasterSheet)Data.Master.J_InFashion.instance! : Data.Master.J_InInterior.instance!;
            Assert.True(sheet.ListNumber(cell.RewardDataName) >= 0, cell.RewardDataName);
            Assert.True(cell.RewardSprite is not null, cell.RewardDataName);
            Assert.True(cell.RewardCount > 0);
        }
    }
}
