using System.Collections;
using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.Till;

namespace Bakery.Game.Hall.Shopping;

public sealed partial class CC_Move_List
{
    public const float LookOnlyChance = 0.3f;
    public const string CountCustomer = "CountCustomer";

    public IEnumerator Move_Start()
    {
        MoveHall("Road_In");
        yield return Arrived();
        MoveHall("Tray");
        yield return Arrived();
        yield return Engine.Scheduling.Wait.Seconds(1f);
        SetHave(Hall, "B");
        BreadInBasket();
        if (EmptyBasket) yield break;
        yield return WaitBetween(1f, 2f);
        yield return Arrived();
        Balloon(BalloonLines.InShop);
        MoveHall(Side(sPositionName) == HallSides.Left ? "Down_L" : "Down_R");
        yield return Arrived();
        MoveHall(sPositionName!);
        yield return Arrived();
        StartRoutine(Move_ViewBasket());
        LogClass.Add(CountCustomer);
    }

    /// <summary>Chooses the next basket; with none to be found the customer may give up and leave at once.</summary>
    public void BreadInBasket()
    {
        sNowBasketName = sBasketName;
        sNowPositionName = sPositionName;
        bMoving = false;
        sBasketName = null;
        var basket = BasketChoice.WithBread(sNowBasketName);
        if (basket is null && GameRandom.Value < BasketChoice.GiveUpChance)
        {
            EmptyBasket = true;
            Leave();
            return;
        }
        basket ??= BasketChoice.RandomBaskets(sNowBasketName);
        if (basket is null)
        {
            // Only the visited basket is left: nowhere else to look.
            EmptyBasket = true;
            Leave();
            return;
        }
        sBasketName = basket;
        sPositionName = BasketChoice.StandingPoint(basket);
        bMoving = true;
    }

    public IEnumerator Move_ViewBasket()
    {
        yield return WaitBetween(0f, 0.4f);
        Motion?.Reload(HallSides.ViewFacing(sPositionName!));
        yield return WaitBetween(3f, 5f);

        var basket = sBasketName!;
        // One value decides both the spoiled basket's line and a look without buying.
        var v = GameRandom.Value;
        IEnumerator? next;
        if (iBuyCount == 0 || iViewCount == 0) next = LeaveRoutine();
        else if (BasketEntries.MarkedBad(basket))
        {
            if (v < BalloonShow) StartRoutine(ShowBalloon(BalloonLines.BadBread));
            next = LeaveRoutine();
        }
        else if (v < LookOnlyChance)
        {
            Balloon(BalloonLines.ShowBread);
            yield return WaitBetween(2f, 3f);
            next = Move_Basket();
        }
        else if (BasketEntries.Count(basket) > 0 && DoubleCheck()) next = Move_Basket();
        else if (BasketEntries.Count(basket) > 0)
        {
            OutBasketInTray();
            yield return WaitBetween(1f, 3f);
            next = sBread(3).Length > 0 ? Move_Les() : Move_Basket();
        }
        else
        {
            EmptyBasket = true;
            yield return WaitBetween(1f, 2f);
            next = Move_Basket();
        }
        iViewCount--;
        StartRoutine(next);
    }

    public IEnumerator Move_Basket()
    {
        if (EmptyBasket)
        {
            Leave();
            yield break;
        }
        BreadInBasket();
        if (EmptyBasket) yield break;
        yield return Arrived();
        if (Side(sNowPositionName) != Side(sPositionName))
        {
            yield return Move_Opposite();
            yield return Arrived();
        }
        MoveHall(sPositionName!);
        yield return Arrived();
        StartRoutine(Move_ViewBasket());
    }

    /// <summary>Across the hall along the upper or lower aisle, towards the new point's side.</summary>
    public IEnumerator Move_Opposite()
    {
        var aisle = GameRandom.Value < 0.5f ? "Up_" : "Down_";
        var ends = Side(sPositionName) == HallSides.Left ? "RCL" : "LCR";
        foreach (var end in ends)
        {
            MoveHall(aisle + end);
            yield return Arrived();
        }
    }

    /// <summary>The basket's bread is already on the tray; ids are compared whole, so Mini and Mini@good differ.</summary>
    public bool DoubleCheck()
    {
        var bread = BasketEntries.Bread(sBasketName ?? "");
        return bread == sBread(1) || bread == sBread(2) || bread == sBread(3);
    }

    /// <summary>Takes one bread of the basket onto the tray and onto the tray record.</summary>
    public void OutBasketInTray()
    {
        var basket = sBasketName ?? "";
        var count = BasketEntries.Count(basket);
        if (count == 0 || Manager is not { } manager) return;
        Balloon(BalloonLines.GetBread);
        BasketEntries.SetCount(basket, count - 1);
        var bread = BasketEntries.Bread(basket);
        if (manager.sBread_1.Length == 0) manager.sBread_1 = bread;
        else if (manager.sBread_2.Length == 0) manager.sBread_2 = bread;
        else manager.sBread_3 = bread;
        TrayRecord.D_TrayBread(bread, 1);
        Object.Parent?.Get<CC_Basket>()?.Reload(basket);
        SetHave(Hall);
    }

    private IEnumerator LeaveRoutine() => sBread(1).Length > 0 ? Move_Les() : Move_Back();
}
