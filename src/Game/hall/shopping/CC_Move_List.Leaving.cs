using System.Collections;
using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.Till;

namespace Bakery.Game.Hall.Shopping;

public sealed partial class CC_Move_List
{
    public const int EatInOneIn = 3;

    private static readonly string[] WayOut = ["Up_R", "Down_R", "Door", "Road_In"];

    // The tray's breads at the till; one list for every figure, as a payment ends before the next begins.
    private static readonly List<string> Paid = new(3);

    /// <summary>To the till, pay, then sit down to eat or walk out with a bag.</summary>
    public IEnumerator Move_Les()
    {
        CD.C_CustomerCount--;
        MoveHall(Side(sPositionName) == HallSides.Left ? "Up_L" : "Up_R");
        yield return Arrived();
        MoveHall("Les");
        yield return Arrived();
        Motion?.Reload("B_Stop");
        yield return WaitBetween(1f, 2f);
        Paid.Clear();
        for (var n = 1; n <= 3; n++)
        {
            if (sBread(n).Length > 0) Paid.Add(sBread(n));
        }
        TillPayment.BreadPayment(World, Paid);

        if (DB.Val(DB.D_Level, "eatRank") != 0)
        {
            var chair = EatInChairs.TableChairCheck();
            if (chair.Length > 0 && GameRandom.Range(0, EatInOneIn) == 0 && Object.Get<IEatInRoutine>() is { } eatIn)
            {
                eatIn.StartMoveEatIn(chair);
                yield break;
            }
        }

        Balloon(BalloonLines.BuyBack);
        SetHave(Pack);
        foreach (var point in WayOut)
        {
            MoveHall(point);
            yield return Arrived();
        }
        yield return WalkOff();
    }

    /// <summary>Out without buying: from the aisle if it reached a basket, else straight from the tray stand.</summary>
    public IEnumerator Move_Back()
    {
        CD.C_CustomerCount--;
        if (sPositionName is not null)
        {
            Balloon(BalloonLines.OutBack);
            MoveHall(Side(sPositionName) == HallSides.Left ? "Down_L" : "Down_R");
            yield return Arrived();
            SetHave(Out);
        }
        else
        {
            Balloon(BalloonLines.NoBread);
            SetHave(Out);
        }
        MoveHall("Door");
        yield return Arrived();
        MoveHall("Road_In");
        yield return Arrived();
        yield return WalkOff();
    }

    private IEnumerator WalkOff()
    {
        MoveOut(GameRandom.Value < 0.5f ? "Road_L" : "Road_R");
        yield return Arrived();
        CC_Create.Release(Object);
    }
}
