using Bakery.Engine.Mathematics;
using Bakery.Engine.Resources;

namespace Bakery.Game.Framework.Helpers;

/// <summary>A sprite drawn in the 2D world, tinted by its colour.</summary>
public interface ISpriteRenderer
{
    Sprite? Sprite { get; set; }

    Colour Colour { get; set; }
}
