namespace Bakery.Game.Framework.Containers;

/// <summary>
/// Checks of a container's arrays and counters after a read, so a damaged save fails at once with the
/// field named instead of deep inside a lookup or in an endless chain walk.
/// </summary>
internal static class RestoredStateCheck
{
    public static InvalidDataException Corrupt(string owner, string field, string detail) =>
        new($"Restored {owner} is corrupt: field \"{field}\" {detail}.");

    public static void Length(string owner, string field, int length, int capacity)
    {
        if (length != capacity)
            throw Corrupt(owner, field, $"has length {length}, but \"buckets\" has length {capacity}");
    }

    public static void Range(string owner, string field, int value, int min, int max)
    {
        if (value < min || value > max)
            throw Corrupt(owner, field, $"is {value}, outside {min} to {max}");
    }

    /// <summary>The first <paramref name="upTo"/> items of the array lie in [min, max].</summary>
    public static void Items(string owner, string field, int[] array, int upTo, int min, int max)
    {
        for (int i = 0; i < upTo; i++)
            if (array[i] < min || array[i] > max)
                throw Corrupt(owner, field, $"holds {array[i]} at {i}, outside {min} to {max}");
    }

    /// <summary>All chains together visit at most count slots; more means a cycle or a shared tail.</summary>
    public static void Chains(string owner, int[] buckets, int[] next, int count)
    {
        int steps = 0;
        foreach (int head in buckets)
            for (int i = head; i >= 0; i = next[i])
                if (++steps > count)
                    throw Corrupt(owner, "entriesNext", "links its chains into a cycle");
    }

    public static InvalidDataException ChainTooLong(string owner) =>
        Corrupt(owner, "entriesNext", "holds a chain longer than the capacity");
}
