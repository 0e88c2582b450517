namespace Bakery.Game.Production.Upgrade;

/// <summary>The level captions of the oven and storage pictures.</summary>
public static class LevelText
{
    public static string Of(int level) => level switch
    {
        1 => "Lv1",
        2 => "Lv2",
        3 => "Lv3",
        4 => "Max",
        _ => "",
    };
}
