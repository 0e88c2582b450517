using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Progression.Rewards;

namespace Bakery.Game.Progression.Events;

/// <summary>
/// A sales level's reward, "group@category@name@count": the group is "other" for outfits and small items, "shop"
/// for the rest. Paid at the claim; an outfit won here is stored owned and not worn, also when it was worn.
/// </summary>
public readonly record struct EventTodoReward(string Group, string Category, string Name, string Count)
{
    public static EventTodoReward Of(string category, string name, string count) =>
        new(category is "hat" or "glass" or "small" ? "other" : "shop", category, name, count);

    public static EventTodoReward? Parse(string text)
    {
        var fields = text.Split('@');
        return fields.Length == 4 ? new EventTodoReward(fields[0], fields[1], fields[2], fields[3]) : null;
    }

    public bool IsOutfit => RewardKinds.IsOutfit(Category);

    public string ItemId => Group + "@" + Category + "@" + Name;

    public override string ToString() => ItemId + "@" + Count;

    public void Grant()
    {
        if (IsOutfit)
        {
            DB.D_FashionHave = DB.Val(DB.D_FashionHave, "other@" + Category + "@" + Name, false);
            return;
        }
        RewardGrant.S_InteriorHave(ItemId, int.TryParse(Count, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0);
    }

    public string DescriptionKey => IsOutfit ? "Gethat" : "GetFurniture";

    /// <summary>The reward popup's picture; null, with a warning, when a field is no plain name.</summary>
    public string? PicturePath()
    {
        if (!Plain(Category, Name)) return null;
        if (IsOutfit) return "Fashion/" + Category + "_tmb/" + Name;
        if (Category == "small") return "interior_other/" + Category + "/" + Name;
        var view = J_Interior.sValue(ItemId, "view");
        return view.Length == 0 || AudioResources.IsPlainName(view) ? "interior_shop/" + Category + view + "/" + Name : null;
    }

    public float Scale => Category switch
    {
        "mat" => 0.7f,
        "floor" or "wall" => 1.2f,
        _ => 2f,
    };

    /// <summary>The row's picture, from the level's category and name.</summary>
    public static string? RowPicturePath(string category, string name)
    {
        if (!Plain(category, name)) return null;
        var mapped = category switch
        {
            "ceiling_light" or "wall" or "floor" => category + "_view",
            "hat" or "glass" => category + "_tmb",
            _ => category,
        };
        if (mapped is "hat_tmb" or "glass_tmb") return "Fashion/" + mapped + "/" + name;
        if (category == "small") return "interior_other/" + category + "/" + name;
        return "interior_shop/" + mapped + "/" + name;
    }

    public static float RowScale(string category) => category switch
    {
        "mat" => 0.3f,
        "floor" => 0.4f,
        "wall" => 0.3f,
        _ => 1f,
    };

    private static bool Plain(string category, string name)
    {
        if (AudioResources.IsPlainName(category) && AudioResources.IsPlainName(name)) return true;
        EngineLog.Warning($"Event reward \"{category}@{name}\" names no plain picture; nothing is shown.");
        return false;
    }
}
