using Bakery.Engine.Resources;

namespace Bakery.Game.Scenes;

/// <summary>The reward atlas: the reward panel's pictures "reward_tmb_" + kind and the rows' small icons "mini_icon_" + kind.</summary>
internal static class RewardArt
{
    public const string Path = "atlas/reward";

    public static SpriteSheet? Atlas => Assets.Sheet(Path);
}
