using Bakery.Game.Data;

namespace Bakery.Game.Hall.StandIn;

/// <summary>Where the stand-in shopper's coins go: the coin counter once it is in, the saved balance until then.</summary>
public static class StandInTill
{
    public static Action<int> Pay { get; set; } = amount => DB.D_Coin += amount;
}
