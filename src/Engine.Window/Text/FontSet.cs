using Bakery.Engine.Diagnostics;

namespace Bakery.Engine.Window.Text;

/// <summary>
/// The faces the game ships and which one draws a character in each language. Every language has a
/// chain of faces; a character comes from the first face of the chain that has it, so a simplified
/// Chinese text still shows in a Korean game. A character no face has is drawn as a box.
/// </summary>
public sealed class FontSet
{
    /// <summary>The Japanese face first: its Latin and Cyrillic serve English and Russian too.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Chains = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        ["jp"] = ["jp", "zh_cn", "zh_tw", "ko"],
        ["en"] = ["jp", "zh_cn", "zh_tw", "ko"],
        ["ru"] = ["jp", "zh_cn", "zh_tw", "ko"],
        ["zh_cn"] = ["zh_cn", "zh_tw", "jp", "ko"],
        ["zh_tw"] = ["zh_tw", "zh_cn", "jp", "ko"],
        ["ko"] = ["ko", "jp", "zh_cn", "zh_tw"],
    };

    public static readonly IReadOnlyList<string> FaceNames = ["jp", "ko", "zh_cn", "zh_tw"];

    /// <summary>Width of the box drawn for a missing character, in ems, and its advance.</summary>
    public const float BoxWidth = 0.44f, BoxAdvance = 0.6f, BoxHeight = 0.72f;

    private readonly Dictionary<string, int[]> _chains = new(StringComparer.Ordinal);
    private readonly int[] _fallbackChain;
    private readonly HashSet<int> _reported = [];

    public FontSet(IReadOnlyList<FontFace> faces)
    {
        Faces = faces;
        foreach (var (language, names) in Chains)
            _chains[language] = names.Select(IndexOf).Where(i => i >= 0).ToArray();
        _fallbackChain = _chains["en"];
    }

    public IReadOnlyList<FontFace> Faces { get; }

    public static string FileName(string face) => $"NotoSansCJK-{face}.otf";

    /// <summary>Reads the faces found in <paramref name="folder"/>; a missing or broken file is logged and left out.</summary>
    public static FontSet Load(string folder)
    {
        var faces = new List<FontFace>();
        foreach (var name in FaceNames)
        {
            var path = Path.Combine(folder, FileName(name));
            try
            {
                faces.Add(new FontFace(name, path, OpenTypeFile.Read(path)));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                EngineLog.Error($"Font \"{path}\" could not be read: {e.Message}");
            }
        }
        return new FontSet(faces);
    }

    /// <summary>The faces to try for <paramref name="language"/>, as indexes into <see cref="Faces"/>; an unknown code gets English's.</summary>
    public ReadOnlySpan<int> Chain(string? language) =>
        language != null && _chains.TryGetValue(language, out var chain) ? chain : _fallbackChain;

    /// <summary>The face whose metrics set the line, or null when no face could be read.</summary>
    public FontFace? Primary(ReadOnlySpan<int> chain) => chain.IsEmpty ? null : Faces[chain[0]];

    /// <summary>The index of the first face in <paramref name="chain"/> that has the character, or -1.</summary>
    public int Resolve(ReadOnlySpan<int> chain, int codePoint)
    {
        foreach (var face in chain)
            if (Faces[face].File.Has(codePoint)) return face;
        return -1;
    }

    /// <summary>Logs a character no face has, once per character; true the first time.</summary>
    public bool ReportMissing(int codePoint)
    {
        lock (_reported)
            if (!_reported.Add(codePoint)) return false;
        EngineLog.Warning($"No font has the character U+{codePoint:X4}; it is drawn as a box.");
        return true;
    }

    /// <summary>Characters that take no room and draw nothing: controls and zero-width marks.</summary>
    public static bool IsInvisible(int codePoint) =>
        codePoint < 0x20 || codePoint == 0x7F || codePoint is >= 0x200B and <= 0x200F || codePoint is >= 0xFE00 and <= 0xFE0F || codePoint == 0xFEFF;

    private int IndexOf(string name)
    {
        for (var i = 0; i < Faces.Count; i++)
            if (Faces[i].Name == name) return i;
        return -1;
    }
}
