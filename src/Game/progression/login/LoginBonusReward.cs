using Bakery.Engine.Diagnostics;
using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework.Helpers;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Progression.Rewards;

namespace Bakery.Game.Progression.Login;

/// <summary>
/// What a login-bonus day pays: a bare name ("Coin", "Heart", "Ticket", "Note", "Powder") or an interior item id,
/// the cycle's draw and the present's draw among the furniture.
/// </summary>
public static class LoginBonusReward
{
    public const string Coin = "Coin", Heart = "Heart", Ticket = "Ticket", Note = "Note", Powder = "Powder", Present = "Present";
    public const int Coins = 50, Hearts = 20, Tickets = 20;
    public const string Notes = "m_notes", Miracle = "m_miracle";
    public static readonly string[] Days = ["1Day", "2Day", "3Day"];

    /// <summary>A new cycle: two different firsts of the four, then the present.</summary>
    public static void NewCycle()
    {
        var list = new List<string> { Coin, Heart, Ticket, Note };
        var first = S_List.S_GetAtRandomAndRemove(list);
        DB.D_LoginBonusName = DB.Val(DB.D_LoginBonusName, Days[0], first);
        DB.D_LoginBonusName = DB.Val(DB.D_LoginBonusName, Days[1], S_List.S_GetAtRandom(list));
        DB.D_LoginBonusName = DB.Val(DB.D_LoginBonusName, Days[2], Present);
    }

    /// <summary>
    /// A shop piece not owned up to its most, drawn in sheet order; "Heart" when none is left. A row whose most is
    /// no whole number is no candidate.
    /// </summary>
    public static string RewardFurniture()
    {
        var kept = new List<string>();
        foreach (var id in J_InInterior.instance?.listData ?? [])
        {
            if (id.StartsWith("other@", StringComparison.Ordinal)) continue;
            if (J_Interior.iValue(id, "limit") > 0) continue;
            if (!DB.D_InteriorHave.TryGetValue(id, out var owned))
            {
                kept.Add(id);
                continue;
            }
            if (!int.TryParse(J_Interior.sValue(id, "max"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var max))
            {
                EngineLog.Warning($"inInterior / {id} / max: \"{J_Interior.sValue(id, "max")}\" is no whole number; it is no present.");
                continue;
            }
            if (owned < max) kept.Add(id);
        }
        return kept.Count == 0 ? Heart : kept[GameRandom.Range(0, kept.Count)];
    }

    /// <summary>Pays the reward at once, saved.</summary>
    public static void Grant(string reward)
    {
        switch (reward)
        {
            case Note: Inventory(Notes); break;
            case Powder: Inventory(Miracle); break;
            case Ticket: RewardGrant.Grant(RewardKinds.Ticket + "@" + Tickets); break;
            case Heart: RewardGrant.Grant(RewardKinds.Heart + "@" + Hearts); break;
            case Coin: RewardGrant.Grant(RewardKinds.Coin + "@" + Coins); break;
            default:
                RewardGrant.S_InteriorHave(reward, 1);
                EngineLog.Info("取得した家具::" + reward);
                break;
        }
    }

    private static void Inventory(string item) => DB.D_Inventory = DB.Val(DB.D_Inventory, item, DB.Val(DB.D_Inventory, item) + 1);

    public static string DescriptionKey(string reward) => reward switch
    {
        Note or Powder => "Get_Item_Text",
        Ticket => "GetTicket",
        Heart => "GetHeart",
        Coin => "GetCoin",
        _ => "GetFurniture",
    };

    public static string CountText(string reward) => reward switch
    {
        Ticket => "+" + Tickets,
        Heart => "+" + Hearts,
        Coin => "+" + Coins,
        _ => "",
    };

    /// <summary>
    /// The picture file of a "shop@" id, or null when the reward takes its sprite from the atlas. Ids come from the
    /// save and the sheet: one whose fields are no plain names shows nothing.
    /// </summary>
    public static string? PicturePath(string reward, out bool blocked)
    {
        blocked = false;
        if (!reward.StartsWith("shop@", StringComparison.Ordinal)) return null;
        var fields = reward.Split('@');
        var category = fields.Length > 1 ? fields[1] : "";
        var name = fields.Length > 2 ? fields[2] : "";
        var tmb = J_Interior.sValue(reward, "tmb");
        if (!AudioResources.IsPlainName(category) || !AudioResources.IsPlainName(name) || (tmb.Length > 0 && !AudioResources.IsPlainName(tmb)))
        {
            EngineLog.Warning($"Login reward \"{reward}\" names no plain picture; nothing is shown.");
            blocked = true;
            return null;
        }
        return "interior_shop/" + category + tmb + "/" + name;
    }

    public static float Scale(string reward) => reward.StartsWith("shop@mat@", StringComparison.Ordinal) ? 0.7f : 2f;
}
