/*
 * Fixes the observable behaviour of SerializableDictionary: how it grows, which slot a new entry
 * takes, when enumerators go stale and which exception a misuse raises. Many tests build a small
 * Map through MapOf and read it back through the typed, untyped or view interfaces. Enumeration
 * runs in slot order, so KeysOf also shows where entries are stored. Apply and the Changes table
 * drive the enumerator test together and must use the same change names.
 */
using System.Collections;
using Bakery.Game.Framework.Containers;

namespace Bakery.Game.Tests.framework.containers;

[Collection(AllocationCountCollection.Name)]
public class SerializableDictionaryTests
{
    private sealed class Map : SerializableDictionary<string, int>
    {
        public Map() { }
        public Map(int capacity) : base(capacity) { }
    }

    /// <summary>
    /// Nullable values let a test tell a stored null from an emptied slot.
    /// </summary>
    private sealed class TextMap : SerializableDictionary<string, string?> { }

    /// <summary>
    /// Values count from 1 in the order of the keys, so MapOf("a", "b", "c") stores 1, 2 and 3.
    /// Three keys fill the initial capacity exactly, so the next insertion must either reuse a
    /// freed slot or grow the table.
    /// </summary>
    private static Map MapOf(params string[] keys)
    {
        var map = new Map();
        for (int i = 0; i < keys.Length; i++) map.Add(keys[i], i + 1);
        return map;
    }

    private static string[] KeysOf(Map map) => map.Select(pair => pair.Key).ToArray();

    /// <summary>
    /// Growth happens on the insertion that finds no slot left, not at a load factor below one.
    /// Each step doubles the capacity and takes the next table prime: 3 to 7, 7 to 17 (from 14), 17
    /// to 37 (from 34) and 37 to 89 (from 74).
    /// </summary>
    [Fact]
    public void Grows_through_the_prime_table_when_every_slot_is_used()
    {
        var map = new Map();
        var capacities = new Dictionary<int, int> { [0] = map.Capacity };
        for (int i = 1; i <= 38; i++)
        {
            map.Add("k" + i, i);
            capacities[i] = map.Capacity;
        }
        Assert.Equal(3, capacities[0]);
        Assert.Equal((3, 7), (capacities[3], capacities[4]));
        Assert.Equal((7, 17), (capacities[7], capacities[8]));
        Assert.Equal((17, 37), (capacities[17], capacities[18]));
        Assert.Equal((37, 89), (capacities[37], capacities[38]));
        // Growing changes the bucket count, so entries must be linked into new buckets. Reading
        // all 38 keys shows that none was lost on the way.
        for (int i = 1; i <= 38; i++) Assert.Equal(i, map["k" + i]);
    }

    /// <summary>
    /// A request of 0 still gets room for three entries, unlike an empty map after TrimExcess,
    /// whose capacity is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 7)]
    [InlineData(100, 107)]
    public void Initial_capacity_is_the_next_table_prime(int requested, int capacity) =>
        Assert.Equal(capacity, new Map(requested).Capacity);

    [Fact]
    public void Negative_capacity_is_refused() =>
        ContainerAssert.Throws<ArgumentException>("Arg_HTCapacityOverflow", null, () => new Map(-1));

    [Fact]
    public void Freed_slots_are_reused_last_freed_first_and_keep_their_place()
    {
        var one = MapOf("a", "b", "c");
        one.Remove("b");
        one.Add("d", 4);
        Assert.Equal(new[] { "a", "d", "c" }, KeysOf(one));

        // Slots 0, 1 and 2 hold a, b and c. Removing b and then c puts slot 2 at the head of the
        // free list with slot 1 behind it, so d takes slot 2 and e takes slot 1. Slot order then
        // reads a, e, d.
        var two = MapOf("a", "b", "c");
        two.Remove("b");
        two.Remove("c");
        two.Add("d", 4);
        two.Add("e", 5);
        Assert.Equal(new[] { "a", "e", "d" }, KeysOf(two));
        Assert.Equal(new[] { "a", "e", "d" }, two.Keys.ToArray());
        Assert.Equal(new[] { 1, 5, 4 }, two.Values.ToArray());
        // Freed slots are used up before the table grows, so two removals and two additions leave
        // the capacity alone.
        Assert.Equal(3, two.Capacity);
    }

    [Fact]
    public void Typed_operations_read_and_change_entries()
    {
        var map = MapOf("a", "b");
        map["a"] = 10;
        map["c"] = 3;
        Assert.Equal(3, map.Count);
        Assert.Equal(10, map["a"]);
        Assert.True(map.TryGetValue("c", out var c) && c == 3);
        Assert.False(map.TryGetValue("z", out var z));
        Assert.Equal(0, z);
        Assert.True(map.ContainsValue(2));
        // The overwrite of "a" replaced 1 with 10, and no other entry holds 1.
        Assert.False(map.ContainsValue(1));
        Assert.True(map.Remove("a"));
        Assert.False(map.Remove("a"));
        Assert.Throws<KeyNotFoundException>(() => map["a"]);

        var pairs = (ICollection<KeyValuePair<string, int>>)map;
        Assert.True(pairs.Contains(new("b", 2)));
        // Removal by pair needs the value to match as well as the key. The mismatch must leave "b"
        // in place for the next call to remove.
        Assert.False(pairs.Remove(new("b", 99)));
        Assert.True(pairs.Remove(new("b", 2)));
        Assert.False(pairs.IsReadOnly);
    }

    [Fact]
    public void ContainsValue_matches_a_stored_null()
    {
        var map = new TextMap { ["a"] = null };
        Assert.True(map.ContainsValue(null));
        // After the removal no live entry remains, so a null left in an emptied or spare slot must
        // not count as a match.
        map.Remove("a");
        Assert.False(map.ContainsValue(null));
    }

    [Fact]
    public void Null_keys_are_refused_everywhere()
    {
        var map = MapOf("a");
        // The untyped members answer a key of the wrong type with null, false or no action when
        // reading or removing, but a null key must still throw there.
        var untyped = (IDictionary)map;
        var calls = new Action[]
        {
            () => map.Add(null!, 1), () => _ = map[null!], () => map[null!] = 1, () => map.ContainsKey(null!),
            () => map.TryGetValue(null!, out _), () => map.Remove(null!), () => _ = untyped[null!],
            () => untyped[null!] = 1, () => untyped.Add(null!, 1), () => untyped.Contains(null!),
            () => untyped.Remove(null!),
        };
        foreach (var call in calls)
            Assert.Equal("key", Assert.Throws<ArgumentNullException>(call).ParamName);
    }

    [Fact]
    public void Adding_a_present_key_fails_and_changes_nothing()
    {
        var map = MapOf("a", "b");
        // The enumerator is taken before the failed additions. Its later MoveNext succeeds only if
        // they left the version untouched.
        var walk = map.GetEnumerator();
        ContainerAssert.Throws<ArgumentException>("Argument_AddingDuplicate", null, () => map.Add("a", 9));
        ContainerAssert.Throws<ArgumentException>("Argument_AddingDuplicate", null, () => ((IDictionary)map).Add("a", 9));
        Assert.Equal(1, map["a"]);
        Assert.True(walk.MoveNext());
    }

    /// <summary>
    /// The flag tells whether the change must invalidate enumerators already under way. Overwriting
    /// a value and removing a key both count as changes here, while operations that leave the
    /// entries as they were do not.
    /// </summary>
    public static TheoryData<string, bool> Changes => new()
    {
        { "add", true }, { "overwrite", true }, { "remove", true }, { "clear", true },
        { "add duplicate", false }, { "remove absent", false }, { "lookup", false }, { "trim", false },
    };

    /// <summary>
    /// A name missing from the switch would do nothing, so a new row in Changes needs a case here
    /// too. The duplicate case swallows its expected exception so that the enumerators can be
    /// checked afterwards.
    /// </summary>
    private static void Apply(Map map, string change)
    {
        switch (change)
        {
            case "add": map.Add("new", 1); break;
            case "overwrite": map["a"] = 5; break;
            case "remove": map.Remove("a"); break;
            case "clear": map.Clear(); break;
            case "add duplicate": Assert.Throws<ArgumentException>(() => map.Add("a", 1)); break;
            case "remove absent": map.Remove("zzz"); break;
            case "lookup": _ = map.ContainsKey("a") && map.TryGetValue("b", out _) && map.ContainsValue(2); break;
            // The map passed in has three entries in three slots, so trimming has no gap to close
            // and running enumerators keep their place.
            case "trim": map.TrimExcess(); break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Enumerators_fail_after_a_change_and_only_then(string change, bool fails)
    {
        var map = MapOf("a", "b", "c");
        var pairs = map.GetEnumerator();
        var keys = map.Keys.GetEnumerator();
        var values = map.Values.GetEnumerator();
        // Each enumerator is moved onto the first entry before the change, so the test covers a
        // walk in progress and not just one about to start.
        pairs.MoveNext();
        keys.MoveNext();
        values.MoveNext();
        Apply(map, change);

        var steps = new Func<bool>[] { pairs.MoveNext, keys.MoveNext, values.MoveNext };
        var resets = new Action[] { pairs.Reset, keys.Reset, values.Reset };
        foreach (var step in steps)
        {
            if (fails)
                ContainerAssert.Throws<InvalidOperationException>("InvalidOperation_EnumFailedVersion", null, () => step());
            else
                step();
        }
        // Reset makes the same version check as MoveNext, so a stale enumerator cannot be rewound
        // and used again.
        foreach (var reset in resets)
        {
            if (fails)
                ContainerAssert.Throws<InvalidOperationException>("InvalidOperation_EnumFailedVersion", null, reset);
            else
                reset();
        }
    }

    /// <summary>
    /// Clear counts as a change only when there is something to remove. Here MoveNext returns false
    /// instead of throwing.
    /// </summary>
    [Fact]
    public void Clearing_an_empty_map_leaves_enumerators_valid()
    {
        var map = new Map();
        var walk = map.GetEnumerator();
        map.Clear();
        Assert.False(walk.MoveNext());
    }

    [Fact]
    public void Untyped_current_item_needs_a_position_and_typed_one_is_the_default_pair()
    {
        var map = MapOf("a");
        IDictionaryEnumerator walk = ((IDictionary)map).GetEnumerator();
        var typed = map.GetEnumerator();
        // Before the first MoveNext the typed Current quietly returns the default pair, while the
        // untyped members throw.
        Assert.Equal(default, typed.Current);
        foreach (var read in new Func<object?>[] { () => walk.Current, () => walk.Key, () => walk.Value, () => walk.Entry })
            ContainerAssert.Throws<InvalidOperationException>("InvalidOperation_EnumOpCantHappen", null, () => read());

        Assert.True(walk.MoveNext());
        Assert.Equal(new DictionaryEntry("a", 1), walk.Current);
        Assert.Equal(("a", (object?)1), (walk.Key, walk.Value));
        Assert.False(walk.MoveNext());
        // Once MoveNext has returned false there is no current entry again, so the untyped read
        // fails just as it did before the start.
        ContainerAssert.Throws<InvalidOperationException>("InvalidOperation_EnumOpCantHappen", null, () => _ = walk.Current);

        IEnumerator plain = ((IEnumerable)map).GetEnumerator();
        plain.MoveNext();
        // The item type depends on the interface: IDictionary yields a DictionaryEntry, plain
        // IEnumerable a KeyValuePair.
        Assert.Equal(new KeyValuePair<string, int>("a", 1), plain.Current);

        IEnumerator keys = ((IEnumerable)map.Keys).GetEnumerator();
        ContainerAssert.Throws<InvalidOperationException>("InvalidOperation_EnumOpCantHappen", null, () => _ = keys.Current);
        keys.MoveNext();
        Assert.Equal("a", keys.Current);
    }

    [Fact]
    public void TrimExcess_fits_the_table_to_the_live_entries()
    {
        // Seven entries fill a table of 7. Removing b and f leaves gaps in slots 1 and 5, which
        // trimming closes while keeping the order of the rest.
        var map = MapOf("a", "b", "c", "d", "e", "f", "g");
        map.Remove("b");
        map.Remove("f");
        map.TrimExcess();
        Assert.Equal(5, map.Capacity);
        Assert.Equal(new[] { "a", "c", "d", "e", "g" }, KeysOf(map));
        Assert.All(new[] { "a", "c", "d", "e", "g" }, key => Assert.True(map.ContainsKey(key)));
        // 5 is not a table prime, yet growth carries on from it: the full table doubles to 10 and
        // takes 11.
        map.Add("h", 8);
        Assert.Equal(11, map.Capacity);
        Assert.Equal(8, map["h"]);
    }

    [Fact]
    public void TrimExcess_of_an_empty_map_leaves_no_room_until_the_next_insertion()
    {
        var map = new Map();
        map.TrimExcess();
        Assert.Equal(0, map.Capacity);
        // A bucket is chosen by a remainder on the bucket count, so lookup and removal must handle
        // a table of size 0 without dividing by it.
        Assert.False(map.ContainsKey("a"));
        Assert.False(map.Remove("a"));
        Assert.Empty(map);
        map.Add("a", 1);
        Assert.Equal(3, map.Capacity);
    }

    [Fact]
    public void Untyped_access_tests_the_types_on_each_call()
    {
        IDictionary map = MapOf("a");
        // Reading with a key of the wrong type, or one that is absent, gives null, where the typed
        // indexer throws KeyNotFoundException for an absent key. Writing is stricter and throws on
        // a type mismatch.
        Assert.Null(map[5]);
        Assert.Null(map["zzz"]);
        Assert.Equal(1, map["a"]);
        Assert.False(map.Contains(5));
        Assert.True(map.Contains("a"));
        map.Remove(5);
        Assert.Single(map);

        ContainerAssert.Throws<ArgumentException>("Arg_WrongType", "key", () => map[5] = 1);
        ContainerAssert.Throws<ArgumentException>("Arg_WrongType", "value", () => map["b"] = "one");
        ContainerAssert.Throws<ArgumentException>("Arg_WrongType", "key", () => map.Add(5, 1));
        // An int cannot hold null, so the null is refused as a missing argument and not as a wrong
        // type. The TextMap below accepts it because its values may be null.
        Assert.Equal("value", Assert.Throws<ArgumentNullException>(() => map["b"] = null).ParamName);
        map["b"] = 2;
        map.Add("c", 3);
        Assert.Equal(3, map.Count);
        Assert.False(map.IsFixedSize || map.IsReadOnly || map.IsSynchronized);
        Assert.Same(map.SyncRoot, ((ICollection)((SerializableDictionary<string, int>)map).Keys).SyncRoot);

        IDictionary texts = new TextMap();
        texts["a"] = null;
        Assert.True(texts.Contains("a"));
    }

    [Fact]
    public void Key_and_value_views_are_live_and_read_only()
    {
        var map = MapOf("a", "b");
        // Each property hands out one view object, and that view reads the map on each call. It
        // therefore shows "c", which was added after the view was first obtained.
        Assert.Same(map.Keys, map.Keys);
        Assert.Same(map.Values, map.Values);
        map.Add("c", 3);
        Assert.Equal(3, map.Keys.Count);
        ICollection<string> keys = map.Keys;
        ICollection<int> values = map.Values;
        Assert.True(keys.IsReadOnly && values.IsReadOnly);
        Assert.True(keys.Contains("c") && values.Contains(3));
        Assert.False(keys.Contains("z") || values.Contains(9));
        // The views refuse changes even when the argument is a key or value that is present, so
        // entries can be removed only through the map.
        foreach (var call in new Action[] { () => keys.Add("x"), keys.Clear, () => keys.Remove("a") })
            ContainerAssert.Throws<NotSupportedException>("NotSupported_KeyCollectionSet", null, call);
        foreach (var call in new Action[] { () => values.Add(1), values.Clear, () => values.Remove(1) })
            ContainerAssert.Throws<NotSupportedException>("NotSupported_ValueCollectionSet", null, call);
        Assert.Equal("dictionary",
            Assert.Throws<ArgumentNullException>(() => new SerializableDictionary<string, int>.KeyCollection(null!)).ParamName);
        Assert.Equal("dictionary",
            Assert.Throws<ArgumentNullException>(() => new SerializableDictionary<string, int>.ValueCollection(null!)).ParamName);
    }

    [Fact]
    public void Copies_check_their_target_in_order()
    {
        var map = MapOf("a", "b");
        var pairs = (ICollection<KeyValuePair<string, int>>)map;
        ICollection untyped = map;

        Assert.Equal("array", Assert.Throws<ArgumentNullException>(() => pairs.CopyTo(null!, 0)).ParamName);
        Assert.Equal("array", Assert.Throws<ArgumentNullException>(() => untyped.CopyTo(null!, 0)).ParamName);
        // Rank and lower bound come before the index test, the room test before the element type.
        ContainerAssert.Throws<ArgumentException>("Arg_RankMultiDimNotSupported", "array",
            () => untyped.CopyTo(new object[2, 2], -1));
        ContainerAssert.Throws<ArgumentException>("Arg_NonZeroLowerBound", "array",
            () => untyped.CopyTo(Array.CreateInstance(typeof(object), [4], [1]), -1));
        var outOfRange = Assert.Throws<ArgumentOutOfRangeException>(() => pairs.CopyTo(new KeyValuePair<string, int>[2], -1));
        Assert.Equal(("ArgumentOutOfRange_Index", "index", (object?)(-1)),
            (ContainerAssert.TextOf(outOfRange), outOfRange.ParamName, outOfRange.ActualValue));
        // Index 3 lies beyond an array of length 2 and is out of range. Index 1 is a valid
        // position but leaves room for one of the two entries, so it fails with a different error.
        Assert.Throws<ArgumentOutOfRangeException>(() => map.Keys.CopyTo(new string[2], 3));
        ContainerAssert.Throws<ArgumentException>("Arg_ArrayPlusOffTooSmall", null,
            () => pairs.CopyTo(new KeyValuePair<string, int>[2], 1));
        ContainerAssert.Throws<ArgumentException>("Arg_ArrayPlusOffTooSmall", null, () => untyped.CopyTo(new int[2], 1));
        ContainerAssert.Throws<ArgumentException>("Argument_InvalidArrayType", "array", () => untyped.CopyTo(new int[2], 0));
        ContainerAssert.Throws<ArgumentException>("Argument_InvalidArrayType", "array",
            () => ((ICollection)map.Keys).CopyTo(new int[2], 0));

        // An index equal to the length is allowed when there is nothing to copy, so an empty map
        // passes where two entries would fail.
        new Map().Keys.CopyTo(new string[2], 2);
        ((ICollection<KeyValuePair<string, int>>)new Map()).CopyTo(new KeyValuePair<string, int>[2], 2);
    }

    [Fact]
    public void Copies_fill_arrays_of_each_kind_in_slot_order()
    {
        var map = MapOf("a", "b");
        ICollection untyped = map;

        // The target's type decides the form of the items: a DictionaryEntry array gets entries,
        // while an object array gets boxed key and value pairs.
        var entries = new DictionaryEntry[3];
        untyped.CopyTo(entries, 1);
        Assert.Equal(new DictionaryEntry("b", 2), entries[2]);

        var objects = new object[2];
        untyped.CopyTo(objects, 0);
        Assert.Equal(new KeyValuePair<string, int>("a", 1), objects[0]);

        var keys = new object[3];
        ((ICollection)map.Keys).CopyTo(keys, 1);
        // The slot before the start index stays null, so the copy writes only from the index on.
        Assert.Equal(new object?[] { null, "a", "b" }, keys);
        var values = new int[2];
        ((ICollection)map.Values).CopyTo(values, 0);
        Assert.Equal(new[] { 1, 2 }, values);

        // A string array passes as object[] but refuses the pairs.
        ContainerAssert.Throws<ArgumentException>("Argument_InvalidArrayType", "array",
            () => untyped.CopyTo(new string[2], 0));
    }

    [Fact]
    public void Enumerating_allocates_nothing()
    {
        var map = MapOf("a", "b", "c");
        // This first walk takes one-time costs, such as any creation of the Keys and Values views,
        // out of the measurement that follows.
        int sum = Walk(map);
        long before = GC.GetAllocatedBytesForCurrentThread();
        sum += Walk(map);
        // The difference is taken before the assertions run, so their own allocations are not
        // counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // One walk adds 6 from the pairs, 3 from the key lengths and 6 from the values. Two walks
        // make 30.
        Assert.Equal(30, sum);
    }

    private static int Walk(Map map)
    {
        int sum = 0;
        foreach (var pair in map) sum += pair.Value;
        foreach (var key in map.Keys) sum += key.Length;
        foreach (var value in map.Values) sum += value;
        return sum;
    }

    /// <summary>
    /// Saved buckets stay valid only while this hash does, so a change here would break existing
    /// saves. The unchecked cast is needed because the constant exceeds int.MaxValue and becomes a
    /// negative int.
    /// </summary>
    [Fact]
    public void Text_keys_hash_the_same_in_every_run()
    {
        // FNV-1a of the single unit 'a'.
        Assert.Equal(unchecked((int)0xE40C292C), StableStringComparer.Instance.GetHashCode("a"));
        Assert.Same(StableStringComparer.Instance, new Map().Comparer);
        // The stable comparer is chosen for text keys; int keys use the default one.
        Assert.Equal(EqualityComparer<int>.Default, new IntKeyMap().Comparer);
    }

    [Fact]
    public void Debug_views_show_flat_copies_and_need_their_source()
    {
        var map = MapOf("a", "b");
        // The debug views list entries in slot order as plain arrays.
        Assert.Equal([new("a", 1), new("b", 2)], new IDictionaryDebugView<string, int>(map).Items);
        Assert.Equal(["a", "b"], new DictionaryKeyCollectionDebugView<string, int>(map.Keys).Items);
        Assert.Equal([1, 2], new DictionaryValueCollectionDebugView<string, int>(map.Values).Items);
        Assert.Equal("dictionary",
            Assert.Throws<ArgumentNullException>(() => new IDictionaryDebugView<string, int>(null!)).ParamName);
        Assert.Equal("collection",
            Assert.Throws<ArgumentNullException>(() => new DictionaryKeyCollectionDebugView<string, int>(null!)).ParamName);
        Assert.Equal("collection",
            Assert.Throws<ArgumentNullException>(() => new DictionaryValueCollectionDebugView<string, int>(null!)).ParamName);
    }

    private sealed class IntKeyMap : SerializableDictionary<int, int> { }
}
