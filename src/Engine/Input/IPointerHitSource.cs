using System.Numerics;

namespace Bakery.Engine.Input;

/// <summary>
/// A layer the pointer is tested against: each interface canvas, each world camera. The dispatcher asks
/// sources from the highest <see cref="PointerOrder"/> down and stops at the first hit or block.
/// </summary>
public interface IPointerHitSource
{
    /// <summary>Higher is tested first (canvases above the world, the cover above popups).</summary>
    int PointerOrder { get; }

    /// <summary>
    /// The topmost receiver under <paramref name="screenPosition"/>, or null. <paramref name="blocks"/> is set
    /// when something non-receiving but pointer-blocking is hit, so layers below must not get the touch.
    /// </summary>
    IPointerReceiver? HitTest(Vector2 screenPosition, out bool blocks);
}
