using Bakery.Engine.Randomness;

namespace Bakery.Game.Hall.Shopping;

/// <summary>The localisation key a customer speaks for each kind of occasion.</summary>
public static class BalloonLines
{
    public const string OutBack = "OutBack", NoBread = "NoBread", InShop = "InShop", GetBread = "GetBread",
        BadBread = "BadBread", BuyBack = "BuyBack", ShowBread = "ShowBread";

    private static readonly string[] InShopKeys = ["Hall_Customer_Walk_2", "Hall_Customer_Walk_7", "Hall_Customer_Walk_6", "Hall_Customer_Walk_4"];

    // Made once: a line is spoken many times a minute.
    private static readonly string[] NoBreadKeys = Numbered("Customer_Empty_", 3), GetBreadKeys = Numbered("Hall_Customer_Get_", 3),
        BadBreadKeys = Numbered("Customer_Rotten_", 6), BuyBackKeys = Numbered("Customer_Buy_", 6);

    private static readonly string[] ShowBreadKeys =
    [
        "Hall_Customer_Walk_0", "Hall_Customer_Walk_1", "Hall_Customer_Walk_3", "Hall_Customer_Walk_4", "Hall_Customer_Walk_5",
        "Hall_Customer_Walk_6", "Hall_Customer_Walk_7", "Hall_Customer_Walk_8", "Hall_Customer_Walk_9",
    ];

    /// <summary>One key for the kind, drawn at random where the kind has several; "" for an unknown kind.</summary>
    public static string Key(string kind) => kind switch
    {
        OutBack => "Hall_Customer_Exit_0",
        NoBread => NoBreadKeys[GameRandom.Range(0, 3)],
        InShop => InShopKeys[GameRandom.Range(0, InShopKeys.Length)],
        GetBread => GetBreadKeys[GameRandom.Range(0, 3)],
        BadBread => BadBreadKeys[GameRandom.Range(0, 6)],
        BuyBack => BuyBackKeys[GameRandom.Range(0, 6)],
        ShowBread => ShowBreadKeys[GameRandom.Range(0, ShowBreadKeys.Length)],
        _ => "",
    };

    private static string[] Numbered(string prefix, int count) => Enumerable.Range(0, count).Select(n => prefix + n).ToArray();
}
