using Bakery.Engine.Diagnostics;
using Bakery.Engine.Runtime;

namespace Bakery.Game.UI.Screens;

/// <summary>Finds the screen switcher as the component of the scene object "Event".</summary>
public static class Screens
{
    public const string EventName = "Event";

    public static IUiManager? Manager(World world)
    {
        var manager = world.Find(EventName)?.Get<IUiManager>();
        if (manager is null) EngineLog.Warning($"No screen switcher on \"{EventName}\".");
        return manager;
    }
}
