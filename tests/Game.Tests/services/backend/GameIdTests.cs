/*
 * Checks the rules for game ids: how they are drawn, which groups are refused, which texts count
 * as an id, and how ids are cleaned when typed and masked when shown. Random ids are checked by
 * shape over 200 draws. Where the outcome must be exact, a scripted index source takes the place
 * of chance.
 */
using Bakery.Game.Services.Backend;

namespace Bakery.Game.Tests.services.backend;

public sealed class GameIdTests
{
    /// <summary>Draws the alphabet indexes of the given text, in order, then repeats the last.</summary>
    static Func<int, int> Scripted(string chars)
    {
        var at = 0;
        // The argument is ignored, and a character outside the alphabet would give -1, so scripts
        // must keep to alphabet characters.
        return _ => GameId.Alphabet.IndexOf(chars[Math.Min(at++, chars.Length - 1)]);
    }

    [Fact]
    public void New_ids_are_four_groups_of_four_alphabet_characters()
    {
        for (var i = 0; i < 200; i++)
        {
            var id = GameId.New();
            Assert.True(GameId.IsWellFormed(id), id);
            Assert.All(id.Split('-'), g => Assert.False(GameId.HasBlockedWord(g), g));
        }
    }

    [Fact]
    public void A_group_holding_a_listed_word_is_drawn_again_but_words_across_groups_stand()
    {
        // "WTF2" is drawn again as "2345"; "ZZSE" + "X..." spans "SEX" across a dash, which is allowed.
        var id = GameId.New(Scripted("WTF2" + "2345" + "ZZSE" + "XABC" + "6789"));
        // A refused group uses up all four of its draws, so the 20 scripted characters leave 16 in
        // the id.
        Assert.Equal("2345-ZZSE-XABC-6789", id);
        Assert.Equal(105, GameId.NG.Count);
    }

    [Theory]
    [InlineData("wtf2", true)]
    [InlineData("2WTF", true)]
    [InlineData("ZSSZ", true)]
    [InlineData("ABCD", false)]
    [InlineData("SAEX", true)]
    public void Listed_words_are_found_without_regard_to_case(string group, bool blocked) =>
        Assert.Equal(blocked, GameId.HasBlockedWord(group));

    /// <summary>
    /// The row with E in place of each dash has the right length of 19, so it passes only if the
    /// dashes themselves are checked.
    /// </summary>
    [Theory]
    [InlineData("ABCD-EFGH-JKMN-PQRS", true)]
    [InlineData("ABCD-EFGH-JKMN-PQR", false)]
    [InlineData("ABCD-EFGH-JKMN-PQRST", false)]
    [InlineData("ABCD-EFGH-JKMN-PQRI", false)]
    [InlineData("abcd-EFGH-JKMN-PQRS", false)]
    [InlineData("ABCDEEFGHEJKMNEPQRS", false)]
    [InlineData("ABCD-EFGH-JKMN-PQR'", false)]
    public void Well_formed_ids_are_exactly_the_game_id_shape(string id, bool ok) => Assert.Equal(ok, GameId.IsWellFormed(id));

    /// <summary>
    /// In " 2x-yz9 " the spaces and the dash drop out first, then 9 is cut as the fifth character
    /// left.
    /// </summary>
    [Theory]
    [InlineData("ab1c", "ABC")]
    [InlineData(" 2x-yz9 ", "2XYZ")]
    [InlineData("iooi", "")]
    [InlineData("ｱBCD", "BCD")]
    [InlineData(null, "")]
    public void Typed_groups_keep_four_alphabet_characters_in_capitals(string? typed, string clean) =>
        Assert.Equal(clean, GameId.CleanGroup(typed));

    [Fact]
    public void A_masked_id_shows_only_its_first_group() =>
        Assert.Equal("ABCD-****-****-****", GameId.Masked("ABCD-EFGH-JKMN-PQRS"));
}
