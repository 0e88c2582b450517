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
}
