using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Progression.Tutorial;

/// <summary>Where story unlocks go until the analytics manager takes them; by default they are only logged.</summary>
public static class StoryAnalytics
{
    public static Action<string>? Sink { get; set; }

    public static void Story(string name)
    {
        if (Sink is { } sink) sink(name);
        else EngineLog.Info("Story: " + name);
    }
}
