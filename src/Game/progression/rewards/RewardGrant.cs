using Bakery.Engine.Diagnostics;
using Bakery.Engine.Runtime;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Counter;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Progression.Rewards;

/// <summary>
/// Pays what a reward string names, saved at once. A claim grants at the tap and only then shows the reward
/// panel: the panel shows and never pays, so a claim made while it is already open still pays once.
/// </summary>
public static class RewardGrant
{
    public const string PanelName = "popRewardView";
    public const string ShopRank = "shopRank", EatRank = "eatRank";

    /// <summary>Grants the reward, then shows it on the reward panel, showing it anew when the panel is open already.</summary>
    public static void Claim(string reward)
    {
        Grant(reward);
        if (OpenPanel() is { } open)
        {
            PopSub.oData = reward;
            if (open.IsClosing) open.PopOpen();
            open.Reload();
            return;
        }
        PopSub.Open(PanelName, reward);
    }

    private static PopContents? OpenPanel() =>
        World.Current?.Find(PopSub.LayerName)?.FindChild(PanelName) is { ActiveInHierarchy: true } panel ? panel.Get<PopContents>() : null;

    /// <summary>Grants the reward; an unknown kind or a bad number grants nothing.</summary>
    public static void Grant(string reward)
    {
        var r = new RewardString(reward);
        switch (r.Kind)
        {
            case RewardKinds.Coin: Currency(r, Count.CoinFX); break;
            case RewardKinds.Heart: Currency(r, Count.HeartFX); break;
            case RewardKinds.Ticket: Currency(r, Count.TicketFX); break;
            case RewardKinds.ShopRank:
                if (Number(r) is { } shop) S_Level(ShopRank, shop);
                break;
            case RewardKinds.EatRank:
                if (Number(r) is { } eat)
                {
                    S_Level(EatRank, eat);
                    EatInUnlock();
                }
                break;
            case RewardKinds.Recipe: D_Bread(r.Last); break;
            case RewardKinds.Other: Other(r); break;
            default: EngineLog.Info($"Reward \"{reward}\" is of no kind that grants anything."); break;
        }
    }

    /// <summary>Places the seats of the eat-in rank now stored, and owns them.</summary>
    public static void EatInUnlock()
    {
        var (chairs, table) = EatInRankSeats.Of(DB.Val(DB.D_Level, EatRank));
        if (table is null)
        {
            foreach (var chair in chairs)
            {
                D_InteriorSet(chair, EatInRankSeats.Chair);
                S_InteriorHave(EatInRankSeats.Chair, 1);
            }
            return;
        }
        foreach (var chair in chairs) D_InteriorSet(chair, EatInRankSeats.Chair);
        D_InteriorSet(table, EatInRankSeats.Table);
        S_InteriorHave(EatInRankSeats.Chair, chairs.Length);
        S_InteriorHave(EatInRankSeats.Table, 1);
    }

    public static void S_Level(string key, int level) => DB.D_Level = DB.Val(DB.D_Level, key, level);

    public static void S_InteriorHave(string id, int n) => DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, id, DB.Val(DB.D_InteriorHave, id) + n);

    public static void D_InteriorSet(string slot, string id) => DB.D_InteriorSet = DB.Val(DB.D_InteriorSet, slot, id);

    /// <summary>Obtained and not yet looked at, whatever the recipe's state was.</summary>
    public static void D_Bread(string bread) => DB.D_Bread = DB.Val(DB.D_Bread, bread, 1);

    private static void Currency(RewardString r, Action<int> drop)
    {
        if (Number(r) is { } n) drop(n);
    }

    private static void Other(RewardString r)
    {
        var category = r.Field(2);
        if (RewardKinds.IsOutfit(category))
        {
            var item = r.Field(3);
            if (!AudioResources.IsPlainName(item))
            {
                EngineLog.Warning($"Reward \"{r}\" names no plain outfit; nothing is granted.");
                return;
            }
            var key = "other@" + category + "@" + item;
            // An owned outfit keeps whether it is worn.
            if (!DB.D_FashionHave.ContainsKey(key)) DB.D_FashionHave = DB.Val(DB.D_FashionHave, key, false);
            return;
        }
        if (Number(r) is { } n) S_InteriorHave(r.BeforeLast, n);
    }

    private static int? Number(RewardString r)
    {
        if (r.TryNumber(out var n)) return n;
        EngineLog.Warning($"Reward \"{r}\": \"{r.Last}\" is no whole number; nothing is granted.");
        return null;
    }
}
