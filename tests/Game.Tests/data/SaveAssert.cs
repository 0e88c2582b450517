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
            case IEnumerable map and not string:
                var expectedPairs = Pairs(map);
                var actualPairs = Pairs(Assert.IsAssignableFrom<IEnumerable>(actual));
                Assert.Equal(expectedPairs.Select(p => p.Key), actualPairs.Select(p => p.Key));
                for (var i = 0; i < expectedPairs.Count; i++)
                    Same(expectedPairs[i].Value, actualPairs[i].Value, $"{because}[{expectedPairs[i].Key}]");
                break;
            default:
                Assert.Equal(expected, actual);
                break;
        }
    }

    /// <summary>The entries of a plain or a stored map, in its order.</summary>
    private static List<(string Key, object? Value)> Pairs(IEnumerable map)
    {
        var pairs = new List<(string, object?)>();
        foreach (var entry in map)
        {
            var type = entry!.GetType();
            pairs.Add(((string)type.GetProperty("Key")!.GetValue(entry)!, type.GetProperty("Value")!.GetValue(entry)));
        }
        return pairs;
    }

    /// <summary>The value a property of the type reads while its key is absent, for the types without a clock or device default.</summary>
    public static object? EmptyOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SaveMap<>)
            ? type.GetField(nameof(SaveMap<int>.Empty))!.GetValue(null)
            : type.IsValueType ? Activator.CreateInstance(type) : null;

    /// <summary>A plain map as the stored map a property takes; reflection applies no conversion.</summary>
    public static object Stored<T>(Dictionary<string, T> map) => (SaveMap<T>)map;
}
