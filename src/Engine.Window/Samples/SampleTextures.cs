/*
 * Computes RGBA pixels, four bytes each and row by row from the top, and wraps them in named
 * textures; both pictures write their pixels through Put.
 */
using Bakery.Engine.Mathematics;
using Bakery.Engine.Resources;

namespace Bakery.Engine.Window.Samples;

/// <summary>Pictures made in memory, so the samples need no files.</summary>
public static class SampleTextures
{
    public static Texture Checker(int size, int cells, Colour light, Colour dark)
    {
        var rgba = new byte[size * size * 4];
        // 64 pixels in 4 cells gives squares of 16. More cells than pixels falls back to 1, an
        // uneven division leaves cut squares at the far edges, and cells must not be 0.
        var cell = Math.Max(1, size / cells);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
            Put(rgba, (y * size + x) * 4, ((x / cell) + (y / cell)) % 2 == 0 ? light : dark);
        return Texture.FromRgba($"sample/checker{size}", size, size, rgba);
    }

    /// <summary>A strip of <paramref name="colours"/>.Length square cells, each a filled disc on transparency.</summary>
    public static Texture Discs(int cell, IReadOnlyList<Colour> colours)
    {
        var width = cell * colours.Count;
        var rgba = new byte[width * cell * 4];
        var radius = cell * 0.45f;
        for (var i = 0; i < colours.Count; i++)
        for (var y = 0; y < cell; y++)
        for (var x = 0; x < cell; x++)
        {
            // Measures from the pixel's centre, so the disc is symmetric: at 32 pixels, x runs
            // from -15.5 to 15.5.
            var dx = x + 0.5f - cell / 2f;
            var dy = y + 0.5f - cell / 2f;
            // Pixels outside keep the new array's zeros and so are transparent.
            if (dx * dx + dy * dy <= radius * radius) Put(rgba, (y * width + i * cell + x) * 4, colours[i]);
        }
        return Texture.FromRgba($"sample/discs{cell}x{colours.Count}", width, cell, rgba);
    }

    /// <summary>
    /// Expects components from 0 to 1 and cuts fractions off: 0.5 becomes 127.
    /// </summary>
    private static void Put(byte[] rgba, int at, Colour colour)
    {
        rgba[at] = (byte)(colour.R * 255);
        rgba[at + 1] = (byte)(colour.G * 255);
        rgba[at + 2] = (byte)(colour.B * 255);
        rgba[at + 3] = (byte)(colour.A * 255);
    }
}
