using Bakery.Engine.Diagnostics;
using Bakery.Engine.Randomness;
using Bakery.Engine.Resources;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// Draws the outfit a customer wears from an outfit folder. The folder is filtered first, so a folder with
/// nothing a customer may wear ends the draw instead of redrawing for ever: "default" is the owner's own,
/// rows of a rank above 0 are prizes, and a picture without a sheet row would only raise a format error.
/// </summary>
public static class OutfitDraw
{
    public const string Root = "Fashion/";
    public const string Default = "default";
    public const int Facings = 4;

    public static string Folder(string category) => Root + category + "/";

    public static string Key(string category, string item) => "other@" + category + "@" + item;

    /// <summary>The outfits of the folder a customer may wear, in folder order.</summary>
    public static List<string> Wearable(string category)
    {
        var sheet = J_InFashion.instance;
        var wearable = new List<string>();
        foreach (var item in Assets.List(Folder(category)))
        {
            if (item == Default || sheet is null) continue;
            var key = Key(category, item);
            if (sheet.ListNumber(key) < 0) continue;
            if (J_Fashion.iValue(key, "rank") == 0) wearable.Add(item);
        }
        return wearable;
    }

    /// <summary>
    /// The four facing sprites (L, F, B, R) of one wearable outfit drawn uniformly; none, with one warning
    /// naming the folder, when the folder holds nothing a customer may wear.
    /// </summary>
    public static IReadOnlyList<Sprite>? Draw(string category)
    {
        var wearable = Wearable(category);
        while (wearable.Count > 0)
        {
            var index = GameRandom.Range(0, wearable.Count);
            var sheet = Assets.Sheet(Folder(category) + wearable[index]);
            if (sheet is { Sprites.Count: >= Facings }) return sheet.Sprites.Take(Facings).ToArray();
            // A picture cut into fewer than four facings cannot be worn; the rest keep their even odds.
            wearable.RemoveAt(index);
        }
        EngineLog.Warning($"No outfit a customer may wear in \"{Folder(category)}\".");
        return null;
    }
}
