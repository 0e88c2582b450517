using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Framework.Helpers;
using Bakery.Game.Progression.Rewards;

namespace Bakery.Game.Progression.Challenges;

/// <summary>
/// The three easy challenges in the save: each slot asks for its counter to reach a target, and pays 6 tickets
/// once, at the claim. The view components only show what this keeps, so a draw can run without them.
/// </summary>
public static class EasyChallenges
{
    public static readonly string[] Slots = ["ListItem_0", "ListItem_1", "ListItem_2"];
    public const int Drawn = 1, Claimed = 3, Tickets = 6;
    public const string Reward = "ticket@6", AdKey = "TodoEasyRefresh", AnalyticsName = "TodoEasyAdRefresh";
    public static readonly TimeSpan Period = TimeSpan.FromHours(12), AdCooldownLength = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Three different challenges from a fresh pool, each saved at once. A challenge the sheet cannot size stops
    /// the draw at its slot; false then.
    /// </summary>
    public static bool Draw()
    {
        var pool = ChallengePool.Build();
        foreach (var slot in Slots)
        {
            var challenge = S_List.S_GetAtRandomAndRemove(pool);
            if (ChallengeSheet.Amount(challenge, ChallengeSheet.Easy) is not { } amount)
            {
                EngineLog.Error(ChallengeSheet.Fault(challenge, ChallengeSheet.Easy) + "; the easy draw stops at " + slot + ".");
                return false;
            }
            DB.D_TodoEasyName = DB.Val(DB.D_TodoEasyName, slot, challenge);
            DB.D_TodoEasyCount = DB.Val(DB.D_TodoEasyCount, slot, LogClass.Get(challenge) + amount);
            DB.D_TodoEasyStatus = DB.Val(DB.D_TodoEasyStatus, slot, Drawn);
        }
        return true;
    }

    /// <summary>Where a slot stands; none when its challenge is unknown to the sheet.</summary>
    public static EasySlot? Of(string slot)
    {
        var challenge = DB.Val(DB.D_TodoEasyName, slot);
        if (ChallengeSheet.Amount(challenge, ChallengeSheet.Easy) is not { } amount) return null;
        var target = DB.Val(DB.D_TodoEasyCount, slot);
        // What was gained since the draw: a counter below it (a restored save) shows none.
        var progress = Math.Max(0, LogClass.Get(challenge) - target + amount);
        return new EasySlot(challenge, Math.Min(progress, amount), amount, DB.Val(DB.D_TodoEasyStatus, slot));
    }

    public static int CompleteCount() => Slots.Count(slot => DB.Val(DB.D_TodoEasyStatus, slot) == Claimed);

    /// <summary>Claims a done slot: marked claimed, then paid. A slot not done, or claimed already, pays nothing.</summary>
    public static bool Claim(string slot)
    {
        if (Of(slot) is not { CanClaim: true }) return false;
        // Marked and paid together: a claim cut short in between would otherwise lose its tickets.
        using var batch = DB.Batch();
        DB.D_TodoEasyStatus = DB.Val(DB.D_TodoEasyStatus, slot, Claimed);
        RewardGrant.Grant(Reward);
        return true;
    }

    /// <summary>When the 12-hour period is over: the next one starts now, then the slots are drawn again.</summary>
    public static bool PeriodOver(out double secondsLeft)
    {
        secondsLeft = (DB.D_TodoEasyRefresh - S_Time.NowTime).TotalSeconds;
        if (secondsLeft >= 1) return false;
        DB.D_TodoEasyRefresh = S_Time.NowTime + Period;
        Draw();
        return true;
    }
}

/// <summary>One easy slot: its challenge, the progress shown (0 to the amount) and its status.</summary>
public readonly record struct EasySlot(string Challenge, int Progress, int Amount, int Status)
{
    public bool Done => Progress >= Amount;
    public bool CanClaim => Done && Status == EasyChallenges.Drawn;
    public float Fill => Amount > 0 ? (float)Progress / Amount : 1f;
}
