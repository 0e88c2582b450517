using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Hall.Owner;

/// <summary>
/// Outfit keys, "other@hat@name" or "other@glass@name", and <c>DB.D_FashionHave</c>: an entry is owned, true
/// is worn. Saves can come from restored backups, so every field that becomes part of a picture path must be a
/// plain name.
/// </summary>
public static class OutfitKeys
{
    public const string Hat = "hat", Glass = "glass";
    public const string HatPrefix = "other@hat@", GlassPrefix = "other@glass@";

    /// <summary>The worn key of each piece; worn keys are read in the dictionary's order, so the last worn wins.</summary>
    public static (string? Hat, string? Glass) Worn()
    {
        string? hat = null, glass = null;
        foreach (var (key, worn) in DB.D_FashionHave)
        {
            if (!worn) continue;
            if (key.StartsWith(HatPrefix, StringComparison.Ordinal)) hat = key;
            else if (key.StartsWith(GlassPrefix, StringComparison.Ordinal)) glass = key;
        }
        return (hat, glass);
    }

    /// <summary>The owned keys of a category, in the dictionary's order.</summary>
    public static List<string> Owned(string category)
    {
        var prefix = "other@" + category + "@";
        return DB.D_FashionHave.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).ToList();
    }

    /// <summary>Sets one outfit worn or not, saved at once.</summary>
    public static void S_FashionHave(string key, bool worn) => DB.D_FashionHave = DB.Val(DB.D_FashionHave, key, worn);

    /// <summary>Takes every worn outfit off.</summary>
    public static void Reset()
    {
        foreach (var (key, worn) in DB.D_FashionHave.ToList())
        {
            if (worn) S_FashionHave(key, false);
        }
    }

    /// <summary>
    /// The outfit's picture, the second sprite of its sheet; none, with one warning, for a key that is no
    /// plain "other@category@name" or whose picture is missing.
    /// </summary>
    public static Sprite? Art(string key)
    {
        var fields = key.Split('@');
        if (fields.Length != 3 || fields[0] != "other" || !AudioResources.IsPlainName(fields[1]) || !AudioResources.IsPlainName(fields[2]))
        {
            EngineLog.Warning($"Outfit \"{key}\" is no plain outfit key; nothing is shown.");
            return null;
        }
        var sheet = Assets.Sheet(OutfitDraw.Folder(fields[1]) + fields[2]);
        if (sheet is { Sprites.Count: >= 2 }) return sheet.Sprites[1];
        EngineLog.Warning($"Outfit \"{key}\" has no picture; nothing is shown.");
        return null;
    }
}
