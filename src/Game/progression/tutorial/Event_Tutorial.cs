using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Game.Progression.Tutorial;

/// <summary>
/// The first-play tutorial's step flag, on the scene object "PopTutorial". Whatever the tutorial waits
/// for (the first flour, say) marks its step done here; the running step sequence moves on when it sees it.
/// </summary>
public sealed class Event_Tutorial : Component
{
    public const string ObjectName = "PopTutorial";

    /// <summary>Set when the current step's action was done; the step sequence clears it when it moves on.</summary>
    public bool bStepDone { get; set; }

    public static Event_Tutorial? Find(World world) => world.Find(ObjectName)?.Get<Event_Tutorial>();

    public void ActionTutorial() => bStepDone = true;
}
