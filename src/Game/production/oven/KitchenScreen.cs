using Bakery.Engine.Diagnostics;
using Bakery.Engine.Runtime;
using Bakery.Game.Data;

namespace Bakery.Game.Production.Oven;

/// <summary>
/// Shows the kitchen after a dough went into an oven. Until the main screen switcher is in, this marks the
/// screen "Make" and turns the kitchen world off and on, so its ovens redraw.
/// </summary>
public static class KitchenScreen
{
    public const string Mode = "Make";
    public const string WorldName = "World_Make";

    /// <summary>The switcher's entry when one is installed; it receives the mode name.</summary>
    public static Action<string>? SwitchUiMode { get; set; }

    public static void Show(World world)
    {
        if (SwitchUiMode is { } switcher)
        {
            switcher(Mode);
            return;
        }
        CD.C_ScreenName = Mode;
        var kitchen = world.Scenes.LoadedScenes.SelectMany(s => s.Roots).FirstOrDefault(r => r.Name == WorldName);
        if (kitchen is null)
        {
            EngineLog.Warning($"No \"{WorldName}\" to show.");
            return;
        }
        kitchen.SetActive(false);
        kitchen.SetActive(true);
    }
}
