using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.UI;

namespace Bakery.Game.Framework.Helpers;

/// <summary>Draws on the engine's random source.</summary>
public static class S_Random
{
    public static bool Bool => GameRandom.Value < 0.5f;

    /// <summary>True with pct percent: never for 0 or less, always for 100 or more.</summary>
    public static bool Percent(int pct) => pct >= GameRandom.Range(1, 101);

    public static float Range(float min, float max) => GameRandom.Range(min, max);

    public static int Range(int min, int max) => GameRandom.Range(min, max);

    /// <summary>
    /// A random point of the object's interface rectangle around its local position, x drawn before y;
    /// z stays the local z. An object without a rectangle fails.
    /// </summary>
    public static Vector3 Area(SceneObject target)
    {
        var rect = target.Get<UiRect>() ?? throw new InvalidOperationException($"\"{target.Path}\" has no interface rectangle.");
        var half = rect.Size / 2;
        var local = target.LocalPosition;
        float x = local.X + GameRandom.Range(-half.X, half.X);
        float y = local.Y + GameRandom.Range(-half.Y, half.Y);
        return new Vector3(x, y, local.Z);
    }
}
