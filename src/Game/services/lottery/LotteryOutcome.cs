namespace Bakery.Game.Services.Lottery;

/// <summary>
/// A paid turn's prize, already granted and saved: the rank, and either the item won or, for rank 6, the
/// coins, tickets and hearts. The ball and the result popup only show it.
/// </summary>
public sealed record LotteryOutcome(int Rank, string? ItemId, int Coin = 0, int Ticket = 0, int Heart = 0)
{
    public PrizeKind? Kind => ItemId is null ? null : PrizeKinds.Of(ItemId);

    /// <summary>The item id's last field, the name its pictures go by.</summary>
    public string ItemName => ItemId is null ? "" : ItemId[(ItemId.LastIndexOf('@') + 1)..];
}
