/*
 * Checks that the tabs, the list and the title of the ticket shop agree as tabs are pressed and
 * the page is hidden and shown again. Presses go through the Button on each tab, so a tab that is
 * not interactable ignores them as it would for a player. A showing that restocks returns to the
 * basket tab. The mark for new pieces depends on the rank in DB.D_Level and on what the last press
 * stored in DB.D_InteriorNew, and the tests change the rank only while the page is hidden.
 */
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Hall.Views;
using Bakery.Game.Progression.TicketShop;
using Bakery.Game.Services.Shop;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.progression.ticketshop;

/// <summary>The ticket shop's category tabs on the main scene's page, over the shipped sheet.</summary>
[Collection(Statics.Collection)]
public sealed class TicketTabsTests
{
    private const string Page = TicketPage.Path;

    private static ProductionRig Rig(Action? save = null) => TicketPage.Rig(save);

    private static void Show(ProductionRig rig) => TicketPage.Show(rig);

    private static void Hide(ProductionRig rig)
    {
        PopMain.Close();
        rig.Run(0.6f);
    }

    private static UI_TapButton Tab(ProductionRig rig, string category) => rig.Find(Page + "gr_Tabs/" + category).Get<UI_TapButton>()!;

    private static bool Marked(ProductionRig rig, string category) => rig.Find(Page + "gr_Tabs/" + category + "/icon_New").ActiveSelf;

    /// <summary>A press as the pointer makes it: nothing while the tab cannot be pressed.</summary>
    private static void Press(ProductionRig rig, string category)
    {
        Tab(rig, category).Object.Get<Button>()!.PointerClick(default);
        rig.Run(0.2f);
    }

    private static Ticket_List_Create List(ProductionRig rig) => rig.Find(Page + "scroll_Ticket/Content").Get<Ticket_List_Create>()!;

    private static string Title(ProductionRig rig) => rig.Find(Page + "txt_Category").Get<Label>()!.Text;

    /// <summary>
    /// Collecting the active tabs into a list proves that the expected one is active and that no
    /// second one is. The list and the title are checked as well, since a press has to move all
    /// three.
    /// </summary>
    private static void AssertShows(ProductionRig rig, string category)
    {
        Assert.Equal([category], TicketStock.Categories.Where(c => Tab(rig, c).bActive));
        Assert.Equal(category, List(rig).sCategory);
        Assert.Equal(L10N.Key("category_name_" + category), Title(rig));
    }

    /// <summary>
    /// Corners 0 and 2 lie diagonally opposite, so their difference gives the width and height in
    /// world units with the tab's scale included.
    /// </summary>
    private static RectF Bounds(UI_TapButton tab)
    {
        var corners = tab.Object.Get<UiRect>()!.GetWorldCorners();
        return new RectF(corners[0].X, corners[0].Y, corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
    }

    /// <summary>
    /// The shared area needs both a width and a height above zero, so tabs that merely touch along
    /// an edge do not overlap.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.Intersect(b) is { Width: > 0, Height: > 0 };

    [Fact]
    public void A_first_showing_that_restocks_opens_on_the_first_tab_with_its_title_and_each_press_moves_tab_and_list()
    {
        using var rig = Rig();
        Show(rig);
        Assert.Equal(UI_TapButton.KeyPrefix + "basket", Tab(rig, "basket").sTabName);
        AssertShows(rig, "basket");
        // The selected tab cannot be pressed, which is why the second of the two basket presses at
        // the end of this test must change nothing.
        Assert.False(Tab(rig, "basket").Object.Get<Button>()!.IsInteractable);

        foreach (var category in TicketStock.Categories.Reverse())
        {
            Press(rig, category);
            AssertShows(rig, category);
            // The selected tab is larger, yet clear of every other.
            var selected = Bounds(Tab(rig, category));
            foreach (var other in TicketStock.Categories.Where(c => c != category))
                Assert.False(Overlap(selected, Bounds(Tab(rig, other))), category + " overlaps " + other);
        }
        Press(rig, "basket");
        Press(rig, "basket");
        AssertShows(rig, "basket");
    }

    [Fact]
    public void Shown_again_with_a_restock_due_the_page_is_back_on_the_first_tab_and_its_list()
    {
        using var rig = Rig();
        Show(rig);
        Press(rig, "chair");
        Hide(rig);
        // One second in the past makes the restock due at the next showing. Without it the page
        // would have no cause to leave the chair tab.
        DB.D_TicketShopRefresh = rig.Save.Now.AddSeconds(-1);
        Show(rig);
        AssertShows(rig, "basket");
        Assert.Equal(TicketStock.Of("basket"), List(rig).Rows.Select(r => r.sData));
    }

    /// <summary>The sheet sells new chairs from ranks 0, 1, 2, 3 and 5, none from rank 4.</summary>
    [Fact]
    public void A_tabs_mark_shows_at_a_rank_with_new_pieces_goes_with_a_press_and_stays_gone_until_the_next_such_rank()
    {
        using var rig = Rig(() => DB.D_Level = DB.Val(DB.D_Level, UI_TapButton.RankKey, 3));
        Show(rig);
        Assert.True(Marked(rig, "chair"));
        // bNew is indexed by rank: rank 3 brings new chairs and rank 4 does not.
        Assert.True(Tab(rig, "chair").bNew[3] && !Tab(rig, "chair").bNew[4]);
        Press(rig, "chair");
        Assert.False(Marked(rig, "chair"));
        // A press at rank 3 stores 4, one above the rank. The mark therefore stays away at rank 3,
        // which is below 4, and at rank 4, which has no new chairs, and returns at rank 5, which
        // is past the stored value and has some.
        Assert.Equal(4, DB.Val(DB.D_InteriorNew, "tab_chair"));

        Hide(rig);
        Show(rig);
        Assert.False(Marked(rig, "chair"));
        foreach (var (rank, marked) in new[] { (4, false), (5, true) })
        {
            // The page is hidden before the rank changes, so each mark is worked out by a fresh
            // showing and not left over from the one before.
            Hide(rig);
            DB.D_Level = DB.Val(DB.D_Level, UI_TapButton.RankKey, rank);
            Show(rig);
            Assert.Equal(marked, Marked(rig, "chair"));
        }
    }
}
