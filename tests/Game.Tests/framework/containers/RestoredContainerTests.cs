/*
 * Checks that containers restored from a stored save work directly on their saved index arrays,
 * and that damaged arrays are refused with InvalidDataException. The tests share one fixture text,
 * and those that damage it change a fresh parse before handing it to ReadFails. Bad lengths and
 * values must fail during the read itself. A looping chain is planted by reflection instead, and
 * must fail when a key walks it.
 */
using System.Reflection;
using Bakery.Game.Framework.Containers;
using Bakery.Engine.Serialization;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Tests.framework.containers;

/// <summary>Containers read back from a save written by an earlier process.</summary>
public class RestoredContainerTests
{
    /// <summary>
    /// Only the text is shared. It is parsed again in each test, so edits to one JObject cannot
    /// leak into another test.
    /// </summary>
    private static readonly string FixtureText =
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "framework", "fixtures", "containers.json"));

    [Fact]
    public void An_earlier_save_finds_every_key_without_a_rebuild()
    {
        var saved = PlainJson.FromJson<SavedContainers>(FixtureText)!;

        var map = saved.dictionary;
        Assert.Equal(4, map.Count);
        Assert.Equal(7, map.Capacity);
        // These lookups rely on text keys hashing the same in every process. With a randomised
        // hash the saved buckets would lead to the wrong chains.
        Assert.Equal((100, 10, 7, 3), (map["coin"], map["パン"], map["stamp"], map["field"]));
        Assert.False(map.ContainsKey("gold") || map.ContainsKey("heart") || map.ContainsKey("ticket"));
        Assert.Equal(new[] { "coin", "パン", "stamp", "field" }, map.Keys.ToArray());

        var lookup = saved.lookup;
        Assert.Equal(new[] { 1, 2, 5 }, lookup["oven"]);
        Assert.Equal(new[] { 4 }, lookup["バスケット"]);
        Assert.True(lookup.TryGetValue("field", out var field) && field == 3);

        // Written again, the state is what was read: nothing was recomputed.
        Assert.True(JToken.DeepEquals(JObject.Parse(FixtureText), JObject.Parse(PlainJson.ToJson(saved))));

        // The save carries a freed slot between its first and second live entries, so the new key
        // lands there and not at the end.
        map.Add("gold", 2);
        Assert.Equal(new[] { "coin", "gold", "パン", "stamp", "field" }, map.Keys.ToArray());
    }

    /// <summary>
    /// Throws accepts the exact type only, so an InvalidDataException wrapped in a JSON exception
    /// would not pass.
    /// </summary>
    private static InvalidDataException ReadFails(JObject json) =>
        Assert.Throws<InvalidDataException>(() => PlainJson.FromJson<SavedContainers>(json.ToString()));

    [Theory]
    [InlineData("dictionary", "buckets", "buckets[0]", 99)]
    [InlineData("dictionary", "entriesNext", "entriesNext[0]", 0)]
    [InlineData("dictionary", "count", "count", 50)]
    [InlineData("dictionary", "freeCount", "freeCount", 6)]
    [InlineData("dictionary", "freeList", "freeList", -1)]
    [InlineData("dictionary", "entriesHashCode", "entriesHashCode[2]", -7)]
    [InlineData("lookup", "buckets", "buckets[1]", 42)]
    [InlineData("lookup", "entriesNext", "entriesNext[1]", 4)]
    [InlineData("lookup", "entriesHashCode", "entriesHashCode[0]", -5)]
    public void A_broken_index_fails_the_read_naming_the_field(string container, string field, string path, int value)
    {
        var json = JObject.Parse(FixtureText);
        json[container]!.SelectToken(path)!.Replace(value);
        var error = ReadFails(json);
        Assert.Contains($"\"{field}\"", error.Message);
        Assert.Contains(container, error.Message);
    }

    [Theory]
    [InlineData("dictionary", "entriesKey")]
    [InlineData("lookup", "entriesValue")]
    public void Arrays_of_different_lengths_fail_the_read(string container, string field)
    {
        var json = JObject.Parse(FixtureText);
        ((JArray)json[container]![field]!).RemoveAt(0);
        var error = ReadFails(json);
        Assert.Contains($"\"{field}\"", error.Message);
    }

    [Fact]
    public void A_chain_that_loops_fails_instead_of_spinning()
    {
        var map = new TestDictionary { ["a"] = 1 };
        typeof(SerializableDictionary<string, int>).GetField("entriesNext", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(map, new[] { 0, 0, 0 });
        // Slot 0 now follows itself. The key looked up must share the bucket of "a" to enter that
        // chain, yet differ from it, or the walk would end at once with a match.
        string neighbour = SameBucketAs("a", 3);
        Assert.Throws<InvalidDataException>(() => map.ContainsKey(neighbour));
        Assert.Throws<InvalidDataException>(() => map.Remove(neighbour));
        Assert.Throws<InvalidDataException>(() => map[neighbour] = 2);
    }

    private static string SameBucketAs(string key, int buckets)
    {
        // The mask clears the sign bit, which keeps the remainder within 0 to buckets - 1 for
        // negative hashes. The result has to agree with the bucket the dictionary picks.
        int Bucket(string k) => (StableStringComparer.Instance.GetHashCode(k) & 0x7FFFFFFF) % buckets;
        return Enumerable.Range(0, 1000).Select(i => "k" + i).First(k => Bucket(k) == Bucket(key));
    }
}
