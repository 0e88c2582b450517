using Bakery.Engine.Objects;

namespace Bakery.Game.Progression.Todo;

/// <summary>On the to-do popup: its close looks at the badge again, so claims made inside put it out.</summary>
public sealed class Todo_Check : Component
{
    public Todo_Batch? scTodo_Batch { get; set; }

    protected override void Disabled()
    {
        // Going with the scene is no close.
        if (!Object.IsAlive || scTodo_Batch is not { IsAlive: true } badge) return;
        badge.Click();
    }
}
