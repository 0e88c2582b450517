/*
 * Describes each master sheet as fixed data, so one loader class can serve them all. A loader
 * finds row ids through IdColumn, then a lookup asks Answers before it turns the column name into
 * a cell position with ColumnIndex. The remaining settings decide what a failed lookup logs and
 * returns. The layouts are built once, by static initializers that depend on their order.
 */
using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Data.Master;

/// <summary>
/// The shape of one master-data sheet: its name, the cell that identifies a row, its columns in
/// row order, the columns a lookup answers and how loudly a failed lookup is logged.
/// </summary>
public sealed class SheetLayout
{
    public string Name { get; }
    public string IdColumn { get; }
    public IReadOnlyList<string> Columns { get; }
    public IReadOnlyList<string> Answered { get; }
    public LogLevel MissingKeyLevel { get; }

    /// <summary>The furniture sheet names the column in its missing-row line too.</summary>
    public bool NamesColumnOfMissingRow { get; }

    /// <summary>The text sheet answers an unknown column (language) with its English cell.</summary>
    public bool FallsBackToEnglish { get; }

    /// <summary>
    /// Each answered name must also be in the columns, because a lookup indexes the row with
    /// ColumnIndex once Answers says yes. A layout with english set needs an "en" column for the
    /// same reason.
    /// </summary>
    SheetLayout(string name, string idColumn, string[] columns, string[] answered,
        LogLevel missingKeyLevel = LogLevel.Info, bool namesColumn = false, bool english = false)
    {
        Name = name;
        IdColumn = idColumn;
        Columns = columns;
        Answered = answered;
        MissingKeyLevel = missingKeyLevel;
        NamesColumnOfMissingRow = namesColumn;
        FallsBackToEnglish = english;
    }

    /// <summary>
    /// Gives -1 for an unknown name, which would fail as a row index. The cast holds because the
    /// constructor only takes arrays. In inLocalize, "en" gives 2.
    /// </summary>
    public int ColumnIndex(string column) => Array.IndexOf((string[])Columns, column);

    /// <summary>
    /// Exact, case-sensitive match. Asking inLocalize for "data" is refused here and so ends in the
    /// English cell, not the id.
    /// </summary>
    public bool Answers(string column) => Array.IndexOf((string[])Answered, column) >= 0;

    static string[] Without(string[] columns, string left) => columns.Where(c => c != left).ToArray();

    /// <summary>
    /// A name's position here is its cell's position in a row, so reordering shifts what lookups
    /// read. These arrays must stay above the layouts, since static initializers run from top to
    /// bottom.
    /// </summary>
    static readonly string[] BreadColumns =
    [
        "data", "rank", "time", "price", "heart", "ticket", "flour_cost", "milk_cost", "egg_cost",
        "stuff_a_name", "stuff_a_cost", "stuff_b_name", "stuff_b_cost", "stuff_c_name", "stuff_c_cost",
    ];
    static readonly string[] ChallengeColumns = ["data", "label", "easy", "day"];
    static readonly string[] DataColumns = ["data", "cost", "value"];
    static readonly string[] EventColumns = ["id", "log", "date", "label", "v0", "v1", "v2", "v3", "v4", "v5"];
    /// <summary>
    /// Shared by Fashion and Lottery; a change here alters both.
    /// </summary>
    static readonly string[] OutfitColumns = ["data", "category", "item", "view", "label", "rank", "max"];
    static readonly string[] InteriorColumns = ["data", "category", "item", "tmb", "view", "limit", "max", "cost", "rank"];
    static readonly string[] LocalizeColumns = ["data", "jp", "en", "zh_cn", "zh_tw", "ko", "ru"];
    static readonly string[] MissionColumns =
    [
        "data", "label", "unlock", "lv1", "lv1_reward", "lv2", "lv2_reward", "lv3", "lv3_reward",
        "lv4", "lv4_reward", "lv5", "lv5_reward",
    ];

    public static readonly SheetLayout Bread = new("inBread", "data", BreadColumns, BreadColumns);
    public static readonly SheetLayout Challenge = new("inChallenge", "data", ChallengeColumns, Without(ChallengeColumns, "data"));
    public static readonly SheetLayout Data = new("inData", "data", DataColumns, Without(DataColumns, "data"));
    public static readonly SheetLayout Event = new("inEvent", "id", EventColumns, EventColumns);
    public static readonly SheetLayout Fashion = new("inFashion", "data", OutfitColumns, Without(OutfitColumns, "data"));
    public static readonly SheetLayout Interior = new("inInterior", "data", InteriorColumns, Without(InteriorColumns, "data"),
        LogLevel.Warning, namesColumn: true);
    public static readonly SheetLayout Localize = new("inLocalize", "data", LocalizeColumns, Without(LocalizeColumns, "data"),
        LogLevel.Error, english: true);
    public static readonly SheetLayout Lottery = new("inLottery", "data", OutfitColumns, Without(OutfitColumns, "data"));
    public static readonly SheetLayout Mission = new("inMission", "data", MissionColumns, Without(MissionColumns, "data"),
        LogLevel.Warning);

    /// <summary>
    /// Must come after the layouts, or it would capture nulls.
    /// </summary>
    public static IReadOnlyList<SheetLayout> All { get; } =
        [Bread, Challenge, Data, Event, Fashion, Interior, Localize, Lottery, Mission];
}
