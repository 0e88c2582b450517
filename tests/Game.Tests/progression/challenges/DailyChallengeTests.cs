/*
 * Exercises the daily challenge tab from a stored set of three slots through the popup's own
 * buttons. Save returns an action that the rig runs to fill the static game data, so each test
 * chooses the stored day, the counters and the bonus flag before the tab reads them. The tests
 * then move the clock, claim the bonus or answer a video, and compare both the stored data and the
 * labels.
 */
using System.Globalization;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Progression.Challenges;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Ads;

namespace Bakery.Game.Tests.progression.challenges;

/// <summary>The daily tab over the shipped challenge sheet: the day change, the bonus and the video swap of one slot.</summary>
[Collection(Statics.Collection)]
public sealed class DailyChallengeTests
{
    private static readonly string[] Slots = DailyChallenges.Slots;
    private static readonly string[] Set = ["UseStamp", "BakeBread", "UseCoin"];

    /// <summary>Today's set stored on <paramref name="day"/>; "UseStamp" (3 a day) is counted from 3.</summary>
    private static Action Save(int day, int stamps = 3, bool bonusTaken = false, bool allDone = false) => () =>
    {
        // An easy period that still has twelve hours to run keeps the timed easy draw out of these
        // tests.
        DB.D_TodoEasyRefresh = S_Time.NowTime.AddHours(12);
        DB.D_TodoDailyName = Slots.Zip(Set).ToDictionary(p => p.First, p => p.Second);
        // Progress is the counter minus this start. With "UseStamp" started at 3, a counter of 6
        // gives 3 of 3, and a counter of 1 gives -2.
        DB.D_TodoDailyCountStart = new Dictionary<string, int> { [Slots[0]] = 3, [Slots[1]] = 0, [Slots[2]] = 0 };
        LogClass.Set("UseStamp", stamps);
        if (allDone)
        {
            // Both of these start at 0, so the counters themselves are the progress and are set
            // high enough to finish their slots.
            LogClass.Set("BakeBread", 100);
            LogClass.Set("UseCoin", 3000);
        }
        // The day is stored as one number, year then month then day: 20270315 is 15 March 2027.
        DB.D_TodoDailyGetTime = day;
        DB.D_TodoDailyGetReward = bonusTaken;
    };

    private static string Slot(int i) => TodoChallengeViews.DailyView + "/" + Slots[i];
    private const string Bonus = TodoChallengeViews.DailyView + "/btnBonus";

    private static string[] Names() => Slots.Select(s => DB.Val(DB.D_TodoDailyName, s)).ToArray();

    /// <summary>
    /// Each culture gets four cases: the next day, a new year, a stored day ahead of the clock, and
    /// the same day. Thai and Saudi cultures use other calendars by default (2027 is 2570 in the
    /// Thai one), so a stamp formatted by culture would compare wrongly.
    /// </summary>
    public static TheoryData<string, int, DateTime, bool> Days()
    {
        var data = new TheoryData<string, int, DateTime, bool>();
        foreach (var culture in new[] { "en-GB", "th-TH", "ar-SA", "de-DE" })
        {
            data.Add(culture, 20270315, new DateTime(2027, 3, 16, 0, 5, 0), true);
            data.Add(culture, 20271231, new DateTime(2028, 1, 1, 9, 0, 0), true);
            data.Add(culture, 20270316, new DateTime(2027, 3, 15, 23, 0, 0), false);
            data.Add(culture, 20270316, new DateTime(2027, 3, 16, 23, 59, 0), false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Days))]
    public void A_later_local_day_draws_three_new_slots_and_clears_the_bonus_whatever_the_culture(string culture, int stored, DateTime now, bool redrawn)
    {
        var was = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // Opened on the easy tab so that the clock can be set before the daily tab is tapped
            // and compares the days.
            using var rig = new ChallengeRig(Save(stored, bonusTaken: true, allDone: true), tab: "tab_Easy");
            rig.Rig.Save.Now = now;
            rig.Tap("scroll_Tabs/Content/tab_Daily");
            rig.Rig.Run(0.2f);

            Assert.Equal(redrawn ? S_Time.ToDayStamp(now) : stored, DB.D_TodoDailyGetTime);
            Assert.Equal(!redrawn, DB.D_TodoDailyGetReward);
            var names = Names();
            Assert.Equal(3, names.Distinct().Count());
            if (redrawn)
            {
                // Each slot differs from every challenge of the old set that was still stored when it was drawn.
                Assert.DoesNotContain(names[0], Set);
                // The second slot may receive "UseStamp", because the first slot has already given
                // it up by then.
                Assert.DoesNotContain(names[1], Set[1..]);
                Assert.NotEqual(Set[2], names[2]);
            }
            else Assert.Equal(Set, names);
            // Closed in both outcomes: a kept day has its bonus taken already, and a redrawn one
            // has new slots still to finish.
            Assert.False(rig.View<Button>(Bonus).Interactable);
        }
        finally
        {
            CultureInfo.CurrentCulture = was;
        }
    }

    [Fact]
    public void A_moved_clock_keeps_the_day_and_the_bonus_closed()
    {
        using var rig = new ChallengeRig(() =>
        {
            // Save only builds the action, so the trailing call runs it. All slots are finished
            // and the bonus is unclaimed, which leaves the moved-clock flag as the reason for the
            // closed button.
            Save(20270101, allDone: true, stamps: 6)();
            DB.F_TimeTraveler = true;
        }, tab: "tab_Daily");
        Assert.Equal(20270101, DB.D_TodoDailyGetTime);
        Assert.Equal(Set, Names());
        Assert.False(rig.View<Button>(Bonus).Interactable);
        // Called directly, past the disabled button, to show that the claim itself refuses.
        Assert.False(DailyChallenges.ClaimBonus());
        Assert.Equal(0, DB.D_GoldTicket);
    }

    [Fact]
    public void All_three_done_pay_three_gold_tickets_once_however_often_the_button_and_the_popup_come()
    {
        using var rig = new ChallengeRig(Save(S_Time.ToDayStamp(new DateTime(2027, 1, 1)), stamps: 6, allDone: true), tab: "tab_Daily");
        Assert.True(rig.Find(Slot(0) + "/imgStamp").ActiveSelf);
        Assert.False(rig.Find(Slot(0) + "/btnRefresh").ActiveSelf);
        Assert.True(rig.View<Button>(Bonus).Interactable);

        rig.Tap(Bonus);
        // The second claim calls the handler directly, so a disabled button alone could not stop
        // it.
        rig.View<TodoDailyList>(TodoChallengeViews.DailyView).ClickGetReward();
        var popup = rig.Rig.Find("PopCanvas/PopSub/popTodoDailyResult");
        // Hiding and showing the popup runs its opening again; a payment tied to that would make
        // the total 6 instead of 3.
        popup.SetActive(false);
        popup.SetActive(true);
        rig.Rig.Run(0.6f);

        Assert.Equal(3, DB.D_GoldTicket);
        Assert.True(DB.D_TodoDailyGetReward);
        Assert.Equal("x3", popup.FindChild("Contents/txtCount")!.Get<Label>()!.Text);
        Assert.False(rig.View<Button>(Bonus).Interactable);
    }

    [Fact]
    public void A_counter_below_its_start_counts_negative_and_a_video_swaps_only_that_slot_with_its_own_cooldown()
    {
        using var rig = new ChallengeRig(Save(S_Time.ToDayStamp(new DateTime(2027, 1, 1)), stamps: 1, bonusTaken: true), tab: "tab_Daily");
        // 1 minus the start of 3 is shown as it is, without being held at zero as in the easy tab.
        Assert.Equal("-2/3", rig.Text(Slot(0) + "/SliderMeter/txtCount"));
        Assert.False(rig.Find(Slot(0) + "/imgStamp").ActiveSelf);

        rig.Tap(Slot(0) + "/btnRefresh");
        rig.WatchVideo(true);

        var names = Names();
        Assert.DoesNotContain(names[0], Set);
        Assert.Equal(Set[1..], names[1..]);
        // The new slot starts from the current counter, so earlier gains do not count towards it.
        Assert.Equal(LogClass.Get(names[0]), DB.D_TodoDailyCountStart[Slots[0]]);
        Assert.True(DB.D_TodoDailyGetReward);
        // The cooldown is five minutes, 300 seconds; the range leaves room for time that passes
        // before the check.
        Assert.InRange(AdCooldown.Remaining(Slots[0]), 298, 300);
        Assert.True(AdCooldown.IsReady(Slots[1]));
        Assert.Matches(@"^(4:5\d|5:00)$", rig.Text(Slot(0) + "/btnRefresh/Text"));
    }

    [Fact]
    public void An_unwatched_video_swaps_nothing_and_a_reward_after_the_scene_is_gone_swaps_the_slot_and_starts_its_cooldown()
    {
        using var rig = new ChallengeRig(Save(S_Time.ToDayStamp(new DateTime(2027, 1, 1))), tab: "tab_Daily");
        rig.Tap(Slot(1) + "/btnRefresh");
        Assert.Equal(Data.Localization.L10N.Key("ChallengeChange"), rig.Rig.Dialog);
        rig.WatchVideo(false);
        Assert.Equal(Set, Names());
        Assert.True(AdCooldown.IsReady(Slots[1]));

        rig.Tap(Slot(1) + "/btnRefresh");
        rig.Rig.Yes();
        rig.Video.Answer(true);
        // The reward waits here after the video is answered. It is held in a local so that it can
        // be run by hand once the scene has been replaced.
        var reward = CD.C_Action!;
        rig.Rig.World.Scenes.Load(SceneNames.Title);
        rig.Rig.Run(0.5f);

        reward();

        Assert.NotEqual(Set[1], Names()[1]);
        Assert.Equal([Set[0], Set[2]], new[] { Names()[0], Names()[2] });
        Assert.False(AdCooldown.IsReady(Slots[1]));
    }
}
