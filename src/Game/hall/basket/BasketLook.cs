using System.Text.RegularExpressions;
using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Hall.Basket;

/// <summary>
/// The resources path of a basket's picture from its interior item ("group@category@item"). The item comes
/// from the save, also from restored backups, so each field must be a plain name; anything else gets the
/// default look.
/// </summary>
public static partial class BasketLook
{
    public const string Default = "other@basket@default";

    public static string PathOf(string? item, int level)
    {
        var fields = (string.IsNullOrEmpty(item) ? Default : item).Split('@');
        if (fields.Length != 3 || !Array.TrueForAll(fields, f => PlainName().IsMatch(f)))
        {
            EngineLog.Warning($"Basket look \"{item}\" is no plain item id; the default look is shown.");
            fields = Default.Split('@');
        }
        return "interior_" + fields[0] + "/basket_" + level + "/" + fields[2];
    }

    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex PlainName();
}
