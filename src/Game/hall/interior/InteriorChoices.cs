namespace Bakery.Game.Hall.Interior;

/// <summary>What the choice list of a slot offers: the owned items of its category and their copies free for placing.</summary>
public static class InteriorChoices
{
    // Lights and plants stand in the same slots.
    private static readonly string[] Interchangeable = ["stand_light", "plant"];

    /// <summary>Every owned item (count not 0) of the category, in ordinal order, so every "other" item comes before the "shop" ones.</summary>
    public static List<string> Candidates(IReadOnlyDictionary<string, int> have, string category)
    {
        string[] categories = Interchangeable.Contains(category) ? Interchangeable : [category];
        return have
            .Where(pair => pair.Value != 0 && categories.Any(c => pair.Key.Contains("@" + c + "@", StringComparison.Ordinal)))
            .Select(pair => pair.Key)
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>Owned copies less the slots that hold the item; a count broken below zero frees nothing.</summary>
    public static int Free(IReadOnlyDictionary<string, int> have, IReadOnlyDictionary<string, string> placed, string id) =>
        Math.Max(0, have.GetValueOrDefault(id) - placed.Values.Count(item => item == id));
}
