using Bakery.Engine.Diagnostics;
using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.UI.Counter;

namespace Bakery.Game.Services.Lottery;

/// <summary>
/// Picks and grants the prize of a rank: one of the listed items of its kinds not owned yet, drawn with equal
/// chance, or for rank 6 the coins, tickets and hearts of the master data.
/// </summary>
public static class LotteryPrize
{
    public const string PlayerCounter = "Player";
    public const string PremiumCounter = "Premium";
    public const string CoinRow = "LotteryCoin", TicketRow = "LotteryTicket", HeartRow = "LotteryHeart";

    /// <summary>The first music prize is a record player: without one the records cannot be played.</summary>
    public static readonly string[] FirstPlayers =
        ["other@player@Retro_red", "other@player@Retro_blue", "other@player@Classic_blue", "other@player@Classic_red"];

    /// <summary>Not yet owned listed ids won at <paramref name="rank"/>, in list order.</summary>
    public static List<string> Candidates(int rank)
    {
        var found = new List<string>();
        if (J_InLottery.instance is not { } sheet) return found;
        var interior = DB.D_InteriorHave;
        var fashion = DB.D_FashionHave;
        foreach (var id in sheet.listData)
        {
            if (PrizeKinds.Of(id) is not { } kind || PrizeKinds.Rank(kind) != rank) continue;
            if (PrizeKinds.IsOutfit(kind))
            {
                // Only outfits are tested again: a ranked outfit is sold elsewhere, never won.
                if (!fashion.ContainsKey(id) && LotteryPool.IsPrize(id, kind)) found.Add(id);
            }
            else if (!interior.ContainsKey(id)) found.Add(id);
        }
        return found;
    }

    /// <summary>
    /// Grants the prize of <paramref name="rank"/> and says what it was; null when no prize of the rank is left,
    /// which grants nothing.
    /// </summary>
    public static LotteryOutcome? Grant(int rank)
    {
        if (rank == LotteryDraw.ConsolationRank) return Consolation();
        var candidates = Candidates(rank);
        string? id = candidates.Count > 0 ? candidates[GameRandom.Range(0, candidates.Count)] : null;
        if (rank == 2)
        {
            EngineLog.Info("もちものに追加1：" + id);
            if (LogClass.Get(PlayerCounter) == 0) id = FirstPlayers[GameRandom.Range(0, FirstPlayers.Length)];
        }
        if (id is null || PrizeKinds.Of(id) is not { } kind)
        {
            EngineLog.Error($"No prize of rank {rank} is left to grant.");
            return null;
        }
        Own(id, kind);
        return new LotteryOutcome(rank, id);
    }

    private static void Own(string id, PrizeKind kind)
    {
        switch (PrizeKinds.Rank(kind))
        {
            case 3:
                DB.D_FashionHave = DB.Val(DB.D_FashionHave, id, false);
                break;
            case 5:
                DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, id, J_Interior.iValue(id, "max"));
                break;
            default:
                DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, id, 1);
                break;
        }
        if (kind is PrizeKind.Player or PrizeKind.Music)
        {
            EngineLog.Info("もちものに追加2：" + id);
            LogClass.Add(PlayerCounter);
        }
        else if (kind == PrizeKind.Premium) LogClass.Add(PremiumCounter);
    }

    private static LotteryOutcome Consolation()
    {
        var outcome = new LotteryOutcome(LotteryDraw.ConsolationRank, null,
            J_Data.iValue(CoinRow, "value"), J_Data.iValue(TicketRow, "value"), J_Data.iValue(HeartRow, "value"));
        Count.CoinFX(outcome.Coin);
        Count.TicketFX(outcome.Ticket);
        Count.HeartFX(outcome.Heart);
        return outcome;
    }
}
