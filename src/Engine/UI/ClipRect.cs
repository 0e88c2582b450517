using Bakery.Engine.Objects;

namespace Bakery.Engine.UI;

/// <summary>Keeps its subtree inside its rectangle on screen: drawing is cut there and the pointer cannot reach outside it.</summary>
public sealed class ClipRect : Component
{
}
