using Bakery.Engine.Runtime;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Production.Oven;

/// <summary>The kitchen screen, shown after a dough went into an oven so that its ovens redraw.</summary>
public static class KitchenScreen
{
    public const string Mode = "Make";
    public const string WorldName = "World_" + Mode;

    public static void Show(World world) => Screens.Manager(world)?.SwitchUiMode(Mode);
}
