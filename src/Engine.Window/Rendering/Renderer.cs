/*
 * Turns a frame's command list into raylib calls. Draw first has the glyphs of visible text built,
 * then asks the batcher for an order, handing itself over as the source of texture keys and
 * bounds, and plays the commands in that order through one method per kind. The clip stack and
 * raylib's scissor have to agree, so each change to the stack that matters is followed by
 * ApplyClip. The keys reported for planning must name the same textures the drawing methods then
 * use.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Rendering;
using Bakery.Engine.Window.Text;
using Raylib_cs;

namespace Bakery.Engine.Window.Rendering;

/// <summary>
/// Plays a frame's <see cref="DrawList"/> back into the window. The screen starts black, so whatever no
/// camera clears shows as letterbox bars; commands sharing a texture are batched where that changes nothing.
/// </summary>
public sealed class Renderer : IBatchSource, IDisposable
{
    private const int QuadMode = 0x0007; // rlgl's RL_QUADS: triangles go in as quads so they batch with sprites

    private readonly FontAtlases _atlases;
    private readonly FontTextMeasurer _measurer;
    /// <summary>
    /// Created here and released in Dispose, unlike the atlases, which are handed in and only used.
    /// </summary>
    private readonly GpuTextures _textures = new();
    private readonly DrawBatcher _batcher = new();
    private readonly ClipStack _clips = new();
    private readonly TextDrawer _text;

    /// <summary>
    /// Stats can be passed on here because property initialisers run before the constructor's body.
    /// </summary>
    public Renderer(FontAtlases atlases)
    {
        _atlases = atlases;
        _measurer = new FontTextMeasurer(atlases.Fonts);
        _text = new TextDrawer(atlases, Stats);
    }

    /// <summary>Figures of the frame drawn last.</summary>
    public FrameStats Stats { get; } = new();

    /// <summary>The measurer that matches how this renderer places text.</summary>
    public ITextMeasurer Measurer => _measurer;

    /// <summary>Draws the list; call between BeginDrawing and EndDrawing.</summary>
    public void Draw(DrawList list)
    {
        // Comes before Plan, which asks for the keys of text: building can create, grow or free an
        // atlas.
        PrepareText(list.Commands);
        Stats.Reset();
        _clips.Reset();
        Raylib.ClearBackground(Color.Black);
        var commands = list.Commands;
        foreach (var index in _batcher.Plan(commands, this))
            Play(commands[index]);
        // A list that ends with a clip still pushed would leave the scissor on, and the next
        // frame's black clear would then reach only that rectangle.
        if (_clips.IsClipping)
        {
            _clips.Reset();
            ApplyClip();
        }
        _textures.EndFrame();
    }

    // Every glyph of the frame is rasterised before any is drawn, so new text never shows a frame late.
    private void PrepareText(ReadOnlySpan<DrawCommand> commands)
    {
        _atlases.BeginFrame();
        // The alpha test must match the one in Play: text skipped here gets no glyphs, so it must
        // not be drawn there either.
        foreach (ref readonly var command in commands)
            if (command.Kind == DrawKind.Text && command.Colour.A > 0) _text.Prepare(command);
        _atlases.BuildPending();
    }

    private void Play(in DrawCommand command)
    {
        Stats.Command();
        switch (command.Kind)
        {
            case DrawKind.Clear: Clear(command.Dest, command.Colour); break;
            case DrawKind.Quad: Quad(command); break;
            case DrawKind.Triangle: Triangle(command); break;
            case DrawKind.Text: if (command.Colour.A > 0) _text.Draw(command); break;
            case DrawKind.PushClip:
                _clips.Push(command.Dest);
                ApplyClip();
                break;
            case DrawKind.PopClip:
                if (_clips.Pop()) ApplyClip();
                break;
        }
    }

    // A clear writes its colour, alpha included, over the area: nothing drawn before shows through.
    private void Clear(RectF area, Colour colour)
    {
        // ClearBackground obeys the scissor, so a clear of part of the screen is a scissor around
        // that part. Inside a clip only the overlap is cleared, and ApplyClip then puts the clip
        // back or ends the scissor.
        var target = _clips.IsClipping ? _clips.Current.Intersect(area) : area;
        Scissor(target);
        Raylib.ClearBackground(colour.ToRaylib());
        ApplyClip();
    }

    private void Quad(in DrawCommand command)
    {
        if (command.Colour.A <= 0) return;
        // With Dest at x 200 and an origin of 40, the rectangle is passed at 240; raylib takes the
        // 40 off again, so an unturned quad lands at 200 and a turned one pivots on 240.
        var dest = command.Dest;
        var origin = command.Origin;
        // Raylib places the rotation centre at the destination's corner; ours is the top-left.
        var placed = new Rectangle(dest.X + origin.X, dest.Y + origin.Y, dest.Width, dest.Height);
        var colour = command.Colour.ToRaylib();
        if (command.Texture == null)
        {
            Stats.Use(Raylib.GetShapesTexture().Id);
            Raylib.DrawRectanglePro(placed, origin, command.Rotation, colour);
            return;
        }
        var source = command.Source;
        // The scale goes in here just as in Key; with a different one the texture drawn could
        // differ from the one planned for.
        var texture = _textures.Get(command.Texture, ScaleOf(command));
        Stats.Use(texture.Id);
        Raylib.DrawTexturePro(texture, new Rectangle(source.X, source.Y, source.Width, source.Height), placed, origin,
            command.Rotation, colour);
    }

    private void Triangle(in DrawCommand command)
    {
        if (command.Colour.A <= 0) return;
        // In y-down coordinates (0,0), (1,0), (0,1) gives a cross product of 1, so b and c swap.
        // Their texture coordinates swap with them, which keeps the picture attached to its
        // corners.
        var (a, b, c) = (command.A, command.B, command.C);
        var (uvA, uvB, uvC) = (command.UvA, command.UvB, command.UvC);
        // Back faces are culled: turn every triangle the way raylib's own quads turn.
        if (Cross(b - a, c - a) > 0)
        {
            (b, c) = (c, b);
            (uvB, uvC) = (uvC, uvB);
        }
        uint id;
        if (command.Texture == null)
        {
            var shapes = Raylib.GetShapesTexture();
            var rect = Raylib.GetShapesTextureRectangle();
            // All three corners sample one point in the middle of the shapes rectangle, so the
            // fill is flat; a 1×1 rectangle at 0 in a 1×1 texture gives 0.5, 0.5.
            var middle = new Vector2((rect.X + rect.Width * 0.5f) / shapes.Width, (rect.Y + rect.Height * 0.5f) / shapes.Height);
            uvA = uvB = uvC = middle;
            id = shapes.Id;
        }
        else id = _textures.Get(command.Texture).Id;
        Stats.Use(id);
        var colour = command.Colour.ToRaylib();
        Rlgl.SetTexture(id);
        Rlgl.Begin(QuadMode);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Vertex(uvA, a);
        Vertex(uvB, b);
        Vertex(uvC, c);
        // The fourth corner repeats c: the quad splits into a-b-c and a-c-c, and the second half
        // has no area.
        Vertex(uvC, c);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 uv, Vector2 at)
    {
        // rlgl attaches the current texture coordinate to a vertex as it is added, so this has to
        // come first.
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(at.X, at.Y);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private void ApplyClip()
    {
        if (_clips.IsClipping) Scissor(_clips.Current);
        else Raylib.EndScissorMode();
        Stats.Flushed();
    }

    /// <summary>
    /// Rounds outwards so that partly covered pixels stay visible: 10.3 to 20.2 becomes 10 to 21, a
    /// width of 11. An area whose sides have crossed gets size 0.
    /// </summary>
    private void Scissor(RectF area)
    {
        var left = (int)MathF.Floor(area.X);
        var top = (int)MathF.Floor(area.Y);
        var right = (int)MathF.Ceiling(area.Right);
        var bottom = (int)MathF.Ceiling(area.Bottom);
        Raylib.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        Stats.Flushed();
    }

    /// <summary>
    /// Untextured quads and triangles share the shapes texture's id, so they can batch with each
    /// other.
    /// </summary>
    uint IBatchSource.Key(in DrawCommand command) => command.Kind switch
    {
        DrawKind.Text => _text.Key(command),
        DrawKind.Quad when command.Texture != null => _textures.Get(command.Texture, ScaleOf(command)).Id,
        DrawKind.Triangle when command.Texture != null => _textures.Get(command.Texture).Id,
        _ => Raylib.GetShapesTexture().Id,
    };

    /// <summary>
    /// A 32×32 source drawn at 20×20 gives 0.625. An empty source gives infinity, for which
    /// UploadScale picks the full size.
    /// </summary>
    private static float ScaleOf(in DrawCommand quad) =>
        UploadScale.Of(quad.Source.Width, quad.Source.Height, quad.Dest.Width, quad.Dest.Height);

    RectF IBatchSource.Bounds(in DrawCommand command)
    {
        switch (command.Kind)
        {
            case DrawKind.Quad:
                return DrawBounds.OfQuad(command.Dest, command.Origin, command.Rotation);
            case DrawKind.Triangle:
                return DrawBounds.OfTriangle(command.A, command.B, command.C);
            case DrawKind.Text:
                // The batcher relies on these bounds to tell which commands may change places, so
                // text is measured with the measurer that matches its placement.
                var size = _measurer.Measure(command.Language ?? "en", command.TextSpan, command.FontSize);
                return DrawBounds.OfText(command.Dest.Position, size, command.FontSize);
            default:
                return command.Dest;
        }
    }

    public void Dispose() => _textures.Dispose();
}
