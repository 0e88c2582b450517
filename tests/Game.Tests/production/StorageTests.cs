/*
 * Checks the bread storage: its panel, its rack of slots, and the moves that take bread out of it.
 * A test seeds the static save dictionaries in `DB` through the callback given to `ProductionRig`,
 * opens the panel or calls a rule directly, then reads both the saved counts and what the slots
 * show. Popups need game time, so a call that opens or taps something is followed by `rig.Run`
 * before its result is read. What a slot tap does depends on the state set beforehand: it fills a
 * basket in the hall, and opens a delete popup in the kitchen.
 */
using Bakery.Game.Data;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Production.Storage;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.production;

/// <summary>
/// These tests write to static game state, so they share one xUnit collection, whose tests do not
/// run in parallel with each other.
/// </summary>
[Collection(Statics.Collection)]
public sealed class StorageTests
{
    private static readonly DateTime Start = Bakery.Game.Tests.data.SaveFolder.Start;

    /// <summary>
    /// Sets the screen name before opening, so the panel already finds it when it builds its title,
    /// then runs 0.05 s so the opened panel can be read. The argument is either a basket id such as
    /// "Basket_0" or `StorageBread.DeleteArgument`.
    /// </summary>
    private static void OpenStorage(ProductionRig rig, string argument, string screen)
    {
        CD.C_ScreenName = screen;
        PopMain.Open(StorageTap.PopName, argument);
        rig.Run(0.05f);
    }

    /// <summary>A rectangle's edges around its anchored position, for siblings centred on the same point.</summary>
    private static (float Left, float Right, float Top) Span(Engine.Objects.SceneObject obj)
    {
        // Half the size goes to either side of the position: a box at X 10 that is 20 wide spans 0
        // to 20. Two results compare correctly only when both objects are centred on their
        // position and share the same anchor point.
        var rect = obj.Get<Engine.UI.UiRect>()!;
        var (at, size) = (rect.AnchoredPosition, rect.SizeDelta);
        return (at.X - size.X / 2, at.X + size.X / 2, at.Y + size.Y / 2);
    }

    [Fact]
    public void Opening_drops_used_up_kinds_shows_the_level_frame_and_the_screen_title()
    {
        using var rig = new ProductionRig(() =>
        {
            // The frame's number is one below the level, so storage level 3 is expected to show
            // `Storage_Lv2`.
            DB.D_Level = new Dictionary<string, int>() { ["Storage"] = 3, ["Basket_0"] = 1 };
            DB.D_StorageBreadCount = new Dictionary<string, int>() { ["Mini"] = 0, ["Roll"] = 4, ["Roll@good"] = 2 };
        });
        OpenStorage(rig, "Basket_0", "Hall");

        // The kind with a count of 0 must be gone from the saved dictionary itself, not merely
        // hidden on the rack.
        Assert.Equal(new Dictionary<string, int> { ["Roll"] = 4, ["Roll@good"] = 2 }, DB.D_StorageBreadCount);
        var pop = rig.StoragePanel.Get<StoragePop>()!;
        Assert.True(pop.Storage_Lv2!.ActiveSelf);
        Assert.False(pop.Storage_Lv0!.ActiveSelf);
        Assert.Equal("Choose a bread for the basket", pop.txt_Title!.Text);
        // One line, clear of the close button and inside the window.
        Assert.Equal(1, pop.txt_Title.LineCount);
        var title = Span(pop.txt_Title.Object);
        var close = Span(rig.StoragePanel.FindChild("CloseButton")!);
        var window = Span(rig.StoragePanel.FindChild(PopContents.ContentsName)!);
        Assert.True(title.Right <= close.Left && title.Left >= window.Left && title.Top <= window.Top);
        Assert.Equal(("Roll", false), (rig.Slot(0).sBreadName, rig.Slot(0).g_Star!.ActiveSelf));
        Assert.Equal(("Roll@good", true), (rig.Slot(1).sBreadName, rig.Slot(1).g_Star!.ActiveSelf));
        Assert.Equal("x2", rig.Slot(1).g_txtCount!.Get<Engine.UI.Label>()!.Text);
        Assert.False(rig.Slot(2).Object.ActiveSelf);
    }

    [Fact]
    public void The_rack_keeps_a_place_for_a_kind_at_0_and_skips_kinds_past_twelve_with_a_warning()
    {
        using var rig = new ProductionRig();
        // The panel opens before the counts are replaced, because opening removes kinds at 0.
        // `Reload` alone redraws the rack and leaves such a kind its empty place.
        OpenStorage(rig, StorageBread.DeleteArgument, "Make");
        var stored = new Dictionary<string, int> { ["Mini"] = 1, ["Roll"] = 0, ["Plain"] = 2 };
        // Three named kinds plus eleven numbered ones make 14. In insertion order slot 3 holds
        // Kind0 and slot 11 holds Kind8, so Kind9 and Kind10 find no slot.
        for (var i = 0; i < 11; i++) stored["Kind" + i] = 1;
        DB.D_StorageBreadCount = stored;
        rig.Find("PopCanvas/PopMain/popStorage/Contents/StoregeRack").Get<StoregeRack>()!.Reload();

        Assert.Equal(("Mini", false, "Plain"), (rig.Slot(0).sBreadName, rig.Slot(1).Object.ActiveSelf, rig.Slot(2).sBreadName));
        Assert.Equal("Kind8", rig.Slot(11).sBreadName);
        Assert.Contains(rig.Save.Warnings, w => w.Contains("Kind9"));
        Assert.Equal("Storage", rig.StoragePanel.Get<StoragePop>()!.txt_Title!.Text);
    }

    [Fact]
    public void A_slot_tap_moves_what_fits_into_the_basket_and_closes_the_storage()
    {
        using var rig = new ProductionRig(() =>
        {
            // A level 1 basket holding 6 takes 4 of the 10 rolls and ends at 10, which is its
            // capacity here; the other 6 rolls stay in storage.
            DB.D_Level = new Dictionary<string, int>() { ["Basket_0"] = 1 };
            DB.D_BasketBreadName = new Dictionary<string, string>() { ["Basket_0"] = "Mini" };
            DB.D_BasketBreadCount = new Dictionary<string, int>() { ["Basket_0"] = 6 };
            DB.D_StorageBreadCount = new Dictionary<string, int>() { ["Roll"] = 10 };
        });
        CD.C_ScreenName = "Hall";
        // The storage is reached by the player's own route, from the basket to its quick popup and
        // on to the storage button, so the chosen basket is carried along by the game and not by
        // the test.
        rig.Basket(0).Get<TapBasket>()!.PointerClick();
        rig.Run(0.1f);
        rig.World.Find("PopCanvas/PopQuick/PopQuick")!.Get<QuickBasket>()!.Tap_Storage();
        rig.Run(0.05f);
        rig.Slot(0).Tap_QuickPopShow();
        // The tap does not move bread at once: the count is still 10 here and changes during the
        // next 0.1 s. The panel takes longer still to close, hence the later 0.5 s.
        Assert.Equal(10, DB.D_StorageBreadCount["Roll"]);
        rig.Run(0.1f);

        Assert.Equal(("Roll", 4), (DB.D_BasketBreadName["Basket_0"], DB.D_BasketBreadCount["Basket_0"] - 6));
        Assert.Equal(6, DB.D_StorageBreadCount["Roll"]);
        Assert.Equal(rig.Save.Now.AddHours(12), DB.D_BasketBreadTime["Basket_0"], TimeSpan.FromMilliseconds(1));
        Assert.Equal("10", rig.BasketView(0).txt_Count!.Text);
        rig.Run(0.5f);
        Assert.False(rig.StoragePanel.ActiveSelf);
    }

    [Fact]
    public void A_full_basket_moves_nothing_but_still_takes_the_name_and_twelve_fresh_hours()
    {
        using var rig = new ProductionRig(() =>
        {
            DB.D_Level = new Dictionary<string, int>() { ["Basket_1"] = 2 };
            DB.D_BasketBreadName = new Dictionary<string, string>() { ["Basket_1"] = "Mini" };
            DB.D_BasketBreadCount = new Dictionary<string, int>() { ["Basket_1"] = 20 };
            // The old time lies an hour before `Start`, so the fresh twelve hours cannot be
            // mistaken for a value left untouched.
            DB.D_BasketBreadTime = new Dictionary<string, DateTime>() { ["Basket_1"] = Start.AddHours(-1) };
            DB.D_StorageBreadCount = new Dictionary<string, int>() { ["Roll"] = 10 };
        });

        // The result is the number of breads moved. With 20 in a level 2 basket there is no room,
        // so it is 0 and both counts stay, yet the name changes from Mini to Roll.
        Assert.Equal(0, BasketMoves.FromStorage("Basket_1", "Roll"));
        Assert.Equal(("Roll", 20, 10), (DB.D_BasketBreadName["Basket_1"], DB.D_BasketBreadCount["Basket_1"], DB.D_StorageBreadCount["Roll"]));
        Assert.Equal(rig.Save.Now.AddHours(12), DB.D_BasketBreadTime["Basket_1"]);
    }

    [Fact]
    public void The_delete_argument_or_the_kitchen_picture_opens_the_delete_popup_which_throws_the_kind_away()
    {
        using var rig = new ProductionRig(() => DB.D_StorageBreadCount = new Dictionary<string, int>() { ["Roll"] = 5, ["Mini"] = 3 });
        rig.ShowKitchen();
        rig.Run(0.2f);
        // Showing the kitchen raises this flag, and the flag outweighs the argument: the storage
        // is then opened with "Basket_0", but the tap leads to the delete popup.
        Assert.True(CD.C_DeleteOnly);
        OpenStorage(rig, "Basket_0", "Make");
        rig.Slot(0).Tap_QuickPopShow();
        rig.Run(0.1f);

        var popup = rig.World.Find("PopCanvas/PopQuick/QuickPopStorage")!;
        Assert.Equal("Roll", popup.Get<QuickStorageBread>()!.sBreadName);
        popup.Get<QuickStorageBread>()!.Tap_Delete();
        Assert.Equal("Throw this bread away?", rig.Dialog);
        rig.Yes();
        rig.Run(0.4f);

        Assert.Equal(new Dictionary<string, int> { ["Mini"] = 3 }, DB.D_StorageBreadCount);
        // Slot 0 goes blank after the deletion instead of being refilled with Mini. The last check
        // shows that the basket named in the argument received nothing.
        Assert.False(rig.Slot(0).g_Button!.ActiveSelf);
        Assert.Null(rig.World.Find("PopCanvas/PopQuick/QuickPopStorage"));
        Assert.False(DB.D_BasketBreadName.ContainsKey("Basket_0"));
    }

    [Theory]
    [InlineData("g_imgBread")]
    [InlineData("g_txtCount")]
    [InlineData("g_Star")]
    public void A_press_on_the_slots_picture_count_or_star_is_a_press_on_the_slot(string part)
    {
        using var rig = new ProductionRig(() => DB.D_StorageBreadCount = new Dictionary<string, int>() { ["Roll@good"] = 5 });
        // The screen size is set before the panel opens, so that the layout and the press position
        // worked out below belong to the same screen.
        rig.World.Screen.Set(188, 344);
        OpenStorage(rig, StorageBread.DeleteArgument, "Make");
        rig.Run(0.5f);
        var at = rig.Slot(0).Object.FindChild(part)!.Get<Engine.UI.UiRect>()!.LocalToScreen(System.Numerics.Vector2.Zero);

        // Press and release are fed in separate frames, at the middle of the child part and not of
        // the slot, to prove that the part passes the press on to the slot.
        rig.World.Pointer.Feed(at, true);
        rig.Run(0.05f);
        rig.World.Pointer.Feed(at, false);
        rig.Run(0.2f);

        Assert.Equal("Roll@good", rig.World.Find("PopCanvas/PopQuick/QuickPopStorage")?.Get<QuickStorageBread>()!.sBreadName);
    }

    /// <summary>
    /// A kind already held is accepted even at the limit: Mini and Roll at level 1 still take Roll
    /// back. A new kind is refused at level 1 once two others are held, while three held at level 2
    /// leave room. The number of pieces, 5 of each, plays no part in the expected results.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "Mini", "Plain" }, "Roll", true)]
    [InlineData(1, new[] { "Mini", "Roll" }, "Roll", false)]
    [InlineData(1, new[] { "Mini" }, "Roll", false)]
    [InlineData(1, new[] { "Mini", "Plain", "Bagel" }, "Roll", true)]
    [InlineData(2, new[] { "Mini", "Plain", "Bagel" }, "Roll", false)]
    [InlineData(4, new[] { "A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K", "L" }, "Roll", true)]
    public void Bread_back_from_a_basket_is_refused_once_new_kinds_reach_the_storage_value(int level, string[] held, string kind, bool refused)
    {
        using var rig = new ProductionRig(() =>
        {
            DB.D_Level = new Dictionary<string, int>() { ["Storage"] = level };
            DB.D_StorageBreadCount = held.ToDictionary(k => k, _ => 5);
        });
        Assert.Equal(refused, StorageRoom.RefusesReturn(kind));
    }

    /// <summary>
    /// Levels outside 1 to 4, tried here with 0 and 9, fall back to 2, the same limit as level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 8)]
    [InlineData(4, 12)]
    [InlineData(9, 2)]
    public void A_bake_may_bring_in_kinds_up_to_the_fixed_limit(int level, int limit) =>
        Assert.Equal(limit, StorageRoom.CollectLimit(level));
}
