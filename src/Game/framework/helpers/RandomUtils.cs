using Bakery.Engine.Randomness;

namespace Bakery.Game.Framework.Helpers;

/// <summary>Draws on the engine's random source. Note that <see cref="Bool"/> tests above one half.</summary>
public static class RandomUtils
{
    public static bool Bool => GameRandom.Value > 0.5f;

    public static int Int => GameRandom.Range(0, 2);

    public static float Float => GameRandom.Value;

    public static int Value(int min, int max) => GameRandom.Range(min, max);

    public static float Value(float min, float max) => GameRandom.Range(min, max);

    public static int Value(int max) => GameRandom.Range(0, max);
}
