using Bakery.Game.Data.Master;

namespace Bakery.Game.Progression.Missions;

/// <summary>
/// The mission sheet: one row per mission, keyed by the counter it follows (also its label's text key), with up
/// to five levels of a threshold and a reward string each.
/// </summary>
public static class MissionSheet
{
    public const int MaxLevel = 5;

    public static IReadOnlyList<string> Rows => J_InMission.instance?.listData ?? [];

    /// <summary>A cell; "" for a row or column the sheet lacks.</summary>
    public static string J_Mission(string row, string column) => J_InMission.instance?.Key(row, column) ?? "";

    /// <summary>The threshold cell of a level; "" past the fifth, where the levels always end.</summary>
    public static string Threshold(string row, int level) => level is >= 1 and <= MaxLevel ? J_Mission(row, "lv" + level) : "";

    public static string Reward(string row, int level) => level is >= 1 and <= MaxLevel ? J_Mission(row, "lv" + level + "_reward") : "";
}
