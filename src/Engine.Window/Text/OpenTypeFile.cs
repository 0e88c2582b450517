/*
 * Parses a font file's bytes into lookup tables for text layout. Read loads the file and hands it
 * to Parse, which finds the tables by tag, takes the scale and line metrics from "head" and
 * "hhea", the advances from "hmtx" and the character map from "cmap". The private constructor runs
 * only once all of that has succeeded, and nothing changes the instance afterwards. Has and
 * Advance then answer from memory, without going back to the file.
 */
using System.Buffers.Binary;

namespace Bakery.Engine.Window.Text;

/// <summary>
/// What layout needs of an OpenType or TrueType font file: which code points it maps, their advance
/// widths and the line metrics. Outlines are left to the rasteriser.
/// </summary>
public sealed class OpenTypeFile
{
    /// <summary>
    /// Code point to glyph id. Both cmap readers leave out glyph 0, the missing glyph, so a key
    /// being present means the font can draw that character.
    /// </summary>
    private readonly Dictionary<int, int> _glyphs;
    /// <summary>
    /// Advance widths in font units, indexed by glyph id. Parse rejects a count of zero, so the
    /// clamp in Advance has a last entry to land on.
    /// </summary>
    private readonly ushort[] _advances;

    private OpenTypeFile(int unitsPerEm, int ascender, int descender, int lineGap, Dictionary<int, int> glyphs, ushort[] advances)
    {
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        _glyphs = glyphs;
        _advances = advances;
    }

    public int UnitsPerEm { get; }

    /// <summary>Above the baseline, in font units (the horizontal header's, as the rasteriser uses).</summary>
    public int Ascender { get; }

    /// <summary>Below the baseline, negative, in font units.</summary>
    public int Descender { get; }

    public int LineGap { get; }

    public IReadOnlyCollection<int> CodePoints => _glyphs.Keys;

    public bool Has(int codePoint) => _glyphs.ContainsKey(codePoint);

    /// <summary>The advance of the code point's glyph in ems; 0 when the font lacks it.</summary>
    public float Advance(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph)) return 0;
        // Glyphs past the last long metric share its advance.
        var index = Math.Min(glyph, _advances.Length - 1);
        // With 1000 units per em, a stored advance of 500 gives 0.5 em; the cast keeps the
        // division from truncating to 0.
        return _advances[index] / (float)UnitsPerEm;
    }

    public static OpenTypeFile Read(string path) => Parse(File.ReadAllBytes(path));

    /// <exception cref="InvalidDataException">The bytes are no font we can read.</exception>
    public static OpenTypeFile Parse(ReadOnlySpan<byte> data)
    {
        try
        {
            var tables = ReadTableDirectory(data);
            var head = Table(data, tables, "head");
            var hhea = Table(data, tables, "hhea");
            var unitsPerEm = U16(head, 18);
            // Advance divides by this value, so zero is refused here.
            if (unitsPerEm == 0) throw new InvalidDataException("Font has 0 units per em.");
            var longMetrics = U16(hhea, 34);
            if (longMetrics == 0) throw new InvalidDataException("Font has no horizontal metrics.");
            var hmtx = Table(data, tables, "hmtx");
            var advances = new ushort[longMetrics];
            // A long metric is four bytes, the advance and then a side bearing; only the advance
            // is kept.
            for (var i = 0; i < longMetrics; i++) advances[i] = U16(hmtx, i * 4);
            var glyphs = ReadCmap(Table(data, tables, "cmap"));
            return new OpenTypeFile(unitsPerEm, I16(hhea, 4), I16(hhea, 6), I16(hhea, 8), glyphs, advances);
        }
        catch (ArgumentOutOfRangeException e)
        {
            throw new InvalidDataException("Font file is cut short or its tables point outside it.", e);
        }
    }

    private static Dictionary<string, (int Offset, int Length)> ReadTableDirectory(ReadOnlySpan<byte> data)
    {
        var version = U32(data, 0);
        if (version != 0x00010000 && version != 0x4F54544F) // TrueType outlines or "OTTO" (CFF outlines)
            throw new InvalidDataException("Not an OpenType or TrueType font.");
        var count = U16(data, 4);
        var tables = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var record = 12 + i * 16;
            var tag = System.Text.Encoding.ASCII.GetString(data.Slice(record, 4));
            tables[tag] = (checked((int)U32(data, record + 8)), checked((int)U32(data, record + 12)));
        }
        return tables;
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, Dictionary<string, (int Offset, int Length)> tables, string tag)
    {
        if (!tables.TryGetValue(tag, out var table)) throw new InvalidDataException($"Font has no \"{tag}\" table.");
        // Later offsets count from the table's start, and a read past its end throws even where
        // the file goes on.
        return data.Slice(table.Offset, table.Length);
    }

    // The Unicode subtable: full-range (format 12) when there is one, else the basic plane (format 4).
    private static Dictionary<int, int> ReadCmap(ReadOnlySpan<byte> cmap)
    {
        var count = U16(cmap, 2);
        int? basic = null, full = null;
        for (var i = 0; i < count; i++)
        {
            var record = 4 + i * 8;
            var platform = U16(cmap, record);
            var encoding = U16(cmap, record + 2);
            var offset = checked((int)U32(cmap, record + 4));
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            // Skipping here means the offset of a non-Unicode subtable is never followed.
            if (!unicode) continue;
            var format = U16(cmap, offset);
            // The first subtable of each format wins; later ones are ignored.
            if (format == 12) full ??= offset;
            else if (format == 4) basic ??= offset;
        }
        var glyphs = new Dictionary<int, int>();
        if (full is { } f) ReadFormat12(cmap[f..], glyphs);
        else if (basic is { } b) ReadFormat4(cmap[b..], glyphs);
        else throw new InvalidDataException("Font has no Unicode character map.");
        return glyphs;
    }

    private static void ReadFormat4(ReadOnlySpan<byte> sub, Dictionary<int, int> glyphs)
    {
        // The header stores twice the segment count. Four parallel arrays follow, with two padding
        // bytes after the first: for 2 segments, ends start at 14, starts at 20, deltas at 24 and
        // range offsets at 28.
        var segments = U16(sub, 6) / 2;
        var ends = 14;
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var rangeOffsets = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(sub, ends + s * 2), start = U16(sub, starts + s * 2);
            var delta = I16(sub, deltas + s * 2);
            var rangeOffset = U16(sub, rangeOffsets + s * 2);
            // 0xFFFF belongs to the closing segment and is no character, so it is not mapped.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // Glyph ids wrap at 16 bits, and the delta may be negative: character 65 with
                // delta -36 gives glyph 29.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The offset is relative to where it is stored, into the glyph id array after it.
                    var at = rangeOffsets + s * 2 + rangeOffset + (c - start) * 2;
                    glyph = U16(sub, at);
                    // A zero in the array means no glyph, so the delta must not turn it into a
                    // real id.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) glyphs[c] = glyph;
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> sub, Dictionary<int, int> glyphs)
    {
        var groups = U32(sub, 12);
        for (var g = 0L; g < groups; g++)
        {
            // Groups of 12 bytes follow a 16-byte header; g is a long, so the product cannot wrap
            // before the checked cast.
            var at = checked((int)(16 + g * 12));
            var start = U32(sub, at);
            // Capping at the last Unicode code point bounds the loop and keeps the cast of c to
            // int in range.
            var end = Math.Min(U32(sub, at + 4), 0x10FFFF);
            var glyph = U32(sub, at + 8);
            for (var c = start; c <= end; c++, glyph++)
                if (glyph != 0) glyphs[(int)c] = (int)glyph;
        }
    }

    /// <summary>
    /// Font data is big-endian. Slice throws ArgumentOutOfRangeException when a read leaves the
    /// span, and Parse relies on that to recognise a truncated file.
    /// </summary>
    private static ushort U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.Slice(at, 2));
    private static short I16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadInt16BigEndian(data.Slice(at, 2));
    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.Slice(at, 4));
}
