using Bakery.Engine.Objects;

namespace Bakery.Game.Framework;

/// <summary>The global managers' rule: the first one made stays across scenes, a later copy removes its own object.</summary>
public static class KeepFirst
{
    /// <summary>True when <paramref name="self"/> is the one to keep (and now kept); false when it removed its object.</summary>
    public static bool Claim<T>(T self, T? current) where T : Component
    {
        if (current is { IsAlive: true } && !ReferenceEquals(current, self))
        {
            self.Object.Destroy();
            return false;
        }
        self.World.Scenes.KeepAcrossScenes(self.Object);
        return true;
    }
}
