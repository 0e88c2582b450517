using Bakery.Engine.Diagnostics;
using Bakery.Engine.Randomness;
using Bakery.Engine.Resources;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Hall.Orders;

/// <summary>
/// The caller's hat and glasses: a hat in 8 calls of 10, glasses in 3, drawn from what a customer may wear
/// except the gold cockscomb. A name read back from a record only ever names a file of its own folder.
/// </summary>
public static class CallerOutfit
{
    public const string Hat = "hat", Glass = "glass";
    public const string Excluded = "cock_gold";

    /// <summary>The sheet's picture of a worn outfit is its second sprite, the one facing front.</summary>
    public const int FrontSprite = 1;

    /// <summary>Draws both and stores each under its category; "" for none.</summary>
    public static void Draw(string slot)
    {
        OrderSlots.Set(slot, Hat, GameRandom.Range(0, 10) <= 7 ? Pick(Hat) : "");
        OrderSlots.Set(slot, Glass, GameRandom.Range(0, 10) <= 2 ? Pick(Glass) : "");
    }

    /// <summary>One wearable item drawn uniformly; "" when the folder holds none.</summary>
    public static string Pick(string category)
    {
        var items = OutfitDraw.Wearable(category).Where(item => item != Excluded).ToList();
        return items.Count == 0 ? "" : items[GameRandom.Range(0, items.Count)];
    }

    /// <summary>The front picture of the record's item, or none for no item, a missing one or a name that leaves its folder.</summary>
    public static Sprite? Picture(string slot, string category)
    {
        var name = OrderSlots.Get(slot, category);
        if (name.Length == 0 || !IsPlainName(name)) return null;
        var sheet = Assets.Sheet(OutfitDraw.Folder(category) + name);
        return sheet is { Sprites.Count: > FrontSprite } ? sheet.Sprites[FrontSprite] : null;
    }

    /// <summary>A bare file name: no separator, no "..", nothing rooted; anything else is refused with one warning.</summary>
    public static bool IsPlainName(string name)
    {
        var plain = name.IndexOfAny(['/', '\\']) < 0 && !name.Contains("..") && !Path.IsPathRooted(name);
        if (!plain) EngineLog.Warning($"The outfit name \"{name}\" is not a plain name; no outfit is shown.");
        return plain;
    }
}
