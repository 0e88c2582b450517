using System.Numerics;

namespace Bakery.Game.Production.Oven;

/// <summary>The size of an oven's tap rectangle and where its smoke rises, by level.</summary>
public readonly record struct OvenLook(int Model, Vector2 Size, Vector2 Smoke)
{
    public const float Height = 20f;

    /// <summary>Levels 1 to 4 have their own model; any other shows model 1 with no width and the smoke at the origin.</summary>
    public static OvenLook Of(int level) => level switch
    {
        1 => new(1, new(24, Height), new(0, 28)),
        2 => new(2, new(32, Height), new(0, 31)),
        3 => new(3, new(34, Height), new(0, 39)),
        4 => new(4, new(36, Height), new(0, 45)),
        _ => new(1, new(0, Height), Vector2.Zero),
    };
}
