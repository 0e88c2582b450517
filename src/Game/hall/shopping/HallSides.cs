namespace Bakery.Game.Hall.Shopping;

/// <summary>Which side of the hall a standing point lies on, and which way a customer looks at its basket.</summary>
public static class HallSides
{
    public const string Left = "L", Right = "R";

    private static readonly HashSet<string> LeftPoints = ["Basket_0", "Basket_1L", "Basket_3", "Basket_4L", "Basket_6"];
    private static readonly HashSet<string> RightPoints = ["Basket_1R", "Basket_2", "Basket_4R", "Basket_5", "Basket_7"];

    // At the two-sided baskets the customer faces the basket between its two points.
    private static readonly HashSet<string> FacingLeft = ["Basket_0", "Basket_1R", "Basket_3", "Basket_4R", "Basket_6"];

    /// <summary>"L", "R", or "" for any other point or none.</summary>
    public static string OppositeCheck(string? point) =>
        point is null ? "" : LeftPoints.Contains(point) ? Left : RightPoints.Contains(point) ? Right : "";

    public static string ViewFacing(string point) => FacingLeft.Contains(point) ? "L_Stop" : "R_Stop";
}
