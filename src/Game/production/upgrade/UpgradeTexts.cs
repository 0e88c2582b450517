using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Production.Upgrade;

/// <summary>The dialogs the upgrade panels share.</summary>
public static class UpgradeTexts
{
    public static void NotEnoughCoins() => PopClass.PopCheck(L10N.Key("EnoughCoins"), L10N.Key("Close"));

    public static void MaxLevel() => PopClass.PopCheck(L10N.Key("MaxLevel"), L10N.Key("Close"));

    /// <summary>What a purchase refused when it ran tells the player; a level that moved on needs no word.</summary>
    public static void Tell(Facility.Refusal refusal)
    {
        if (refusal == Facility.Refusal.Coins) NotEnoughCoins();
    }
}
