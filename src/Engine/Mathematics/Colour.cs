/*
 * Holds an immutable RGBA value whose operations each return a new one; nothing clamps the
 * channels, so Lerp with t outside 0 to 1 extrapolates and can leave that range.
 */
namespace Bakery.Engine.Mathematics;

/// <summary>A colour with channels from 0 to 1; positions and sizes use System.Numerics vectors.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public static Colour Lerp(Colour from, Colour to, float t) => new(
        from.R + (to.R - from.R) * t,
        from.G + (to.G - from.G) * t,
        from.B + (to.B - from.B) * t,
        from.A + (to.A - from.A) * t);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa"; null when the text is not such a colour.</summary>
    public static Colour? FromHex(string text)
    {
        // The leading # is optional, so "ff8000" reads the same as "#ff8000".
        var hex = text.StartsWith('#') ? text[1..] : text;
        if (hex.Length != 6 && hex.Length != 8) return null;
        if (!uint.TryParse(hex, System.Globalization.NumberStyles.HexNumber, null, out var value)) return null;
        // Six digits gain an opaque alpha byte so both forms unpack alike: "#ff8000" becomes
        // 0xFF8000FF, giving R 1, G 128/255, B 0, A 1.
        if (hex.Length == 6) value = (value << 8) | 0xFF;
        return new Colour(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f,
            ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
    }
}
