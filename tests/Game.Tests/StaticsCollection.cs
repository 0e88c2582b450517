namespace Bakery.Game.Tests;

/// <summary>
/// Tests that touch process-wide state (data folder, device clock, device language, engine log)
/// join this collection so they never run side by side.
/// </summary>
public static class Statics
{
    public const string Collection = "Statics";
}
