/*
 * Exercises the easy challenge tab, from showing progress to claiming and drawing anew. Save
 * prepares three stored slots, the rig opens the popup over them, and the tests act through
 * buttons or handlers and check labels against stored data. A slot stores the counter value at
 * which it is finished rather than where it began. New draws come from the end of the period, from
 * the refresh button once all three are claimed, or from a watched video.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Progression.Challenges;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Ads;
using Bakery.Game.UI.Counter;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.progression.challenges;

/// <summary>The easy tab over the shipped challenge sheet: progress since the draw, claims, draws by time, by hand and by video.</summary>
[Collection(Statics.Collection)]
public sealed class EasyChallengeTests
{
    private static readonly string[] Slots = EasyChallenges.Slots;

    /// <summary>Slot 0 follows "SellRoll" (amount 10) drawn at 250; slots 1 and 2 wait far from done.</summary>
    private static Action Save(int counter, int status = EasyChallenges.Drawn, int claimedOthers = 0) => () =>
    {
        LogClass.Set("SellRoll", counter);
        DB.D_TodoEasyRefresh = Framework.S_Time.NowTime.AddHours(12);
        DB.D_TodoEasyName = new Dictionary<string, string> { [Slots[0]] = "SellRoll", [Slots[1]] = "BakeBread", [Slots[2]] = "UseCoin" };
        // The stored 260 is the target: 250 at the draw plus the amount 10. Progress is therefore
        // the counter minus 250.
        DB.D_TodoEasyCount = new Dictionary<string, int> { [Slots[0]] = 260, [Slots[1]] = 0, [Slots[2]] = 0 };
        // The other slots are claimed in order, slot 1 first, so claimedOthers = 2 leaves slot 0
        // as the last one open.
        DB.D_TodoEasyStatus = new Dictionary<string, int>
        {
            [Slots[0]] = status,
            [Slots[1]] = claimedOthers >= 1 ? EasyChallenges.Claimed : EasyChallenges.Drawn,
            [Slots[2]] = claimedOthers >= 2 ? EasyChallenges.Claimed : EasyChallenges.Drawn,
        };
    };

    private static string Slot(int i) => TodoChallengeViews.EasyView + "/" + Slots[i];

    /// <summary>
    /// Progress is held between 0 and the amount: 255 gives 5/10, 262 gives 12 and shows 10/10, and
    /// 200 gives -50 and shows 0/10.
    /// </summary>
    [Theory]
    [InlineData(255, "5/10", 0.5f, false)]
    [InlineData(262, "10/10", 1f, true)]
    [InlineData(200, "0/10", 0f, false)]
    public void A_slot_shows_what_was_gained_since_its_draw(int counter, string count, float fill, bool claim)
    {
        using var rig = new ChallengeRig(Save(counter));
        Assert.Equal(L10N.Key("SellRoll"), rig.Text(Slot(0) + "/txtTitle"));
        Assert.Equal(count, rig.Text(Slot(0) + "/SliderMeter/txtCount"));
        Assert.Equal(fill, rig.View<Slider>(Slot(0) + "/SliderMeter").Value, 3);
        Assert.Equal(claim, rig.Find(Slot(0) + "/btnGet").ActiveSelf);
        Assert.Equal("+6", rig.Text(Slot(0) + "/txtReward"));
        Assert.Equal("0 / 3", rig.Text(TodoChallengeViews.EasyView + "/btnRefresh/txtCount"));
    }

    [Fact]
    public void A_slot_naming_a_challenge_the_sheet_lacks_is_hidden_with_one_warning_until_the_next_draw()
    {
        // Capturing starts before the rig, because the warning can already come while the popup
        // opens.
        using var log = new LogCapture();
        using var rig = new ChallengeRig(() =>
        {
            Save(255)();
            DB.D_TodoEasyName = DB.Val(DB.D_TodoEasyName, Slots[2], "SellNothing");
        });
        Assert.False(rig.Find(Slot(2)).ActiveSelf);
        Assert.True(rig.Find(Slot(0)).ActiveSelf);
        // Two more seconds give the list time to refresh again, so a warning repeated with each
        // refresh would break the single count below.
        rig.Rig.Run(2f);
        Assert.Single(log.Of(LogLevel.Warning), w => w.Contains("SellNothing", StringComparison.Ordinal));

        rig.View<Easy_List_Create>(TodoChallengeViews.EasyView).ListRefresh();
        rig.Rig.Run(0.5f);
        Assert.True(rig.Find(Slot(2)).ActiveSelf);
    }

    [Fact]
    public void A_claim_tapped_twice_and_its_result_shown_twice_pay_six_tickets_once()
    {
        using var rig = new ChallengeRig(Save(262));
        rig.Tap(Slot(0) + "/btnGet");
        // The first claim came through the button; this one calls the handler directly and has to
        // be turned away by the claimed status.
        rig.View<Easy_List_Item>(Slot(0)).ClickGetReward();
        Assert.Equal(EasyChallenges.Claimed, DB.D_TodoEasyStatus[Slots[0]]);
        Assert.True(rig.Find(Slot(0) + "/iconOK").ActiveSelf);
        Assert.Equal("1 / 3", rig.Text(TodoChallengeViews.EasyView + "/btnRefresh/txtCount"));

        var panel = rig.Rig.Find("PopCanvas/PopSub/popTodoEasyResult");
        rig.Rig.Run(0.6f);
        Assert.Equal(("+6", L10N.Key("GetTicket")), (panel.FindChild("Contents/txtCount")!.Get<Label>()!.Text, panel.FindChild("Contents/txtDescription")!.Get<Label>()!.Text));
        // Showing the result again must not pay again. The tickets are read after five more
        // seconds, so a late second payment would still be seen.
        panel.SetActive(false);
        panel.SetActive(true);
        rig.Rig.Run(5f);
        Assert.Equal(6, DB.D_Ticket);
    }

    [Fact]
    public void A_claim_that_fails_at_its_pay_stays_unclaimed()
    {
        using var rig = new ChallengeRig(Save(262));
        // Taken before the claim, so that the comparison at the end covers the whole save and not
        // just the slot's status.
        var before = rig.Rig.Save.Snapshot();
        // With no ticket counter running the pay logs a warning: failing there stands for a failure (or a kill)
        // between the claimed mark and the tickets.
        Count.Find(CountController.Type.Ticket)!.Object.Tag = "";
        var thread = Environment.CurrentManagedThreadId;
        void FailAtTickets(LogEntry entry)
        {
            // Log events from other threads pass through; the exception is meant for the claim,
            // which runs on this thread.
            if (Environment.CurrentManagedThreadId == thread && entry.Message.Contains(Count.TicketTag, StringComparison.Ordinal))
                throw new IOException("disk gone");
        }
        EngineLog.Logged += FailAtTickets;
        try
        {
            Assert.Throws<IOException>(() => rig.View<Easy_List_Item>(Slot(0)).ClickGetReward());
        }
        finally
        {
            // The event is static, so a handler left behind would go on throwing in later tests.
            EngineLog.Logged -= FailAtTickets;
        }

        Assert.Equal(before, rig.Rig.Save.Snapshot());
    }

    [Fact]
    public void Two_claimed_answer_with_the_waiting_dialog_and_three_claimed_draw_anew_by_hand_keeping_the_period()
    {
        // Slot 0 is finished at 262 but unclaimed, so the refresh button is tried at two claims
        // first and again after the third.
        using var rig = new ChallengeRig(Save(262, claimedOthers: 2));
        var period = DB.D_TodoEasyRefresh;
        Assert.Equal("2 / 3", rig.Text(TodoChallengeViews.EasyView + "/btnRefresh/txtCount"));
        rig.Tap(TodoChallengeViews.EasyView + "/btnRefresh");
        Assert.Equal(L10N.Key("TodoEasyRefreshOFF_Text"), rig.Rig.Dialog);
        rig.Rig.CloseDialog();

        rig.Tap(Slot(0) + "/btnGet");
        Assert.True(rig.Find(TodoChallengeViews.EasyView + "/btnRefresh/txtBtnRefresh").ActiveSelf);
        Assert.False(rig.Find(TodoChallengeViews.EasyView + "/btnRefresh/txtCount").ActiveSelf);
        rig.Tap(TodoChallengeViews.EasyView + "/btnRefresh");
        Assert.Equal(L10N.Key("TodoEasyRefreshON_Text"), rig.Rig.Dialog);
        rig.Rig.Yes();
        rig.Rig.Run(0.5f);

        Assert.All(Slots, s => Assert.Equal(EasyChallenges.Drawn, DB.D_TodoEasyStatus[s]));
        Assert.Equal(3, Slots.Select(s => DB.D_TodoEasyName[s]).Distinct().Count());
        // A draw by hand replaces the slots but leaves the end of the period where it was, unlike
        // the timed draw.
        Assert.Equal(period, DB.D_TodoEasyRefresh);
        Assert.Equal("0 / 3", rig.Text(TodoChallengeViews.EasyView + "/btnRefresh/txtCount"));
    }

    [Fact]
    public void The_end_of_the_period_draws_three_different_challenges_targeted_from_their_counters_and_starts_twelve_more_hours()
    {
        using var rig = new ChallengeRig(Save(262));
        Assert.Matches(@"^11:59:\d\d$", rig.Text(TodoChallengeViews.EasyView + "/txtNextRefresh"));
        // A raised counter makes the target check below matter: "BakeBread", if drawn, must aim at
        // 250 plus its amount, not at the amount alone.
        LogClass.Set("BakeBread", 250);
        // Half a second before the end, so that the 1.5 seconds run next cross it while the tab is
        // open.
        rig.Rig.Save.Now = DB.D_TodoEasyRefresh.AddSeconds(-0.5);
        rig.Rig.Run(1.5f);

        var names = Slots.Select(s => DB.D_TodoEasyName[s]).ToArray();
        Assert.Equal(3, names.Distinct().Count());
        foreach (var slot in Slots)
        {
            var name = DB.D_TodoEasyName[slot];
            Assert.Equal(LogClass.Get(name) + ChallengeSheet.Amount(name, ChallengeSheet.Easy), DB.D_TodoEasyCount[slot]);
        }
        // Compared to one decimal of an hour, which absorbs the seconds run since the draw.
        Assert.Equal(12, (DB.D_TodoEasyRefresh - rig.Rig.Save.Now).TotalHours, 1);
        Assert.Matches(@"^11:59:\d\d$", rig.Text(TodoChallengeViews.EasyView + "/txtNextRefresh"));
    }

    [Fact]
    public void A_watched_video_draws_unclaimed_slots_anew_and_counts_down_from_five_minutes_and_an_unwatched_one_starts_nothing()
    {
        using var rig = new ChallengeRig(Save(255));
        var period = DB.D_TodoEasyRefresh;
        rig.Tap(TodoChallengeViews.EasyView + "/btnAd");
        Assert.Equal(L10N.Key("TodoEasyAdRefresh_Text"), rig.Rig.Dialog);
        rig.WatchVideo(false);
        Assert.True(AdCooldown.IsReady(EasyChallenges.AdKey));
        Assert.Equal("SellRoll", DB.D_TodoEasyName[Slots[0]]);

        rig.Tap(TodoChallengeViews.EasyView + "/btnAd");
        rig.WatchVideo(true);

        // Even if "SellRoll" comes up again, its target becomes 255 + 10 = 265, so a changed
        // number proves the draw where a changed name might not.
        Assert.NotEqual(260, DB.D_TodoEasyCount[Slots[0]]);
        Assert.Equal(period, DB.D_TodoEasyRefresh);
        Assert.Matches(@"^(4:5\d|5:00)$", rig.Text(TodoChallengeViews.EasyView + "/btnAd/Text"));
        Assert.False(rig.View<Button>(TodoChallengeViews.EasyView + "/btnAd").Interactable);
        // The clock jumps over the whole cooldown, and a little more than a second of frames lets
        // the button's text catch up.
        rig.Rig.Save.Now = rig.Rig.Save.Now.AddMinutes(5);
        rig.Rig.Run(1.1f);
        Assert.Equal("AD", rig.Text(TodoChallengeViews.EasyView + "/btnAd/Text"));
    }

    [Fact]
    public void A_video_reward_that_runs_after_its_scene_is_gone_draws_and_starts_its_cooldown()
    {
        using var rig = new ChallengeRig(Save(255));
        rig.Tap(TodoChallengeViews.EasyView + "/btnAd");
        rig.Rig.Yes();
        rig.Video.Answer(true);
        // Kept before the scene is replaced, then run by hand: the draw and the cooldown must not
        // depend on the popup's objects.
        var reward = CD.C_Action!;
        rig.Rig.World.Scenes.Load(SceneNames.Title);
        rig.Rig.Run(0.5f);

        reward();

        Assert.NotEqual(260, DB.D_TodoEasyCount[Slots[0]]);
        Assert.False(AdCooldown.IsReady(EasyChallenges.AdKey));
    }
}
