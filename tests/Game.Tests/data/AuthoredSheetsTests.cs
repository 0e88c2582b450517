/*
 * Loads the packed master sheets and holds them to what the game's code expects: required rows,
 * readable numbers, references from one sheet into another, and texts in six languages. Each test
 * first calls Packed, which starts the manager, and only then reads the sheets through their
 * static instances, so the scope has to stay open until the test ends. Missing turns a list of
 * expected rows into the absent ones. Rewards, grants and prizes are checked against the fashion
 * and interior sheets, and text keys are gathered from other sheets, fixed lists and the game's
 * source.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Bakery.Engine.Diagnostics;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Tests.data;

/// <summary>The sheets packed with the game hold every row, column and text the game reads.</summary>
[Collection(Statics.Collection)]
public partial class AuthoredSheetsTests
{
    /// <summary>
    /// The order counts: the recipe test compares this list with the bread sheet as a sequence, so
    /// a new bread must be added at the same position in both. Row names and text keys are built
    /// from these ids too, such as m_recipe_Roll_bread.
    /// </summary>
    static readonly string[] Breads =
    [
        "Mini", "Roll", "Plain", "Toast", "Bagel", "Donuts", "Croissant", "Walnut", "Rabbit", "Sandwich", "Steamed", "French",
        "BerryRoll", "Epi", "Cream", "Beef", "CoroneChoco", "Curry", "Bear", "Chocolat", "Clock", "Apple", "CoroneCream", "Muffin",
        "Waffle", "Rye", "Melon", "Mayo", "MelonChoco", "Campagne", "Sausage", "Kuglov", "Cutlet", "Yosei", "Pumpkin", "Ghost",
        "BlackCat", "Stollen", "Reindeer", "Santa", "GugelhupfChoco", "OmletChoco", "HeartBread", "SharkBread", "LemonBread",
        "ShellBread", "Acorn", "LeafPie", "Mushroom",
    ];
    /// <summary>
    /// Serves twice: these rows must exist in the general values, and a recipe's stuff columns may
    /// name nothing else.
    /// </summary>
    static readonly string[] Foods =
    [
        "i_flour", "i_milk", "i_egg", "i_sugar", "i_cream", "i_chocolate", "i_cheese", "i_fruit", "i_vegetable", "i_meat",
        "i_roux", "i_flavor", "i_coffee",
    ];
    /// <summary>
    /// Column names of the text sheet, compared exactly as spelled.
    /// </summary>
    static readonly string[] Languages = ["jp", "en", "zh_cn", "zh_tw", "ko", "ru"];

    /// <summary>
    /// Starts the manager before handing the scope over, so the sheets can be read at once. The
    /// caller owns the scope and must dispose it.
    /// </summary>
    static MasterDataScope Packed()
    {
        var scope = new MasterDataScope(packedAssets: true);
        scope.Manager.Start();
        return scope;
    }

    /// <summary>
    /// A negative ListNumber means the row is absent. Returning the names, not a flag, lets a
    /// failing Assert.Empty print which rows are missing.
    /// </summary>
    static IEnumerable<string> Missing(MasterSheet sheet, IEnumerable<string> rows) => rows.Where(r => sheet.ListNumber(r) < 0);

    [Fact]
    public void Every_sheet_loads_with_its_row_ids()
    {
        using var scope = Packed();
        // Errors logged while loading fail the test here, before any sheet is examined.
        Assert.Empty(scope.Lines(LogLevel.Error));
        foreach (var sheet in scope.Manager.Sheets)
        {
            Assert.True(sheet.Count > 0, sheet.sSheetName);
            // Rows are looked up by id, so an empty or repeated id would leave a row that cannot
            // be told apart.
            Assert.DoesNotContain("", sheet.listData);
            Assert.Equal(sheet.listData.Count, sheet.listData.Distinct().Count());
        }
    }

    [Fact]
    public void The_general_values_hold_every_row_the_game_reads()
    {
        using var scope = Packed();
        // Storage levels start at 1, so they are written out; Levels counts from 0.
        var rows = new List<string> { "Storage_Lv_1", "Storage_Lv_2", "Storage_Lv_3", "Storage_Lv_4" };
        // Three ovens with levels 0 to 4 give 15 rows, Oven_0_Lv_0 to Oven_2_Lv_4. Eight baskets
        // with levels 0 to 3 give 32, and the grounds 15 more.
        rows.AddRange(Levels("Oven", 3, 4).Concat(Levels("Basket", 8, 3)).Concat(Levels("Ground", 3, 4)));
        rows.AddRange(Breads.SelectMany(b => new[] { $"m_recipe_{b}_bread", $"m_recipe_{b}_bread_sale" }));
        rows.AddRange(Foods);
        rows.AddRange(["coin_s", "coin_m", "coin_l", "heart_s", "heart_m", "heart_l", "ticket_s", "ticket_m", "ticket_l"]);
        rows.AddRange(["stamp_s", "stamp_m", "stamp_l", "stamp_xl", "support_xs", "support_s", "support_m", "support_l", "support_xl"]);
        rows.AddRange(["m_notes", "m_miracle", "WheatPoint", "WheatTimeFever", "FlourCost", "BalloonShow", "CustomerValue"]);
        rows.AddRange(["CustomerTap5", "CustomerTap10", "CustomerTap15", "CustomerHat", "CustomerGlass", "BalloonTime", "OrderTime"]);
        rows.AddRange(["NextOrderMin", "NextOrderMax", "HeartFairy", "LotteryNumber", "LotteryCoin", "LotteryTicket", "LotteryHeart"]);
        Assert.Empty(Missing(J_InData.instance!, rows));

        // Goes over the whole sheet and not just the rows required above, so an extra row also
        // needs a number in both columns; an empty cell fails.
        foreach (var row in J_InData.instance!.listData)
        {
            AssertNumber(J_Data.sValue(row, "cost"), row);
            AssertNumber(J_Data.sValue(row, "value"), row);
        }
        // Compared as text, so a cell holding 0.0 would fail although it is the same number.
        Assert.Equal("0", J_Data.sValue("LotteryNumber", "value"));
        Assert.Equal("0", J_Data.sValue("Storage_Lv_4", "cost"));
        // These values are fractions, so 50 in place of 0.5 is caught here.
        foreach (var probability in new[] { "BalloonShow", "CustomerValue", "CustomerTap5", "CustomerHat", "CustomerGlass" })
            Assert.InRange(J_Data.fValue(probability, "value"), 0f, 1f);
        // Strictly less: equal bounds fail as well.
        Assert.True(J_Data.iValue("NextOrderMin", "value") < J_Data.iValue("NextOrderMax", "value"));
    }

    /// <summary>
    /// The top level is included, hence top + 1 in the inner range.
    /// </summary>
    static IEnumerable<string> Levels(string facility, int count, int top) =>
        Enumerable.Range(0, count).SelectMany(i => Enumerable.Range(0, top + 1).Select(l => $"{facility}_{i}_Lv_{l}"));

    /// <summary>
    /// The invariant culture makes the decimal point read alike on every machine, and the row name
    /// goes into the failure message.
    /// </summary>
    static void AssertNumber(string text, string where) =>
        Assert.True(double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _), $"{where}: \"{text}\"");

    [Fact]
    public void Every_bread_has_a_recipe_with_numbers_in_its_cost_columns()
    {
        using var scope = Packed();
        Assert.Equal(Breads, J_InBread.instance!.listData);
        string[] numbers = ["rank", "time", "price", "heart", "ticket", "flour_cost", "milk_cost", "egg_cost", "stuff_a_cost", "stuff_b_cost", "stuff_c_cost"];
        foreach (var bread in Breads)
        {
            // An empty cell does not parse, so an unused ingredient still needs a written 0 as its
            // cost.
            foreach (var column in numbers)
                Assert.True(int.TryParse(J_Bread.sValue(bread, column), CultureInfo.InvariantCulture, out _), $"{bread}.{column}");
            foreach (var k in new[] { "a", "b", "c" })
            {
                var name = J_Bread.sValue(bread, $"stuff_{k}_name");
                Assert.True(name == "" || Foods.Contains(name), $"{bread}.stuff_{k}_name = {name}");
                // Name and cost go together: a named ingredient with cost 0 fails, and so does a
                // cost of 2 without a name.
                Assert.Equal(name == "", J_Bread.iValue(bread, $"stuff_{k}_cost") == 0);
            }
        }
    }

    [Fact]
    public void Challenges_hold_the_new_game_slots_and_whole_amounts()
    {
        using var scope = Packed();
        var sheet = J_InChallenge.instance!;
        Assert.Empty(Missing(sheet, ["CountFlour", "BakeBread", "SellGoodBread", "WheatHarvest", "SellBread", "CountOrder"]));
        foreach (var row in sheet.listData)
        {
            // Zero is refused for both amounts, and the row id is passed as the failure message.
            Assert.True(J_Challenge.iValue(row, "easy") > 0, row);
            Assert.True(J_Challenge.iValue(row, "day") > 0, row);
        }
        // Checked last, so that errors logged while the values were read count along with those
        // from loading.
        Assert.Empty(scope.Lines(LogLevel.Error));
    }

    [Fact]
    public void Missions_have_rising_levels_and_readable_rewards()
    {
        using var scope = Packed();
        var sheet = J_InMission.instance!;
        foreach (var row in sheet.listData)
        {
            var unlock = sheet.Key(row, "unlock");
            // The number is what follows the last @. Without an @, LastIndexOf gives -1 and the
            // slice starts at 0, so a plain "5" is read whole. An empty cell is allowed.
            Assert.True(unlock == "" || int.TryParse(unlock[(unlock.LastIndexOf('@') + 1)..], out _), $"{row}.unlock");
            var last = 0;
            // Stops at the first empty level or after lv5. Thresholds must rise strictly from
            // above 0, so 10, 20, 20 fails at lv3.
            for (var level = 1; level <= 5 && sheet.Key(row, $"lv{level}") != ""; level++)
            {
                var threshold = int.Parse(sheet.Key(row, $"lv{level}"), CultureInfo.InvariantCulture);
                Assert.True(threshold > last, $"{row}.lv{level}");
                last = threshold;
                AssertReward(sheet.Key(row, $"lv{level}_reward"), $"{row}.lv{level}_reward");
            }
            // Still 0 when the loop never ran, which means the mission has no first level.
            Assert.True(last > 0, row);
        }
    }

    /// <summary>
    /// Splits a reward at each @ and checks it by its first field. Amounts look like coin@50,
    /// recipes like recipe@Roll, and items start with other@. A kind not listed here fails, so a
    /// new one must be added to the switch.
    /// </summary>
    static void AssertReward(string reward, string where)
    {
        var fields = reward.Split('@');
        switch (fields[0])
        {
            // Exactly two fields are accepted, the second a whole number.
            case "coin" or "heart" or "ticket" or "shopRank" or "eatRank":
                Assert.True(fields.Length == 2 && int.TryParse(fields[1], out _), where);
                break;
            case "recipe":
                Assert.Contains(fields[1], Breads);
                break;
            case "other":
                // For a hat or glass the whole reward is the fashion row id. Other items have four
                // fields, and the first three form the interior row id: other@chair@x@1 is looked
                // up as other@chair@x.
                Assert.True(fields[1] is "hat" or "glass" ? J_InFashion.instance!.ListNumber(reward) >= 0 :
                    fields.Length == 4 && J_InInterior.instance!.ListNumber(string.Join("@", fields[..3])) >= 0, where);
                break;
            default:
                Assert.Fail($"{where}: {reward}");
                break;
        }
    }

    [Fact]
    public void Event_rows_name_a_bread_and_grant_known_items()
    {
        using var scope = Packed();
        var sheet = J_InEvent.instance!;
        Assert.Empty(Missing(sheet, ["Stollen_2022_Winter", "Reindeer_2022_Winter", "Santa_2022_Winter"]));
        foreach (var row in sheet.listData)
        {
            // The bread is the part before the first underscore, so Stollen_2022_Winter gives
            // Stollen. An id without an underscore makes the slice throw, which fails the test
            // too.
            Assert.Contains(row[..row.IndexOf('_')], Breads);
            // All six columns, v0 to v5, must be filled: an empty cell splits into a single field
            // and fails the count of five.
            for (var v = 0; v <= 5; v++)
            {
                var fields = sheet.Key(row, $"v{v}").Split('@');
                Assert.Equal(5, fields.Length);
                // The first and last fields must be whole numbers above zero; int.Parse throws on
                // anything else.
                Assert.True(int.Parse(fields[0], CultureInfo.InvariantCulture) > 0 && int.Parse(fields[4], CultureInfo.InvariantCulture) > 0);
                // Rebuilds the item's row id. Hats, glasses and small items belong to the other
                // group and the rest to shop, so chair with name x becomes shop@chair@x.
                var group = fields[2] is "hat" or "glass" or "small" ? "other" : "shop";
                var item = $"{group}@{fields[2]}@{fields[3]}";
                // Small items share the other group with hats and glasses, yet they are looked up
                // in the interior sheet.
                var known = fields[2] is "hat" or "glass" ? J_InFashion.instance!.ListNumber(item) : J_InInterior.instance!.ListNumber(item);
                Assert.True(known >= 0, $"{row}.v{v}: {item}");
            }
        }
    }

    [Fact]
    public void Interior_holds_every_standard_item_with_whole_numbers()
    {
        using var scope = Packed();
        // Each category here needs a row of the form other@wall@default.
        string[] defaults =
        [
            "wall", "floor", "mat", "les_counter", "drink_coffee", "drink_water", "drink_counter", "eat_counter", "eat_screen",
            "ceiling_light", "basket", "bread_table", "small", "decoration", "premium", "plant", "stand_light", "player", "chair", "table",
        ];
        var sheet = J_InInterior.instance!;
        Assert.Empty(Missing(sheet, defaults.Select(c => $"other@{c}@default")));
        Assert.Empty(Missing(sheet, ["other@music@Panderil", "shop@small@candle_red", "shop@small@chocolate_fruit_red",
            "shop@small@lemon_candle_yellow", "shop@small@mushroom_mini", "other@player@Classic_blue", "other@player@Classic_red",
            "other@player@Retro_blue", "other@player@Retro_red"]));
        foreach (var row in sheet.listData)
        {
            // A row id has three parts: group, category and name. Other sheets' items are matched
            // against that form.
            Assert.Equal(3, row.Split('@').Length);
            // The limit may be left empty, while max, cost and rank below must always hold a whole
            // number.
            Assert.Contains(sheet.Key(row, "limit"), new[] { "", "0", "1" });
            foreach (var column in new[] { "max", "cost", "rank" })
                Assert.True(int.TryParse(sheet.Key(row, column), out _), $"{row}.{column}");
        }
        // Shop rows must cost more than zero, but the shop@small@ rows are left out of this
        // stricter rule.
        var shop = sheet.listData.Where(r => r.StartsWith("shop@", StringComparison.Ordinal) && !r.StartsWith("shop@small@", StringComparison.Ordinal));
        Assert.All(shop, r => Assert.True(J_Interior.iValue(r, "limit") is 0 or 1 && J_Interior.iValue(r, "cost") > 0, r));
    }

    [Fact]
    public void Every_prize_of_the_lottery_is_a_known_item()
    {
        using var scope = Packed();
        Assert.Contains("other@hat@default", J_InFashion.instance!.listData);
        foreach (var prize in J_InLottery.instance!.listData)
        {
            var kind = prize.Split('@')[1];
            Assert.StartsWith("other@", prize);
            // The second part of the id decides the sheet. A fashion prize must have rank 0, and
            // an interior prize limit 0.
            if (kind is "hat" or "glass")
                Assert.Equal(0, J_Fashion.iValue(prize, "rank"));
            else
                Assert.Equal(0, J_Interior.iValue(prize, "limit"));
        }
    }

    [Fact]
    public void Every_text_the_game_asks_for_exists_in_six_languages()
    {
        using var scope = Packed();
        var sheet = J_InLocalize.instance!;
        // A set, because the sources overlap. Mission and challenge rows serve as text keys by
        // their own ids, whereas events name theirs in the label column.
        var keys = new HashSet<string>(RequiredTexts());
        keys.UnionWith(J_InMission.instance!.listData);
        keys.UnionWith(J_InChallenge.instance!.listData);
        keys.UnionWith(J_InEvent.instance!.listData.Select(r => J_InEvent.instance!.Key(r, "label")));
        keys.UnionWith(LiteralKeysInCode());

        Assert.Empty(Missing(sheet, keys).Order());
        // Emptied first so that the check after the loop sees only what the lookups logged. That
        // check accepts no entry of any level, not just no errors.
        scope.Log.Clear();
        foreach (var key in sheet.listData)
            foreach (var language in Languages)
                Assert.False(string.IsNullOrWhiteSpace(sheet.Key(key, language)), $"{key} / {language}");
        Assert.Empty(scope.Log);
        // The language names must all differ, which exposes one column filled with a copy of
        // another.
        Assert.Equal(Languages.Length, Languages.Select(l => sheet.Key("LanguageName", l)).Distinct().Count());
    }

    /// <summary>
    /// Builds the keys that come in families. Roll, for instance, needs Roll, Roll_text,
    /// Roll_shop_recipe and SellRoll. The loop limits are inclusive and must grow when the sheet
    /// and the code gain entries.
    /// </summary>
    static IEnumerable<string> RequiredTexts()
    {
        foreach (var bread in Breads)
        {
            yield return bread;
            yield return bread + "_text";
            yield return bread + "_shop_recipe";
            yield return "Sell" + bread;
        }
        foreach (var item in Foods.Concat(["m_notes", "m_miracle"]))
        {
            yield return item;
            yield return item + "_text";
        }
        for (var i = 0; i <= 61; i++)
            yield return "Order_Customer_Name_" + i;
        // Keys come from the game's own TutorialScene.Key, so a change in their form is followed,
        // but the 70 lines are fixed here.
        for (var line = 1; line <= 70; line++)
            yield return Progression.Tutorial.TutorialScene.Key(line);
        for (var page = 1; page <= Progression.Manuals.PopManuel.Pages; page++)
            yield return "Manual_" + page;
        yield return "Manual_Title";
        for (var i = 1; i <= 30; i++)
        {
            yield return "Order_Call_" + i;
            yield return "Order_Complete_" + i;
        }
        foreach (var category in new[] { "basket", "decoration", "ceiling_light", "table", "chair", "plant", "mat", "wall", "floor", "event" })
            yield return "category_name_" + category;
        for (var i = 0; i <= 9; i++)
            yield return "Hall_Customer_Walk_" + i;
        for (var i = 0; i <= 5; i++)
        {
            yield return "Customer_Rotten_" + i;
            yield return "Customer_Buy_" + i;
        }
        for (var i = 1; i <= 6; i++)
        {
            yield return "Shop_Stamp_Get_" + i;
            // These are row ids and must match the sheet letter for letter, 2st and 3st included.
            yield return i switch { 1 => "1st", 2 => "2st", 3 => "3st", 4 => "4st", 5 => "5st", _ => "6st" };
        }
        // Coin, for example, needs Coin, Shop_Coin_0 to Shop_Coin_2 and Shop_Coin_Buy_0.
        foreach (var shop in new[] { "Coin", "Ticket", "Heart", "Stamp" })
        {
            yield return shop;
            for (var i = 0; i <= 2; i++)
                yield return $"Shop_{shop}_{i}";
            yield return $"Shop_{shop}_Buy_0";
        }
        foreach (var key in NamedTexts)
            yield return key;
    }

    /// <summary>
    /// Single keys outside the numbered families. A key that reaches the lookup through a variable
    /// is not found by LiteralKeysInCode, so it has to be listed here or in RequiredTexts to be
    /// checked.
    /// </summary>
    static readonly string[] NamedTexts =
    [
        "LanguageName", "App_Title", "Close", "Cancel", "Agree", "btn_OK", "Btn_Next_Label", "Purchase", "Use", "Upgrade", "Delete",
        "Pack", "Discard", "ToDeliver", "Term", "ViewVideo", "Recipe", "Barker", "Eat-in", "GoHall", "Complete", "Challenge_Complete",
        "MaxLevel", "EnoughCoins", "EnoughHeart", "NotTicket", "WantBuy", "WantUpgrade", "AddBasket", "btn_AddBasket",
        "ExchangeTicket", "MaxInventory", "AllSetFurniture", "NotOvenEmpty", "FullStorage", "StorageBox", "ChooseBreadShop",
        "NoStock", "BreadDelete", "BadBreadUsePowder", "NotStockPowder", "QuestionPowder", "PerfectDough", "PrettyGood",
        "NextMyBest", "VideoRewardGoodBread", "recipe_event_sale_label", "NotStampCard", "UseStampCardTurn", "UseCoinTurn",
        "GoldTicket_Text", "GoldTicket_Tern", "GoldTicket_QuestionText_Main", "Get_Item_Text", "GetCoin", "GetHeart", "GetTicket",
        "GetStampCard", "GetGoldTicket", "GetFurniture", "Gethat", "GetRecipe", "ShopRankUp", "EatRankUp", "RewardHat",
        "RewardFurniture", "NewRecipe", "LabelEatRankUp", "LabelShopRankUp", "TodoEasyRefreshON_Text", "TodoEasyRefreshOFF_Text",
        "TodoEasyAdRefresh_Text", "ChallengeChange", "Btn_A_Refresh", "Ad_HeartFairy_Text", "Ad_Outsaide_Call", "Btn_Notes_Ad",
        "Ad_StampVideo", "Ad_Shop_Refresh", "Ad_Watch_Wait", "InAd_Text", "NotBall", "NoStockCoffee", "NoStockFruits",
        "BreadInPack", "GiveUp", "QuestionDelivery", "Telephone_Call_Wait", "NotOrder", "Push_Call_Text", "Share_Text", "Update",
        "Update_Text", "Hall_Customer_Exit_0", "Customer_Empty_0", "Customer_Empty_1", "Customer_Empty_2", "Hall_Customer_Get_0",
        "Hall_Customer_Get_1", "Hall_Customer_Get_2",
        "text_succession_network_attention", "network_offline", "text_loading_to_be_confirmed", "text_playfab_login_error",
        "text_last_save", "text_expiration_date", "text_next_save", "text_loading_save", "text_next_save_time",
        "text_cloud_save_gamedata_question", "text_next_load", "text_restoration_id_error_question", "text_game_id_same",
        "text_restoration_question", "text_loading_load", "text_is_restoration_id", "text_data_restoration_error",
        "text_restoration_complete", "text_move_title", "text_data_restoration", "Notifications_Q_Text",
        "text_report_result_message", "text_report_result_id", "text_id_description",
        "Volume_BGM", "Volume_SE", "Volume_Voice",
    ];

    /// <summary>The literal keys handed to the text lookup, or set on the scenes' localised texts, anywhere in the game's code.</summary>
    static IEnumerable<string> LiteralKeysInCode()
    {
        // Climbs from the test output folder to the one holding Bakery.slnx. The test therefore
        // needs the source tree above it, and fails at NotNull when it reaches the root without
        // finding one.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Bakery.slnx")))
            folder = folder.Parent;
        Assert.NotNull(folder);
        var game = Path.Combine(folder.FullName, "src", "Game");
        // In both patterns group 1 is the key itself, so their matches can be joined and reduced
        // to distinct keys.
        return Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText)
            .SelectMany(code => LiteralKey().Matches(code).Concat(SceneKey().Matches(code)).Select(m => m.Groups[1].Value))
            .Distinct();
    }

    /// <summary>
    /// Needs one complete literal as the argument: L10N.Key("Close") gives Close, while a key
    /// joined from parts, as in L10N.Key("Manual_" + page), does not match. Spaces and line breaks
    /// around the dot and brackets are allowed.
    /// </summary>
    [GeneratedRegex("""L10N\s*\.\s*Key\s*\(\s*"((?:[^"\\]|\\.)*)"\s*\)""")]
    private static partial Regex LiteralKey();

    /// <summary>
    /// Matches a literal assigned to sData, or the third argument of a LocalizedText or
    /// LocalizedButton call whose second is a literal: LocalizedText(root, "title", "Close") gives
    /// Close. The key needs at least one character, so an empty sData is passed over.
    /// </summary>
    [GeneratedRegex(@"(?:sData\s*=\s*|Localized(?:Text|Button)\([^,]+,\s*""[^""]*"",\s*)""((?:[^""\\]|\\.)+)""")]
    private static partial Regex SceneKey();
}
