using Bakery.Engine.Randomness;

namespace Bakery.Game.Framework.Helpers;

/// <summary>Random values on the engine's source: int ranges exclude the maximum, float ranges include both ends.</summary>
public static partial class ValueClass
{
    public static bool RandomBool => GameRandom.Value < 0.5f;

    public static int RandomInt(int max) => GameRandom.Range(0, max);

    public static int RandomInt(int min, int max) => GameRandom.Range(min, max);

    public static float RandomFloat(float max) => GameRandom.Range(0f, max);

    public static float RandomFloat(float min, float max) => GameRandom.Range(min, max);
}
