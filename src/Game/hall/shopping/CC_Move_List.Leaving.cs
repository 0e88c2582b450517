using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Hall.Till;

namespace Bakery.Game.Hall.Shopping;

public sealed partial class CC_Move_List
{
    public const int EatInOneIn = 3;

    private static readonly string[] WayOut = ["Up_R", "Down_R", "Door", "Road_In"];

    // The tray's breads at the till; one list for every figure, as a payment ends before the next begins.
    private static readonly List<string> Paid = new(3);

    /// <summary>Pays the tray at the till; true when the customer then sits down to eat and the eat-in routine took over.</summary>
    private bool PayAndSit()
    {
        Paid.Clear();
        for (var n = 1; n <= 3; n++)
        {
            if (sBread(n).Length > 0) Paid.Add(sBread(n));
        }
        TillPayment.BreadPayment(World, Paid);

        if (DB.Val(DB.D_Level, "eatRank") == 0) return false;
        var chair = EatInChairs.TableChairCheck();
        if (chair.Length == 0 || GameRandom.Range(0, EatInOneIn) != 0 || Object.Get<IEatInRoutine>() is not { } eatIn) return false;
        eatIn.StartMoveEatIn(chair);
        return true;
    }
}
