using Bakery.Engine.Objects;

namespace Bakery.Game.Production.Storage;

/// <summary>
/// Closes a quick popup of the storage or a basket. The quick-popup container of the kitchen tools is not in
/// yet; until it is, a closed popup is simply removed.
/// </summary>
public static class QuickPopStandIn
{
    public const string ContainerName = "PopQuick";

    public static void Close(SceneObject popup)
    {
        if (popup.IsAlive) popup.Destroy();
    }

    /// <summary>Copies the template under "PopQuick" at a point, at scale 1, named as given.</summary>
    public static SceneObject? Open(SceneObject template, string name, SceneObject? at)
    {
        var container = template.World.Find(ContainerName);
        if (container is null) return null;
        var popup = SceneObject.Copy(template, container);
        popup.Name = name;
        popup.LocalScale = System.Numerics.Vector3.One;
        if (at is not null) popup.Position = at.Position;
        popup.SetActive(true);
        return popup;
    }
}
