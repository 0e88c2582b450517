using Bakery.Engine.Objects;
using Bakery.Game.Hall.Basket;

namespace Bakery.Game.Production.Upgrade;

/// <summary>The hall's basket list: the first three always, and each bought basket uncovers the next.</summary>
public sealed class PopHallUpGrade : Component
{
    public const int AlwaysShown = 3;

    /// <summary>One list entry per basket, by number.</summary>
    public SceneObject?[] gBasket { get; } = new SceneObject?[BasketEntries.Baskets];

    protected override void Enabled() => Reload();

    public void Reload()
    {
        foreach (var entry in gBasket) entry?.SetActive(false);
        for (var i = 0; i < gBasket.Length; i++)
        {
            var shown = i < AlwaysShown || Facility.Level(BasketEntries.Id(i - 1)) > 0;
            if (shown) gBasket[i]?.SetActive(true);
        }
    }
}
