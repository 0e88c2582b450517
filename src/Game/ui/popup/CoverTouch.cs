using Bakery.Engine.Runtime;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.UI.Popup;

/// <summary>The cover's timed touch block, reached from a popup of any world; nothing happens without a cover.</summary>
internal static class CoverTouch
{
    public static void Block(World world, float seconds) => Cover(world)?.TouchBlock(seconds);

    private static M_Cover? Cover(World world)
    {
        if (M_Cover.instance is { IsAlive: true } cover && cover.World == world) return cover;
        return world.Find(PopClass.CoverPath)?.Get<M_Cover>() ?? world.FindFirst<M_Cover>();
    }
}
