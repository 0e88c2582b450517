using Bakery.Game.Data.Localization;

namespace Bakery.Game.Production.Upgrade;

/// <summary>The level captions of the oven and storage pictures.</summary>
public static class LevelText
{
    public static string Of(int level) => level switch
    {
        1 => "Lv1",
        2 => "Lv2",
        3 => "Lv3",
        4 => Max,
        _ => "",
    };

    /// <summary>The caption of a facility at its highest level, in the current language.</summary>
    public static string Max => L10N.Key("Level_Max");
}
