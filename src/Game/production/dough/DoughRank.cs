namespace Bakery.Game.Production.Dough;

/// <summary>The ratings of a tap: the exact texts the views compare.</summary>
public static class DoughRank
{
    public const string Perfect = "Perfect";
    public const string Good = "Good";
    public const string Miss = "Miss";
    public const string GoodMark = "@good";
}
