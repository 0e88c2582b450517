/*
 * Converts engine colours to Raylib's byte colours, clamping channels outside 0 to 1.
 */
using Bakery.Engine.Mathematics;
using Raylib_cs;

namespace Bakery.Engine.Window.Rendering;

internal static class ColourBytes
{
    public static Color ToRaylib(this Colour colour) =>
        new(Channel(colour.R), Channel(colour.G), Channel(colour.B), Channel(colour.A));

    /// <summary>
    /// 0.5 becomes 127.5, rounded to 128.
    /// </summary>
    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0, 255);
}
