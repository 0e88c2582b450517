/*
 * Checks which tokens UserService accepts and how it stores and reads user records, which are JSON
 * texts in SharedPreferences under UserKeyPrefix plus the token. Tests that touch the store open a
 * KitFixture first, since the services are static.
 */
using Bakery.Engine.Diagnostics;
using com.vantro.tnaddiction.entity;
using com.vantro.tnaddiction.services;

namespace Bakery.Game.Tests.antiaddiction;

[Collection(Statics.Collection)]
public sealed class UserServiceTests
{
    private const string Token = "0123456789abcdef0123456789abcdef";

    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef", true)]
    [InlineData("0123456789abcdef0123456789abcde", false)]
    [InlineData("0123456789abcdef0123456789abcdef0", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_token_is_valid_at_exactly_32_characters(string? token, bool valid) =>
        Assert.Equal(valid, UserService.validateToken(token));

    /// <summary>
    /// Broken JSON gives a record with an empty token, while JSON that parses but does not fit
    /// gives none at all. A bad age rejects the whole record instead of being zeroed: 1e400 is
    /// beyond a double, and 4294967296 is 2^32, which an unchecked cast to int would turn into 0.
    /// </summary>
    public static TheoryData<string, string?, int> Records => new()
    {
        { "whole", "{\"token\": \"" + Token + "\",\"accountType\": 2,\"age\": 12}", 12 },
        { "syntax error", "{\"token\": ", -1 },
        { "age too large", "{\"token\": \"" + Token + "\",\"age\": 1e400}", 0 },
        { "age a text", "{\"token\": \"" + Token + "\",\"age\": \"12\"}", 0 },
        { "age out of int range", "{\"token\": \"" + Token + "\",\"age\": 4294967296}", 0 },
        { "array", "[1]", 0 },
        { "empty", "", 0 },
    };

    /// <summary>Age -1 stands for a record with an empty token, 0 for no record.</summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void A_stored_record_reads_only_when_it_is_a_whole_object(string what, string? stored, int age)
    {
        using var kit = new KitFixture();
        // Writes the text straight under the record's key, since saveUser could not produce the
        // damaged ones.
        SharedPreferences.SetString(UserService.UserKeyPrefix + Token, stored);

        var record = UserService.getUserData(Token);

        switch (age)
        {
            case 0: Assert.Null(record); break;
            case -1: Assert.Equal("", record!.getUserToken()); break;
            default:
                Assert.Equal((Token, 2, age), (record!.getUserToken(), record.getAccountType(), record.getAge()));
                break;
        }
        // Holds for the broken records too: a complaint about one must not quote the token in it.
        Assert.DoesNotContain(Token, kit.AllLogged);
        Assert.NotEmpty(what);
    }

    [Fact]
    public void Nothing_is_saved_for_no_user_or_an_empty_token()
    {
        using var kit = new KitFixture();

        UserService.saveUser(null);
        UserService.saveUser(new UserData(""));

        // No key at all may appear, not even the bare prefix that an empty token would give.
        Assert.Empty(SharedPreferences.Keys());
        Assert.Null(UserService.getUserData(""));
        Assert.Empty(kit.At(LogLevel.Error));
    }
}
