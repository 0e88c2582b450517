/*
 * Checks how the lottery shop's tabs behave when the popup opens, when a tab is chosen and when
 * the popup closes. Each test builds its own LotteryRig and passes it a callback that marks
 * tutorials as seen, because an unseen tutorial takes the place of a greeting. The test then calls
 * MoveScroll and steps the rig in game time until the movement is over. Results are read from the
 * tab boxes, the scroll view, the marker and the static CD.C_ShopPosition.
 */
using Bakery.Game.Data;
using Bakery.Game.Services.Shop;
using Bakery.Game.Tests.services.lottery;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.services.shop;

/// <summary>The shop's tabs: the view and the marker moving, one greeting per tab and opening, the tab reached.</summary>
[Collection(Statics.Collection)]
public class ShopTabTests
{
    static readonly string[] Flags = ["Tutorial_CoinShop", "Tutorial_TicketShop", "Tutorial_HeartShop", "Tutorial_StampShop"];

    /// <summary>
    /// Folds the flags into the saved event string with DB.Val, each set to 1, and stores the
    /// result once at the end. Flags already in the string are kept.
    /// </summary>
    static void SeenTutorials(params string[] flags)
    {
        var events = DB.D_Event;
        foreach (var flag in flags) events = DB.Val(events, flag, 1);
        DB.D_Event = events;
    }

    [Fact]
    public void Opening_greets_the_coin_tab_once_however_often_it_is_reached()
    {
        using var shop = new LotteryRig(() => SeenTutorials("Tutorial_CoinShop"));
        var tabs = shop.Tabs;
        var greeting = tabs.scCoinText!.sWord;
        Assert.Contains(greeting, Enumerable.Range(0, 3).Select(i => Data.Localization.L10N.Key("Shop_Coin_" + i)));
        Assert.Equal("Coin", CD.C_ShopPosition);

        // Emptying the box first makes a second greeting visible: the word would no longer be ""
        // after the return to the coin tab. The stored position stays at "Stamp" because coming
        // back to a greeted tab does not write it.
        tabs.scCoinText.Reset();
        tabs.MoveScroll(ShopTabs.Stamp);
        shop.Rig.Run(0.3f);
        tabs.MoveScroll(ShopTabs.Coin);
        shop.Rig.Run(0.3f);

        Assert.Equal("", tabs.scCoinText.sWord);
        Assert.Equal("Stamp", CD.C_ShopPosition);
    }

    [Fact]
    public void With_the_ticket_tutorial_seen_opening_leaves_the_view_and_greets_nobody()
    {
        using var shop = new LotteryRig(() => SeenTutorials(Flags));
        var tabs = shop.Tabs;

        Assert.Equal(0f, tabs.scrollRect!.HorizontalNormalizedPosition);
        Assert.All(Enumerable.Range(0, 4), tab => Assert.Equal("", tabs.Box(tab)!.sWord));
        Assert.Equal("", CD.C_ShopPosition);
    }

    /// <summary>
    /// Indexes outside 0 to 3, here 9 and -1, end at the same place as the last tab.
    /// </summary>
    [Theory]
    [InlineData(1, 0.335f)]
    [InlineData(2, 0.665f)]
    [InlineData(3, 1f)]
    [InlineData(9, 1f)]
    [InlineData(-1, 1f)]
    public void A_tab_scrolls_the_view_to_its_place_in_a_fifth_of_a_second(int tab, float position)
    {
        using var shop = new LotteryRig(() => SeenTutorials(Flags));
        shop.Tabs.MoveScroll(tab);
        shop.Rig.Run(0.1f);
        Assert.NotEqual(position, shop.Tabs.scrollRect!.HorizontalNormalizedPosition, 3);
        shop.Rig.Run(0.15f);
        Assert.Equal(position, shop.Tabs.scrollRect!.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void The_marker_faces_the_way_it_walks_and_stands_at_the_tab_button()
    {
        using var shop = new LotteryRig(() => SeenTutorials(Flags));
        var tabs = shop.Tabs;
        var marker = tabs.img_Marker!;
        var scales = new List<float>();
        // From the opening tab 0, the walk to 2 goes right (1), to 1 left (-1) and to 2 right
        // again (1).
        foreach (var tab in new[] { 2, 1, 2 })
        {
            tabs.MoveScroll(tab);
            Assert.Equal("walk", marker.Get<Engine.World2D.Animator>()!.StateName);
            shop.Rig.Run(0.3f);
            scales.Add(marker.LocalScale.X);
        }

        Assert.Equal([1f, -1f, 1f], scales);
        Assert.Equal("wait", marker.Get<Engine.World2D.Animator>()!.StateName);
        Assert.Equal(tabs.btn_Heart!.Get<Engine.UI.UiRect>()!.AnchoredPosition.X, marker.Get<Engine.UI.UiRect>()!.AnchoredPosition.X, 3);
    }

    [Fact]
    public void Closing_plays_the_stored_music_again_and_forgets_the_tab()
    {
        using var shop = new LotteryRig(() => SeenTutorials(Flags));
        Assert.Equal(PopShopTab.Music, Framework.Audio.M_Audio.instance!.sNowBGM);
        // Reaching a tab first gives the position a value, so the empty string after closing
        // proves that it was cleared.
        shop.Tabs.MoveScroll(ShopTabs.Heart);
        shop.Rig.Run(0.3f);
        Assert.Equal("Heart", CD.C_ShopPosition);

        PopMain.Close();
        shop.Rig.Run(1f);

        Assert.Equal(DB.D_BGM, Framework.Audio.M_Audio.instance!.sNowBGM);
        Assert.Equal("", CD.C_ShopPosition);
    }
}
