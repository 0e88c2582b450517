/*
 * Compares the characters of the repository's texts with the glyphs in the font faces. The test
 * finds the repository root, loads the faces and streams pairs of file and text from the JSON
 * assets and the C# string literals. Gaps are collected before the one assertion, so a failure
 * shows up to 40 of them together.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Bakery.Engine.Window.Text;

namespace Bakery.Game.Tests.framework;

/// <summary>
/// The shipped font cuts hold only the characters the texts used when they were cut; a text changed since
/// would show boxes. Re-running the font tool fixes it.
/// </summary>
public partial class FontCoverageTests
{
    // The same sources the font tool reads: every JSON asset and the string literals of the shown code.
    private static readonly string[] SourceFolders = ["src/Game", "src/Engine.Window"];

    [Fact]
    public void Every_character_of_the_texts_is_in_every_face()
    {
        var root = RepositoryRoot();
        var fonts = FontSet.Load(Path.Combine(root, "assets", "fonts"));
        // A face that failed to load would otherwise go unchecked, as the loop below covers just
        // the loaded ones.
        Assert.Equal(FontSet.FaceNames.Count, fonts.Faces.Count);

        // A set, so a character used many times in one file is listed once per face.
        var lacking = new SortedSet<string>();
        // Goes by code points, not chars: U+1F600 is two chars in a string but one glyph to look
        // up.
        foreach (var (file, text) in Texts(root))
        foreach (var rune in text.EnumerateRunes())
        {
            if (FontSet.IsInvisible(rune.Value)) continue;
            foreach (var face in fonts.Faces.Where(f => !f.File.Has(rune.Value)))
                lacking.Add($"U+{rune.Value:X4} '{rune}' ({Path.GetRelativePath(root, file)}) missing from {face.Name}");
        }

        Assert.True(lacking.Count == 0,
            "Run tools/fonts/cut_fonts.py again; the font cuts lack:\n" + string.Join("\n", lacking.Take(40)));
    }

    private static IEnumerable<(string File, string Text)> Texts(string root)
    {
        foreach (var sheet in Directory.EnumerateFiles(Path.Combine(root, "assets"), "*.json", SearchOption.AllDirectories))
        {
            using var document = JsonDocument.Parse(File.ReadAllText(sheet));
            foreach (var text in Strings(document.RootElement)) yield return (sheet, text);
        }
        foreach (var folder in SourceFolders)
        foreach (var source in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
        {
            // Build folders hold generated or copied sources, whose literals are not texts of the
            // repository.
            if (IsBuildOutput(root, source)) continue;
            foreach (Match literal in StringLiteral().Matches(File.ReadAllText(source)))
                yield return (source, Regex.Unescape(literal.Value[1..^1]));
        }
    }

    private static IEnumerable<string> Strings(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                yield return element.GetString()!;
                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray())
                foreach (var text in Strings(item)) yield return text;
                break;
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    // Names count as text too: {"a": ["b", 1]} yields a, then b; numbers, booleans
                    // and nulls yield nothing.
                    yield return property.Name;
                    foreach (var text in Strings(property.Value)) yield return text;
                }
                break;
        }
    }

    private static bool IsBuildOutput(string root, string path)
    {
        // Relative to the root, so a bin folder above the repository excludes nothing; whole
        // segments are compared, so a folder named binary stays in.
        var parts = Path.GetRelativePath(root, path).Split(Path.DirectorySeparatorChar);
        return parts.Contains("bin") || parts.Contains("obj");
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test binaries to the first folder holding the solution file; Parent is
        // null at the top of the drive, which ends the loop.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Bakery.slnx"))) return folder.FullName;
        throw new InvalidOperationException("The tests run outside the repository.");
    }

    /// <summary>
    /// A backslash takes the next character with it, so an escaped quote does not end the literal.
    /// </summary>
    [GeneratedRegex("\"(?:[^\"\\\\\\n]|\\\\.)*\"")]
    private static partial Regex StringLiteral();
}
