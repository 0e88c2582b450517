/*
 * Exercises the missions tab from the to-do button to the claim, over a small sheet with one
 * mission for each case. Rig sets counters and claimed levels in the save, swaps the sheet and
 * then opens the popup, so the list is built from the test's rows. Counters live in LogClass,
 * claimed levels in DB.D_Todo and finished missions in DB.D_Complete; the tests compare these with
 * what a row displays. The later tests look at claims in quick succession, a claim that fails
 * midway and an unlock that cannot be read.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.Progression.Missions;
using Bakery.Game.Progression.Rewards;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Analytics;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.progression.missions;

/// <summary>The missions tab of the to-do popup over a small mission sheet, opened by the display's to-do button.</summary>
[Collection(Statics.Collection)]
public sealed class MissionListTests
{
    private const string List = "PopCanvas/PopMain/popTodoList/Contents/scroll_Todo/Content";

    /// <summary>
    /// Writes one sheet row with all five level columns. Levels that are not given get a blank
    /// threshold and reward, so a row with two levels still has cells for lv3 to lv5.
    /// </summary>
    private static string Row(string key, string unlock, params (string Threshold, string Reward)[] levels)
    {
        var cells = new List<string> { $"\"data\": \"{key}\"", $"\"label\": \"{key}\"", $"\"unlock\": \"{unlock}\"" };
        for (var i = 1; i <= 5; i++)
        {
            var (threshold, reward) = i <= levels.Length ? levels[i - 1] : ("", "");
            cells.Add($"\"lv{i}\": \"{threshold}\"");
            cells.Add($"\"lv{i}_reward\": \"{reward}\"");
        }
        return "{" + string.Join(", ", cells) + "}";
    }

    /// <summary>In sheet order: a mission at its third level, one past all its levels, one with no level, one unlocked by sales, one far from its first level.</summary>
    private static readonly string Sheet = "{\"inMission\": [" + string.Join(", ",
        Row("BakeBread", "", ("10", "coin@1"), ("50", "coin@2"), ("100", "recipe@Roll")),
        Row("WheatHarvest", "", ("10", "coin@10"), ("50", "heart@2"), ("100", "ticket@3")),
        Row("CountFlour", ""),
        Row("CountOrder", "SellBread@30", ("5", "coin@5")),
        Row("UseCoin", "", ("100", "coin@5"))) + "]}";

    private static ProductionRig Rig(int sold, string sheet = "")
    {
        var rig = new ProductionRig(() =>
        {
            LogClass.Add("BakeBread", 120);
            LogClass.Add("WheatHarvest", 500);
            LogClass.Add("SellBread", sold);
            // Two levels of BakeBread count as claimed, so with a counter of 120 its third level,
            // at 100, is due.
            DB.D_Todo = DB.Val(DB.D_Todo, "BakeBread", 2);
        });
        // The sheet must be swapped after the rig is built and before the button opens the list; a
        // later swap would come after the rows were made.
        J_InMission.instance!.SpreadSheetToList(sheet.Length > 0 ? sheet : Sheet);
        J_InMission.instance.DataListCreate();
        rig.Find("Canvas/SafeArea_Com/ui_TodoList/btn_Todo").Get<Button>()!.OnClick.Invoke();
        rig.Run(1f);
        return rig;
    }

    /// <summary>
    /// Names of the rows in display order, taken from the children of the list's content.
    /// </summary>
    private static string[] Rows(ProductionRig rig) => rig.Find(List).Children.Select(c => c.Name).ToArray();

    private static Todo_List_Item Item(ProductionRig rig, string row) => rig.Find(List + "/" + row).Get<Todo_List_Item>()!;

    /// <summary>
    /// The recorded list may already hold events from opening the scene, so a test notes the count
    /// before its action and skips that many.
    /// </summary>
    private static IReadOnlyList<AnalyticsEvent> Sent => ((RecordingEngineAnalytics)GamePlatform.Analytics).Events.Calls;

    /// <summary>
    /// The unlock at 30 is inclusive: 29 sales hide CountOrder and 30 show it. CountFlour has no
    /// levels, counts as complete and drops to the end although it is third in the sheet.
    /// </summary>
    [Theory]
    [InlineData(29, new[] { "BakeBread", "WheatHarvest", "UseCoin", "CountFlour" })]
    [InlineData(30, new[] { "BakeBread", "WheatHarvest", "CountOrder", "UseCoin", "CountFlour" })]
    public void Unlocked_missions_are_listed_in_sheet_order_with_the_complete_ones_after(int sold, string[] rows)
    {
        using var rig = Rig(sold);
        Assert.Equal(rows, Rows(rig));

        var empty = Item(rig, "CountFlour");
        Assert.Equal((L10N.Key("Complete"), false, 1f), (empty.txtCount!.Text, empty.btnGet!.ActiveSelf, empty.slMeter!.Value));
        // Nothing was claimed here; showing the list is enough to record a mission without levels
        // as complete.
        Assert.True(DB.D_Complete["CountFlour"]);
        Assert.Equal(Todo_List_Item.CompleteFill, empty.imgFill!.Colour);
        var far = Item(rig, "UseCoin");
        Assert.Equal(("0/100", false, true), (far.txtCount!.Text, far.btnGet!.ActiveSelf, far.grNextReward!.ActiveSelf));
        Assert.Equal("5", far.txtReward!.Text);
    }

    [Fact]
    public void A_counter_past_two_claimed_levels_offers_the_third_and_its_claim_completes_the_mission()
    {
        using var rig = Rig(0);
        var row = Item(rig, "BakeBread");
        // The counter is shown uncapped against the threshold of the current level, and iLevel is
        // one more than the levels claimed: 2 claimed gives 3.
        Assert.Equal(("120/100", true, false, 3), (row.txtCount!.Text, row.btnGet!.ActiveSelf, row.grNextReward!.ActiveSelf, row.iLevel));
        Assert.Equal(L10N.Key("NewRecipe"), row.txtReward!.Text);
        Assert.Equal("mini_icon_recipe", row.iconReward!.Sprite?.Name);
        // Dots of claimed levels are off and the one on offer is on. Five dots exist, but the
        // mission has three levels, so the last two are hidden.
        Assert.Equal([Todo_List_Item.colorOFF, Todo_List_Item.colorOFF, Todo_List_Item.colorON], row.gReward.Take(3).Select(d => d.Colour));
        Assert.Equal([true, true, true, false, false], row.gReward.Select(d => d.Object.ActiveSelf));
        var sent = Sent.Count;

        row.btnGet.Get<Button>()!.OnClick.Invoke();

        Assert.Equal(3, DB.D_Todo["BakeBread"]);
        Assert.Equal(1, DB.D_Bread["Roll"]);
        // The claim sends two events in this order, and both carry their subject in UnlockName:
        // first the mission, then the recipe it paid.
        Assert.Equal([("ClearTodo", "BakeBread"), ("RecipeUnlock", "recipe@Roll")], Sent.Skip(sent).Select(e => (e.Name, e.Parameters["UnlockName"])));
        Assert.Equal((L10N.Key("Complete"), false), (row.txtCount.Text, row.btnGet.ActiveSelf));
        Assert.True(DB.D_Complete["BakeBread"]);
        // No time has run since the tap, yet the finished row has already moved to the end, behind
        // CountFlour.
        Assert.Equal("BakeBread", Rows(rig)[^1]);
        rig.Run(0.5f);
        Assert.Equal("recipe@Roll", rig.Find("PopCanvas/PopSub/popRewardView/Contents").Get<PopRewardView>()!.sReward);
    }

    [Fact]
    public void A_counter_past_every_level_with_none_claimed_offers_one_level_per_claim()
    {
        using var rig = Rig(0);
        var row = Item(rig, "WheatHarvest");
        // A counter of 500 is past all three levels, but the first unclaimed one is offered, so
        // the text reads 500/10 and not 500/100.
        Assert.Equal((1, "500/10"), (row.iLevel, row.txtCount!.Text));

        row.TapGetReward();
        Assert.Equal((2, "500/50", true), (row.iLevel, row.txtCount.Text, row.btnGet!.ActiveSelf));
        // The ten coins are in the balance directly after the tap, with no Run in between.
        Assert.Equal((1, 10), (DB.D_Todo["WheatHarvest"], DB.D_Coin));
        Assert.False(DB.D_Complete.ContainsKey("WheatHarvest"));
    }

    [Fact]
    public void A_claim_tapped_while_the_reward_panel_is_open_pays_once_and_the_balance_keeps_it_through_a_scene_change()
    {
        using var rig = Rig(0);
        Item(rig, "WheatHarvest").TapGetReward();
        rig.Run(0.5f);
        var panel = rig.Find("PopCanvas/PopSub/popRewardView");
        Assert.True(panel.ActiveSelf);

        // The row has moved on to its second level, so this tap claims heart@2 and not the ten
        // coins again. The open panel must switch to the new reward.
        Item(rig, "WheatHarvest").TapGetReward();
        Assert.Equal((10, 2), (DB.D_Coin, DB.D_Heart));
        Assert.Equal("heart@2", panel.FindChild("Contents")!.Get<PopRewardView>()!.sReward);
        Assert.Equal("+2", panel.FindChild("Contents/txtReward")!.Get<Label>()!.Text);

        // The flying hearts never land: the scene goes at once.
        rig.World.Scenes.Load(SceneNames.Title);
        rig.Run(0.2f);
        // Both payments and the claimed level come through the scene change together, which shows
        // that the balance does not wait for the animation.
        Assert.Equal((10, 2, 2), (DB.D_Coin, DB.D_Heart, DB.D_Todo["WheatHarvest"]));
    }

    [Fact]
    public void A_claim_that_fails_before_its_level_is_counted_keeps_neither_the_pay_nor_the_count()
    {
        using var rig = Rig(0);
        // The whole save is kept for comparison, so a change in any of its entries would be
        // noticed.
        var before = rig.Save.Snapshot();
        // With no reward panel to open the claim logs a warning: failing there stands for a failure (or a kill)
        // between the pay and the level's count.
        rig.Find("PopCanvas/PopSub/popRewardView").Name = "gone";
        // Logged is a static event that other threads may raise too; the filter makes the handler
        // throw on the test's own thread alone.
        var thread = Environment.CurrentManagedThreadId;
        void FailAtPanel(LogEntry entry)
        {
            if (Environment.CurrentManagedThreadId == thread && entry.Message.Contains(RewardGrant.PanelName, StringComparison.Ordinal))
                throw new IOException("disk gone");
        }
        // The exception leaves the handler through the log call and comes out of TapGetReward,
        // which is what breaks the claim midway.
        EngineLog.Logged += FailAtPanel;
        try
        {
            Assert.Throws<IOException>(() => Item(rig, "WheatHarvest").TapGetReward());
        }
        finally
        {
            // Without this the handler would outlive the test and could throw inside a later one.
            EngineLog.Logged -= FailAtPanel;
        }

        // The ten coins were paid before the failure, so equal snapshots mean that the payment was
        // undone along with the level.
        Assert.Equal(before, rig.Save.Snapshot());
    }

    [Fact]
    public void An_unlock_that_ends_in_no_number_stops_the_list_at_its_row()
    {
        // The unreadable unlock stands in the middle. The row before it stays listed, while
        // UseCoin after it is missing although it has no unlock of its own.
        var sheet = "{\"inMission\": [" + string.Join(", ",
            Row("BakeBread", "", ("10", "coin@1")), Row("CountOrder", "SellBread@many", ("5", "coin@5")), Row("UseCoin", "", ("100", "coin@5"))) + "]}";
        // The capture has to begin before Rig, because Rig itself opens the list and so causes the
        // error.
        using var log = new LogCapture();
        using var rig = Rig(0, sheet);
        Assert.Equal(["BakeBread"], Rows(rig));
        Assert.Single(log.Of(LogLevel.Error), e => e.Contains("SellBread@many", StringComparison.Ordinal));
    }
}
