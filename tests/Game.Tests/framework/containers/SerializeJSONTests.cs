/*
 * Checks the wrappers that carry a list or a map through JSON, including what happens when parts
 * are missing or uneven.
 */
using Bakery.Game.Framework.Containers;
using Bakery.Engine.Serialization;

namespace Bakery.Game.Tests.framework.containers;

public class SerializeJSONTests
{
    [Fact]
    public void A_list_travels_as_its_target_member()
    {
        var json = PlainJson.ToJson(new SerializeJSON<string>(["あ", "い"]));
        Assert.Equal("{\"target\":[\"あ\",\"い\"]}", json);
        Assert.Equal(new[] { "あ", "い" }, PlainJson.FromJson<SerializeJSON<string>>(json)!.ToList());
        // An absent target reads as an empty list, not as null.
        Assert.Empty(PlainJson.FromJson<SerializeJSON<string>>("{}")!.ToList());
    }

    /// <summary>
    /// Keys and values travel as two parallel arrays, so position alone ties a value to its key.
    /// </summary>
    [Fact]
    public void A_map_travels_as_keys_and_values()
    {
        var map = new Dictionary<string, int> { ["あ"] = 2, ["か"] = 4 };
        var json = PlainJson.ToJson(new SerializeJSON<string, int>(map));
        Assert.Equal("{\"keys\":[\"あ\",\"か\"],\"values\":[2,4]}", json);
        Assert.Equal(map, PlainJson.FromJson<SerializeJSON<string, int>>(json)!.ToDictionary());
    }

    /// <summary>
    /// Pairs are formed up to the shorter length: three keys with two values drop "c". A missing or
    /// null array counts as length 0 and leaves the map empty.
    /// </summary>
    [Theory]
    [InlineData("{\"keys\":[\"a\",\"b\",\"c\"],\"values\":[1,2]}", "a=1,b=2")]
    [InlineData("{\"keys\":[\"a\"],\"values\":[1,2,3]}", "a=1")]
    [InlineData("{\"values\":[1,2]}", "")]
    [InlineData("{\"keys\":[\"a\"],\"values\":null}", "")]
    public void The_shorter_list_wins_and_a_missing_one_reads_as_empty(string json, string expected)
    {
        var map = PlainJson.FromJson<SerializeJSON<string, int>>(json)!.ToDictionary();
        Assert.Equal(expected, string.Join(",", map.Select(pair => $"{pair.Key}={pair.Value}")));
    }

    [Fact]
    public void A_repeated_key_fails_the_read()
    {
        // The exception comes out of FromJson itself, before any ToDictionary call, so the map is
        // rebuilt during the read.
        Assert.Throws<ArgumentException>(() =>
            PlainJson.FromJson<SerializeJSON<string, int>>("{\"keys\":[\"a\",\"a\"],\"values\":[1,2]}"));
    }
}
