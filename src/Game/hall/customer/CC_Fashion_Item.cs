using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.World2D;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// A hat or a pair of glasses on a customer, named after its outfit category. Its outfit is drawn once, when
/// it is first shown; with nothing to wear it stays hidden.
/// </summary>
public sealed class CC_Fashion_Item : Component
{
    public const string NoSuchFacing = "服装の指定がない";

    private Sprite[] _sprites = [];

    public WorldSprite? spriteRenderer { get; private set; }

    /// <summary>The facing sprites: 0 "L", 1 "F", 2 "B", 3 "R".</summary>
    public IReadOnlyList<Sprite> listSprite => _sprites;

    /// <summary>The first facing, which the seated figure copies.</summary>
    public Sprite? srFashionItem => _sprites.Length > 0 ? _sprites[0] : null;

    public bool HasOutfit => _sprites.Length > 0;

    protected override void Created()
    {
        spriteRenderer = Object.Get<WorldSprite>();
        _sprites = OutfitDraw.Draw(Object.Name)?.ToArray() ?? [];
        if (!HasOutfit)
        {
            Object.SetActive(false);
            return;
        }
        if (spriteRenderer is not null) spriteRenderer.Sprite = srFashionItem;
    }

    public void Turn(string direction)
    {
        var index = (direction.Length > 0 ? direction[0] : ' ') switch
        {
            'L' => 0,
            'F' => 1,
            'B' => 2,
            'R' => 3,
            _ => -1,
        };
        if (index < 0)
        {
            EngineLog.Error(NoSuchFacing);
            return;
        }
        if (spriteRenderer is not null && index < _sprites.Length) spriteRenderer.Sprite = _sprites[index];
    }
}
