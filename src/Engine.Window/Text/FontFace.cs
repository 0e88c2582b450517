namespace Bakery.Engine.Window.Text;

/// <summary>One font file of the set, known by its face name ("jp", "ko", "zh_cn", "zh_tw").</summary>
public sealed class FontFace(string name, string path, OpenTypeFile file)
{
    public string Name { get; } = name;
    public string Path { get; } = path;
    public OpenTypeFile File { get; } = file;

    /// <summary>Baseline below the line's top, in ems.</summary>
    public float Ascent => File.Ascender / (float)File.UnitsPerEm;

    /// <summary>Line height in ems: ascender to descender plus the gap.</summary>
    public float LineHeight => (File.Ascender - File.Descender + File.LineGap) / (float)File.UnitsPerEm;
}
