/*
 * Follows the to-do button, its badge and the popup on the main scene. Rig prepares a save with
 * one mission, swaps in a one-row mission sheet and makes the badge look again; Open and Close
 * then press the real buttons and run long enough for the popup and the badge to settle. The badge
 * depends on the counter in LogClass, the claimed level in DB.D_Todo and the thresholds of the
 * sheet. Closing the popup is also the moment at which eat-in seats granted meanwhile appear in
 * the hall.
 */
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework;
using Bakery.Game.Hall.Interior;
using Bakery.Game.Progression.Rewards;
using Bakery.Game.Progression.Todo;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.progression.todo;

/// <summary>The to-do popup's tabs, the to-do button's badge and the eat-in seats its close shows.</summary>
[Collection(Statics.Collection)]
public sealed class TodoPopupTests
{
    private const string Badge = "Canvas/SafeArea_Com/ui_TodoList/btn_Todo/Batch";
    private const string Window = "PopCanvas/PopMain/popTodoList/Contents";

    /// <summary>"BakeBread" at 60, its first level (50) claimed, its second at 100.</summary>
    private const string Sheet = "{\"inMission\": [{\"data\": \"BakeBread\", \"label\": \"BakeBread\", \"unlock\": \"\", " +
        "\"lv1\": \"50\", \"lv1_reward\": \"coin@1\", \"lv2\": \"100\", \"lv2_reward\": \"coin@2\", \"lv3\": \"\", \"lv3_reward\": \"\", " +
        "\"lv4\": \"\", \"lv4_reward\": \"\", \"lv5\": \"\", \"lv5_reward\": \"\"}]}";

    /// <summary>
    /// The caller's save action runs last, so it can override the defaults, as when a test raises
    /// the counter from 60 to 100. The easy list's refresh is put twelve hours ahead so that it
    /// does not fall due during a test.
    /// </summary>
    private static ProductionRig Rig(Action? save = null)
    {
        var rig = new ProductionRig(() =>
        {
            DB.D_TodoEasyRefresh = S_Time.NowTime.AddHours(12);
            LogClass.Set("BakeBread", 60);
            DB.D_Todo = DB.Val(DB.D_Todo, "BakeBread", 1);
            save?.Invoke();
        });
        // The sheet can be replaced only once the rig is up, and the list must be rebuilt from it
        // before the badge is asked to look again.
        J_InMission.instance!.SpreadSheetToList(Sheet);
        J_InMission.instance.DataListCreate();
        // The badge looked at the shipped sheet before its first frame; it looks again at this one.
        rig.Find("Canvas/SafeArea_Com/ui_TodoList/btn_Todo").Get<Todo_Batch>()!.Click();
        return rig;
    }

    private static void Open(ProductionRig rig)
    {
        rig.Find("Canvas/SafeArea_Com/ui_TodoList/btn_Todo").Get<Button>()!.OnClick.Invoke();
        rig.Run(0.5f);
    }

    private static void Close(ProductionRig rig)
    {
        rig.Find("PopCanvas/PopMain/popTodoList/CloseButton").Get<Button>()!.OnClick.Invoke();
        rig.Run(1f);
    }

    [Fact]
    public void The_badge_stays_out_below_the_next_level_and_lights_within_five_seconds_once_it_is_reached()
    {
        using var rig = Rig();
        // The counter stands at 60 and the next level asks for 100. Nine seconds cover at least
        // one of the badge's regular looks, so it stays out by its own decision and not for lack
        // of a look.
        rig.Run(9f);
        Assert.False(rig.Find(Badge).ActiveSelf);

        LogClass.Set("BakeBread", 100);
        // A tenth of a second is added to the five so that a look falling right on the limit still
        // counts.
        Assert.True(rig.RunUntil(() => rig.Find(Badge).ActiveSelf, 5.1f));
    }

    [Fact]
    public void Closing_with_a_claim_still_open_puts_the_badge_out_and_back_and_a_claim_made_inside_puts_it_out()
    {
        using var rig = Rig(() => LogClass.Set("BakeBread", 100));
        rig.Run(0.2f);
        Assert.True(rig.Find(Badge).ActiveSelf);
        Open(rig);
        Close(rig);
        // The claim for level 2 is still open, so the badge must be lit again by the end of the
        // one second that Close runs.
        Assert.True(rig.Find(Badge).ActiveSelf);

        Open(rig);
        // This claims level 2. Level 3 has no threshold, so no claim is left and the badge must be
        // out after closing.
        rig.Find(Window + "/scroll_Todo/Content/BakeBread/btnGet").Get<Button>()!.OnClick.Invoke();
        Close(rig);
        Assert.False(rig.Find(Badge).ActiveSelf);
    }

    [Fact]
    public void The_popup_opens_on_the_missions_whichever_tab_it_closed_on()
    {
        using var rig = Rig();
        Open(rig);
        rig.Find(Window + "/scroll_Tabs/Content/tab_Daily").Get<Button>()!.OnClick.Invoke();
        rig.Run(0.2f);
        Assert.Equal((false, true), (rig.Find(Window + "/scroll_Todo").ActiveSelf, rig.Find(Window + "/scroll_Daily").ActiveSelf));
        Assert.True(rig.Find(Window + "/scroll_Tabs/Content/tab_Daily/ttl_Daily").ActiveSelf);
        // The popup is closed on the daily tab on purpose; the second opening must go back to the
        // missions in both the scroll areas and the tab titles.
        Close(rig);

        Open(rig);
        Assert.Equal((true, false, false), (rig.Find(Window + "/scroll_Todo").ActiveSelf, rig.Find(Window + "/scroll_Easy").ActiveSelf,
            rig.Find(Window + "/scroll_Daily").ActiveSelf));
        Assert.Equal((true, false), (rig.Find(Window + "/scroll_Tabs/Content/tab_Todo/ttl_Todo").ActiveSelf,
            rig.Find(Window + "/scroll_Tabs/Content/tab_Daily/ttl_Daily").ActiveSelf));
    }

    [Fact]
    public void Eat_in_rank_three_granted_inside_shows_the_centre_chairs_and_the_first_table_on_close_and_a_second_close_changes_nothing()
    {
        using var rig = Rig();
        var sign = rig.Find("World_Hall/Hall/Texts/" + HallEatIn.Sign);
        Assert.True(sign.ActiveSelf);
        Open(rig);
        // The ranks are granted one by one, since a grant places only the seats of its own rank
        // and skipping one would leave centre chairs unset.
        foreach (var rank in new[] { "eatRank@1", "eatRank@2", "eatRank@3" }) RewardGrant.Grant(rank);
        // The save already has the seats here, so this separates what is granted from what the
        // hall draws.
        Assert.False(Shown(rig, "Chair_0_C"), "the hall shows a granted seat only once the popup closes");
        Close(rig);

        Assert.False(sign.ActiveSelf);
        string[] shown = ["Chair_0_C", "Chair_1_C", "Chair_2_C", "Chair_0_L", "Table_0", "Chair_0_R"];
        // Rank 3 fills the sides of the first table only; the tables and side chairs of the other
        // two must stay hidden.
        string[] hidden = ["Chair_1_L", "Table_1", "Chair_1_R", "Chair_2_L", "Table_2", "Chair_2_R"];
        Assert.All(shown, s => Assert.True(Shown(rig, s), s));
        Assert.All(hidden, s => Assert.False(Shown(rig, s), s));

        // With nothing granted in between, the second close must neither hide a seat nor show a
        // further one.
        Open(rig);
        Close(rig);
        Assert.All(shown, s => Assert.True(Shown(rig, s), s));
        Assert.All(hidden, s => Assert.False(Shown(rig, s), s));
    }

    /// <summary>
    /// Looks at the renderer below the seat and at the whole chain above it, so a seat whose parent
    /// is switched off counts as hidden too.
    /// </summary>
    private static bool Shown(ProductionRig rig, string seat) =>
        rig.Find("World_Hall/Interior/" + seat + "/" + Edit_EditButton.RendererName).ActiveInHierarchy;
}
