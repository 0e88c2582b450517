using Bakery.Engine.Mathematics;
using Bakery.Engine.Resources;

namespace Bakery.Engine.World2D;

/// <summary>Something showing one sprite in a colour; what an animator's sprite frames and alpha keys drive.</summary>
public interface ISpriteDisplay
{
    Sprite? Sprite { get; set; }
    Colour Colour { get; set; }
}
