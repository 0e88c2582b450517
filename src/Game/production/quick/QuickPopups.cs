using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Game.Production.Quick;

/// <summary>The container "PopQuick" whose children are the open quick popups.</summary>
public static class QuickPopups
{
    public const string ContainerName = "PopQuick";

    /// <summary>The seconds between the tap that asks for a quick popup and its creation, so that tap's release spares it.</summary>
    public const float OpenDelay = 0.1f;

    public static SceneObject? Container(World world) => world.Find(ContainerName);

    /// <summary>Closes every open quick popup; nothing closes while the confirm dialog is shown.</summary>
    public static void CloseAll(SceneObject? container)
    {
        if (container is null) return;
        foreach (var child in container.Children.ToArray()) child.Get<PopQuickContents>()?.popClose();
    }
}
