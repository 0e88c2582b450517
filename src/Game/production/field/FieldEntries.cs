using Bakery.Game.Data;

namespace Bakery.Game.Production.Field;

/// <summary>The save entries of the fields and their plots, read and written straight through the save store.</summary>
public static class FieldEntries
{
    public const int Fields = 3;

    public static string Id(int field) => "Ground_" + field;

    /// <summary>0 not owned, 1 to 4 owned.</summary>
    public static int Level(int field) => DB.Val(DB.D_Level, Id(field));

    /// <summary>The plot's growing time; 0 while it was never sown.</summary>
    public static float GrowingTime(string plot) => DB.Val(DB.D_GrowsSecondsMax, plot);

    public static DateTime RipeTime(string plot) => DB.Val(DB.D_GrowsCompleteTime, plot);

    /// <summary>Both entries in one transaction, so a kill never leaves a new time with an old ripe moment.</summary>
    public static void Store(string plot, float growingTime, DateTime ripeTime)
    {
        using var batch = DB.Batch();
        DB.D_GrowsSecondsMax = DB.Val(DB.D_GrowsSecondsMax, plot, growingTime);
        DB.D_GrowsCompleteTime = DB.Val(DB.D_GrowsCompleteTime, plot, ripeTime);
    }
}
