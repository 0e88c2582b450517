/*
 * Checks the kit's key-value store from the outside, through the static SharedPreferences and
 * UserService, against a real file on disk. A store test opens a KitFixture, makes its calls and
 * then looks at the returned values, the log and the file, either raw or unscrambled by
 * kit.StoreText(). The store loads on first use, so whatever lies on disk after kit.Restart() is
 * what the next read meets. The services hold static state, so the class sits in the Statics
 * collection, whose tests xUnit runs one after another.
 */
using System.Text;
using Bakery.Engine.Diagnostics;
using com.vantro.tnaddiction.entity;
using com.vantro.tnaddiction.services;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Tests.antiaddiction;

[Collection(Statics.Collection)]
public sealed class SharedPreferencesTests
{
    /// <summary>
    /// Compared as a whole string, so the order of the four arrays and the absence of white space
    /// are part of the file format these tests pin down.
    /// </summary>
    private const string EmptyModel = "{\"StringData\":[],\"IntData\":[],\"FloatData\":[],\"BoolData\":[]}";
    private const string Token = "0123456789abcdef0123456789abcdef";

    [Fact]
    public void The_first_start_creates_an_empty_scrambled_store()
    {
        using var kit = new KitFixture();

        Assert.Equal("", UserService.getLastestToken());

        Assert.True(File.Exists(kit.StorePath));
        // The raw file must differ from the plain JSON while the unscrambled text equals it, which
        // shows that the store is scrambled on disk even when empty.
        Assert.NotEqual(EmptyModel, File.ReadAllText(kit.StorePath));
        Assert.Equal(EmptyModel, kit.StoreText());
        Assert.Empty(kit.At(LogLevel.Error));
    }

    [Fact]
    public void A_saved_user_leaves_two_string_items_in_the_file()
    {
        using var kit = new KitFixture();
        var user = new UserData(Token);
        user.setAccountType(2);
        user.setAge(12);

        // The order of these two calls decides the positions checked below: the current token
        // becomes item 0 and the user record item 1.
        UserService.setCurrentToken(Token);
        UserService.saveUser(user);

        var model = JObject.Parse(kit.StoreText());
        var strings = (JArray)model["StringData"]!;
        Assert.Equal(2, strings.Count);
        Assert.Equal(("zod.userToken", Token), ((string)strings[0]["Key"]!, (string)strings[0]["Value"]!));
        Assert.Equal("zod.user." + Token, (string)strings[1]["Key"]!);
        // The record is JSON text inside a JSON string value, so it takes a second parse. Its
        // property order is checked as well, not only its content.
        var record = JObject.Parse((string)strings[1]["Value"]!);
        Assert.Equal(new DateTimeOffset(KitFixture.Start).ToUnixTimeMilliseconds(), (long)record["saveTimeStamp"]!);
        Assert.Equal(["token", "accountType", "onlineTime", "payMonthNum", "saveTimeStamp", "lastLoginDay", "age"],
            record.Properties().Select(p => p.Name));
        Assert.Empty((JArray)model["IntData"]!);

        // After the restart the user has to come back from the file, so this covers reading as
        // well as writing.
        kit.Restart();
        var read = UserService.getUserData(UserService.getLastestToken())!;
        Assert.Equal((Token, 2, 12), (read.getUserToken(), read.getAccountType(), read.getAge()));
        Assert.DoesNotContain(Token, kit.AllLogged);
    }

    [Fact]
    public void Reads_ignore_the_case_of_keys_but_HasKey_and_writes_do_not()
    {
        using var kit = new KitFixture();
        SharedPreferences.SetString("zod.userToken", Token);

        Assert.Equal(Token, SharedPreferences.GetString("ZOD.USERTOKEN", ""));
        Assert.False(SharedPreferences.HasKey("ZOD.USERTOKEN"));
        Assert.True(SharedPreferences.HasKey("zod.userToken"));

        // A write matches keys exactly, so this adds a second string item instead of changing the
        // first. The SetInt below adds a third entry, because strings and ints live in separate
        // arrays and may share a key.
        SharedPreferences.SetString("ZOD.USERTOKEN", "other");
        SharedPreferences.SetInt("zod.userToken", 3);
        Assert.Equal(["zod.userToken", "ZOD.USERTOKEN", "zod.userToken"], SharedPreferences.Keys());
        Assert.Equal(3, SharedPreferences.GetInt("zod.userToken", 0));

        // Removes both the string and the int stored under this exact spelling, and leaves the
        // upper-case one: three entries go down to one.
        SharedPreferences.DeleteKey("zod.userToken");
        Assert.Equal(["ZOD.USERTOKEN"], SharedPreferences.Keys());
    }

    [Fact]
    public void Typed_values_survive_a_restart()
    {
        using var kit = new KitFixture();
        // A stored null counts as a value: after the restart the key exists and the read gives
        // null, not the caller's default.
        SharedPreferences.SetString("s", null);
        // Json.NET by default turns text shaped like an ISO date into a date while parsing; this
        // value must come back as the same characters.
        SharedPreferences.SetString("date", "2027-01-01T00:00:00Z");
        SharedPreferences.SetInt("i", -5);
        SharedPreferences.SetFloat("f", 0.1f);
        SharedPreferences.SetBool("b", true);

        kit.Restart();

        Assert.True(SharedPreferences.HasKeyForString("s"));
        Assert.Null(SharedPreferences.GetString("s", "default"));
        Assert.Equal("2027-01-01T00:00:00Z", SharedPreferences.GetString("date", ""));
        Assert.Equal(-5, SharedPreferences.GetInt("i", 0));
        Assert.Equal(0.1f, SharedPreferences.GetFloat("f", 0));
        Assert.True(SharedPreferences.GetBool("b", false));
        // Keys come grouped by type, as strings, bools, floats and ints, and not in the order they
        // were written, which was i, f, b.
        Assert.Equal(["s", "date", "b", "f", "i"], SharedPreferences.Keys());
    }

    [Fact]
    public void A_lone_temporary_file_is_restored()
    {
        using var kit = new KitFixture();
        SharedPreferences.SetString("zod.userToken", Token);
        kit.Restart();
        // Leaves only the "~" file, as if a save had stopped between writing the temporary file
        // and renaming it. The next read must move it back into place.
        File.Move(kit.StorePath, kit.StorePath + "~");

        Assert.Equal(Token, UserService.getLastestToken());
        Assert.True(File.Exists(kit.StorePath));
        Assert.False(File.Exists(kit.StorePath + "~"));
    }

    [Fact]
    public void A_leftover_temporary_file_beside_an_intact_one_is_ignored_and_replaced()
    {
        using var kit = new KitFixture();
        SharedPreferences.SetString("zod.userToken", Token);
        kit.Restart();
        // Here the main file is whole, so it wins and the half-written text is not even reported
        // as an error. The next successful save gets rid of the leftover.
        File.WriteAllText(kit.StorePath + "~", "half a wri");

        Assert.Equal(Token, UserService.getLastestToken());
        SharedPreferences.SetString("k", "v");

        Assert.False(File.Exists(kit.StorePath + "~"));
        kit.Restart();
        Assert.Equal("v", SharedPreferences.GetString("k", ""));
        Assert.Empty(kit.At(LogLevel.Error));
    }

    /// <summary>
    /// Texts that unscramble properly but hold no usable store. Some are not JSON at all; others
    /// parse but have the wrong shape, such as a missing array, a null item or a text among the
    /// ints. One bad part discards the whole store, so the good token in "object without arrays" is
    /// lost too. The marker "secret-value" is planted to show whether file content leaks into the
    /// log.
    /// </summary>
    public static TheoryData<string, string> Damaged => new()
    {
        { "garbage", "\u0001\u00ff not a store at all" },
        { "truncated", "{\"StringData\":[{\"Key\":\"zod.userToken\",\"Value\":\"secret-value\"}],\"IntD" },
        { "object without arrays", "{\"StringData\":[{\"Key\":\"zod.userToken\",\"Value\":\"secret-value\"}]}" },
        { "array", "[\"secret-value\"]" },
        { "null item", "{\"StringData\":[null],\"IntData\":[],\"FloatData\":[],\"BoolData\":[]}" },
        { "text where a number goes", "{\"StringData\":[],\"IntData\":[{\"Key\":\"n\",\"Value\":\"secret-value\"}],\"FloatData\":[],\"BoolData\":[]}" },
        { "null", "null" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_becomes_an_empty_store_with_one_error_line(string what, string text)
    {
        using var kit = new KitFixture();
        kit.WriteStoreText(text);

        Assert.Equal("", UserService.getLastestToken());

        // Exactly one line is expected: the load that fails also writes a fresh empty store, so
        // later reads find a good file.
        var error = Assert.Single(kit.At(LogLevel.Error));
        Assert.StartsWith("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : ", error);
        Assert.DoesNotContain("secret-value", kit.AllLogged);
        Assert.Equal(EmptyModel, kit.StoreText());
        // The label only tells the cases apart in the test results.
        Assert.NotEmpty(what);
    }

    [Fact]
    public void A_file_of_another_codeword_or_raw_bytes_is_refused()
    {
        using var kit = new KitFixture();
        // Well-formed store text, but scrambled with a different codeword, so unscrambling with
        // the kit's own one gives no JSON.
        kit.WriteStoreText("{\"StringData\":[{\"Key\":\"zod.userToken\",\"Value\":\"" + Token + "\"}],\"IntData\":[],\"FloatData\":[],\"BoolData\":[]}",
            "FEDCBA9876543210FEDCBA9876543210");
        Assert.Equal("", UserService.getLastestToken());

        kit.Restart();
        File.WriteAllBytes(kit.StorePath, [0xC3, 0x28, 0xFF, 0xFE, 0x00, 0x7B]);
        Assert.Equal("", UserService.getLastestToken());

        // One error for each of the two loads; the restart between them is what makes the second
        // file get read.
        Assert.Equal(2, kit.At(LogLevel.Error).Count(l => l.StartsWith("SAVE FILE IN WRONG FORMAT", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_write_the_disk_refuses_is_logged_and_the_values_stay_until_the_next_change()
    {
        using var kit = new KitFixture();
        SharedPreferences.SetString("zod.userToken", "old");
        // A directory at the temporary file's path makes the write fail on any platform without
        // touching permissions.
        Directory.CreateDirectory(kit.StorePath + "~");

        UserService.setCurrentToken(Token);

        Assert.Equal(Token, UserService.getLastestToken());
        Assert.Contains(kit.At(LogLevel.Error), l => l.StartsWith("SharedPreferences: zod.dat could not be written", StringComparison.Ordinal));
        Assert.DoesNotContain(Token, kit.AllLogged);

        // With the path free again, a change to an unrelated key writes the whole store, including
        // the token that so far existed only in memory.
        Directory.Delete(kit.StorePath + "~");
        SharedPreferences.SetString("k", "v");
        kit.Restart();
        Assert.Equal(Token, UserService.getLastestToken());
    }

    [Fact]
    public void DeleteAll_clears_the_file()
    {
        using var kit = new KitFixture();
        UserService.setCurrentToken(Token);

        UserService.clearLocalUsers();
        kit.Restart();

        // Read before looking at the file, so that the cleared state is also what a restarted kit
        // loads.
        Assert.Equal("", UserService.getLastestToken());
        Assert.Equal(EmptyModel, kit.StoreText());
    }

    [Fact]
    public void Scrambling_twice_gives_the_text_back_and_ascii_stays_ascii()
    {
        // The first 40 characters are plain ASCII; after them come Chinese characters and an
        // emoji, which is a surrogate pair in UTF-16.
        const string text = "{\"StringData\":[{\"Key\":\"zod.userToken\"}]} 汉字🍞";

        var scrambled = DataScrambler.Scramble(text, KitFixture.Codeword);

        Assert.Equal(text.Length, scrambled.Length);
        Assert.NotEqual(text, scrambled);
        Assert.Equal(text, DataScrambler.Scramble(scrambled, KitFixture.Codeword));
        Assert.All(scrambled[..40], c => Assert.True(c < 128));
        // Goes through UTF-8 as the file does. Encoding replaces a lone surrogate, so this would
        // fail if scrambling broke the emoji's pair.
        Assert.Equal(text, DataScrambler.Scramble(Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(scrambled)), KitFixture.Codeword));
    }
}
