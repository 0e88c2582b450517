using Bakery.Engine.Randomness;
using Bakery.Game.Data;

namespace Bakery.Game.Hall.Shopping;

/// <summary>The eat-in chairs a paying customer may sit on.</summary>
public static class EatInChairs
{
    public static readonly string[] Chairs =
    [
        "Chair_0_C", "Chair_1_C", "Chair_2_C", "Chair_0_L", "Chair_0_R", "Chair_1_L", "Chair_1_R", "Chair_2_L", "Chair_2_R",
    ];

    /// <summary>A placed chair nobody sits on, drawn at random; "" when there is none.</summary>
    public static string TableChairCheck()
    {
        var placed = DB.D_InteriorSet;
        var free = _free ??= new List<string>(Chairs.Length);
        free.Clear();
        foreach (var chair in Chairs)
        {
            if (DB.Val(placed, chair).Length > 0 && !CD.C_EatTable.GetValueOrDefault(chair)) free.Add(chair);
        }
        return free.Count == 0 ? "" : free[GameRandom.Range(0, free.Count)];
    }

    // Asked at every payment: one list, as a check ends before the next begins.
    [ThreadStatic]
    private static List<string>? _free;

    /// <summary>Customers die with the hall scene without leaving: nobody is inside and every chair is free again.</summary>
    public static void ResetHall()
    {
        CD.C_CustomerCount = 0;
        CD.C_EatTable = Chairs.ToDictionary(c => c, _ => false);
    }
}
