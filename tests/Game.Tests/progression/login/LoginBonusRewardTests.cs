/*
 * Tests the login bonus rewards in three steps: which furniture the present may draw, what Grant
 * pays for a reward name, and how the result popup shows it. The draw runs over a few rows that
 * Row and Sheet load into the shared interior sheet, with ownership set in DB.D_InteriorHave. The
 * popup tests pass a reward as the payload of PopSub.Open and read the text and picture from the
 * opened component. LogCapture counts the warnings that go with skipped rows and refused payloads.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Randomness;
using Bakery.Engine.Resources;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.Progression.Login;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.progression.login;

/// <summary>The present's draw over a small interior sheet, and what each reward name pays and shows.</summary>
[Collection(Statics.Collection)]
public sealed class LoginBonusRewardTests
{
    /// <summary>
    /// The id needs three parts split by "@", since the second becomes the category and the third
    /// the item: "shop@chair@free" gives chair and free. The values go into the JSON unescaped.
    /// </summary>
    private static string Row(string id, string limit, string max) =>
        $"{{\"data\": \"{id}\", \"category\": \"{id.Split('@')[1]}\", \"item\": \"{id.Split('@')[2]}\", \"tmb\": \"_tmb\", \"view\": \"\", \"limit\": \"{limit}\", \"max\": \"{max}\", \"cost\": \"1\", \"rank\": \"0\"}}";

    private static void Sheet(params string[] rows)
    {
        // The rows are parsed first and the data list is built from them afterwards, so both calls
        // are needed in this order.
        J_InInterior.instance!.SpreadSheetToList("{\"inInterior\": [" + string.Join(", ", rows) + "]}");
        J_InInterior.instance.DataListCreate();
    }

    [Fact]
    public void The_present_is_a_shop_piece_without_limit_not_owned_up_to_its_most_else_a_heart()
    {
        using var rig = new ProductionRig();
        // Five rows drop out, each for its own reason: not a shop id, a blank limit, a limit of 1,
        // 2 owned of 2, and a blank most. That leaves "free" with 0 of 9 and "half" with 1 of 3.
        Sheet(Row("other@chair@default", "0", "9"), Row("shop@chair@nolimit", "", "9"), Row("shop@chair@event", "1", "9"),
            Row("shop@chair@free", "0", "9"), Row("shop@chair@full", "0", "2"), Row("shop@chair@half", "0", "3"),
            Row("shop@chair@blank", "0", ""));
        DB.D_InteriorHave = DB.Val(DB.Val(DB.Val(DB.D_InteriorHave, "shop@chair@full", 2), "shop@chair@half", 1), "shop@chair@blank", 1);
        using var log = new LogCapture();
        GameRandom.Seed(3);
        // Sixty draws over two candidates, collected in a set, show both of them and nothing else;
        // the fixed seed makes the outcome repeatable.
        var drawn = Enumerable.Range(0, 60).Select(_ => LoginBonusReward.RewardFurniture()).ToHashSet();
        Assert.Equal(new[] { "shop@chair@free", "shop@chair@half" }, drawn.Order(StringComparer.Ordinal));
        // The row with a blank most is reported again at each draw, hence 60 warnings for 60
        // draws.
        Assert.Equal(60, log.Of(LogLevel.Warning).Count(w => w.Contains("shop@chair@blank", StringComparison.Ordinal)));

        // Now 9 of 9 and 3 of 3 are owned, so no candidate is left and the draw falls back to
        // "Heart".
        DB.D_InteriorHave = DB.Val(DB.Val(DB.D_InteriorHave, "shop@chair@free", 9), "shop@chair@half", 3);
        Assert.Equal("Heart", LoginBonusReward.RewardFurniture());
    }

    /// <summary>Reward, what it pays as "entry=value", description key, count text, picture, scale.</summary>
    public static TheoryData<string, string, string, string, string, float> Rewards => new()
    {
        { "Note", "m_notes=1", "Get_Item_Text", "", "Note", 2f },
        { "Powder", "m_miracle=1", "Get_Item_Text", "", "Powder", 2f },
        { "Ticket", "ticket=20", "GetTicket", "+20", "Ticket", 2f },
        { "Heart", "heart=20", "GetHeart", "+20", "Heart", 2f },
        { "Coin", "coin=50", "GetCoin", "+50", "Coin", 2f },
        { "shop@mat@stripe", "shop@mat@stripe=1", "GetFurniture", "", "interior_shop/mat_tmb/stripe", 0.7f },
        { "shop@chair@wood", "shop@chair@wood=1", "GetFurniture", "", "interior_shop/chair_tmb/wood", 2f },
        // Any other name is taken for an interior id: owned, with no picture in the atlas.
        { "coin@50", "coin@50=1", "GetFurniture", "", "", 2f },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void Each_reward_pays_at_the_claim_and_the_popup_shows_it(string reward, string pays, string description, string count, string picture, float scale)
    {
        using var rig = new ProductionRig();
        LoginBonusReward.Grant(reward);
        // Balances are read after five seconds, which leaves time for a payment that does not
        // arrive at once.
        rig.Run(5f);
        // "ticket=20" splits into the key ticket and the value 20. The key then picks the balance
        // to read, and a key that is no currency or inventory item is looked up as furniture.
        var (key, value) = (pays.Split('=')[0], int.Parse(pays.Split('=')[1]));
        var paid = key switch
        {
            "ticket" => DB.D_Ticket, "heart" => DB.D_Heart, "coin" => DB.D_Coin,
            "m_notes" or "m_miracle" => DB.Val(DB.D_Inventory, key),
            _ => DB.Val(DB.D_InteriorHave, key),
        };
        Assert.Equal(value, paid);

        PopSub.Open(LoginBonusManager.ResultPanel, reward);
        rig.Run(0.6f);
        var popup = rig.Find("PopCanvas/PopSub/popLoginBonusResult/Contents").Get<popLoginBonusResult>()!;
        Assert.Equal((L10N.Key(description), count), (popup.txtDescription!.Text, popup.txtCount!.Text));
        var sprite = popup.imgThumbnail!.Sprite;
        // The expected picture has three forms: empty for no sprite, a path with a slash for the
        // very object Assets.Sprite returns, and a plain word for a sprite's name.
        if (picture.Length == 0) Assert.Null(sprite);
        else if (picture.Contains('/')) Assert.Same(Assets.Sprite(picture), sprite);
        else Assert.Equal(picture, sprite?.Name);
        // Without a sprite the scale goes unchecked, so the 2 in the "coin@50" row has no effect.
        if (sprite is not null) Assert.Equal(scale, popup.imgThumbnail.Object.LocalScale.X, 3);
    }

    /// <summary>
    /// The parts of the id go into a picture path, so "..", a slash or a backslash inside a part
    /// could point to another folder. Such an id must end in an empty picture and one warning, not
    /// in an exception.
    /// </summary>
    [Theory]
    [InlineData("shop@../UI@coin")]
    [InlineData("shop@chair@..")]
    [InlineData("shop@chair@a\\b")]
    public void A_saved_id_that_would_leave_its_folder_shows_nothing_with_one_warning(string reward)
    {
        using var rig = new ProductionRig();
        using var log = new LogCapture();
        PopSub.Open(LoginBonusManager.ResultPanel, reward);
        rig.Run(0.6f);
        Assert.Null(rig.Find("PopCanvas/PopSub/popLoginBonusResult/Contents").Get<popLoginBonusResult>()!.imgThumbnail!.Sprite);
        Assert.Single(log.Of(LogLevel.Warning), w => w.Contains("picture", StringComparison.Ordinal));
    }

    [Fact]
    public void A_payload_that_is_no_text_shows_nothing()
    {
        using var rig = new ProductionRig();
        using var log = new LogCapture();
        // The payload is a number where the popup expects text; the reward stays empty and exactly
        // one warning is logged.
        PopSub.Open(LoginBonusManager.ResultPanel, 42);
        rig.Run(0.6f);
        Assert.Equal("", rig.Find("PopCanvas/PopSub/popLoginBonusResult/Contents").Get<popLoginBonusResult>()!.sReward);
        Assert.Single(log.Of(LogLevel.Warning));
    }
}
