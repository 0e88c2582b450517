using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Progression.Challenges;

/// <summary>
/// The day's three challenges in the save: each slot counts from where its counter stood at the draw, and all
/// three done pay a bonus of 3 gold tickets once a day. The set is drawn again on the first look of a new day.
/// </summary>
public static class DailyChallenges
{
    public static readonly string[] Slots = ["pfListItemDaily_0", "pfListItemDaily_1", "pfListItemDaily_2"];
    public const int GoldTickets = 3;
    public const string AnalyticsName = "TodoEasyAdRefresh";
    public static readonly TimeSpan AdCooldownLength = TimeSpan.FromMinutes(5);

    /// <summary>
    /// A local day later than the stored one begins a new set. The slots are drawn before the day is stored,
    /// so a game killed in between only draws them again.
    /// </summary>
    public static bool CheckTime()
    {
        var today = S_Time.ToDayStamp(S_Time.NowTime);
        if (today - DB.D_TodoDailyGetTime < 1) return false;
        foreach (var slot in Slots) DrawSlot(slot);
        DB.D_TodoDailyGetTime = today;
        DB.D_TodoDailyGetReward = false;
        EngineLog.Info("日付変更 ：" + today);
        return true;
    }

    /// <summary>A challenge unlike each of the three stored now, this slot's old one too, counted from now.</summary>
    public static void DrawSlot(string slot)
    {
        var pool = ChallengePool.Build();
        var names = DB.D_TodoDailyName;
        var current = Slots.Select(s => DB.Val(names, s)).ToHashSet();
        string challenge;
        do challenge = S_List.S_GetAtRandomAndRemove(pool);
        while (current.Contains(challenge));
        DB.D_TodoDailyName = DB.Val(DB.D_TodoDailyName, slot, challenge);
        DB.D_TodoDailyCountStart = DB.Val(DB.D_TodoDailyCountStart, slot, LogClass.Get(challenge));
    }

    /// <summary>Where a slot stands; none when its challenge is unknown to the sheet.</summary>
    public static DailySlot? Of(string slot)
    {
        var challenge = DB.Val(DB.D_TodoDailyName, slot);
        if (ChallengeSheet.Amount(challenge, ChallengeSheet.Day) is not { } amount) return null;
        // Not raised to 0: a counter below the start (a restored save) shows as negative.
        var count = Math.Min(amount, LogClass.Get(challenge) - DB.Val(DB.D_TodoDailyCountStart, slot));
        return new DailySlot(challenge, count, amount);
    }

    public static bool CheckComplete(string slot) => Of(slot) is { Done: true };

    public static bool AllDone() => Slots.All(CheckComplete);

    /// <summary>Whether the bonus may be taken now: all three done, not taken today, and the clock trusted.</summary>
    public static bool BonusReady() => !DB.F_TimeTraveler && !DB.D_TodoDailyGetReward && AllDone();

    /// <summary>Takes the day's bonus once: marked taken, then paid. False when it is not ready.</summary>
    public static bool ClaimBonus()
    {
        if (!BonusReady()) return false;
        using var batch = DB.Batch();
        DB.D_TodoDailyGetReward = true;
        DB.D_GoldTicket += GoldTickets;
        return true;
    }
}

/// <summary>One daily slot: its challenge, its count since the draw (at most the amount) and the amount.</summary>
public readonly record struct DailySlot(string Challenge, int Count, int Amount)
{
    public bool Done => Count >= Amount;
    public float Fill => Amount > 0 ? Math.Clamp((float)Count / Amount, 0f, 1f) : 1f;
}
