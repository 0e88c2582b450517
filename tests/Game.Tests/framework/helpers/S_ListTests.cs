/*
 * Covers the list helpers for duplicates, queue and stack use, random picks and shuffling. They
 * change the list they are given, so the tests check both the returned item and what remains.
 * Where chance is involved, a ScriptedRandom supplies the positions and records the limits asked
 * for, and failures are checked by exception and by logged error.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Tests.framework.helpers;

[Collection(Statics.Collection)]
public class S_ListTests
{
    [Theory]
    [InlineData("abacb", "abc")]
    [InlineData("abc", "abc")]
    [InlineData("", "")]
    public void RemoveDuplicate_keeps_first_occurrences(string items, string expected)
    {
        var list = items.ToList();
        S_List.S_RemoveDuplicate(list);
        Assert.Equal(expected, new string(list.ToArray()));
    }

    [Fact]
    public void Queue_and_stack_operations()
    {
        var list = new List<string> { "a", "b" };
        S_List.S_Enqueue(list, "c");
        S_List.S_AddToNotDuplicate(list, "a");
        S_List.S_AddToNotDuplicate(list, "d");
        Assert.Equal(new[] { "a", "b", "c", "d" }, list);
        Assert.Equal("a", S_List.S_Peek(list));
        // Peek must leave the item in place, so the count is still 4 before Pop takes from the end
        // and Dequeue from the front.
        Assert.Equal(4, list.Count);
        Assert.Equal("d", S_List.S_Pop(list));
        Assert.Equal("a", S_List.S_Dequeue(list));
        // The cast selects the IList overload, which is separate from the one called just above.
        Assert.Equal("b", S_List.S_Dequeue((IList<string>)list));
        Assert.Equal(new[] { "c" }, list);
    }

    [Fact]
    public void GetAndRemove_and_Pop_remove_at_the_position_itself()
    {
        var list = new List<string> { "x", "y", "x" };
        // The duplicate "x" tells removal by position from removal by value: List.Remove would
        // take the first "x" and leave y, x.
        Assert.Equal("x", S_List.S_GetAndRemove(list, 2));
        Assert.Equal(new[] { "x", "y" }, list);

        var stack = new List<string> { "x", "y", "x" };
        Assert.Equal("x", S_List.S_Pop(stack));
        Assert.Equal(new[] { "x", "y" }, stack);
    }

    [Fact]
    public void Out_of_range_and_empty_lists_log_before_failing()
    {
        using var log = new LogCapture();
        using var random = new ScriptedRandom().Below(0);
        Assert.Throws<ArgumentOutOfRangeException>(() => S_List.S_GetAndRemove(new List<int> { 1, 2 }, 2));
        // Pop looks at position Count - 1, so an empty list is reported as position -1.
        Assert.Throws<ArgumentOutOfRangeException>(() => S_List.S_Pop(new List<int>()));
        Assert.Throws<ArgumentOutOfRangeException>(() => S_List.S_GetAtRandom(new List<int>()));
        Assert.Throws<ArgumentOutOfRangeException>(() => S_List.S_Dequeue((IList<int>)new List<int>()));
        // Four calls throw and three lines are expected, in the order of the calls.
        Assert.Equal(new[]
        {
            "リストの範囲を超えています！(ListCount : 2, No : 2)",
            "リストの範囲を超えています！(ListCount : 0, No : -1)",
            "リストが空です！",
        }, log.Of(LogLevel.Error));
    }

    [Fact]
    public void Random_picks_use_the_engine_source_over_the_whole_list()
    {
        // The values are positions: 2 picks "c" without removing it, then 0 removes the first "a"
        // and leaves the one at the end. Both draws ask below 4, so the last position can be
        // picked too.
        using var random = new ScriptedRandom().Below(2, 0);
        var list = new List<string> { "a", "b", "c", "a" };
        Assert.Equal("c", S_List.S_GetAtRandom(list));
        Assert.Equal("a", S_List.S_GetAtRandomAndRemove(list));
        Assert.Equal(new[] { "b", "c", "a" }, list);
        Assert.Equal(new[] { 4, 4 }, random.AskedBelow);
    }

    [Fact]
    public void Shuffle_draws_each_swap_from_the_remaining_positions()
    {
        // Each value is an offset from i, so the swap partner is i + draw and the limit shrinks
        // from 4 to 1. At i = 2 a draw of 1 picks position 3.
        using var random = new ScriptedRandom().Below(2, 0, 1, 0);
        var list = new List<int> { 10, 20, 30, 40 };
        Assert.Same(list, S_List.S_Shuffle(list));
        // i=0 swaps with 2, i=1 stays, i=2 swaps with 3, i=3 stays.
        Assert.Equal(new[] { 30, 20, 40, 10 }, list);
        Assert.Equal(new[] { 4, 3, 2, 1 }, random.AskedBelow);
    }
}
