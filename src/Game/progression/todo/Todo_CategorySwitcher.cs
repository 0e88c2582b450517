using Bakery.Engine.Objects;

namespace Bakery.Game.Progression.Todo;

/// <summary>
/// The to-do popup's tabs: the chosen tab's title and list show, the other two hide. The popup always opens on
/// the missions.
/// </summary>
public sealed class Todo_CategorySwitcher : Component
{
    public const string Todo = "Todo", Easy = "Easy", Daily = "Daily";

    public SceneObject? ttl_Todo { get; set; }
    public SceneObject? ttl_Easy { get; set; }
    public SceneObject? ttl_Daily { get; set; }
    public SceneObject? scroll_Todo { get; set; }
    public SceneObject? scroll_Easy { get; set; }
    public SceneObject? scroll_Daily { get; set; }

    protected override void Enabled() => ButtonTab(Todo);

    /// <summary>Shows the tab of that name; a name of no tab hides all three.</summary>
    public void ButtonTab(string tab)
    {
        (SceneObject? Title, SceneObject? Scroll, string Name)[] tabs =
            [(ttl_Todo, scroll_Todo, Todo), (ttl_Easy, scroll_Easy, Easy), (ttl_Daily, scroll_Daily, Daily)];
        // The others go first, so the chosen list builds itself with them gone.
        foreach (var (title, scroll, _) in tabs.Where(t => t.Name != tab)) Show(title, scroll, false);
        foreach (var (title, scroll, _) in tabs.Where(t => t.Name == tab)) Show(title, scroll, true);
    }

    private static void Show(SceneObject? title, SceneObject? scroll, bool shown)
    {
        title?.SetActive(shown);
        scroll?.SetActive(shown);
    }
}
