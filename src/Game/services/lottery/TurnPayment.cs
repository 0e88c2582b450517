namespace Bakery.Game.Services.Lottery;

/// <summary>What a lottery turn is paid with.</summary>
public enum TurnPayment
{
    StampCard,
    Coin,
    GoldTicket,
}
