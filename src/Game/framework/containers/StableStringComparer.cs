namespace Bakery.Game.Framework.Containers;

/// <summary>
/// Ordinal text comparison with a hash that is the same in every run (FNV-1a over the UTF-16 units).
/// The containers persist their hash codes, and .NET's own string hash changes per process.
/// </summary>
public sealed class StableStringComparer : IEqualityComparer<string>
{
    public static readonly StableStringComparer Instance = new();

    private StableStringComparer() { }

    public bool Equals(string? x, string? y) => string.Equals(x, y, StringComparison.Ordinal);

    public int GetHashCode(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        uint hash = 2166136261;
        foreach (char unit in text)
        {
            hash ^= unit;
            hash *= 16777619;
        }
        return unchecked((int)hash);
    }
}
