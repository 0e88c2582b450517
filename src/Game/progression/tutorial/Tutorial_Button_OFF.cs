using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.Progression.Tutorial;

/// <summary>Keeps a button hidden until the first play is over, checked each time this object is shown.</summary>
public sealed class Tutorial_Button_OFF : Component
{
    public SceneObject? gButton { get; set; }

    protected override void Enabled() => gButton?.SetActive(EventClass.GetBool(Event_Tutorial.Flag));
}
