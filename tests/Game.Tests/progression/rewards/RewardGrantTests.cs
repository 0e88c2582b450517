/*
 * Claims reward strings on a freshly built production rig and checks both ends of the path: the
 * entries that differ between two snapshots of the save, and the texts, picture and scale that
 * PopRewardView shows afterwards. The order inside a test matters: the rig comes first because the
 * setups write to the static DB, then the setup, the first snapshot and the log capture, and only
 * then the claim. The panel is read after the rig has run a little, while the save may be read
 * straight after the claim. Further tests cover the late coin counter, refused picture paths and a
 * payload that is not text.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Progression.Rewards;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.progression.rewards;

/// <summary>A claimed reward string against what it changes in the save and what the reward panel shows.</summary>
[Collection(Statics.Collection)]
public sealed class RewardGrantTests
{
    private const string Panel = "PopCanvas/PopSub/popRewardView/Contents";
    /// <summary>
    /// These ids serve as keys in D_InteriorHave, where the value is a count, and as values in
    /// D_InteriorSet, where the key is the seat.
    /// </summary>
    private const string Chair = "other@chair@default", Table = "other@table@default";

    /// <summary>What a reward can change, as "entry=value".</summary>
    private static Dictionary<string, string> Snapshot()
    {
        // Everything is copied out as text, so a later write to DB cannot alter a snapshot already
        // taken. The prefixes keep equal ids apart: the same chair can stand under "have/" with
        // its count and under "set/" as the value of a seat.
        var all = new Dictionary<string, string>
        {
            ["coin"] = DB.D_Coin.ToString(), ["heart"] = DB.D_Heart.ToString(), ["ticket"] = DB.D_Ticket.ToString(),
        };
        foreach (var (key, value) in DB.D_Level) all["level/" + key] = value.ToString();
        foreach (var (key, value) in DB.D_Bread) all["bread/" + key] = value.ToString();
        foreach (var (key, value) in DB.D_FashionHave) all["fashion/" + key] = value.ToString();
        foreach (var (key, value) in DB.D_InteriorHave) all["have/" + key] = value.ToString();
        foreach (var (key, value) in DB.D_InteriorSet) all["set/" + key] = value;
        return all;
    }

    /// <summary>
    /// Lists new and altered entries; one that was removed is not reported, since only the later
    /// snapshot is walked. A key missing before reads as null, so even a new entry with empty text
    /// counts as a change. The ordinal sort gives "bread/", "fashion/", "have/", "level/", "set/",
    /// the order the expected arrays must be written in.
    /// </summary>
    private static string[] Changes(Dictionary<string, string> before, Dictionary<string, string> after) =>
        after.Where(p => before.GetValueOrDefault(p.Key) != p.Value).Select(p => p.Key + "=" + p.Value).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// Theory rows name a setup by its key and so hold only plain values. The actions run once the
    /// rig is up and before the first snapshot, so their own writes never appear as changes. They
    /// give the claim something to meet: "3 tables" makes a reward of 2 end at 5, and "chef worn"
    /// shows that a repeated hat leaves its True alone.
    /// </summary>
    private static readonly Dictionary<string, Action> Setups = new()
    {
        [""] = () => { },
        ["shop rank 3"] = () => RewardGrant.S_Level("shopRank", 3),
        ["eat rank 1"] = () => RewardGrant.Grant("eatRank@1"),
        ["roll baked"] = () => DB.D_Bread = DB.Val(DB.D_Bread, "Roll", 3),
        ["chef worn"] = () => DB.D_FashionHave = DB.Val(DB.D_FashionHave, "other@hat@chef", true),
        ["3 tables"] = () => DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, Table, 3),
    };

    /// <summary>Reward, the save before it, its changes, its description key, its value line, its picture and scale, warnings.</summary>
    public static TheoryData<string, string, string[], string, string, string, float, int> Rewards => new()
    {
        { "coin@120", "", ["coin=120"], "GetCoin", "+120", "reward_tmb_coin", 2.5f, 0 },
        { "heart@3", "", ["heart=3"], "GetHeart", "+3", "reward_tmb_heart", 2.5f, 0 },
        { "ticket@5", "", ["ticket=5"], "GetTicket", "+5", "reward_tmb_ticket", 2.5f, 0 },
        { "shopRank@2", "shop rank 3", ["level/shopRank=2"], "ShopRankUp", "", "reward_tmb_shopRank", 2.5f, 0 },
        // Rank 2 never granted: its centre chairs stay unset.
        { "eatRank@3", "eat rank 1", ["have/" + Chair + "=3", "have/" + Table + "=1", "level/eatRank=3", "set/Chair_0_L=" + Chair, "set/Chair_0_R=" + Chair, "set/Table_0=" + Table],
            "EatRankUp", "", "reward_tmb_eatRank", 2.5f, 0 },
        { "eatRank@6", "", ["level/eatRank=6"], "EatRankUp", "", "reward_tmb_eatRank", 2.5f, 0 },
        { "recipe@Roll", "roll baked", ["bread/Roll=1"], "GetRecipe", "", "reward_tmb_recipe", 2.5f, 0 },
        { "other@hat@chef", "", ["fashion/other@hat@chef=False"], "Gethat", "", "Fashion/hat_tmb/chef", 2f, 0 },
        { "other@hat@chef@1", "chef worn", [], "Gethat", "", "Fashion/hat_tmb/chef", 2f, 0 },
        { "other@table@default@2", "3 tables", ["have/" + Table + "=5"], "GetFurniture", "", "interior_other/table/default", 2f, 0 },
        { "other@mat@default@1", "", ["have/other@mat@default=1"], "GetFurniture", "", "interior_other/mat/default", 0.7f, 0 },
        { "other@eat_screen@default@1", "", ["have/other@eat_screen@default=1"], "GetFurniture", "", "interior_other/eat_screen_tmb/default", 2f, 0 },
        // Without "@" the text is its own kind and its own last field.
        { "coin", "", [], "GetCoin", "+coin", "reward_tmb_coin", 2.5f, 1 },
        { "coin@abc", "", [], "GetCoin", "+abc", "reward_tmb_coin", 2.5f, 1 },
        { "coin@0", "", [], "GetCoin", "+0", "reward_tmb_coin", 2.5f, 0 },
        // No picture of the kind in the atlas: the atlas says so.
        { "stamp@3", "", [], "", "+3", "", 2.5f, 1 },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_claimed_reward_changes_the_save_as_its_kind_says_and_the_panel_shows_it(
        string reward, string setup, string[] changes, string description, string value, string picture, float scale, int warnings)
    {
        using var rig = new ProductionRig();
        Setups[setup]();
        var before = Snapshot();
        // Capture starts after the setup, so a warning logged while the rig is built or the setup
        // runs does not add to the count.
        using var log = new LogCapture();

        RewardGrant.Claim(reward);
        rig.Run(0.1f);

        // For "eatRank@3" over rank 1 the chair count reads 3: one chair from the setup plus the
        // two beside the first table.
        Assert.Equal(changes, Changes(before, Snapshot()));
        var view = rig.Find(Panel).Get<PopRewardView>()!;
        Assert.Equal(reward, view.sReward);
        Assert.Equal(description.Length == 0 ? "" : L10N.Key(description), view.txtDescription!.Text);
        Assert.Equal(value, view.txtReward!.Text);
        // The expected picture is read in one of three ways. Empty means no sprite at all, a text
        // with "/" is an asset path whose sprite must be the very same object, and a bare name is
        // compared with the sprite's name.
        var sprite = view.imgThumbnail!.Sprite;
        if (picture.Length == 0) Assert.Null(sprite);
        else if (picture.Contains('/')) Assert.Same(Assets.Sprite(picture), sprite);
        else Assert.Equal(picture, sprite?.Name);
        // A row without a picture still carries a scale, as "stamp@3" does, but it is not looked
        // at. The others are compared to three decimals.
        if (sprite is not null) Assert.Equal(scale, view.imgThumbnail.Object.LocalScale.X, 3);
        Assert.Equal(warnings, log.Of(LogLevel.Warning).Length);
    }

    [Fact]
    public void Coins_land_on_the_counter_later_and_an_eat_in_rank_places_only_its_own_seats()
    {
        using var rig = new ProductionRig();
        // Rank 2 is granted with rank 1 left out, so the two chairs counted are those of this rank
        // alone and the first table's centre chair must stay without a piece.
        RewardGrant.Grant("eatRank@2");
        Assert.Equal((Chair, Chair, 2), (DB.D_InteriorSet["Chair_1_C"], DB.D_InteriorSet["Chair_2_C"], DB.D_InteriorHave[Chair]));
        // An unset seat may be either a missing key or an entry with empty text; both pass.
        Assert.False(DB.D_InteriorSet.ContainsKey("Chair_0_C") && DB.D_InteriorSet["Chair_0_C"].Length > 0);

        var counter = rig.Find("Canvas/SafeArea_Com/ui_StatusBar/Coin").Get<UI.Counter.CountController>()!;
        RewardGrant.Claim("coin@120");
        Assert.Equal(120, DB.D_Coin);
        // The save already holds 120 while the counter on the status bar still shows 0, so code
        // that needs the true amount has to read DB.D_Coin and not iNow. Five seconds are enough
        // for the counter to catch up.
        Assert.Equal(0, counter.iNow);
        rig.Run(5f);
        Assert.Equal(120, counter.iNow);
    }

    // Reward strings are fetched master data: no picture path may leave its folder.
    [Theory]
    [InlineData("other@premium@../../UI/coin@1")]
    [InlineData("other@premium@..@1")]
    [InlineData("other@../UI@coin@1")]
    [InlineData("other@premium@a\\b@1")]
    [InlineData("other@hat@/etc/hat")]
    public void A_picture_path_that_would_leave_its_folder_shows_nothing_with_one_warning(string reward)
    {
        using var rig = new ProductionRig();
        using var log = new LogCapture();
        RewardGrant.Claim(reward);
        rig.Run(0.1f);
        Assert.Null(rig.Find(Panel).Get<PopRewardView>()!.imgThumbnail!.Sprite);
        // Two log checks work together: exactly one warning speaks of the picture, and no warning
        // mentions "Asset". A change that let such a path go on to a failing load logged under
        // that word would break the second check.
        Assert.Single(log.Of(LogLevel.Warning), w => w.Contains("picture", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Of(LogLevel.Warning), w => w.Contains("Asset", StringComparison.Ordinal));
    }

    [Fact]
    public void A_payload_that_is_no_text_shows_nothing_new_and_grants_nothing()
    {
        using var rig = new ProductionRig();
        // A valid claim first gives the view a known state, so "nothing new" can be told from a
        // view that was never filled.
        RewardGrant.Claim("heart@2");
        rig.Run(0.1f);
        var view = rig.Find(Panel).Get<PopRewardView>()!;
        UI.Popup.Panels.PopSub.Close(RewardGrant.PanelName);
        rig.Run(0.5f);
        // Taken after the heart claim, so its 2 hearts belong to the starting state and the number
        // 7 as payload must add nothing to them.
        var before = Snapshot();
        using var log = new LogCapture();
        UI.Popup.Panels.PopSub.Open(RewardGrant.PanelName, 7);
        rig.Run(0.1f);
        Assert.Equal(("heart@2", "+2"), (view.sReward, view.txtReward!.Text));
        Assert.Empty(Changes(before, Snapshot()));
        Assert.Single(log.Of(LogLevel.Warning));
    }
}
