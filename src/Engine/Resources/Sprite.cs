using System.Numerics;

namespace Bakery.Engine.Resources;

/// <summary>
/// A picture cut from a texture. <see cref="Pivot"/> is a fraction of the rectangle from its top-left
/// corner ((0.5, 0.5) is the middle); <see cref="PixelsPerUnit"/> turns pixels into world units.
/// </summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 100f;

    public Sprite(string name, Texture texture, PixelRect rect, Vector2 pivot,
        float pixelsPerUnit = DefaultPixelsPerUnit, SpriteBorder border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (!rect.FitsIn(texture.Width, texture.Height))
            throw new ArgumentOutOfRangeException(nameof(rect), $"{rect} does not fit in {texture.Width}×{texture.Height}.");
        if (!(pixelsPerUnit > 0)) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit));
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    /// <summary>The whole texture as one sprite, pivot in the middle.</summary>
    public static Sprite Whole(Texture texture) =>
        new(texture.Name, texture, new PixelRect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));

    public string Name { get; }
    public Texture Texture { get; }
    public PixelRect Rect { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    public SpriteBorder Border { get; }

    public bool IsNineSlice => !Border.IsNone;

    /// <summary>The size in pixels, the "native size" of an image showing it.</summary>
    public Vector2 PixelSize => new(Rect.Width, Rect.Height);

    /// <summary>The size in world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;
}
