namespace Bakery.Game.Hall.Orders;

/// <summary>An order's rewards summed by currency, read by one rule: "ticket", "heart", anything else coins.</summary>
public sealed class OrderReward
{
    public const string Ticket = "ticket", Heart = "heart", Price = "price";

    public int Coin { get; private set; }
    public int TicketCount { get; private set; }
    public int HeartCount { get; private set; }

    /// <summary>Which currencies a reward named, so their badges show even for 0.</summary>
    public bool HasCoin { get; private set; }
    public bool HasTicket { get; private set; }
    public bool HasHeart { get; private set; }

    public void Add(string name, int count)
    {
        if (name == Ticket) (TicketCount, HasTicket) = (TicketCount + count, true);
        else if (name == Heart) (HeartCount, HasHeart) = (HeartCount + count, true);
        else (Coin, HasCoin) = (Coin + count, true);
    }

    /// <summary>Both rewards of a slot's record.</summary>
    public static OrderReward Of(string slot)
    {
        var reward = new OrderReward();
        for (var i = 0; i < 2; i++)
            reward.Add(OrderSlots.Get(slot, "RewardName_" + i), OrderNumber.Read(slot, "RewardCount_" + i));
        return reward;
    }
}
