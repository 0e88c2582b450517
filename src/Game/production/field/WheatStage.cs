namespace Bakery.Game.Production.Field;

/// <summary>How far a plot has grown, from its remaining seconds r and its growing time T.</summary>
public static class WheatStage
{
    public const int Ripe = 4;

    public static int Of(float remaining, float total)
    {
        if (remaining < 1f) return Ripe;
        if (remaining < total / 4f) return 3;
        if (remaining < total / 2f) return 2;
        if (remaining < total * 3f / 4f) return 1;
        return 0;
    }

    /// <summary>The atlas entry of a stage on a field of a level.</summary>
    public static string Picture(int fieldLevel, int stage) => "Wheat_" + (fieldLevel - 1) + "_" + stage;
}
