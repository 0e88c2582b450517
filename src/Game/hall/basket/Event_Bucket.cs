using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Game.Hall.Basket;

/// <summary>The registry of the hall's baskets on "Event": redraws one by turning its object off and on.</summary>
public sealed class Event_Bucket : Component
{
    public const string EventName = "Event";

    public SceneObject?[] baskets { get; set; } = new SceneObject?[BasketEntries.Baskets];

    /// <summary>"Basket_1" to "Basket_7" are their own; any other name is basket 0.</summary>
    public void BasketReload(string _sBasketName)
    {
        var index = BasketEntries.IsBasket(_sBasketName) ? _sBasketName[^1] - '0' : 0;
        var basket = baskets[index];
        if (basket is null) return;
        basket.SetActive(false);
        basket.SetActive(true);
    }

    /// <summary>The registry on the scene object "Event" reloads the basket, when there is one.</summary>
    public static void Reload(World world, string basket)
    {
        var registry = world.Find(EventName)?.Get<Event_Bucket>();
        if (registry is null)
        {
            EngineLog.Warning($"No basket registry on \"{EventName}\" to redraw \"{basket}\".");
            return;
        }
        registry.BasketReload(basket);
    }
}
