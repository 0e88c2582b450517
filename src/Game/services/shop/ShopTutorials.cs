using Bakery.Engine.Objects;
using Bakery.Game.Progression.Tutorial;

namespace Bakery.Game.Services.Shop;

/// <summary>
/// Where the shop hands a tab's first visit to its tutorial. The tutorials run on the shop popup's object;
/// until one is there, a first visit greets as any later one does.
/// </summary>
public static class ShopTutorials
{
    /// <summary>Starts the tutorial of tab <paramref name="tabName"/> ("Coin", "Ticket", "Heart", "Stamp"); false when none ran.</summary>
    public static bool Start(SceneObject shop, string tabName)
    {
        if (shop.Get<Tutorial_Shop>() is not { bRunning: false } tutorial) return false;
        tutorial.StartTutorial(tabName);
        return tutorial.bRunning;
    }
}
