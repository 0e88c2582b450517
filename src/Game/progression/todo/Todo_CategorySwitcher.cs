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
        // Hidden first, so a list shown again rebuilds itself after the others are gone.
        Set(ttl_Todo, scroll_Todo, tab == Todo, false);
        Set(ttl_Easy, scroll_Easy, tab == Easy, false);
        Set(ttl_Daily, scroll_Daily, tab == Daily, false);
        Set(ttl_Todo, scroll_Todo, tab == Todo, true);
        Set(ttl_Easy, scroll_Easy, tab == Easy, true);
        Set(ttl_Daily, scroll_Daily, tab == Daily, true);
    }

    private static void Set(SceneObject? title, SceneObject? scroll, bool chosen, bool showing)
    {
        if (chosen != showing) return;
        title?.SetActive(chosen);
        scroll?.SetActive(chosen);
    }
}
