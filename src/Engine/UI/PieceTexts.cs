using System.Runtime.CompilerServices;
using System.Text;

namespace Bakery.Engine.UI;

/// <summary>
/// The texts of drawn runs, kept by the label text they come from and their place in it: a balloon shows the same
/// few wrapped lines again and again, and each showing would otherwise cut them anew.
/// </summary>
internal static class PieceTexts
{
    private const int Most = 2048;

    private readonly record struct Key(string Text, int Start, int Length)
    {
        public bool Equals(Key other) => ReferenceEquals(Text, other.Text) && Start == other.Start && Length == other.Length;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Text), Start, Length);
    }

    [ThreadStatic]
    private static Dictionary<Key, string>? _kept;

    public static string Of(string text, StringBuilder plain, int start, int length)
    {
        var kept = _kept ??= new Dictionary<Key, string>(64);
        var key = new Key(text, start, length);
        if (kept.TryGetValue(key, out var piece)) return piece;
        // Texts made at run time (numbers, names) would pile up: start over past a bound.
        if (kept.Count >= Most) kept.Clear();
        piece = plain.ToString(start, length);
        kept[key] = piece;
        return piece;
    }
}
