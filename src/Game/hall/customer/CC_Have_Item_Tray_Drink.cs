/*
 * Chooses the drink child to show from the customer's sDrink, each time the object is enabled or
 * BreadView is called.
 */
using Bakery.Engine.Objects;

namespace Bakery.Game.Hall.Customer;

/// <summary>The eat-in drink: a full cup or glass of the drink, or the emptied one once it is drunk.</summary>
public sealed class CC_Have_Item_Tray_Drink : Component
{
    public const string CoffeeOff = "Coffee_off", WaterOff = "Water_off", Coffee = "Coffee";
    public static readonly string[] Fruits = ["Berry", "Lemon", "Orange"];

    protected override void Enabled() => BreadView();

    public void BreadView()
    {
        if (Object.GetInAncestors<CC_Manager>() is not { } customer) return;
        switch (customer.sDrink)
        {
            case "":
                Show(CoffeeOff, false);
                Show(WaterOff, false);
                break;
            case CoffeeOff:
                Show(Coffee, false);
                Show(CoffeeOff, true);
                break;
            case WaterOff:
                // By now sDrink holds "Water_off" and no longer tells which fruit it was, so all
                // three are hidden.
                foreach (var fruit in Fruits) Show(fruit, false);
                Show(WaterOff, true);
                break;
            case var drink:
                // "Lemon" shows its own child; a name that is neither Coffee nor a listed fruit
                // falls back to the coffee cup.
                Show(drink == Coffee || Fruits.Contains(drink) ? drink : Coffee, true);
                break;
        }
    }

    /// <summary>
    /// A child missing from the object is skipped.
    /// </summary>
    private void Show(string child, bool shown) => Object.FindChild(child)?.SetActive(shown);
}
