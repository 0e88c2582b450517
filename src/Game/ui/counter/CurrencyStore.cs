/*
 * Maps a currency type to its DB entry through two switches that must agree.
 */
using Bakery.Game.Data;

namespace Bakery.Game.UI.Counter;

/// <summary>The save entry of each currency type.</summary>
public static class CurrencyStore
{
    /// <summary>
    /// Coin and any undefined value take the default arm here and in Set, so a new type missing
    /// from both would share the coin balance.
    /// </summary>
    public static int Get(CountController.Type type) => type switch
    {
        CountController.Type.Heart => DB.D_Heart,
        CountController.Type.Ticket => DB.D_Ticket,
        _ => DB.D_Coin,
    };

    public static void Set(CountController.Type type, int value)
    {
        switch (type)
        {
            case CountController.Type.Heart: DB.D_Heart = value; break;
            case CountController.Type.Ticket: DB.D_Ticket = value; break;
            default: DB.D_Coin = value; break;
        }
    }
}
