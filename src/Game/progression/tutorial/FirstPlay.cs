using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Game.Data;
using Bakery.Game.Services.Analytics;

namespace Bakery.Game.Progression.Tutorial;

/// <summary>
/// A first play of one step until the full tutorial is in: it waits for the first flour and then ends the
/// tutorial, so the next start keeps the save instead of writing a new game. Whatever read the flag when it
/// started hears of the end at once, so the rest of the session plays as after a restart.
/// </summary>
public sealed class FirstPlay : Component
{
    public const string Flag = "Tutorial";
    public const string EndStory = "Tutorial_End";

    public Event_Tutorial? eventTutorial { get; set; }

    protected override void Enabled()
    {
        if (!EventClass.GetBool(Flag)) StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        var tutorial = eventTutorial ?? Object.Get<Event_Tutorial>();
        if (tutorial is null) yield break;
        tutorial.bStepDone = false;
        while (!tutorial.bStepDone) yield return null;
        tutorial.bStepDone = false;
        EventClass.Add(Flag);
        M_Analytics.instance?.SendStoryUnlock(EndStory);
        Announce();
    }

    private void Announce()
    {
        var followers = new List<IFirstPlayEnd>();
        World.FindAll(followers);
        foreach (var follower in followers) follower.FirstPlayEnded();
    }
}
