namespace Bakery.Game.Progression.Tutorial;

/// <summary>One dialogue scene of the first play: its lines, who speaks each, and the sounds before some.</summary>
public sealed record TutorialScene(string Name, int First, int Last)
{
    /// <summary>Lines whose speaker differs from "Owner", by line number.</summary>
    public IReadOnlyDictionary<int, string> Speakers { get; init; } = new Dictionary<int, string>();

    /// <summary>The clip played before a line, by line number: a field name of <see cref="Tutorial_FirstEvent"/>.</summary>
    public IReadOnlyDictionary<int, string> Sounds { get; init; } = new Dictionary<int, string>();

    public string Speaker(int line) => Speakers.TryGetValue(line, out var speaker) ? speaker : UI.Text.FlowTextAction.Owner;

    /// <summary>"Tutorial_" and the two-digit line number.</summary>
    public static string Key(int line) => "Tutorial_" + line.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
}
