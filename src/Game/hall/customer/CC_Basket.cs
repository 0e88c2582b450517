using Bakery.Engine.Objects;
using Bakery.Game.Hall.Basket;

namespace Bakery.Game.Hall.Customer;

/// <summary>On the spawner, the customers' parent: lets a customer redraw the hall basket it took bread from.</summary>
public sealed class CC_Basket : Component
{
    /// <summary>The hall object holding the basket views "Basket_0" to "Basket_7".</summary>
    public SceneObject? g_Hall_Basket { get; set; }

    public void Reload(string basket) => g_Hall_Basket?.FindChild(basket)?.Get<BasketSystem>()?.Reload();
}
