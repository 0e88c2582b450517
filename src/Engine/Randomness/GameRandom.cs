namespace Bakery.Engine.Randomness;

/// <summary>A source of random draws; tests script one to hit exact values.</summary>
public interface IRandomSource
{
    /// <summary>An integer from 0 to 2^24 inclusive.</summary>
    int NextStep();

    /// <summary>An integer in [0, maxExclusive); 0 when maxExclusive is 0 or less.</summary>
    int NextBelow(int maxExclusive);
}

/// <summary>
/// The engine's one random source, seedable. Int ranges exclude the maximum; float ranges include both ends.
/// </summary>
public static class GameRandom
{
    public const int Steps = 1 << 24;

    public static IRandomSource Source { get; set; } = new SystemRandomSource(new Random());

    public static void Seed(int seed) => Source = new SystemRandomSource(new Random(seed));

    /// <summary>A float in [0, 1], both ends possible.</summary>
    public static float Value => Source.NextStep() / (float)Steps;

    /// <summary>An int in [min, max); min when the two are equal or max is below min.</summary>
    public static int Range(int min, int max) => max <= min ? min : min + Source.NextBelow(max - min);

    /// <summary>A float in [min, max], both ends possible.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    private sealed class SystemRandomSource(Random random) : IRandomSource
    {
        public int NextStep() => random.Next(Steps + 1);
        public int NextBelow(int maxExclusive) => maxExclusive <= 0 ? 0 : random.Next(maxExclusive);
    }
}
