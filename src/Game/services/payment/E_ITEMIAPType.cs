namespace Bakery.Game.Services.Payment;

/// <summary>The real-money products, in the product table's order.</summary>
public enum E_ITEMIAPType
{
    coin_s = 0,
    coin_m = 1,
    coin_l = 2,
    heart_s = 3,
    heart_m = 4,
    heart_l = 5,
    ticket_s = 6,
    ticket_m = 7,
    ticket_l = 8,
    stamp_s = 9,
    stamp_m = 10,
    stamp_l = 11,
    stamp_xl = 12,
}
