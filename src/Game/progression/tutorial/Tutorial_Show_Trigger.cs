using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.Progression.Tutorial;

/// <summary>During the first play, showing this object tells the tutorial its step was done.</summary>
public sealed class Tutorial_Show_Trigger : Component
{
    protected override void Enabled()
    {
        if (!EventClass.GetBool(Event_Tutorial.Flag)) Event_Tutorial.Find(World)?.ActionTutorial();
    }
}
