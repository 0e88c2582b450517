using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Services.Ads;
using Bakery.Game.UI.Counter;

namespace Bakery.Game.Services.Lottery;

/// <summary>
/// One paid turn of the lottery. The payment, the run of lost turns, the counter and the prize are written in
/// one save batch, so a turn quit between payment and reveal keeps its prize.
/// </summary>
public static class LotteryTurn
{
    public const int StampCost = IconStampCard.StampsPerCard;
    public const int CoinCost = 500;
    public const int AfterGoldTicket = 3;
    public const string NumberRow = "LotteryNumber";
    public const string UseStamp = "UseStamp", UseGoldTicket = "UseGoldTicket";

    public static bool CanPay(TurnPayment payment) => payment switch
    {
        TurnPayment.StampCard => DB.D_Stamp >= StampCost,
        TurnPayment.Coin => Count.Coin >= CoinCost,
        _ => DB.D_GoldTicket > 0,
    };

    /// <summary>The rank of the next stamp or coin turn, with the master data's fixed rank in its place when set.</summary>
    public static int DrawRank()
    {
        var rank = LotteryDraw.Rank(LotteryPool.Count, DB.D_LotterySix);
        var number = J_Data.iValue(NumberRow, "value");
        if (number is >= 1 and <= LotteryDraw.ConsolationRank) rank = number;
        else if (number != 0) EngineLog.Error($"\"{NumberRow}\" {number} names no rank; the drawn rank {rank} stays.");
        EngineLog.Info("Rank ：" + rank);
        return rank;
    }

    /// <summary>
    /// Pays a stamp or coin turn of the rank drawn before, and grants its prize; null when it cannot be paid.
    /// </summary>
    public static LotteryOutcome? Pay(TurnPayment payment, int rank)
    {
        if (payment == TurnPayment.GoldTicket) return PayGoldTicket();
        if (!CanPay(payment)) return null;
        using (DB.Batch())
        {
            if (payment == TurnPayment.StampCard) DB.D_Stamp -= StampCost;
            else Count.Coin -= CoinCost;
            LogClass.Add(UseStamp);
            var outcome = Grant(rank);
            DB.D_LotterySix = outcome.Rank == LotteryDraw.ConsolationRank ? DB.D_LotterySix + 1 : 0;
            return outcome;
        }
    }

    /// <summary>A gold-ticket turn draws after paying and always wins, and so does the turn after it.</summary>
    public static LotteryOutcome? PayGoldTicket()
    {
        if (!CanPay(TurnPayment.GoldTicket)) return null;
        using (DB.Batch())
        {
            DB.D_GoldTicket -= 1;
            DB.D_LotterySix = AfterGoldTicket;
            LogClass.Add(UseGoldTicket);
            var rank = LotteryDraw.Rank(LotteryPool.Count, DB.D_LotterySix);
            EngineLog.Info("Rank ：" + rank);
            return Grant(rank);
        }
    }

    /// <summary>A rank with nothing left to grant (a fixed rank, say) pays the consolation: no turn is paid for nothing.</summary>
    private static LotteryOutcome Grant(int rank) =>
        LotteryPrize.Grant(rank) ?? LotteryPrize.Grant(LotteryDraw.ConsolationRank)!;
}
