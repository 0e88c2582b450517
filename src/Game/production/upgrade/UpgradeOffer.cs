using System.Globalization;
using Bakery.Game.Data.Localization;

namespace Bakery.Game.Production.Upgrade;

/// <summary>
/// What a confirmation asks, in the player's language: the facility by name, the level it reaches and the price,
/// so a yes is never given to an unseen or vague question.
/// </summary>
public static class UpgradeOffer
{
    public static string Name(string id)
    {
        if (id == Facility.Storage) return L10N.Key("StorageBox");
        if (id.StartsWith("Oven_", StringComparison.Ordinal)) return L10N.Key("Upgrade_" + id);
        if (Number(id, "Basket_") is { } basket) return Format(L10N.Key("Upgrade_Basket"), basket + 1);
        if (Number(id, "Ground_") is { } field) return Format(L10N.Key("Upgrade_Field"), field + 1);
        return id;
    }

    /// <summary>A facility at level 0 is bought (to level 1); one owned is raised by one level.</summary>
    public static string Question(string id, int level, int price) => level == 0
        ? Format(L10N.Key("Upgrade_AskBuy"), Name(id), price)
        : Format(L10N.Key("Upgrade_AskRaise"), Name(id), level, level + 1, price);

    private static int? Number(string id, string prefix) =>
        id.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(id.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n
            : null;

    /// <summary>A row missing a placeholder still shows what it has rather than failing.</summary>
    private static string Format(string text, params object[] values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
