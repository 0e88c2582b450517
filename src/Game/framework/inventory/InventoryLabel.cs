using Bakery.Engine.Objects;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Framework.Inventory;

internal static class InventoryLabel
{
    /// <summary>The label of the named child; a count label without one is a broken scene.</summary>
    public static ILabel Find(SceneObject owner, string child) =>
        owner.FindChild(child)?.Get<ILabel>()
        ?? throw new InvalidOperationException($"\"{owner.Path}\" has no label child \"{child}\".");
}
