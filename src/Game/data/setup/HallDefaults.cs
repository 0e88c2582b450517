namespace Bakery.Game.Data;

/// <summary>The default furniture of the hall, slot by slot, as a new game places it and the repairs restore it.</summary>
internal static class HallDefaults
{
    // The slot lists come first: the tables below are built from them when the class loads.
    /// <summary>The nine eat-in chairs.</summary>
    public static readonly string[] Chairs =
    [
        "Chair_0_C", "Chair_0_L", "Chair_0_R", "Chair_1_C", "Chair_1_L", "Chair_1_R", "Chair_2_C", "Chair_2_L", "Chair_2_R",
    ];

    private static readonly string[] CeilingLights =
    [
        "CeilingLight_L", "CeilingLight_C", "CeilingLight_R", "e_CeilingLight_L", "e_CeilingLight_C",
        "e_CeilingLight_R", "e_CeilingLight_c0", "e_CeilingLight_c1", "e_CeilingLight_c2",
    ];

    private static readonly string[] Decorations =
        ["Decoration_Wall_L", "Decoration_Wall_R", "e_Decoration_Wall", "e_Decoration_Wall_L", "e_Decoration_Wall_R"];

    private static readonly string[] Plants = ["Object_Down_L1", "Object_Down_R1", "e_Object_Down_L1", "e_Object_Down_L3"];

    private static readonly string[] StandLights = ["Object_Down_L2", "Object_Down_R2", "e_Object_Down_L2"];

    private const string Basket = "other@basket@default";

    // Every slot list of the hall the two tables share, in their order: the fixed furniture before the
    // baskets, the decoration after them.
    private static readonly (string[] Slots, string Item)[] Fixtures =
    [
        (["Wall", "e_Wall"], "other@wall@default"),
        (["Floor", "e_Floor"], "other@floor@default"),
        (["Mat", "e_Mat"], "other@mat@default"),
        (["LesCounter"], "other@les_counter@default"),
        (["e_Counter"], "other@eat_counter@default"),
        (["e_Screen"], "other@eat_screen@default"),
        (["e_Coffee"], "other@drink_coffee@default"),
        (["e_Water"], "other@drink_water@default"),
        (["e_DrinkCounter"], "other@drink_counter@default"),
        (["e_AudioPlayer"], "other@player@default"),
        (["Bread_Table_L", "Bread_Table_C", "Bread_Table_R"], "other@bread_table@default"),
    ];

    private static readonly (string[] Slots, string Item)[] Decor =
    [
        (CeilingLights, "other@ceiling_light@default"),
        (Decorations, "other@decoration@default"),
        (["Object_Up_L"], "other@premium@default"),
        (["Counter_Object_L", "Counter_Object_R"], "other@small@default"),
        (Plants, "other@plant@default"),
        (StandLights, "other@stand_light@default"),
    ];

    /// <summary>What a new game places, in this order: two of the eight baskets, no chairs or tables.</summary>
    public static IEnumerable<(string Slot, string Item)> NewGame => Group([.. Fixtures, (Baskets(2), Basket), .. Decor]);

    /// <summary>The default item of every slot that an emptied slot falls back to.</summary>
    public static readonly IReadOnlyDictionary<string, string> BySlot = Group(
        [
            .. Fixtures,
            (Baskets(8), Basket),
            .. Decor,
            (Chairs, "other@chair@default"),
            (["Table_0", "Table_1", "Table_2"], "other@table@default"),
        ])
        .ToDictionary(pair => pair.Slot, pair => pair.Item);

    private static string[] Baskets(int count) => Enumerable.Range(0, count).Select(i => $"Basket_{i}").ToArray();

    private static IEnumerable<(string Slot, string Item)> Group((string[] Slots, string Item)[] groups) =>
        groups.SelectMany(g => g.Slots.Select(slot => (slot, g.Item)));
}
