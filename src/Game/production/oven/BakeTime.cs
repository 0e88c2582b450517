using Bakery.Game.Data.Master;

namespace Bakery.Game.Production.Oven;

/// <summary>How long a bread bakes in an oven of a level.</summary>
public static class BakeTime
{
    public const float ExtraSeconds = 2f;

    /// <summary>The recipe's "time", shortened by the level (2: ÷ 1.5, 3: × 0.5, 4: ÷ 3, any other as 1), plus 2 s.</summary>
    public static float Seconds(string kind, int level)
    {
        var time = J_Bread.fValue(BreadKind.RecipeRow(kind), "time");
        var baked = level switch
        {
            2 => time / 1.5f,
            3 => time * 0.5f,
            4 => time / 3f,
            _ => time,
        };
        return baked + ExtraSeconds;
    }

    /// <summary>The longest a bake of this kind can still take: its time in a level-1 oven.</summary>
    public static float Longest(string kind) => Seconds(kind, 1);
}
