/*
 * Holds the script of the first play as a fixed table: which lines each dialogue scene covers, who
 * speaks them and which clips precede them. Callers fetch a scene by number through Of, and the
 * table fills its speaker maps through Lines.
 */
using static Bakery.Game.UI.Text.FlowTextAction;

namespace Bakery.Game.Progression.Tutorial;

/// <summary>The nine dialogue scenes of the first play, numbered 1 to 9.</summary>
public static class TutorialScenes
{
    /// <summary>
    /// Position is the scene number less one, so reordering entries changes what the tutorial's
    /// steps play. Line ranges include both ends.
    /// </summary>
    public static readonly TutorialScene[] All =
    [
        new("EventStart", 1, 29)
        {
            // Unlisted lines fall to the owner: 8 is the telephone's, 9 the owner's.
            Speakers = Lines((Telephone, [8, 10, 27]), (Grandmother, [11, 12, 14, 15, 17, 18, 19, 23, 24, 25])),
            Sounds = new Dictionary<int, string> { [1] = "ac01", [7] = "ac07", [8] = "acCall", [10] = "acAnswer", [27] = "acAnswer" },
        },
        new("EventKitchen", 30, 33),
        new("EventFarm", 34, 36) { Sounds = new Dictionary<int, string> { [35] = "ac35" } },
        new("EventFarmAfter", 37, 38),
        new("EventKitchenAfter", 39, 40),
        new("EventKitchenWait", 41, 42),
        new("EventKitchenBake", 43, 45) { Sounds = new Dictionary<int, string> { [43] = "ac43" } },
        new("EventHallSet", 46, 48) { Sounds = new Dictionary<int, string> { [48] = "ac48" } },
        new("EventHallTodo", 49, 50),
    ];

    /// <summary>Scene 1 to 9; null for any other number.</summary>
    public static TutorialScene? Of(int scene) => scene is >= 1 and <= 9 ? All[scene - 1] : null;

    private static Dictionary<int, string> Lines(params (string Speaker, int[] Lines)[] groups)
    {
        var speakers = new Dictionary<int, string>();
        foreach (var (speaker, lines) in groups)
        {
            // A line listed in two groups keeps the later speaker.
            foreach (var line in lines) speakers[line] = speaker;
        }
        return speakers;
    }
}
