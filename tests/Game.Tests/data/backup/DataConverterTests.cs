/*
 * Checks the text backup of a save: DataExport writes single values and map entries as one JSON
 * object of strings, and DataImport reads such a text back into DB. Single values are members
 * under their own name, and map entries are named by map, "#" and entry key. Tests fill the static
 * DB inside a SaveFolder, run the converter, and compare the text, the DB values or a whole
 * snapshot. Import is all or nothing: a refused text returns false, logs one warning and changes
 * nothing. The last tests call BackupValues and BackupImport directly for number forms and size
 * limits.
 */
using Bakery.Game.Data;
using Bakery.Game.Data.Backup;

namespace Bakery.Game.Tests.data.backup;

[Collection(Statics.Collection)]
public sealed class DataConverterTests
{
    [Fact]
    public void A_fresh_save_exports_the_seven_single_values_in_the_fixed_layout()
    {
        using var save = new SaveFolder();
        var text = new DataConverter().DataExport();

        var mini = DB.F_MiniID;
        Assert.Equal(
            "{\n\"MiniID\"\n:\"" + mini + "\"\n,\n\"D_Coin\"\n:\"0\"\n,\n\"D_Heart\"\n:\"0\"\n,\n\"D_Ticket\"\n:\"0\"\n,\n" +
            "\"D_Stamp\"\n:\"0\"\n,\n\"D_GoldTicket\"\n:\"0\"\n,\n\"D_Ratings\"\n:\"0\"\n}", text);
        // The save holds a D_Volume key here although the map is empty, so the presence of the key
        // does not mean that there are entries.
        Assert.Contains("D_Volume", save.Snapshot().Keys);
        Assert.Empty(DB.D_Volume);
    }

    [Fact]
    public void Values_keep_their_text_forms_and_map_entries_follow_in_map_order()
    {
        using var save = new SaveFolder();
        DB.D_Coin = -12;
        DB.D_Ratings = 3.25f;
        DB.D_Level = new Dictionary<string, int>() { ["Oven_0"] = 2, ["Basket_0"] = 1 };
        DB.D_FashionHave = new Dictionary<string, bool>() { ["hat@cap"] = true, ["glass@round"] = false };
        DB.D_InteriorSet = new Dictionary<string, string>() { ["Slot_0"] = "shop@chair@\"é\"" };

        var converter = new DataConverter();
        // The data dictionary is read only after this call, which fills it.
        converter.DataExport();

        Assert.Equal("-12", converter.data["D_Coin"]);
        Assert.Equal("3.25", converter.data["D_Ratings"]);
        // The first seven members are the single values, so Skip(7) starts at the map entries.
        // Only the first "#" is added by the export; the "@" belongs to the entry key.
        Assert.Equal(["D_Level#Oven_0", "D_Level#Basket_0", "D_FashionHave#hat@cap", "D_FashionHave#glass@round", "D_InteriorSet#Slot_0"],
            converter.data.Keys.Skip(7));
        Assert.Equal(["2", "1", "True", "False"], converter.data.Values.Skip(7).Take(4));
        Assert.Contains("\"shop@chair@\\\"\\u00e9\\\"\"", converter.DataExport());
    }

    [Fact]
    public void Export_then_import_on_another_save_then_export_gives_the_same_text()
    {
        string first;
        // The inner block disposes the first save before the second opens, so the values can reach
        // the second one only through the text.
        using (var a = new SaveFolder())
        {
            DB.D_Coin = 1200;
            DB.D_Ratings = 0.1f;
            DB.D_Inventory = new Dictionary<string, int>() { ["i_flour"] = 40, ["i_milk"] = 3 };
            DB.D_Bread = new Dictionary<string, int>() { ["Mini"] = 3 };
            DB.D_Complete = new Dictionary<string, bool>() { ["Mission_1"] = true };
            DB.D_Event = new Dictionary<string, int>() { ["Tutorial"] = 1 };
            DB.D_Volume = new Dictionary<string, int>() { ["BGM"] = 7 };
            DB.Log_Event = new Dictionary<string, int>() { ["Open"] = 2 };
            first = new DataConverter().DataExport();
        }
        using var b = new SaveFolder();
        Assert.True(new DataConverter().DataImport(first));
        // The text includes MiniID, so the two are equal only if the import takes over that value
        // too.
        Assert.Equal(first, new DataConverter().DataExport());
        Assert.Equal(0.1f, DB.D_Ratings);
    }

    [Fact]
    public void Import_replaces_the_maps_whole_and_reads_bools_in_any_case()
    {
        using var save = new SaveFolder();
        DB.D_Todo = new Dictionary<string, int>() { ["Mission_1"] = 2 };
        DB.D_Heart = 9;
        DB.D_GameID = "ABCD-EFGH-JKMN-PQRS";
        // Mixes known members with cases that must not cause a refusal. Nobody#x and Other match
        // nothing and are skipped, and D_Level without "#" lands under the empty entry key.
        var text = """{"D_Coin":"-5","D_Complete#a":"true","D_Complete#b":"FALSE","D_FashionHave#c":"tRuE","Nobody#x":"1","Other":"q","D_Level":"4"}""";

        Assert.True(new DataConverter().DataImport(text));

        // D_Todo is missing from the text and ends up empty, while the missing single value
        // D_Heart keeps its 9. Maps are replaced as a whole, single values only when present.
        Assert.Empty(DB.D_Todo);
        Assert.Equal(-5, DB.D_Coin);
        Assert.Equal(9, DB.D_Heart);
        Assert.Equal(new Dictionary<string, bool> { ["a"] = true, ["b"] = false }, DB.D_Complete);
        Assert.True(DB.D_FashionHave["c"]);
        Assert.Equal(4, DB.D_Level[""]);
        Assert.Equal("ABCD-EFGH-JKMN-PQRS", DB.D_GameID);
    }

    /// <summary>
    /// Each row is a label and a text that must be refused. Several rows put valid members before
    /// the bad one, so an import that wrote as it read would be caught. D_Level#a#1 and D_Level#a#2
    /// both mean entry a, since the part after a second "#" does not tell them apart. The int row
    /// exceeds 2147483647.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "not an object", "[\"D_Coin\",\"5\"]" },
        { "malformed", "{\"D_Coin\":\"5\"" },
        { "duplicate name", "{\"D_Coin\":\"5\",\"D_Coin\":\"6\"}" },
        { "number value", "{\"D_Coin\":5}" },
        { "null value", "{\"MiniID\":null}" },
        { "object value", "{\"D_Level#a\":{}}" },
        { "int overflow", "{\"D_Coin\":\"99999999999\"}" },
        { "exponent", "{\"D_Level#a\":\"1e3\"}" },
        { "leading blank", "{\"D_Heart\":\" 5\"}" },
        { "trailing blank", "{\"D_Heart\":\"5 \"}" },
        { "bool word", "{\"D_Complete#a\":\"yes\"}" },
        { "float word", "{\"D_Ratings\":\"1,5\"}" },
        { "same entry twice", "{\"D_Level#a#1\":\"1\",\"D_Level#a#2\":\"2\"}" },
        { "late bad member", "{\"D_Coin\":\"7\",\"D_Level#a\":\"1\",\"D_Todo#b\":\"x\"}" },
        { "MiniID too short", "{\"D_Coin\":\"7\",\"MiniID\":\"abc\"}" },
        { "MiniID too long", "{\"MiniID\":\"abcde\"}" },
        { "MiniID empty", "{\"MiniID\":\"\"}" },
        { "MiniID with a letter left out of the alphabet", "{\"MiniID\":\"ab1d\"}" },
        { "MiniID with a capital left out", "{\"MiniID\":\"abcO\"}" },
        { "MiniID beyond ASCII", "{\"MiniID\":\"abc\u00e9\"}" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Refused_texts_leave_the_save_exactly_as_it_was(string why, string text)
    {
        using var save = new SaveFolder();
        DB.D_Coin = 3;
        DB.D_Level = new Dictionary<string, int>() { ["Oven_0"] = 1 };
        DB.D_Todo = new Dictionary<string, int>() { ["Mission_1"] = 2 };
        // Taken after the three values are set, so the later comparison covers every stored key
        // and not just the ones named in the text.
        var before = save.Snapshot();

        // The label serves only as the failure message, to show which row broke.
        Assert.False(new DataConverter().DataImport(text), why);

        Assert.Equal(before, save.Snapshot());
        Assert.Single(save.Warnings);
    }

    /// <summary>
    /// Expected texts use the shortest digits that read back to the same float, with zeros filled
    /// in place of an exponent. For example, 123456790f is really stored as 123456792, yet its text
    /// is 123456790. The largest float, 3.4028235E+38, has 39 digits: eight significant ones and 31
    /// zeros.
    /// </summary>
    public static TheoryData<float, string> Floats => new()
    {
        { 0f, "0" },
        { 3.25f, "3.25" },
        { -2.5f, "-2.5" },
        { 1e-5f, "0.00001" },
        { -2.5e-7f, "-0.00000025" },
        { 123456790f, "123456790" },
        { 1e15f, "1000000000000000" },
        { float.Epsilon, "0." + new string('0', 44) + "1" },
        { float.MaxValue, "34028235" + new string('0', 31) },
    };

    [Theory]
    [MemberData(nameof(Floats))]
    public void Floats_are_written_as_plain_decimals_and_read_back_exactly(float value, string text)
    {
        Assert.Equal(text, BackupValues.Text(value));
        Assert.True(BackupValues.TryFloat(text, out var read));
        // Comparing the bits demands the identical float and, unlike ==, would also tell 0 from
        // -0.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
        // Exports of older versions wrote the exponent form; it still reads.
        Assert.True(BackupValues.TryFloat(value.ToString("R", System.Globalization.CultureInfo.InvariantCulture), out var old));
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(old));
    }

    [Fact]
    public void Oversized_texts_and_too_many_members_are_refused_unread()
    {
        using var save = new SaveFolder();
        // The value alone fills the byte limit, and the 13 ASCII characters around it push the
        // text over.
        var big = "{\"MiniID\":\"" + new string('a', BackupImport.MaxTextBytes) + "\"}";
        // One member more than allowed, each with its own number after "#", so the count is the
        // reason for the refusal and not a duplicate name.
        var many = "{" + string.Join(",", Enumerable.Range(0, BackupImport.MaxMembers + 1).Select(i => $"\"D_LogInt#{i}\":\"1\"")) + "}";
        var before = save.Snapshot();

        // Parse returns null on refusal and gives the reason through the out parameter. The two
        // reasons differ, which shows that each text hit the limit it was built for.
        Assert.Null(BackupImport.Parse(big, out var tooBig));
        Assert.Null(BackupImport.Parse(many, out var tooMany));

        Assert.Contains("bytes", tooBig);
        Assert.Contains("members", tooMany);
        Assert.Equal(before, save.Snapshot());
    }
}
