/*
 * Tests the rows of the event to-do list and the rewards they pay, over the shipped events sheet.
 * Most row tests build a single row by hand under the popup canvas, while the last one opens the
 * real popup and reads its three rows. A row combines the bread's sales counter with a stored
 * level, keyed by bread and event, to find its target. A claim grants the reward, raises the level
 * and fills the result popup, and the sales counter carries on.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Progression.Events;
using Bakery.Game.Progression.Rewards;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.progression.events;

/// <summary>A sales row over the shipped events sheet: progress, claims and the reward popup.</summary>
[Collection(Statics.Collection)]
public sealed class EventTodoListItemTests
{
    private const string Popup = "PopCanvas/PopSub/popEventRewardResult/Contents";

    private static EventTodoListItem Row(ProductionRig rig, string bread, string eventName)
    {
        var root = rig.Find("PopCanvas");
        var row = new SceneObject(root, "row");
        // All references are set before the item joins its row, and the short run afterwards lets
        // it fill its texts and its meter.
        var item = new EventTodoListItem
        {
            EventName = eventName, BreadName = bread,
            TitleText = new SceneObject(row, "title").Add(new Label()),
            CountText = new SceneObject(row, "count").Add(new Label()),
            SliderMeter = new SceneObject(row, "slider").Add(new Slider()),
            imgThumbnail = new SceneObject(row, "thumb").Add(new Image()),
            imgComplete = new SceneObject(row, "complete"),
            GetButton = new SceneObject(row, "get"),
        };
        item.GetButton.Add<Button>();
        row.Add(item);
        rig.Run(0.1f);
        return item;
    }

    // The wall, floor and ceiling-light views carry no sheet file: sized as the art draws them, not as specks.
    [Fact]
    public void A_view_picture_without_a_sheet_shows_at_the_interface_s_size()
    {
        using var rig = new ProductionRig();
        var row = Row(rig, "Santa", "2022_Winter");
        row.ShowThumbnail("ceiling_light", "chandelier");
        var image = row.imgThumbnail!;
        Assert.NotNull(image.Sprite);
        // The expected size is the sprite's pixel size divided by the thumbnail scale, so a
        // picture without a sheet keeps its proportions.
        Assert.Equal(image.Sprite!.PixelSize / RewardPicture.ThumbnailPixelsPerUnit, image.Rect.SizeDelta);
    }

    [Fact]
    public void Past_the_last_level_the_row_is_complete()
    {
        // The level key is the bread and the event joined by an underscore. Level 6 lies past the
        // last one, whose target is 150.
        using var rig = new ProductionRig(() => DB.D_EventTodoLevel = DB.Val(DB.D_EventTodoLevel, "Santa_2022_Winter", 6));
        var row = Row(rig, "Santa", "2022_Winter");
        // No Santa sales are recorded here, yet the row reads 150/150: completion follows from the
        // level, not from the counter.
        Assert.Equal((L10N.Key("Challenge_Complete"), "150/150", 1f), (row.TitleText!.Text, row.CountText!.Text, row.SliderMeter!.Value));
        Assert.Equal((true, false, false), (row.imgComplete!.ActiveSelf, row.GetButton!.ActiveSelf, row.imgThumbnail!.Object.ActiveSelf));
    }

    [Fact]
    public void Sales_past_the_target_show_the_target_and_the_claim_pays_and_moves_on()
    {
        // Level 1 of the row wants 30.
        using var rig = new ProductionRig(() =>
        {
            // 40 sales against a target of 30 are shown as 30/30, with the claim button on.
            LogClass.Add("SellStollen", 40);
            DB.D_EventTodoLevel = DB.Val(DB.D_EventTodoLevel, "Stollen_2022_Winter", 1);
            // Owning one vase beforehand tells adding from overwriting: the claim must leave 2.
            DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, "other@small@flower_vase", 1);
        });
        var row = Row(rig, "Stollen", "2022_Winter");
        Assert.Equal(("30/30", 1f, true), (row.CountText!.Text, row.SliderMeter!.Value, row.GetButton!.ActiveSelf));
        Assert.Equal(L10N.Key("SellStollen"), row.TitleText!.Text);

        row.GetButton.Get<Button>()!.OnClick.Invoke();
        rig.Run(0.6f);
        Assert.Equal(2, DB.Val(DB.D_InteriorHave, "other@small@flower_vase"));
        Assert.Equal(2, DB.D_EventTodoLevel["Stollen_2022_Winter"]);
        // The 40 sales are kept across the claim and measured against the next target of 60, so
        // the button goes away again.
        Assert.Equal("40/60", row.CountText.Text);
        Assert.False(row.GetButton.ActiveSelf);
        var popup = rig.Find(Popup).Get<popEventRewardResult>()!;
        Assert.Equal("other@small@flower_vase", popup.xInteriorName);
        Assert.Equal(L10N.Key("GetFurniture"), popup.txtDescription!.Text);
    }

    /// <summary>Category, name, reward text, popup picture, row picture.</summary>
    [Theory]
    [InlineData("small", "teddy_bear", "other@small@teddy_bear@1", "interior_other/small/teddy_bear", "interior_other/small/teddy_bear")]
    [InlineData("hat", "witch", "other@hat@witch@1", "Fashion/hat_tmb/witch", "Fashion/hat_tmb/witch")]
    [InlineData("glass", "sun", "other@glass@sun@1", "Fashion/glass_tmb/sun", "Fashion/glass_tmb/sun")]
    [InlineData("mat", "snow", "shop@mat@snow@1", "interior_shop/mat/snow", "interior_shop/mat/snow")]
    // The sheet names a "_view" folder for lights, walls and floors that the art set does not draw.
    [InlineData("ceiling_light", "candle_chandelier", "shop@ceiling_light@candle_chandelier@1", "interior_shop/ceiling_light_view/candle_chandelier", "interior_shop/ceiling_light_view/candle_chandelier")]
    public void Outfits_and_small_items_are_of_the_group_other_and_take_their_pictures_from_their_own_folders(
        string category, string name, string text, string picture, string rowPicture)
    {
        using var rig = new ProductionRig();
        var reward = EventTodoReward.Of(category, name, "1");
        // The text joins group, category, name and amount with "@". The group is "shop" for mats
        // and ceiling lights, and "other" for small items, hats and glasses.
        Assert.Equal(text, reward.ToString());
        Assert.Equal(picture, reward.PicturePath());
        Assert.Equal(rowPicture, EventTodoReward.RowPicturePath(category, name));
        // Paths in a "_view" folder are checked as text alone, since the art set has no sprite
        // there to load.
        if (!picture.Contains("_view/", StringComparison.Ordinal)) Assert.NotNull(Engine.Resources.Assets.Sprite(picture));
    }

    [Fact]
    public void A_hat_won_is_stored_owned_and_not_worn_even_when_it_was_worn()
    {
        // A key in this dictionary means the item is owned, and its value whether it is worn. The
        // hat starts as worn, so the grant has to write false over true.
        using var rig = new ProductionRig(() => DB.D_FashionHave = DB.Val(DB.D_FashionHave, "other@hat@witch", true));
        EventTodoReward.Of("hat", "witch", "1").Grant();
        Assert.False(DB.D_FashionHave["other@hat@witch"]);
        // The description key is "Get" followed by the category.
        Assert.Equal("Gethat", EventTodoReward.Of("hat", "witch", "1").DescriptionKey);
    }

    [Fact]
    public void The_event_popup_shows_a_row_per_event_bread_at_its_own_level()
    {
        // 12 sales against a first target of 10 show as 10/10 and offer the claim; the two breads
        // without sales stay at 0/10.
        using var rig = new ProductionRig(() => LogClass.Add("SellSanta", 12));
        UI.Popup.Panels.PopMain.Open("popEventTodo");
        rig.Run(0.6f);
        var rows = new[] { "Stollen", "Reindeer", "Santa" }
            .Select(b => rig.Find("PopCanvas/PopMain/popEventTodo/Contents/" + b).Get<EventTodoListItem>()!).ToArray();
        Assert.Equal(["0/10", "0/10", "10/10"], rows.Select(r => r.CountText!.Text));
        Assert.Equal([false, false, true], rows.Select(r => r.GetButton!.ActiveSelf));
        Assert.All(rows, r => Assert.NotNull(r.imgThumbnail!.Sprite));
    }
}
