using Bakery.Engine.Randomness;

namespace Bakery.Game.Framework.Helpers;

/// <summary>Draws on the engine's random source.</summary>
public static class S_Random
{
    public static bool Bool => GameRandom.Value < 0.5f;

    /// <summary>True with pct percent: never for 0 or less, always for 100 or more.</summary>
    public static bool Percent(int pct) => pct >= GameRandom.Range(1, 101);

    public static float Range(float min, float max) => GameRandom.Range(min, max);

    public static int Range(int min, int max) => GameRandom.Range(min, max);
}
