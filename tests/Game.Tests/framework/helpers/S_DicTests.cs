/*
 * Covers the dictionary helpers: adding, replacing, removing, guarded calls, random picks and a
 * weighted lottery. The edits work on the dictionary passed in, and KeyAdd and KeyRemove return
 * that same instance. The lottery tests script the random source, so that each draw can be matched
 * to the prize whose weight covers it.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Tests.framework.helpers;

[Collection(Statics.Collection)]
public class S_DicTests
{
    [Fact]
    public void KeyAdd_and_KeyOverWrite_add_or_replace()
    {
        var dic = new Dictionary<string, int>();
        Assert.Same(dic, S_Dic.KeyAdd(dic, "a", 1));
        S_Dic.KeyOverWrite(dic, "b", 2);
        // The key already exists, so KeyAdd must replace 1 with 3, where Dictionary.Add would
        // throw.
        S_Dic.KeyAdd(dic, "a", 3);
        S_Dic.KeyOverWrite(dic, "b", 4);
        Assert.Equal(new Dictionary<string, int> { ["a"] = 3, ["b"] = 4 }, dic);
        Assert.Same(dic, S_Dic.KeyRemove(dic, "zz"));
        S_Dic.KeyRemove(dic, "a");
        Assert.Equal(new[] { "b" }, dic.Keys);
    }

    [Fact]
    public void Remove_and_SafeCall_report_what_was_there()
    {
        var dic = new Dictionary<string, int> { ["a"] = 5 };
        // A missing key yields false and the type's default value, not an exception.
        Assert.False(S_Dic.S_Remove(dic, "z", out var none));
        Assert.Equal(0, none);
        Assert.True(S_Dic.S_Remove(dic, "a", out var five));
        Assert.Equal(5, five);
        Assert.Empty(dic);

        var seen = new List<int>();
        dic["b"] = 7;
        S_Dic.S_SafeCall(dic, "b", seen.Add);
        // The callback is skipped for a missing key, so seen holds only the 7.
        S_Dic.S_SafeCall(dic, "z", seen.Add);
        Assert.Equal(new[] { 7 }, seen);
    }

    [Fact]
    public void RandomAt_refuses_an_absent_or_empty_dictionary()
    {
        var dic = new Dictionary<string, int> { ["a"] = 1 };
        // With a single entry the pick is certain whatever the random source returns, so nothing
        // needs scripting.
        Assert.Equal(("a", 1), (S_Dic.S_RandomAt(dic).Key, S_Dic.S_RandomAt(dic).Value));
        Assert.Equal("a", S_Dic.S_RandomAt(dic.Keys));
        Assert.Equal(1, S_Dic.S_RandomAt(dic.Values));
        // The cast gives the null a type, so that the dictionary overload is chosen.
        Assert.Equal("self", Assert.Throws<ArgumentNullException>(() => S_Dic.S_RandomAt<string, int>((Dictionary<string, int>)null!)).ParamName);
        Assert.Throws<ArgumentOutOfRangeException>(() => S_Dic.S_RandomAt(new Dictionary<string, int>()));
        Assert.Same(S_Dic.random, S_Dic.random);
    }

    [Fact]
    public void Lottery_gives_each_prize_exactly_its_weight_of_draws()
    {
        var prizes = new Dictionary<int, string> { [50] = "first", [30] = "second", [20] = "third" };
        // The weights are the keys, so two prizes cannot have equal weight. Feeding each value
        // from 0 to 99 once gives 0 to 49 to the first prize, 50 to 79 to the second and 80 to 99
        // to the third.
        using var random = new ScriptedRandom().Below(Enumerable.Range(0, 100).ToArray());
        // ToList runs the hundred draws once; a lazy sequence would draw again for each of the
        // assertions below and exhaust the script.
        var drawn = Enumerable.Range(0, 100).Select(_ => S_Dic.S_Lottery(prizes)).ToList();
        Assert.Equal(Enumerable.Repeat("first", 50), drawn.Take(50));
        Assert.Equal(Enumerable.Repeat("second", 30), drawn.Skip(50).Take(30));
        Assert.Equal(Enumerable.Repeat("third", 20), drawn.Skip(80));
        Assert.All(random.AskedBelow, max => Assert.Equal(100, max));
    }

    [Fact]
    public void Lottery_gives_a_remainder_to_the_last_entry_with_a_warning()
    {
        using var log = new LogCapture();
        // The weights add up to 80, so 79 is the last value inside the second share. 80 lies past
        // both shares and still gives the last entry, but with a warning.
        using var random = new ScriptedRandom().Below(79, 80);
        var prizes = new Dictionary<int, string> { [50] = "first", [30] = "second" };
        Assert.Equal("second", S_Dic.S_Lottery(prizes));
        Assert.Empty(log.Of(LogLevel.Warning));
        Assert.Equal("second", S_Dic.S_Lottery(prizes));
        Assert.Single(log.Of(LogLevel.Warning));
    }
}
