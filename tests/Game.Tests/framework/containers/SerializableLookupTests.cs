/*
 * Covers SerializableLookup, which keeps several elements under one key and gives each element a
 * slot of its own. Most of the detail lies in what a collection returned by the indexer remembers:
 * its count is fixed when it is obtained, but its elements are read from the lookup later and fail
 * if that has changed. ABA supplies the usual sample with interleaved keys, and Groups turns a
 * lookup into short texts such as "a:1,3" for comparison.
 */
using Bakery.Game.Framework.Containers;
using Bakery.Engine.Serialization;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Tests.framework.containers;

public class SerializableLookupTests
{
    /// <summary>
    /// The two elements of "a" are kept apart by "b", so tests can tell order by key from order of
    /// adding.
    /// </summary>
    private static TestLookup ABA()
    {
        var lookup = new TestLookup();
        lookup.Add("a", 1);
        lookup.Add("b", 2);
        lookup.Add("a", 3);
        return lookup;
    }

    private static string[] Groups(TestLookup lookup) =>
        lookup.Select(group => group.Key + ":" + string.Join(",", group)).ToArray();

    [Fact]
    public void Keeps_every_element_of_a_key_in_the_order_of_adding()
    {
        var lookup = ABA();
        // Count is the number of elements, not of keys: two keys hold three elements here.
        Assert.Equal(3, lookup.Count);
        Assert.Equal(new[] { 1, 3 }, lookup["a"]);
        Assert.True(lookup.TryGetValue("a", out var newest));
        // A single-value read gives the element added last, while the indexer lists them from the
        // oldest.
        Assert.Equal(3, newest);
        Assert.True(lookup.Contains("b"));
        Assert.Equal(new[] { "a:1,3", "b:2" }, Groups(lookup));

        // An unknown key yields an empty collection and no exception, unlike the typed indexer of
        // the dictionary.
        Assert.Empty(lookup["z"]);
        Assert.False(lookup.TryGetValue("z", out var missing));
        Assert.Equal(0, missing);
        Assert.False(lookup.Contains("z"));
    }

    [Fact]
    public void Spare_slots_never_make_a_grouping()
    {
        var lookup = new TestLookup();
        lookup.Add("a", 1);
        // One of three slots is in use. The other two hold default values and must not show up as
        // a group with a null key.
        Assert.Equal(3, lookup.Capacity);
        Assert.Single(lookup);
    }

    [Fact]
    public void Grows_on_the_fourth_and_eighth_adding()
    {
        var lookup = new TestLookup();
        var capacities = new List<int>();
        for (int i = 0; i < 8; i++)
        {
            // The same key is used throughout, which shows that capacity is spent per element. The
            // fourth adding grows 3 to 7 and the eighth grows 7 to 17.
            lookup.Add("k", i);
            capacities.Add(lookup.Capacity);
        }
        Assert.Equal(new[] { 3, 3, 3, 7, 7, 7, 7, 17 }, capacities);
        Assert.Equal(Enumerable.Range(0, 8), lookup["k"]);
    }

    [Fact]
    public void A_collection_fails_on_its_next_element_after_a_change_but_keeps_its_count()
    {
        var lookup = ABA();
        var elements = lookup["a"];
        lookup.Add("c", 9);
        // Count was stored when the collection was obtained, so it still answers after the change,
        // while walking or copying throws.
        Assert.Equal(2, elements.Count);
        using var walk = elements.GetEnumerator();
        ContainerAssert.Throws<InvalidOperationException>("InvalidOperation_EnumFailedVersion", null, () => walk.MoveNext());
        ContainerAssert.Throws<InvalidOperationException>("InvalidOperation_EnumFailedVersion", null,
            () => elements.CopyTo(new int[2], 0));

        // An empty collection has nothing to read from the lookup, so a later change does not make
        // it fail.
        var empty = lookup["z"];
        lookup.Add("d", 1);
        Assert.Empty(empty);
    }

    [Fact]
    public void Clear_empties_and_keeps_the_capacity()
    {
        var lookup = ABA();
        var elements = lookup["a"];
        lookup.Clear();
        Assert.Equal((0, 3), (lookup.Count, lookup.Capacity));
        Assert.False(lookup.Contains("a"));
        Assert.Empty(lookup);
        // The old collection still remembers two elements, so it must throw and not pass for an
        // empty one.
        Assert.Throws<InvalidOperationException>(() => elements.ToList());
    }

    [Fact]
    public void TrimExcess_groups_the_slots_by_key()
    {
        var lookup = ABA();
        // The slots hold a1, b2, a3 before trimming. The table is already full at 3, yet trimming
        // still rebuilds it key by key into a1, a3, b2.
        lookup.TrimExcess();
        var state = JObject.Parse(PlainJson.ToJson(lookup));
        Assert.Equal(3, lookup.Capacity);
        Assert.Equal(new[] { "a", "a", "b" }, state["entriesKey"]!.ToObject<string[]>());
        Assert.Equal(new[] { 1, 3, 2 }, state["entriesValue"]!.ToObject<int[]>());
        Assert.Equal(new[] { "a:1,3", "b:2" }, Groups(lookup));
        // The rebuild must keep the order within a key, or the newest element would change.
        Assert.True(lookup.TryGetValue("a", out var newest) && newest == 3);
    }

    [Fact]
    public void TrimExcess_of_an_empty_lookup_leaves_no_room_until_the_next_adding()
    {
        var lookup = new TestLookup();
        lookup.TrimExcess();
        Assert.Equal(0, lookup.Capacity);
        Assert.False(lookup.Contains("a"));
        // From a capacity of 0 the next adding takes the smallest table prime, 3.
        lookup.Add("a", 1);
        Assert.Equal(3, lookup.Capacity);
    }

    [Fact]
    public void CopyTo_fills_from_the_index_and_fails_on_a_short_array()
    {
        var lookup = new TestLookup();
        foreach (int i in new[] { 7, 8, 9 }) lookup.Add("a", i);
        var array = new int[5];
        lookup["a"].CopyTo(array, 2);
        Assert.Equal(new[] { 0, 0, 7, 8, 9 }, array);
        // Three elements from index 2 need a length of 5. The failure is an
        // IndexOutOfRangeException, where the dictionary's copies raise an ArgumentException for
        // lack of room.
        Assert.Throws<IndexOutOfRangeException>(() => lookup["a"].CopyTo(new int[4], 2));
        var elements = lookup["a"];
        Assert.Equal((true, false), (elements.Contains(8), elements.Contains(1)));
    }

    [Fact]
    public void Misuse_raises_the_standard_errors()
    {
        var lookup = ABA();
        foreach (var call in new Action[]
                 {
                     () => lookup.Add(null!, 1), () => lookup.Contains(null!), () => lookup.TryGetValue(null!, out _),
                     () => _ = lookup[null!],
                 })
            Assert.Equal("key", Assert.Throws<ArgumentNullException>(call).ParamName);

        // The collection implements ICollection for reading only, and elements are added through
        // the lookup.
        ICollection<int> elements = lookup["a"];
        Assert.True(elements.IsReadOnly);
        Assert.Throws<NotSupportedException>(() => elements.Add(1));
        Assert.Throws<NotSupportedException>(elements.Clear);
        Assert.Throws<NotSupportedException>(() => elements.Remove(1));
        Assert.Throws<NotSupportedException>(() => lookup.GetEnumerator().Reset());
        Assert.Throws<NotSupportedException>(() => elements.GetEnumerator().Reset());
        ContainerAssert.Throws<ArgumentException>("Arg_HTCapacityOverflow", null, () => new SizedLookup(-1));
    }

    [Fact]
    public void Survives_a_round_trip_through_the_serialiser()
    {
        var lookup = ABA();
        var copy = PlainJson.FromJson<TestLookup>(PlainJson.ToJson(lookup))!;
        Assert.Equal(Groups(lookup), Groups(copy));
        // The restored table has its three slots full, so this adding also makes it grow from the
        // saved state.
        copy.Add("b", 4);
        Assert.Equal(new[] { 2, 4 }, copy["b"]);
    }

    /// <summary>
    /// Passes a capacity through to the base constructor so that a negative one can be tried.
    /// </summary>
    private sealed class SizedLookup(int capacity) : SerializableLookup<string, int>(capacity);
}
