/*
 * Drives recipe quick popups the way a player does: OpenList builds a rig with the recipe list
 * open, Open clicks a bread's button and returns the popup that click made, and rig.Pointer feeds
 * presses and releases to the touch watcher. A click that belongs to a release is handed to
 * Pointer as a callback, so that closing old popups and opening new ones meet in one frame. Most
 * checks then read the popup's closing flag, its rows or the stock in DB. Stock and recipe states
 * are static, so a test sets them after the rig exists and before the opening that should show
 * them.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Production.Quick;
using Bakery.Game.Production.Recipe;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Presets;

namespace Bakery.Game.Tests.production;

/// <summary>Recipe quick popups opened from the recipe list and closed by the touch watcher.</summary>
[Collection(Statics.Collection)]
public class QuickPopupTests
{
    /// <summary>
    /// The position need not lie over any button, because clicks are passed to the rig as
    /// callbacks; only the distance moved from here matters.
    /// </summary>
    private static readonly Vector2 Somewhere = new(20, 20);

    /// <summary>
    /// After the name come the flour, milk and egg costs, then three pairs of item and count. Roll
    /// thus needs 1 flour, 2 milk, 1 "i_special" and 3 meat, and names sugar with a count of 0.
    /// </summary>
    private static readonly string Sheet = BreadSheet.Of(
        ["Mini", "1", "0", "0", "", "0", "", "0", "", "0"],
        ["Roll", "1", "2", "0", "i_sugar", "0", "i_special", "1", "i_meat", "3"]);

    [Fact]
    public void The_release_of_the_opening_tap_spares_the_new_popup_and_the_next_release_closes_it()
    {
        using var rig = OpenList(out _);
        var old = Open(rig, "Mini");

        // The click comes with the release, in the same frame, as the dispatcher delivers it.
        rig.Pointer(Somewhere, held: true);
        // The click opens a second popup for the same bread during the very release that closes
        // the first, so the watcher has to tell the two apart.
        rig.Pointer(Somewhere, held: false, Button(rig, "Mini").OnClick.Invoke);
        rig.Run(0.15f);

        Assert.True(old.Get<PopQuickContents>()!.IsClosing);
        // The old popup is still a child while it closes, so it is left out by reference rather
        // than by expecting a single child.
        var fresh = Assert.Single(rig.PopQuick.Children, c => c != old);
        Assert.False(fresh.Get<PopQuickContents>()!.IsClosing);

        rig.Pointer(Somewhere, held: true);
        rig.Pointer(Somewhere, held: false);
        rig.Run(0.25f);
        Assert.True(fresh.IsAlive);
        // A closing popup outlives its release by more than 0.25 s and is gone by 0.35 s, which is
        // 7 frames of 0.05 s.
        rig.Run(0.1f);
        Assert.False(fresh.IsAlive);
    }

    [Theory]
    [InlineData(30f, false)]
    [InlineData(31f, true)]
    public void A_drag_beyond_30_pixels_closes_before_the_release(float distance, bool closes)
    {
        using var rig = OpenList(out _);
        var popup = Open(rig, "Mini");

        rig.Pointer(Somewhere, held: true);
        // The pointer is still held here, so only the distance can close the popup. The limit is
        // exclusive: 30 leaves it open, 31 closes it.
        rig.Pointer(Somewhere + new Vector2(distance, 0), held: true);

        Assert.Equal(closes, popup.Get<PopQuickContents>()!.IsClosing);
    }

    [Fact]
    public void The_confirm_dialog_holds_the_popups_until_it_lets_go()
    {
        using var rig = OpenList(out _);
        var popup = Open(rig, "Mini");
        PopCheck.Snow = true;

        rig.Pointer(Somewhere, held: true);
        rig.Pointer(Somewhere, held: false);
        // Half a second is longer than the 0.35 s a closing popup needs to vanish, so being alive
        // now means that the release did not start a close.
        rig.Run(0.5f);
        Assert.True(popup.IsAlive);

        // The test does not reset PopCheck.Snow itself: the call with false followed by the plain
        // call has to be enough to end the popup.
        popup.Get<PopQuickContents>()!.popClose(false);
        popup.Get<PopQuickContents>()!.popClose();
        rig.Run(0.35f);
        Assert.False(popup.IsAlive);
    }

    [Fact]
    public void A_double_tap_on_start_takes_the_ingredients_once()
    {
        using var rig = OpenList(out _);
        DB.D_Inventory = new Dictionary<string, int> { ["i_flour"] = 2 };
        var recipe = Open(rig, "Mini").Get<QuickPopRecipe>()!;

        recipe.Tap_CookingMode();
        recipe.Tap_CookingMode();
        // The third tap comes a frame later, so the guard must last beyond the frame of the first
        // start. With 2 flour in stock, a second take would leave 0 instead of 1.
        rig.Step();
        recipe.Tap_CookingMode();

        Assert.Equal(1, DB.Val(DB.D_Inventory, "i_flour"));
        Assert.Equal(["Cook"], rig.Switch.Calls);
    }

    [Fact]
    public void The_detail_popup_starts_once_and_closes()
    {
        using var rig = OpenList(out _);
        DB.D_Inventory = new Dictionary<string, int> { ["i_flour"] = 3 };
        DB.D_Bread = new Dictionary<string, int> { ["Mini"] = 1 };
        // Mini starts in state 1 here, so this run covers the whole way up to state 3 through the
        // detail popup.
        Button(rig, "Mini").OnClick.Invoke();
        rig.Run(0.15f);
        var recipe = rig.PopQuick.Children[0].Get<QuickPopRecipe>()!;
        recipe.Tap_Recipe();
        rig.Step();
        var detail = rig.Find("PopCanvas/PopSub/popBreadCheck").Get<PopBreadCheck>()!;

        // Two taps on the detail start, then one on the start of the quick popup that the first release closed.
        rig.Pointer(Somewhere, held: true);
        // Both taps fall within one release, and that same release closes the quick popup whose
        // start is tapped next. Three taps in all may take only 1 of the 3 flour.
        rig.Pointer(Somewhere, held: false, () => { detail.Tap_CookingMode(); detail.Tap_CookingMode(); });
        rig.Pointer(Somewhere, held: true);
        rig.Pointer(Somewhere, held: false, recipe.Tap_CookingMode);
        rig.Run(0.5f);

        Assert.Equal(2, DB.Val(DB.D_Inventory, "i_flour"));
        Assert.Equal(3, RecipeState.Get("Mini"));
        Assert.False(detail.Object.ActiveSelf);
        // The flag is static and would outlive this popup, so it has to be back to false once the
        // start is over.
        Assert.False(QuickPopRecipe.isCooking);
    }

    [Fact]
    public void Rows_show_amounts_and_only_short_rows_turn_red()
    {
        using var rig = OpenList(out _, Sheet);
        DB.D_Bread = new Dictionary<string, int> { ["Mini"] = 3, ["Roll"] = 3 };
        // Milk is the one shortage: 1 in stock against 2 needed. Sugar is missing from the stock,
        // but its count is 0, so its row reads "x0" and stays brown. Egg costs 0 in its own column
        // and gets no row at all.
        DB.D_Inventory = new Dictionary<string, int> { ["i_flour"] = 1, ["i_milk"] = 1, ["i_meat"] = 5, ["i_special"] = 1 };
        var recipe = Open(rig, "Roll").Get<QuickPopRecipe>()!;

        Assert.True(QuickPopRecipe.isCooking == false);
        Assert.Equal(("x1", TextSetColor.ColorType.Brown), Row(recipe.gFlour!));
        Assert.Equal(("x2", TextSetColor.ColorType.Red), Row(recipe.gMilk!));
        Assert.False(recipe.gEgg!.ActiveSelf);
        Assert.Equal(("x0", TextSetColor.ColorType.Brown), Row(Further(recipe, "i_sugar")));
        Assert.Equal(("x3", TextSetColor.ColorType.Brown), Row(Further(recipe, "i_meat")));

        // The milk alone is short: the unknown "i_special" has no row, yet it is tested.
        DB.D_Inventory = new Dictionary<string, int> { ["i_flour"] = 1, ["i_milk"] = 2, ["i_meat"] = 3 };
        // This stock covers flour, milk and meat exactly and lacks only "i_special", so that item
        // alone keeps isCooking false.
        Open(rig, "Roll");
        Assert.False(QuickPopRecipe.isCooking);
    }

    [Fact]
    public void A_start_short_of_flour_says_so_in_red_and_the_popup_stays_until_the_next_release()
    {
        using var rig = OpenList(out _, Sheet);
        DB.D_Bread = new Dictionary<string, int> { ["Mini"] = 3, ["Roll"] = 3 };
        // Flour and milk are both short, which also fixes the form of the message: names in recipe
        // order, joined by a comma.
        DB.D_Inventory = new Dictionary<string, int> { ["i_flour"] = 0, ["i_milk"] = 1, ["i_meat"] = 3, ["i_special"] = 1 };
        var popup = Open(rig, "Roll");
        var recipe = popup.Get<QuickPopRecipe>()!;
        Assert.False(recipe.txt_Short!.Object.ActiveSelf);

        rig.Pointer(Somewhere, held: true);
        // As the pointer gives it: a button that is not interactable takes no click.
        var start = recipe.btn_Cooking!.Get<Button>()!;
        // The refused start happens inside a release that would otherwise close the popup. The
        // button must remain interactable despite the shortage, or the click would be dropped and
        // no message would appear.
        rig.Pointer(Somewhere, held: false, () => { if (start.IsInteractable) start.OnClick.Invoke(); });
        rig.Run(0.5f);

        Assert.True(popup.IsAlive);
        Assert.False(popup.Get<PopQuickContents>()!.IsClosing);
        Assert.Equal("Not enough: Flour, Milk", recipe.txt_Short.Text);
        Assert.True(recipe.txt_Short.Object.ActiveSelf);
        // The rows keep showing the amount needed, not the amount missing or in stock; only the
        // colour tells of the shortage.
        Assert.Equal(("x1", TextSetColor.ColorType.Red), Row(recipe.gFlour!));
        Assert.Equal(("x2", TextSetColor.ColorType.Red), Row(recipe.gMilk!));
        Assert.Empty(rig.Switch.Calls);
        Assert.Equal(0, DB.Val(DB.D_Inventory, "i_flour"));

        // The refusal spares the popup for one release only, so an ordinary press and release now
        // closes it.
        rig.Pointer(Somewhere, held: true);
        rig.Pointer(Somewhere, held: false);
        rig.Run(0.35f);
        Assert.False(popup.IsAlive);
    }

    [Fact]
    public void A_recipe_baked_since_the_scene_loaded_shows_its_bread_and_name_at_the_next_opening()
    {
        using var rig = OpenList(out _);
        DB.D_Bread = new Dictionary<string, int> { ["Mini"] = RecipeState.Seen };
        var unknown = Open(rig, "Mini").Get<QuickPopRecipe>()!;
        Assert.True(unknown.txt_Question!.ActiveSelf);
        Assert.Equal(BreadPictures.Dark, unknown.img_Bread!.Colour);
        Assert.False(unknown.txt_Name!.Object.ActiveSelf);

        // Only the state changes, while rig and list stay as they are, so the second popup must
        // read the state when it opens instead of reusing what the first one showed.
        RecipeState.Set("Mini", RecipeState.Baked);
        var known = Open(rig, "Mini").Get<QuickPopRecipe>()!;

        Assert.False(known.txt_Question!.ActiveSelf);
        Assert.Equal(BreadPictures.Full, known.img_Bread!.Colour);
        Assert.Equal(BreadPictures.Find("bread_Mini"), known.img_Bread.Sprite);
        Assert.True(known.txt_Name!.Object.ActiveSelf);
        Assert.Equal(Bakery.Game.Data.Localization.L10N.Key("Mini"), known.txt_Name.Text);
        // Without this line the comparison with the localized key would also pass if both texts
        // were empty.
        Assert.NotEqual("", known.txt_Name.Text);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)] // room all round: exactly at the point
    [InlineData(-90f, 140f, -46f, 52f)] // past the upper-left corner: the margin's 6 units inside it
    [InlineData(95f, -160f, 46f, -144f)] // past the lower-right corner
    [InlineData(-53f, 0f, -46f, 0f)] // flush on the left edge: moved in by the margin
    public void A_popup_placed_near_an_edge_moves_inside_its_container(float x, float y, float expectedX, float expectedY)
    {
        var world = new Bakery.Engine.Runtime.World();
        var container = new SceneObject(world.Scenes.Create("Test"), QuickPopups.ContainerName);
        container.Add(new UiRect()).SizeDelta = new Vector2(200, 300);
        var popup = new SceneObject(container, "QuickPopName");
        var rect = popup.Add(new UiRect());
        rect.SizeDelta = new Vector2(96, 92);
        // With the pivot at the bottom centre, the popup reaches 48 to each side and 92 upwards.
        // In a 200 by 300 container with a margin of 6, x may run from -100 + 6 + 48 = -46 to 46,
        // and y from -150 + 6 = -144 to 150 - 6 - 92 = 52. The point (-90, 140) is therefore
        // pulled to (-46, 52).
        rect.Pivot = new Vector2(0.5f, 0f);

        QuickPopups.Place(popup, new Vector3(x, y, 0));

        Assert.Equal(new Vector3(expectedX, expectedY, 0), popup.LocalPosition);
        world.Shutdown();
    }

    [Fact]
    public void The_popup_of_the_first_recipe_opens_whole_on_screen()
    {
        using var rig = OpenList(out _);
        rig.World.Screen.Set(540, 960);
        // One frame passes between the new screen size and the opening, so that the layout can
        // follow before the popup is placed.
        rig.Step();
        var popup = Open(rig, "Mini");
        rig.Run(0.3f);

        var area = rig.PopQuick.Get<UiRect>()!.LocalRect;
        var own = popup.Get<UiRect>()!.LocalRect;
        var at = popup.LocalPosition;
        // LocalRect is relative to the pivot, so position plus own.X is the popup's left edge.
        // Taking the width off the upper bound makes this one range check cover the right edge
        // too.
        Assert.InRange(at.X + own.X, area.X + QuickPopups.EdgeMargin, area.Right - QuickPopups.EdgeMargin - own.Width);
        Assert.InRange(at.Y + own.Y, area.Y + QuickPopups.EdgeMargin, area.Bottom - QuickPopups.EdgeMargin - own.Height);
    }

    [Fact]
    public void The_list_of_every_bread_scrolls_so_its_last_row_comes_into_the_window()
    {
        using var rig = new KitchenRig();
        // Every bread is owned, which makes the list longer than its window; otherwise the last
        // row would be visible without scrolling.
        DB.D_Bread = DR.BreadList.ToDictionary(b => b, _ => 3);
        Bakery.Game.UI.Popup.Panels.PopMain.Open("popRecipeList");
        rig.Run(0.5f);
        var list = rig.Find("PopCanvas/PopMain/popRecipeList/Contents/List");
        var scroll = list.Get<ScrollView>()!;
        string first = DR.BreadList[0], last = DR.BreadList[^1];

        Assert.True(Within(list, first));
        Assert.False(Within(list, last));
        // Position 0 is the lower end of the content. The step that follows lets the scroll view
        // move its content before the corners are read.
        scroll.VerticalNormalizedPosition = 0f;
        rig.Step();
        Assert.True(Within(list, last));
        Assert.False(Within(list, first));
    }

    /// <summary>
    /// True only if the whole button lies in the list's window, give or take the slack; a row cut
    /// by the edge counts as outside. Corner 0 is the lower left and corner 2 the upper right, so
    /// these two are enough.
    /// </summary>
    private static bool Within(SceneObject list, string bread)
    {
        var window = list.Get<UiRect>()!.GetWorldCorners();
        var button = list.FindChild("Content/" + bread)!.Get<UiRect>()!.GetWorldCorners();
        const float slack = 0.01f;
        return button[0].X >= window[0].X - slack && button[0].Y >= window[0].Y - slack
            && button[2].X <= window[2].X + slack && button[2].Y <= window[2].Y + slack;
    }

    /// <summary>
    /// Returns a rig that the caller must dispose. Mini is put in as state 3 only when no bread is
    /// owned yet, so that the list has something to show. A sheet, if given, replaces the packed
    /// "inBread".
    /// </summary>
    private static KitchenRig OpenList(out SceneObject list, string? sheet = null)
    {
        var rig = new KitchenRig(sheet);
        if (DB.D_Bread.Count == 0) DB.D_Bread = new Dictionary<string, int> { ["Mini"] = 3 };
        Bakery.Game.UI.Popup.Panels.PopMain.Open("popRecipeList");
        rig.Step();
        list = rig.Find("PopCanvas/PopMain/popRecipeList");
        return rig;
    }

    private static Button Button(KitchenRig rig, string bread)
    {
        var button = rig.Find("PopCanvas/PopMain/popRecipeList/Contents/List/Content").FindChild(bread)!;
        // The list shows a button again once its recipe is owned, as when the list opens anew.
        button.SetActive(true);
        return button.Get<Button>()!;
    }

    /// <summary>
    /// Clicks the bread's button and returns the popup that this click created. Earlier popups may
    /// still be closing among the children, so the ones present before the click are remembered and
    /// left out. Single throws if the click made no open popup or more than one.
    /// </summary>
    private static SceneObject Open(KitchenRig rig, string bread)
    {
        var before = rig.PopQuick.Children.ToHashSet();
        Button(rig, bread).OnClick.Invoke();
        rig.Run(0.15f);
        return rig.PopQuick.Children.Single(c => !before.Contains(c) && c.Get<PopQuickContents>() is { IsClosing: false });
    }

    /// <summary>
    /// Finds the row by the item's place in FurtherItems, which gFurther shares. An item not in
    /// that list gives index -1, and the lookup throws.
    /// </summary>
    private static SceneObject Further(QuickPopRecipe recipe, string item)
    {
        var row = recipe.gFurther[Array.IndexOf(QuickPopRecipe.FurtherItems, item)]!;
        Assert.True(row.ActiveSelf);
        return row;
    }

    /// <summary>
    /// Reads a row's amount and colour type together. A hidden row fails here, so its stale text
    /// can never satisfy a comparison.
    /// </summary>
    private static (string, TextSetColor.ColorType) Row(SceneObject row)
    {
        Assert.True(row.ActiveSelf);
        var text = row.FindChild("Text")!;
        return (text.Get<Label>()!.Text, text.Get<TextSetColor>()!._colorType);
    }
}
