using System.Numerics;

namespace Bakery.Engine.UI;

/// <summary>Something that knows the size it would like: a layout group from its children, a label from its text.</summary>
public interface ILayoutSource
{
    /// <summary>The preferred size for a given width (text wraps to it; groups ignore it).</summary>
    Vector2 PreferredSize(float width);
}
