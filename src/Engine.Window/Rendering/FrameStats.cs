namespace Bakery.Engine.Window.Rendering;

/// <summary>
/// What the last frame cost the GPU side. Draw calls are counted as the batcher issues them: one per change
/// of texture, and a new one after every clip change or clear, which flush the batch.
/// </summary>
public sealed class FrameStats
{
    private const uint None = uint.MaxValue;
    private uint _texture = None;

    public int DrawCalls { get; private set; }
    public int Commands { get; private set; }
    public int Glyphs { get; private set; }

    internal void Reset()
    {
        DrawCalls = 0;
        Commands = 0;
        Glyphs = 0;
        _texture = None;
    }

    internal void Command() => Commands++;
    internal void Glyph() => Glyphs++;

    internal void Use(uint texture)
    {
        if (texture == _texture) return;
        _texture = texture;
        DrawCalls++;
    }

    internal void Flushed() => _texture = None;
}
