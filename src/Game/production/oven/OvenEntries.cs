using Bakery.Game.Data;
using Bakery.Game.Framework;

namespace Bakery.Game.Production.Oven;

/// <summary>The save entries of one oven, read and written straight through the save store.</summary>
public static class OvenEntries
{
    public static int Level(string oven) => DB.Val(DB.D_Level, oven);

    /// <summary>The kind baking; empty while the oven is idle.</summary>
    public static string Bread(string oven) => DB.Val(DB.D_OvenBread, oven);

    public static void SetBread(string oven, string kind) => DB.D_OvenBread = DB.Val(DB.D_OvenBread, oven, kind);

    public static DateTime Finish(string oven) => DB.Val(DB.D_OvenTime, oven);

    public static void SetFinish(string oven, DateTime time) => DB.D_OvenTime = DB.Val(DB.D_OvenTime, oven, time);

    public static bool IsBusy(string oven) => Bread(oven).Length > 0;

    /// <summary>
    /// The bake's finish, read once, to tell the time left at any moment without the save. A clock moved back could
    /// push the finish far away, so the time left is never more than the kind's level-1 time; a clock moved forward
    /// simply finishes it.
    /// </summary>
    public static BakeCountdown Countdown(string oven) =>
        new(Finish(oven), HasTime(Bread(oven), out var longest) ? longest : null);

    /// <summary>Stores the capped finish when the clock went back, so a restart keeps the cap.</summary>
    public static void CapFinish(string oven)
    {
        if (!HasTime(Bread(oven), out var longest)) return;
        var now = S_Time.NowTime;
        if ((Finish(oven) - now).TotalSeconds > longest) SetFinish(oven, now.AddSeconds(longest));
    }

    /// <summary>A kind without a recipe time (unknown, or the sheet not read) is never capped: that would end its bake at once.</summary>
    private static bool HasTime(string kind, out float longest)
    {
        longest = kind.Length == 0 ? 0 : BakeTime.Longest(kind);
        return longest > BakeTime.ExtraSeconds;
    }
}
