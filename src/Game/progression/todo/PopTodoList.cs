using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Progression.Todo;

/// <summary>The to-do popup's horizontal scroll: at its start before the first frame, and back there on a switch.</summary>
public sealed class PopTodoList : Component
{
    public const float SwitchSeconds = 0.15f;

    public ScrollView? scrollRect { get; set; }

    protected override void FirstFrame()
    {
        if (scrollRect is not null) scrollRect.HorizontalNormalizedPosition = 0f;
    }

    /// <summary>1, 2 and 3 scroll back to the start; any other value does nothing.</summary>
    public void ListSwitch(int list)
    {
        if (list is < 1 or > 3 || scrollRect is null) return;
        scrollRect.TweenHorizontalPosition(0f, SwitchSeconds);
    }
}
