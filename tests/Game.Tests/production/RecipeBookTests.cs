/*
 * Opens the recipe book and the recipe view through PopMain and checks what their scene objects
 * show for given states in DB. OpenBook and Button lead to a bread's entry, whose three marks are
 * compared as one tuple; a tap on it leads on to the view, with the bread's name passed along in
 * PopMain.oData. The small readers at the end turn a view into slot names, counts and texts. DB
 * has to be filled before the panel opens, and frames have to run before a panel is read.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Production.Book;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.production;

/// <summary>The recipe book's buttons and pages and the recipe view, on the packed sheets and a real save file.</summary>
[Collection(Statics.Collection)]
public class RecipeBookTests
{
    private static SceneObject OpenBook(ViewsRig rig)
    {
        PopMain.Open("popRecipeBook");
        rig.Run(0.3f);
        return rig.Panel("popRecipeBook");
    }

    /// <summary>
    /// Looks on the first page only. A missing button throws with the bread's name, which is easier
    /// to trace than a null further on.
    /// </summary>
    private static SceneObject Button(SceneObject book, string bread) =>
        book.FindChild("Contents/Scroll/Content/Page_0/" + bread) ?? throw new InvalidOperationException(bread);

    /// <summary>
    /// The states 0, 1 and 2 are the ones below 3, the state that counts as baked.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_recipe_not_yet_baked_shows_the_question_mark_and_its_tap_does_nothing(int state)
    {
        using var rig = new ViewsRig();
        DB.D_Bread = new Dictionary<string, int>() { ["Roll"] = state };
        var button = Button(OpenBook(rig), "Roll");

        Assert.Equal((false, false, true), Marks(button));
        button.Get<ButtonRecipList>()!.Tap_Button();
        rig.Run(0.3f);

        Assert.False(rig.Panel("popRecipeView").ActiveSelf);
        Assert.True(rig.Panel("popRecipeBook").ActiveSelf);
        // A refused tap must not record the recipe as looked at, or its new mark would be missing
        // once it is baked.
        Assert.Empty(DB.D_RecipeBookNew);
    }

    [Fact]
    public void A_baked_recipe_opens_once_with_the_new_mark_and_then_for_good_without_it()
    {
        using var rig = new ViewsRig();
        DB.D_Bread = new Dictionary<string, int>() { ["Roll"] = 3 };
        var button = Button(OpenBook(rig), "Roll");
        // The new mark shows because D_RecipeBookNew has no entry for Roll yet; the tap below
        // writes one.
        Assert.Equal((true, true, false), Marks(button));

        button.Get<ButtonRecipList>()!.Tap_Button();
        rig.Run(0.5f);

        Assert.True(rig.Panel("popRecipeView").ActiveSelf);
        Assert.False(rig.Panel("popRecipeBook").ActiveSelf);
        Assert.Equal("Roll", PopMain.oData);
        Assert.False(button.FindChild("g_New")!.ActiveSelf);

        // The mark is in the save file, not only in memory.
        rig.Save.Restart();
        Assert.Equal(3, DB.Val(DB.D_RecipeBookNew, "Roll"));

        PopMain.Close("popRecipeView");
        rig.Run(0.5f);
        OpenBook(rig);
        // The button found before the restart is used again, so this also shows that reopening the
        // book refreshes its existing buttons.
        Assert.Equal((true, false, false), Marks(button));
    }

    [Fact]
    public void The_book_starts_at_its_right_end_and_the_page_text_does_not_follow_the_scroll()
    {
        using var rig = new ViewsRig();
        var book = OpenBook(rig).Get<PopRecipeBook>()!;
        Assert.Equal(1f, book.scrollRect!.HorizontalNormalizedPosition, 3);
        Assert.Equal("1/3", book.textPage!.Text);

        // The book has three pages laid out from right to left: page 0 is at 1, page 1 at 0.5 and
        // the last at 0. The page moves behind a fade: alpha is partway at 0.1 s, 0 at 0.2 s with
        // the scroll already moved, and back to 1 by 0.4 s.
        book.MoveScroll(1);
        rig.Run(0.1f);
        Assert.InRange(book.canvasGroup!.Alpha, 0.01f, 0.99f);
        rig.Run(0.1f);
        Assert.Equal((0.5f, 0f), (Round(book.scrollRect.HorizontalNormalizedPosition), Round(book.canvasGroup.Alpha)));
        rig.Run(0.2f);
        Assert.Equal(1f, book.canvasGroup.Alpha, 3);
        Assert.Equal("1/3", book.textPage.Text);

        // A page number beyond the end stops at the last page, position 0, instead of scrolling
        // past it.
        book.MoveScroll(7);
        rig.Run(0.4f);
        Assert.Equal(0f, book.scrollRect.HorizontalNormalizedPosition, 3);
        book.MoveScroll(0);
        rig.Run(0.4f);
        Assert.Equal(1f, book.scrollRect.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void The_recipe_view_shows_the_bread_and_only_the_slots_it_uses_each_time_it_opens()
    {
        // Roll and Toast use different slots: Roll has milk and one further item, Toast has egg
        // and all three. Whatever the first opening left behind would show up in the second.
        var sheet = BreadSheet.Of(
            ["Roll", "2", "1", "0", "i_sugar", "3", "", "0", "", "0"],
            ["Toast", "1", "0", "4", "i_meat", "1", "i_cheese", "2", "i_fruit", "5"]);
        using var rig = new ViewsRig(sheet);
        var view = rig.Panel("popRecipeView");

        PopMain.Open("popRecipeView", "Roll");
        rig.Run(0.3f);
        Assert.Equal(["flour", "milk", "stuff_a"], Shown(view));
        Assert.Equal("x2", Count(view, "flour"));
        Assert.Equal("x3", Count(view, "stuff_a"));
        Assert.Equal((L10N.Key("Roll"), L10N.Key("Roll_text")), (Text(view, "txt_Title"), Text(view, "txt_Word")));
        Assert.NotEqual("", Text(view, "txt_Word"));
        Assert.Contains(rig.Save.Infos, line => line == ":bread_Roll");

        PopMain.Close("popRecipeView");
        rig.Run(0.5f);
        // Closing hides every slot, so Roll's milk slot cannot linger when Toast opens in the same
        // panel.
        Assert.Empty(Shown(view));

        PopMain.Open("popRecipeView", "Toast");
        rig.Run(0.3f);
        Assert.Equal(["flour", "egg", "stuff_a", "stuff_b", "stuff_c"], Shown(view));
        Assert.Equal("x5", Count(view, "stuff_c"));
    }

    private static (bool Thumbnail, bool New, bool Question) Marks(SceneObject button) =>
        (button.FindChild("g_Thumbnail")!.ActiveSelf, button.FindChild("g_New")!.ActiveSelf, button.FindChild("g_Question")!.ActiveSelf);

    /// <summary>
    /// The names come in the order of the children, so a comparison checks the order of the slots
    /// as well as which are active.
    /// </summary>
    private static string[] Shown(SceneObject view) =>
        view.FindChild("Contents/Stuff")!.Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToArray();

    private static string Count(SceneObject view, string slot) =>
        view.FindChild("Contents/Stuff/" + slot + "/txtCount")!.Get<Label>()!.Text;

    private static string Text(SceneObject view, string name) => view.FindChild("Contents/" + name)!.Get<Label>()!.Text;

    /// <summary>
    /// Tuples are compared exactly, without a tolerance, so floats are rounded to three places
    /// before they go into one.
    /// </summary>
    private static float Round(float value) => MathF.Round(value, 3);
}
