/*
 * Checks that the pictures the game looks up by sheet and name exist and are not nearly empty.
 * Names lists the pairs for the theory, while the other tests take their names from the bread
 * master sheet, the language codes and the customer sheet itself. Drawn and Pixels supply the
 * measurements: Pixels cuts a sprite out of its texture, and Drawn gives the share of those pixels
 * that are visible. The asset root is static, so it is reset around every test case.
 */
using System.Text.Json;
using Bakery.Engine.Resources;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Production.Field;
using Bakery.Game.Scenes;

namespace Bakery.Game.Tests.data;

/// <summary>Every name the game asks its sheets for is a drawn picture of the packed art set.</summary>
[Collection(Statics.Collection)]
public sealed class ArtSetTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each case, so this reset and the one in Dispose keep a root
    /// chosen by one test from reaching another.
    /// </summary>
    public ArtSetTests() => Assets.UseRoot(null);

    public void Dispose() => Assets.UseRoot(null);

    /// <summary>
    /// Each pair of sheet path and sprite name becomes a case of its own. Names taken from DR,
    /// CustomerMotions and FieldArt follow the game's lists, but the literal ones must be extended
    /// here by hand when the art grows. It is static and runs before the constructor, so it cannot
    /// count on the root being reset.
    /// </summary>
    public static TheoryData<string, string> Names()
    {
        var data = new TheoryData<string, string>();
        foreach (var bread in DR.BreadList)
        {
            data.Add("atlas/bread", "bread_" + bread);
            data.Add("atlas/bread", "recipe_" + bread);
        }
        foreach (var reward in new[] { "coin", "heart", "ticket", "gold_ticket", "flour", "wheat" })
            data.Add("atlas/bread", "reward_" + reward);
        foreach (var kind in new[] { "coin", "heart", "ticket", "shopRank", "eatRank", "recipe", "other" })
        {
            data.Add(RewardArt.Path, "reward_tmb_" + kind);
            data.Add(RewardArt.Path, "mini_icon_" + kind);
        }
        foreach (var item in DR.FoodList.Append("m_miracle"))
            data.Add("atlas/item", item);
        foreach (var state in CustomerMotions.States)
            data.Add("Customer/Customer", state + "_0");
        foreach (var carried in new[] { "tray", "etray", "pack", "coffee", "coffee_off", "water_off", "berry", "lemon", "orange", "flyer", "note", "balloon_body", "balloon_tail", "coin", "heart", "ticket" })
            data.Add("atlas/customer", carried);
        // Four levels with three states give twelve oven pictures, from oven_1_off to oven_4_cmp,
        // and one storage picture per level.
        for (var level = 1; level <= 4; level++)
        {
            foreach (var state in new[] { "off", "on", "cmp" })
                data.Add("Kitchen/kitchen", $"oven_{level}_{state}");
            data.Add("Kitchen/kitchen", "storage_" + level);
        }
        foreach (var name in new[] { "fire_0", "fire_1", "fire_2", "smoke", "oven_balloon_time", "oven_balloon", "oven_balloon_busy", "oven_lamp_on", "oven_lamp_off", "baker", "dough", "dough_perfect", "dough_good", "dough_miss" })
            data.Add("Kitchen/kitchen", name);
        foreach (var name in new[] { "puff", "glitter", "shine", "light", "confetti" })
            data.Add("atlas/fx", name);
        // Levels count from 1 and include the last, while stages count from 0 and stop before
        // FieldArt.Stages.
        for (var level = 1; level <= FieldArt.Levels; level++)
        for (var stage = 0; stage < FieldArt.Stages; stage++)
            data.Add("Field/plots", WheatStage.Picture(level, stage));
        data.Add("Field/plots", "speed");
        foreach (var name in new[] { "flour_machine", "sheaf", "flour_bag", "flour_plus" })
            data.Add("Field/machine", name);
        data.Add("Field/ground", "bed");
        data.Add("Field/ground", "board");
        // These sheets hold a picture named like the sheet file, so UI/mode_hall is searched for
        // mode_hall.
        foreach (var screen in new[] { "hall", "make", "field", "street" })
            data.Add("UI/mode_" + screen, "mode_" + screen);
        foreach (var icon in new[] { "todo", "photo", "menu", "video", "megaphone", "eatin" })
            data.Add("UI/icon_" + icon, "icon_" + icon);
        data.Add("UI/round_cream", "round_cream");
        data.Add("UI/till", "till");
        data.Add("UI/tray_stack", "tray_stack");
        data.Add("UI/edit", "edit");
        data.Add("UI/shelf", "shelf");
        data.Add("UI/work_table", "work_table");
        foreach (var speaker in new[] { "owner", "grandmother", "telephone" })
            data.Add("UI/Tutorial/cards", speaker);
        foreach (var part in new[] { "switch_on", "switch_off", "track", "fill" })
            data.Add("UI/settings_parts", part);
        foreach (var part in new[] { "wave_S", "wave_M", "wave_L", "gauge_back", "gauge_fill" })
            data.Add("UI/phone_parts", part);
        return data;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_name_is_a_picture_with_something_drawn(string sheet, string name)
    {
        // A missing sheet also ends up as null here, so it fails the next line just as a missing
        // sprite does.
        var sprite = Assets.Sheet(sheet)?.Find(name);
        Assert.NotNull(sprite);
        // A 100 by 100 sprite needs more than 500 visible pixels to pass.
        Assert.True(Drawn(sprite) > 0.05, $"{sheet} {name} is almost empty");
    }

    [Fact]
    public void Every_bread_of_the_master_sheet_has_its_own_picture()
    {
        using var master = JsonDocument.Parse(Assets.Text("master/inBread")!.Text);
        // The ids come from the master JSON and not from DR.BreadList, so a bread present only in
        // the data is covered too. Assert.All accepts an empty list, hence the NotEmpty check
        // below.
        var ids = master.RootElement.GetProperty("inBread").EnumerateArray().Select(row => row.GetProperty("data").GetString()!).ToArray();
        var sheet = Assets.Sheet("atlas/bread")!;
        Assert.NotEmpty(ids);
        Assert.All(ids, id => Assert.NotNull(sheet.Find("bread_" + id)));
        // No two breads share the very same pixels: a tint, topping or shape tells them apart.
        var looks = ids.Select(id => Convert.ToHexString(Pixels(sheet.Find("bread_" + id)!))).ToArray();
        // Byte arrays compare by reference, so the pixels were turned into hex strings for
        // Distinct to compare their contents.
        Assert.Equal(looks.Length, looks.Distinct().Count());
    }

    [Fact]
    public void Every_language_has_its_own_title_logo()
    {
        var logos = LanguageCodes.All.Select(code => Assets.Sheet("UI/logo_" + code)?.Find("logo_" + code)).ToArray();
        Assert.All(logos, logo => Assert.NotNull(logo));
        // The lettering covers a good part of its plate, and no two languages share one.
        Assert.All(logos, logo => Assert.True(Drawn(logo!) > 0.1));
        Assert.Equal(logos.Length, logos.Select(logo => Convert.ToHexString(Pixels(logo!))).Distinct().Count());
    }

    [Fact]
    public void Every_customer_state_has_its_frames_for_each_person()
    {
        var sheet = Assets.Sheet("Customer/Customer")!;
        // People are found by their standing frame: A_Front_Stop_0 yields the prefix "A_",
        // underscore kept. The empty prefix stands for the person whose frames have no prefix,
        // which the leading underscore in the search leaves out.
        var people = sheet.Sprites.Select(s => s.Name).Where(n => n.EndsWith("_Front_Stop_0", StringComparison.Ordinal))
            .Select(n => n[..^"Front_Stop_0".Length]).Prepend("").ToArray();
        // The unprefixed person counts too, so the sheet must hold at least two prefixed ones.
        Assert.True(people.Length >= 3, "a few people of different looks");
        foreach (var person in people)
        foreach (var state in CustomerMotions.States)
            Assert.NotNull(sheet.Find(person + state + "_0"));
    }

    /// <summary>
    /// Every fourth byte is the pixel's alpha, and only values above 32 count as visible. The cast
    /// to double keeps the division from rounding down to zero.
    /// </summary>
    private static double Drawn(Sprite sprite) => Pixels(sprite).Where((_, i) => i % 4 == 3).Count(a => a > 32) / (double)(sprite.Rect.Width * sprite.Rect.Height);

    /// <summary>
    /// Copies row by row because the sprite is a window in a wider texture. With a texture 10
    /// pixels wide and a rect at X 3, Y 2, the first row starts at byte (2 * 10 + 3) * 4 = 92.
    /// </summary>
    private static byte[] Pixels(Sprite sprite)
    {
        var pixels = sprite.Texture.Pixels;
        var rect = sprite.Rect;
        var cut = new byte[rect.Width * rect.Height * 4];
        for (var y = 0; y < rect.Height; y++)
            Array.Copy(pixels, ((rect.Y + y) * sprite.Texture.Width + rect.X) * 4, cut, y * rect.Width * 4, rect.Width * 4);
        return cut;
    }
}
