using Bakery.Engine.Diagnostics;
using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework;
using Bakery.Game.Hall.Till;

namespace Bakery.Game.Hall.Orders;

/// <summary>
/// Makes the telephone order a caller gives: frees the slots whose time is up, picks the free slot and
/// writes its record. A full list, or no bread baked yet, makes nothing and leaves the next call's time.
/// </summary>
public static class OrderCreation
{
    public const string FullLine = "リストはいっぱいです";
    public const int Names = 62, Talks = 30;
    public const int BakedAtLeast = 3;

    /// <summary>Each showing of the creation popup: expired slots lose their caller, then a free one is filled.</summary>
    public static string? TimeCheck()
    {
        var now = S_Time.NowTime;
        foreach (var slot in OrderSlots.Both)
        {
            var deadline = OrderSlots.Get(slot, OrderDeadline.Key);
            if (deadline.Length > 0 && OrderDeadline.IsPast(deadline, now)) OrderSlots.Set(slot, OrderSlots.CustomerName, "");
        }
        var free = OrderSlots.Free();
        if (free is null)
        {
            EngineLog.Info(FullLine);
            return null;
        }
        return Create(free) ? free : null;
    }

    /// <summary>The breads an order may ask for: those baked at least once, in the save's order.</summary>
    public static List<string> Candidates() => DB.D_Bread.Where(e => e.Value >= BakedAtLeast).Select(e => e.Key).ToList();

    public static bool Create(string slot)
    {
        var breads = Candidates();
        if (breads.Count == 0)
        {
            EngineLog.Info($"No bread has been baked yet; slot {slot} stays free.");
            return false;
        }
        EngineLog.Info("注文を生成 ：" + slot);
        using var batch = DB.Batch();
        var now = S_Time.NowTime;
        OrderSlots.Set(slot, OrderSlots.CustomerName, "Order_Customer_Name_" + GameRandom.Range(0, Names));
        OrderSlots.Set(slot, OrderDeadline.Key, OrderDeadline.Write(now.AddMinutes(J_Data.iValue("OrderTime", "value"))));
        NextCall.Draw();
        OrderSlots.Set(slot, "TalkNumber", OrderNumber.Text(GameRandom.Range(1, Talks + 1)));

        string first = breads[GameRandom.Range(0, breads.Count)], second = breads[GameRandom.Range(0, breads.Count)];
        int count0 = Count(), count1 = Count();
        OrderSlots.Set(slot, "BreadName_0", first);
        OrderSlots.Set(slot, "BreadName_1", second);
        OrderSlots.Set(slot, "BreadCount_0", OrderNumber.Text(count0));
        OrderSlots.Set(slot, "BreadCount_1", OrderNumber.Text(count1));
        OrderSlots.Set(slot, "InBreadCount_0", "0");
        OrderSlots.Set(slot, "InBreadCount_1", "0");

        OrderSlots.Set(slot, "RewardName_0", OrderReward.Price);
        var coins = BreadPrice.Json_Price(first) * count0 + BreadPrice.Json_Price(second) * count1;
        OrderSlots.Set(slot, "RewardCount_0", OrderNumber.Text(coins));
        var kind = GameRandom.Range(0, 2) == 0 ? OrderReward.Ticket : OrderReward.Heart;
        OrderSlots.Set(slot, "RewardName_1", kind);
        OrderSlots.Set(slot, "RewardCount_1", OrderNumber.Text(J_Bread.iValue(second, kind) * ((count0 + count1) / 2)));

        // The rewards stay those of both breads even when the order is cut to one.
        var single = GameRandom.Value > 0.5f || first == second;
        if (single) OrderSlots.Set(slot, "BreadCount_1", "0");
        OrderSlots.Set(slot, "OrderCount", single ? "1" : "2");
        CallerOutfit.Draw(slot);
        return true;
    }

    /// <summary>5, 10 or 15 breads at 40, 40 and 20 in 100.</summary>
    private static int Count()
    {
        var r = GameRandom.Range(0, 10);
        return r <= 3 ? 5 : r <= 7 ? 10 : 15;
    }
}
