using Bakery.Engine.Rendering;

namespace Bakery.Engine.Window.Rendering;

/// <summary>What the batcher needs to know of a command: the texture it draws with and the area it may touch.</summary>
public interface IBatchSource
{
    /// <summary>Commands with equal keys draw with the same texture and can share a draw call.</summary>
    uint Key(in DrawCommand command);

    /// <summary>A rectangle the command draws nothing outside of.</summary>
    RectF Bounds(in DrawCommand command);
}
