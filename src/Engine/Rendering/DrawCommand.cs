using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Resources;

namespace Bakery.Engine.Rendering;

public enum DrawKind { Clear, Quad, Triangle, Text, PushClip, PopClip }

/// <summary>
/// One thing to draw, in screen pixels (origin top-left, y down). The headless engine fills a
/// <see cref="DrawList"/> with these each frame; the window's renderer only plays them back.
/// </summary>
public readonly struct DrawCommand
{
    public DrawKind Kind { get; init; }

    /// <summary>Null draws a plain colour.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Source rectangle in texture pixels; a negative width or height mirrors.</summary>
    public RectF Source { get; init; }

    /// <summary>Destination rectangle (quad, clear, clip) or the text's top-left (x, y).</summary>
    public RectF Dest { get; init; }

    /// <summary>Rotation centre, relative to the destination's top-left.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>Degrees, clockwise on screen.</summary>
    public float Rotation { get; init; }

    public Colour Colour { get; init; }

    /// <summary>Triangle corners on screen and their texture coordinates (0-1).</summary>
    public Vector2 A { get; init; }
    public Vector2 B { get; init; }
    public Vector2 C { get; init; }
    public Vector2 UvA { get; init; }
    public Vector2 UvB { get; init; }
    public Vector2 UvC { get; init; }

    public string? Text { get; init; }

    /// <summary>The text as characters a label keeps, where it has no string of them (a counter's number).</summary>
    public ReadOnlyMemory<char> Chars { get; init; }

    /// <summary>What <see cref="Text"/> or else <see cref="Chars"/> holds.</summary>
    public ReadOnlySpan<char> TextSpan => Text is { } text ? text.AsSpan() : Chars.Span;

    /// <summary>Language code choosing the font face ("jp", "en", "zh_cn", "zh_tw", "ko", "ru").</summary>
    public string? Language { get; init; }

    public float FontSize { get; init; }
}
