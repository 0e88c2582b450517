/*
 * Exercises baskets from stored data to screen: refilling, returning, spoiling, renewing and
 * discarding bread, and the path of a basket's look. Each rig test seeds DB inside the
 * ProductionRig callback, then either calls BasketMoves directly or taps a basket, runs some
 * frames and works the QuickBasket popup found under PopCanvas. Results are read back from DB, the
 * basket view and the dialog text. Best-before times are offsets from Start and are judged against
 * the rig's clock.
 */
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Production.Effects;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.hall;

[Collection(Statics.Collection)]
public sealed class BasketTests
{
    private static readonly DateTime Start = Bakery.Game.Tests.data.SaveFolder.Start;

    /// <summary>
    /// Sets all four entries of one basket together, since the checks combine them. Level 0 means
    /// the basket is not owned, and a bestBefore in the past makes its bread spoiled.
    /// </summary>
    private static void Basket(string id, int level, string kind, int count, DateTime bestBefore)
    {
        DB.D_Level = DB.Val(DB.D_Level, id, level);
        DB.D_BasketBreadName = DB.Val(DB.D_BasketBreadName, id, kind);
        DB.D_BasketBreadCount = DB.Val(DB.D_BasketBreadCount, id, count);
        DB.D_BasketBreadTime = DB.Val(DB.D_BasketBreadTime, id, bestBefore);
    }

    [Fact]
    public void A_refill_tops_up_from_the_stock_and_gives_all_the_bread_48_hours()
    {
        using var rig = new ProductionRig(() =>
        {
            Basket("Basket_0", 1, "Roll", 7, Start.AddHours(1));
            DB.D_StorageBreadCount = new Dictionary<string, int>() { ["Roll"] = 10, ["Mini"] = 2 };
        });
        // A level 1 basket holds 10, so 7 takes 3 more and the stock falls from 10 to 7.
        Assert.Equal(3, BasketMoves.Refill("Basket_0"));
        Assert.Equal((10, 7), (DB.D_BasketBreadCount["Basket_0"], DB.D_StorageBreadCount["Roll"]));
        // 2880 minutes is 48 hours. The new time covers the whole basket, including the 7 older
        // breads that had one hour left.
        Assert.Equal(rig.Save.Now.AddMinutes(2880), DB.D_BasketBreadTime["Basket_0"]);

        Basket("Basket_0", 1, "Mini", 9, Start);
        Assert.Equal(1, BasketMoves.Refill("Basket_0"));
        // The basket is full after the refill, so FromStorage must return 0 and leave the last
        // Mini in stock.
        Assert.Equal(1, BasketMoves.FromStorage("Basket_0", "Mini") + 1);
        Assert.Equal(1, DB.D_StorageBreadCount["Mini"]);
        Basket("Basket_0", 1, "Mini", 8, Start);
        BasketMoves.Refill("Basket_0");
        // There is room for two but only one in stock. Taking the last one removes the kind's
        // entry instead of leaving it at zero.
        Assert.False(DB.D_StorageBreadCount.ContainsKey("Mini"));
        // Missing stock is reported as -1, distinct from the 0 that a full basket gives.
        Assert.Equal(-1, BasketMoves.Refill("Basket_0"));
    }

    [Fact]
    public void The_quick_popup_refuses_a_refill_without_stock_and_a_return_into_a_full_storage()
    {
        using var rig = new ProductionRig(() =>
        {
            DB.D_Level = new Dictionary<string, int>() { ["Storage"] = 1 };
            Basket("Basket_2", 1, "Roll", 4, Start.AddHours(-1));
            // Neither stored kind is the basket's Roll, so there is nothing to refill from, and
            // the returned bread would be a new kind in the storage.
            DB.D_StorageBreadCount = new Dictionary<string, int>() { ["Mini"] = 2, ["Plain"] = 3 };
        });
        // Taps open the popup only on the hall screen, so the name must be set before
        // PointerClick.
        CD.C_ScreenName = "Hall";
        rig.Basket(2).Get<TapBasket>()!.PointerClick();
        rig.Run(0.1f);
        var quick = rig.World.Find("PopCanvas/PopQuick/PopQuick")!.Get<QuickBasket>()!;
        Assert.Equal(("Basket_2", true, true, false), (quick.sBasketName, quick.gBad!.ActiveSelf, quick.gArrowR!.ActiveSelf, quick.gArrowL!.ActiveSelf));

        quick.Tap_Add();
        Assert.Equal("Out of stock.", rig.Dialog);
        rig.CloseDialog();
        quick.Tap_PutBreadInStorage();
        Assert.Equal("The storage is full.", rig.Dialog);
        // A refused return must leave the basket's bread untouched.
        Assert.Equal(4, DB.D_BasketBreadCount["Basket_2"]);
    }

    // Plain and perfect bread are kinds of their own: the other kind never refills, and the refusal says so.
    [Theory]
    [InlineData("Roll", "Roll@good", "Only the same kind refills a basket; perfect and plain don't mix.")]
    [InlineData("Roll@good", "Roll", "Only the same kind refills a basket; perfect and plain don't mix.")]
    [InlineData("Roll", "Mini@good", "Out of stock.")]
    public void A_refill_takes_only_the_same_kind_and_says_why_when_the_other_kind_is_stored(string kind, string stored, string text)
    {
        using var rig = new ProductionRig(() =>
        {
            // The basket is empty but still has a kind, and that kind alone decides what may
            // refill it. In the last row the stored perfect bread is of another sort, so the plain
            // out-of-stock text is used.
            Basket("Basket_0", 1, kind, 0, Start.AddHours(1));
            DB.D_StorageBreadCount = new Dictionary<string, int> { [stored] = 10 };
        });
        CD.C_ScreenName = "Hall";
        rig.Basket(0).Get<TapBasket>()!.PointerClick();
        rig.Run(0.1f);
        rig.World.Find("PopCanvas/PopQuick/PopQuick")!.Get<QuickBasket>()!.Tap_Add();

        Assert.Equal(text, rig.Dialog);
        Assert.Equal((0, 10), (DB.D_BasketBreadCount["Basket_0"], DB.D_StorageBreadCount[stored]));
    }

    [Fact]
    public void Bread_goes_back_to_the_storage_spoiled_or_not_and_an_empty_basket_leaves_no_kind_behind()
    {
        using var rig = new ProductionRig(() =>
        {
            DB.D_Level = new Dictionary<string, int>() { ["Storage"] = 1 };
            Basket("Basket_0", 1, "Roll", 4, Start.AddHours(-1));
            Basket("Basket_1", 1, "Mini", 0, Start.AddHours(5));
            DB.D_StorageBreadCount = new Dictionary<string, int>() { ["Roll"] = 1, ["Plain"] = 3 };
        });
        Assert.True(BasketMoves.ToStorage("Basket_0"));
        // Returning an empty basket also succeeds. It clears the leftover kind name and must not
        // create a Mini entry of zero in the storage.
        Assert.True(BasketMoves.ToStorage("Basket_1"));

        // The four spoiled Rolls join the one already stored, giving 5.
        Assert.Equal(new Dictionary<string, int> { ["Roll"] = 5, ["Plain"] = 3 }, DB.D_StorageBreadCount);
        Assert.Equal(("", 0, "", 0), (DB.D_BasketBreadName["Basket_0"], DB.D_BasketBreadCount["Basket_0"], DB.D_BasketBreadName["Basket_1"], DB.D_BasketBreadCount["Basket_1"]));
    }

    [Fact]
    public void A_bread_taken_from_a_good_basket_leaves_its_sparkles_playing()
    {
        using var rig = new ProductionRig(() => Basket("Basket_3", 2, "Roll@good", 3, Start.AddDays(1)));
        var view = rig.BasketView(3);
        var sparkles = new List<FX_Glitter>();
        view.gr_Shine!.GetAllInDescendants(sparkles);
        Assert.NotEmpty(sparkles);
        // Keeps the animation objects themselves, so the later comparison shows that the reload
        // neither replaced nor ended them.
        var playing = sparkles.Select(s => s.xAni).ToList();

        // SetCount changes the stored number; the view is then told to show it through Reload.
        BasketEntries.SetCount("Basket_3", 2);
        view.Reload();

        Assert.Equal("2", view.txt_Count!.Text);
        Assert.Equal((false, true, true), (view.g_Bad!.ActiveSelf, view.gr_Shine.ActiveSelf, view.icon_Star!.ActiveSelf));
        Assert.Equal(playing, sparkles.Select(s => s.xAni));
        Assert.All(playing, a => Assert.False(a!.IsFinished));
    }

    [Fact]
    public void A_spoiled_basket_shows_its_mark_and_tint_and_the_powder_renews_it()
    {
        using var rig = new ProductionRig(() =>
        {
            // One minute of freshness lets the 61 second run below carry the bread past its time.
            Basket("Basket_3", 2, "Roll@good", 3, Start.AddMinutes(1));
            DB.D_Inventory = new Dictionary<string, int>() { ["m_miracle"] = 1 };
        });
        var view = rig.BasketView(3);
        Assert.Equal((false, true, true, true), (view.g_Bad!.ActiveSelf, view.gr_Shine!.ActiveSelf, view.icon_Star!.ActiveSelf, view.Size_M!.ActiveSelf));

        rig.Run(61f);
        // Passing time alone does not set the flag; the basket must be reloaded before it is
        // marked as spoiled.
        Assert.False(DB.D_BasketBreadBad.GetValueOrDefault("Basket_3"));
        Event_Bucket.Reload(rig.World, "Basket_3");

        Assert.True(DB.D_BasketBreadBad["Basket_3"]);
        // Spoiling hides the shine, but the star stays because the bread is still of the perfect
        // kind.
        Assert.Equal((true, false, true), (view.g_Bad.ActiveSelf, view.gr_Shine.ActiveSelf, view.icon_Star.ActiveSelf));
        var breads = rig.Basket(3).FindChild("Breads")!;
        Assert.Equal(BasketShow.Spoiled, breads.GetChild(0).Get<WorldSprite>()!.Colour);
        // Three breads are held, so the first three sprites show and the fourth stays hidden.
        Assert.Equal([true, true, true, false], breads.Children.Take(4).Select(c => c.ActiveSelf));

        CD.C_ScreenName = "Hall";
        rig.Basket(3).Get<TapBasket>()!.PointerClick();
        rig.Run(0.1f);
        var quick = rig.World.Find("PopCanvas/PopQuick/PopQuick")!.Get<QuickBasket>()!;
        quick.Tap_Powder();
        Assert.Equal("Use miracle powder to make the bread fresh again?", rig.Dialog);
        rig.Yes();

        // Confirming uses up the one powder, keeps the bread count and clears the flag, and the
        // best-before time restarts at 48 hours.
        Assert.Equal((0, 3, false), (DB.D_Inventory["m_miracle"], DB.D_BasketBreadCount["Basket_3"], DB.D_BasketBreadBad["Basket_3"]));
        Assert.Equal(rig.Save.Now.AddMinutes(2880), DB.D_BasketBreadTime["Basket_3"]);
        Assert.Equal(Engine.Mathematics.Colour.White, breads.GetChild(0).Get<WorldSprite>()!.Colour);
    }

    [Fact]
    public void Marks_stay_hidden_and_the_flag_as_it_was_for_an_empty_or_unowned_basket()
    {
        using var rig = new ProductionRig(() =>
        {
            Basket("Basket_4", 1, "Roll", 0, Start.AddHours(-1));
            Basket("Basket_5", 0, "Roll", 5, Start.AddHours(-1));
        });
        // Both baskets are past their time, yet no flag entry may be written: Basket_4 has no
        // bread and Basket_5 is not owned.
        Assert.False(DB.D_BasketBreadBad.ContainsKey("Basket_4"));
        Assert.False(DB.D_BasketBreadBad.ContainsKey("Basket_5"));
        Assert.Equal((false, true, "0"), (rig.BasketView(4).g_Bad!.ActiveSelf, rig.BasketView(4).Size_S!.ActiveSelf, rig.BasketView(4).txt_Count!.Text));
        Assert.False(rig.BasketView(5).Size_S!.ActiveSelf);
    }

    /// <summary>
    /// Each row breaks one condition only: an owned basket on another screen, then an unowned
    /// basket on the hall.
    /// </summary>
    [Theory]
    [InlineData("Make", 1)]
    [InlineData("Hall", 0)]
    public void A_tap_opens_nothing_off_the_hall_or_on_an_unowned_basket(string screen, int level)
    {
        using var rig = new ProductionRig(() => Basket("Basket_6", level, "Roll", 2, Start.AddHours(3)));
        CD.C_ScreenName = screen;
        rig.Basket(6).Get<TapBasket>()!.PointerClick();
        rig.Run(0.2f);
        Assert.Null(rig.World.Find("PopCanvas/PopQuick/PopQuick"));
    }

    [Fact]
    public void Discarding_clears_the_basket_after_the_question()
    {
        using var rig = new ProductionRig(() => Basket("Basket_7", 3, "Roll", 12, Start.AddHours(3)));
        CD.C_ScreenName = "Hall";
        rig.Basket(7).Get<TapBasket>()!.PointerClick();
        rig.Run(0.1f);
        rig.World.Find("PopCanvas/PopQuick/PopQuick")!.Get<QuickBasket>()!.Tap_destruction();
        Assert.Equal("Throw this bread away?", rig.Dialog);
        rig.Yes();
        // Gives the popup time to close after the answer, before the search below expects it gone.
        rig.Run(0.4f);

        Assert.Equal(("", 0), (DB.D_BasketBreadName["Basket_7"], DB.D_BasketBreadCount["Basket_7"]));
        Assert.Null(rig.World.Find("PopCanvas/PopQuick/PopQuick"));
    }

    /// <summary>
    /// The first field names the interior, the level picks the basket folder and the third field
    /// names the look: shop@basket@wicker_2 at level 3 gives interior_shop/basket_3/wicker_2. An
    /// empty item falls back to the default silently, while a missing field or one with path
    /// characters falls back with a warning.
    /// </summary>
    [Theory]
    [InlineData("other@basket@default", 1, "interior_other/basket_1/default", false)]
    [InlineData("shop@basket@wicker_2", 3, "interior_shop/basket_3/wicker_2", false)]
    [InlineData("", 2, "interior_other/basket_2/default", false)]
    [InlineData("../../etc@basket@passwd", 1, "interior_other/basket_1/default", true)]
    [InlineData("other@basket", 1, "interior_other/basket_1/default", true)]
    [InlineData("other@basket@a/b", 1, "interior_other/basket_1/default", true)]
    public void The_basket_look_path_takes_only_plain_item_fields(string item, int level, string path, bool warns)
    {
        using var save = new Bakery.Game.Tests.data.SaveFolder();
        Assert.Equal(path, BasketLook.PathOf(item, level));
        Assert.Equal(warns, save.Warnings.Count > 0);
    }
}
