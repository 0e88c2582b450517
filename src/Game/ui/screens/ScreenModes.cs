namespace Bakery.Game.UI.Screens;

/// <summary>The main scene's modes, as <c>CD.C_ScreenName</c> and <c>CD.C_FastScreenName</c> hold them.</summary>
public static class ScreenModes
{
    public const string Hall = "Hall";
    public const string OutSide = "OutSide";
    public const string Eat = "Eat";
    public const string Make = "Make";
    public const string Field = "Field";
    public const string Cook = "Cook";
    public const string Change = "Change";

    /// <summary>The hall and its street and eat-in variants, which share one screen.</summary>
    public static bool IsHall(string name) => name is Hall or OutSide or Eat;
}
