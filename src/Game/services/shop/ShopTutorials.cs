using Bakery.Engine.Objects;

namespace Bakery.Game.Services.Shop;

/// <summary>
/// Where the shop hands a tab's first visit to its tutorial. The tutorials run on the shop popup's object;
/// until one is there, a first visit greets as any later one does.
/// </summary>
public static class ShopTutorials
{
    /// <summary>Starts the tutorial of tab <paramref name="tabName"/> ("Coin", "Ticket", "Heart", "Stamp"); false when none ran.</summary>
    public static bool Start(SceneObject shop, string tabName) => false;
}
