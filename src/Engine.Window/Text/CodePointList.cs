using Bakery.Engine.Diagnostics;

namespace Bakery.Engine.Window.Text;

/// <summary>
/// The characters the game's texts use, written by the font tool next to the fonts as one line of text.
/// The glyph atlases are built from it; anything else is added when first drawn.
/// </summary>
public static class CodePointList
{
    public const string FileName = "codepoints.txt";

    /// <summary>The distinct code points of the file, with ASCII always in; only ASCII when the file is missing.</summary>
    public static IReadOnlyCollection<int> Read(string folder)
    {
        var points = new SortedSet<int>(Enumerable.Range(0x20, 0x5F));
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            EngineLog.Warning($"\"{path}\" is missing: the glyph atlases start with ASCII only.");
            return points;
        }
        foreach (var rune in File.ReadAllText(path).EnumerateRunes())
            if (!FontSet.IsInvisible(rune.Value)) points.Add(rune.Value);
        return points;
    }
}
