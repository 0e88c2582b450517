namespace Bakery.Game.Services.Shop;

/// <summary>The shop's four tabs: their names, one-shot tutorial flags and greeting keys.</summary>
public static class ShopTabs
{
    public const int Coin = 0, Ticket = 1, Heart = 2, Stamp = 3;
    public const int Greetings = 3;

    public static readonly string[] Names = ["Coin", "Ticket", "Heart", "Stamp"];

    /// <summary>The view's horizontal position of each tab.</summary>
    public static readonly float[] Positions = [0f, 0.335f, 0.665f, 1f];

    /// <summary>Any number but 0, 1 and 2 is the stamp tab.</summary>
    public static int Of(int tab) => tab is >= Coin and < Stamp ? tab : Stamp;

    public static string TutorialFlag(int tab) => "Tutorial_" + Names[Of(tab)] + "Shop";

    public static string GreetingKey(int tab, int greeting) => "Shop_" + Names[Of(tab)] + "_" + greeting;
}
