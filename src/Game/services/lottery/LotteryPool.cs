using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Services.Lottery;

/// <summary>
/// The prizes the lottery list holds and the ones the player owns, per kind. An item is a prize only while its
/// master value is 0: an outfit's "rank", any other item's "limit" (an empty limit excludes it).
/// </summary>
public static class LotteryPool
{
    /// <summary>The listed ids, in list order, that are prizes of a kind.</summary>
    public static IEnumerable<string> Listed()
    {
        if (J_InLottery.instance is not { } sheet) yield break;
        foreach (var id in sheet.listData)
            if (PrizeKinds.Of(id) is { } kind && IsPrize(id, kind)) yield return id;
    }

    public static int MasterValue(string id, PrizeKind kind) =>
        PrizeKinds.IsOutfit(kind) ? J_Fashion.iValue(id, "rank") : J_Interior.iValue(id, "limit");

    public static bool IsPrize(string id, PrizeKind kind) => MasterValue(id, kind) == 0;

    /// <summary>Listed and owned prizes per kind, read from the list and the save.</summary>
    public static PrizeCounts Count()
    {
        var counts = new PrizeCounts();
        foreach (var id in Listed()) counts.Listed[(int)PrizeKinds.Of(id)!.Value]++;
        foreach (var id in DB.D_InteriorHave.Keys)
            if (OwnedKind(id) is { } kind && !PrizeKinds.IsOutfit(kind)) counts.Owned[(int)kind]++;
        foreach (var id in DB.D_FashionHave.Keys)
        {
            if (OwnedKind(id) is { } kind && PrizeKinds.IsOutfit(kind)) counts.Owned[(int)kind]++;
            else if (id.StartsWith(PrizeKinds.Prefix, StringComparison.Ordinal)) EngineLog.Info("list:def:" + id);
        }
        return counts;
    }

    private static PrizeKind? OwnedKind(string id)
    {
        if (id.EndsWith(PrizeKinds.DefaultSuffix, StringComparison.Ordinal)) return null;
        return PrizeKinds.Of(id) is { } kind && IsPrize(id, kind) ? kind : null;
    }
}
