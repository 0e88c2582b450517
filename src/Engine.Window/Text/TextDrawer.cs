using System.Numerics;
using Bakery.Engine.Rendering;
using Bakery.Engine.Window.Rendering;
using Raylib_cs;

namespace Bakery.Engine.Window.Text;

/// <summary>Draws one line of text glyph by glyph, each from the first face of its language's chain that has it.</summary>
internal sealed class TextDrawer(FontAtlases atlases, FrameStats stats)
{
    private static readonly Vector2 NoOrigin = Vector2.Zero;

    private readonly FontSet _fonts = atlases.Fonts;

    /// <summary>The texture most of the line draws from: its primary face's atlas.</summary>
    public uint Key(in DrawCommand command)
    {
        var chain = _fonts.Chain(command.Language);
        return chain.IsEmpty ? 0 : atlases.Find(chain[0])?.Texture.Id ?? 0;
    }

    /// <summary>Notes every glyph the line draws, so its atlas has them before the frame is drawn.</summary>
    public void Prepare(in DrawCommand command)
    {
        var text = command.TextSpan;
        if (text.IsEmpty) return;
        var chain = _fonts.Chain(command.Language);
        foreach (var rune in text.EnumerateRunes())
        {
            if (FontSet.IsInvisible(rune.Value) || System.Text.Rune.IsWhiteSpace(rune)) continue;
            var face = _fonts.Resolve(chain, rune.Value);
            if (face >= 0) atlases.Want(face, rune.Value);
        }
    }

    public void Draw(in DrawCommand command)
    {
        var text = command.TextSpan;
        if (text.IsEmpty) return;
        var size = command.FontSize;
        var chain = _fonts.Chain(command.Language);
        var primary = _fonts.Primary(chain);
        var colour = command.Colour.ToRaylib();
        var pen = command.Dest.X;
        var baseline = command.Dest.Y + (primary?.Ascent ?? 0.8f) * size;
        foreach (var rune in text.EnumerateRunes())
        {
            var codePoint = rune.Value;
            if (FontSet.IsInvisible(codePoint)) continue;
            var face = _fonts.Resolve(chain, codePoint);
            if (face < 0)
            {
                _fonts.ReportMissing(codePoint);
                DrawBox(pen, baseline, size, colour);
                pen += FontSet.BoxAdvance * size;
                continue;
            }
            // Only a glyph dropped by an atlas that started over mid-frame is missing; it is back by the next.
            if (!System.Text.Rune.IsWhiteSpace(rune) && atlases.Find(face) is { } atlas && atlas.TryGet(codePoint, out var glyph))
            {
                var dest = new Rectangle(pen + glyph.Offset.X * size, baseline + glyph.Offset.Y * size,
                    glyph.Size.X * size, glyph.Size.Y * size);
                stats.Use(atlas.Texture.Id);
                stats.Glyph();
                Raylib.DrawTexturePro(atlas.Texture, glyph.Source, dest, NoOrigin, 0, colour);
            }
            pen += _fonts.Faces[face].File.Advance(codePoint) * size;
        }
    }

    private void DrawBox(float pen, float baseline, float size, Color colour)
    {
        var box = new Rectangle(pen + (FontSet.BoxAdvance - FontSet.BoxWidth) * 0.5f * size, baseline - FontSet.BoxHeight * size,
            FontSet.BoxWidth * size, FontSet.BoxHeight * size);
        stats.Use(Raylib.GetShapesTexture().Id);
        Raylib.DrawRectangleLinesEx(box, Math.Max(1f, size * 0.06f), colour);
    }
}
