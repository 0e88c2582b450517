using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Resources;

namespace Bakery.Engine.Rendering;

/// <summary>
/// The frame's drawing, in order. Reused from frame to frame so a steady frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _commands = new DrawCommand[256];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

    public void Reset() => Count = 0;

    public void Add(in DrawCommand command)
    {
        if (Count == _commands.Length) Array.Resize(ref _commands, _commands.Length * 2);
        _commands[Count++] = command;
    }

    public void Clear(RectF area, Colour colour) =>
        Add(new DrawCommand { Kind = DrawKind.Clear, Dest = area, Colour = colour });

    public void Quad(Texture? texture, RectF source, RectF dest, Colour colour, Vector2 origin = default, float rotation = 0) =>
        Add(new DrawCommand
        {
            Kind = DrawKind.Quad, Texture = texture, Source = source, Dest = dest, Colour = colour,
            Origin = origin, Rotation = rotation,
        });

    public void Triangle(Texture? texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Colour colour) =>
        Add(new DrawCommand
        {
            Kind = DrawKind.Triangle, Texture = texture, A = a, B = b, C = c, UvA = uvA, UvB = uvB, UvC = uvC,
            Colour = colour,
        });

    /// <summary>One line of text in one style; layout (wrapping, alignment, rich-text runs) is done before.</summary>
    public void Text(string text, string language, Vector2 topLeft, float fontSize, Colour colour) =>
        Add(new DrawCommand
        {
            Kind = DrawKind.Text, Text = text, Language = language, Dest = new RectF(topLeft.X, topLeft.Y, 0, 0),
            FontSize = fontSize, Colour = colour,
        });

    /// <summary>As <see cref="Text(string, string, Vector2, float, Colour)"/>, for characters the caller keeps unchanged until the frame is drawn.</summary>
    public void Text(ReadOnlyMemory<char> chars, string language, Vector2 topLeft, float fontSize, Colour colour) =>
        Add(new DrawCommand
        {
            Kind = DrawKind.Text, Chars = chars, Language = language, Dest = new RectF(topLeft.X, topLeft.Y, 0, 0),
            FontSize = fontSize, Colour = colour,
        });

    public void PushClip(RectF area) => Add(new DrawCommand { Kind = DrawKind.PushClip, Dest = area });

    public void PopClip() => Add(new DrawCommand { Kind = DrawKind.PopClip });
}
