namespace Bakery.Game.Production.Oven;

/// <summary>The animator states of an oven model.</summary>
public static class OvenStates
{
    public const string Off = "off";
    public const string On = "on";
    public const string Complete = "cmp";
}
