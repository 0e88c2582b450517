using System.Collections;
using System.Reflection;
using Bakery.Game.Data;

namespace Bakery.Game.Tests.data;

/// <summary>Exact comparisons of stored values: floats by their bits, date-times by ticks and kind, maps in order.</summary>
public static class SaveAssert
{
    public static IReadOnlyList<PropertyInfo> Keys { get; } =
        typeof(DB).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(p => p.CanWrite).ToList();

    public static PropertyInfo Key(string name) => Keys.Single(p => p.Name == name);

    public static void Same(object? expected, object? actual, string because)
    {
        switch (expected)
        {
            case null:
                Assert.True(actual == null, $"{because}: expected null, got {actual}");
                break;
            case float f:
                Assert.True(actual is float a && BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(f),
                    $"{because}: expected float bits {BitConverter.SingleToInt32Bits(f):X8}, got {actual}");
                break;
            case DateTime t:
                Assert.True(actual is DateTime d && d.Ticks == t.Ticks && d.Kind == t.Kind,
                    $"{because}: expected {t:O} ({t.Kind}), got {actual}");
                break;
            case IDictionary map:
                var got = Assert.IsAssignableFrom<IDictionary>(actual);
                var expectedPairs = Pairs(map);
                var actualPairs = Pairs(got);
                Assert.Equal(expectedPairs.Select(p => p.Key), actualPairs.Select(p => p.Key));
                for (var i = 0; i < expectedPairs.Count; i++)
                    Same(expectedPairs[i].Value, actualPairs[i].Value, $"{because}[{expectedPairs[i].Key}]");
                break;
            default:
                Assert.Equal(expected, actual);
                break;
        }
    }

    private static List<DictionaryEntry> Pairs(IDictionary map)
    {
        var pairs = new List<DictionaryEntry>();
        var e = map.GetEnumerator();
        while (e.MoveNext()) pairs.Add(e.Entry);
        return pairs;
    }
}
