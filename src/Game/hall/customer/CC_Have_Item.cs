/*
 * Switches a holder's items on or off from the customer's sHave and sDrink whenever the holder is
 * enabled, which CC_Have causes by hiding the holders and showing one at each turn.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;

namespace Bakery.Game.Hall.Customer;

/// <summary>One holder's items: the shop tray, the eat-in tray, the paper bag and the drink, shown as the record says.</summary>
public sealed class CC_Have_Item : Component
{
    public const string Tray = "Tray", ETray = "eTray", Pack = "Pack", Drink = "Drink";

    protected override void Enabled() => Reload();

    public void Reload()
    {
        var tray = Object.FindChild(Tray);
        var eTray = Object.FindChild(ETray);
        var pack = Object.FindChild(Pack);
        // Cleared first, so going from "Hall" to "Pack" leaves only the bag.
        tray?.SetActive(false);
        eTray?.SetActive(false);
        pack?.SetActive(false);
        if (Object.GetInAncestors<CC_Manager>() is not { } customer) return;
        switch (customer.sHave)
        {
            case "Hall": tray?.SetActive(true); break;
            case "Eat": eTray?.SetActive(true); break;
            case "Pack": pack?.SetActive(true); break;
            // Known values without an item; they must not reach the error below.
            case "Out": break;
            case "": break;
            default: EngineLog.Error(CC_Have.NoSuchFacing); break;
        }
        // Independent of sHave: "Eat" with a drink shows both.
        if (customer.sDrink.Length > 0) Object.FindChild(Drink)?.SetActive(true);
    }
}
