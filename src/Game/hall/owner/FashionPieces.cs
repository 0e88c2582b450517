using Bakery.Engine.World2D;

namespace Bakery.Game.Hall.Owner;

/// <summary>Puts the worn hat and glasses on a figure's two renderers; a piece not worn is hidden.</summary>
public static class FashionPieces
{
    public static void Show(WorldSprite? hat, WorldSprite? glass)
    {
        var (hatKey, glassKey) = OutfitKeys.Worn();
        Piece(hat, hatKey);
        Piece(glass, glassKey);
    }

    private static void Piece(WorldSprite? renderer, string? key)
    {
        if (renderer is null) return;
        var art = key is null ? null : OutfitKeys.Art(key);
        renderer.Sprite = art;
        renderer.Object.SetActive(art is not null);
    }
}
