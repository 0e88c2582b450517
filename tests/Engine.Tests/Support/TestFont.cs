/*
 * Assembles font files in memory, so that tests can choose the code points and advance widths
 * themselves. Build fills the metric tables, has Cmap4 or Cmap12 write the character map, and
 * passes the tables to Assemble, which lays them out behind a directory of offsets. Both map
 * writers go through Wrap for the cmap header. Numbers are big-endian, as the font format demands,
 * and fields not written stay zero.
 */
using System.Buffers.Binary;

namespace Bakery.Engine.Tests.Support;

/// <summary>
/// Builds the smallest font file the metrics reader accepts: head, hhea, hmtx and one cmap subtable,
/// 1000 units per em. Glyph n (from 1) maps the n-th code point and advances by the n-th width.
/// </summary>
public static class TestFont
{
    public static byte[] Build(IReadOnlyList<int> codePoints, IReadOnlyList<int> advances, int format = 4, int longMetrics = -1)
    {
        // The default gives one metric to glyph 0 and one to each width. A smaller count leaves
        // the later glyphs without an entry of their own; a larger one repeats the last width.
        if (longMetrics < 0) longMetrics = advances.Count + 1;
        var head = new byte[54];
        Put16(head, 18, 1000);
        var hhea = new byte[36];
        Put16(hhea, 4, 880);
        Put16(hhea, 6, unchecked((ushort)-120));
        Put16(hhea, 8, 50);
        Put16(hhea, 34, (ushort)longMetrics);
        // An entry is four bytes, the advance followed by a side bearing left at zero. Glyph 0,
        // used for missing characters, gets 500, so glyph n takes advances[n - 1].
        var hmtx = new byte[longMetrics * 4];
        for (var i = 0; i < longMetrics; i++)
            Put16(hmtx, i * 4, (ushort)(i == 0 ? 500 : advances[Math.Min(i - 1, advances.Count - 1)]));
        var cmap = format == 12 ? Cmap12(codePoints) : Cmap4(codePoints);
        return Assemble(("cmap", cmap), ("head", head), ("hhea", hhea), ("hmtx", hmtx));
    }

    // One segment per code point, each through the glyph id array, so the offset arithmetic is exercised.
    private static byte[] Cmap4(IReadOnlyList<int> codePoints)
    {
        // The extra segment is the closing 0xFFFF one that format 4 requires. Two code points give
        // 3 segments and 16 + 24 + 4 = 44 bytes, with ends at 14, starts at 22, deltas at 28,
        // offsets at 34 and glyph ids at 40.
        var segments = codePoints.Count + 1;
        var length = 16 + segments * 8 + codePoints.Count * 2;
        var sub = new byte[length];
        Put16(sub, 0, 4);
        Put16(sub, 2, (ushort)length);
        Put16(sub, 6, (ushort)(segments * 2));
        var ends = 14;
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var offsets = deltas + segments * 2;
        var glyphArray = offsets + segments * 2;
        // Code points are written in the order given and cut to 16 bits, so callers pass them
        // ascending and use format 12 for those above 0xFFFF.
        for (var s = 0; s < codePoints.Count; s++)
        {
            Put16(sub, ends + s * 2, (ushort)codePoints[s]);
            Put16(sub, starts + s * 2, (ushort)codePoints[s]);
            // The format counts this offset from the position of the offset field itself, so it
            // comes to segments * 2 for each code point: 6 when there are two.
            Put16(sub, offsets + s * 2, (ushort)(glyphArray + s * 2 - (offsets + s * 2)));
            Put16(sub, glyphArray + s * 2, (ushort)(s + 1));
        }
        Put16(sub, ends + codePoints.Count * 2, 0xFFFF);
        Put16(sub, starts + codePoints.Count * 2, 0xFFFF);
        // A delta of 1 turns 0xFFFF into 0 modulo 65536, so the closing segment maps to the
        // missing glyph.
        Put16(sub, deltas + codePoints.Count * 2, 1);
        return Wrap(sub, platform: 3, encoding: 1);
    }

    private static byte[] Cmap12(IReadOnlyList<int> codePoints)
    {
        var sub = new byte[16 + codePoints.Count * 12];
        Put16(sub, 0, 12);
        Put32(sub, 4, (uint)sub.Length);
        Put32(sub, 12, (uint)codePoints.Count);
        for (var i = 0; i < codePoints.Count; i++)
        {
            // A group is first code, last code and first glyph id; equal codes make it cover a
            // single character.
            Put32(sub, 16 + i * 12, (uint)codePoints[i]);
            Put32(sub, 20 + i * 12, (uint)codePoints[i]);
            Put32(sub, 24 + i * 12, (uint)(i + 1));
        }
        return Wrap(sub, platform: 3, encoding: 10);
    }

    private static byte[] Wrap(byte[] sub, ushort platform, ushort encoding)
    {
        var cmap = new byte[12 + sub.Length];
        Put16(cmap, 2, 1);
        Put16(cmap, 4, platform);
        Put16(cmap, 6, encoding);
        Put32(cmap, 8, 12);
        sub.CopyTo(cmap, 12);
        return cmap;
    }

    private static byte[] Assemble(params (string Tag, byte[] Data)[] tables)
    {
        var offset = 12 + tables.Length * 16;
        // The list starts with blank bytes as long as the header, so file.Count is already the
        // absolute offset of the next table. With four tables the first lands at 12 + 64 = 76.
        var file = new List<byte>(new byte[offset]);
        var header = new byte[offset];
        Put32(header, 0, 0x4F54544F);
        Put16(header, 4, (ushort)tables.Length);
        for (var i = 0; i < tables.Length; i++)
        {
            var record = 12 + i * 16;
            System.Text.Encoding.ASCII.GetBytes(tables[i].Tag).CopyTo(header, record);
            Put32(header, record + 8, (uint)file.Count);
            // The recorded length leaves out the padding that aligns the next table to four bytes.
            Put32(header, record + 12, (uint)tables[i].Data.Length);
            file.AddRange(tables[i].Data);
            while (file.Count % 4 != 0) file.Add(0);
        }
        var bytes = file.ToArray();
        header.CopyTo(bytes, 0);
        return bytes;
    }

    private static void Put16(byte[] data, int at, ushort value) => BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(at), value);
    private static void Put32(byte[] data, int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(at), value);
}
