using Bakery.Engine.UI;

namespace Bakery.Game.Hall.Orders;

/// <summary>The coin, ticket and heart badges of an order view; each label's parent is the badge that shows and hides.</summary>
public sealed class RewardBadges
{
    public Label? Coin { get; init; }
    public Label? Ticket { get; init; }
    public Label? Heart { get; init; }

    public void Show(OrderReward reward)
    {
        Badge(Coin, reward.HasCoin, reward.Coin);
        Badge(Ticket, reward.HasTicket, reward.TicketCount);
        Badge(Heart, reward.HasHeart, reward.HeartCount);
    }

    private static void Badge(Label? badge, bool shown, int total)
    {
        if (badge is null) return;
        (badge.Object.Parent ?? badge.Object).SetActive(shown);
        badge.Text = OrderNumber.Text(total);
    }
}
