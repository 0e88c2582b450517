using Bakery.Engine.Objects;
using Bakery.Engine.World2D;
using Bakery.Game.Data;

namespace Bakery.Game.Progression.Tutorial;

/// <summary>Keeps a sprite undrawn until the first play is over, checked each time this object is shown.</summary>
public sealed class Tutorial_SpriteView : Component
{
    protected override void Enabled()
    {
        if (Object.Get<WorldSprite>() is { } sprite) sprite.IsEnabled = EventClass.GetBool(Event_Tutorial.Flag);
    }
}
