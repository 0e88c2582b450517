using Bakery.Game.Data.Master;

namespace Bakery.Game.Hall.Customer;

/// <summary>What a tap on a street walker decides: whether it turns in, and what it gives when it does not.</summary>
public static class TapOutcome
{
    public const string Column = "value";

    /// <summary>
    /// The more customers inside, the smaller the chance; from 13 inside only the speed-up brings one in.
    /// </summary>
    public static bool TurnsIn(int inside, float value, bool speedUp) => inside switch
    {
        <= 4 => value < J_Data.fValue("CustomerTap5", Column),
        <= 8 => value < J_Data.fValue("CustomerTap10", Column),
        <= 12 => value < J_Data.fValue("CustomerTap15", Column),
        _ => speedUp,
    };

    /// <summary>One heart in ten, one ticket in twenty, else a coin.</summary>
    public static string Reward(float value) => value switch
    {
        < 0.1f => CC_Popup.Heart,
        < 0.15f => CC_Popup.Ticket,
        _ => CC_Popup.Coin,
    };
}
