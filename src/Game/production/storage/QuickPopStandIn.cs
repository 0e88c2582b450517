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
    /// <summary>A point of the world (a basket) seen through the main camera, or one of the interface as it is.</summary>
    private static System.Numerics.Vector3 PlaceOf(SceneObject at, SceneObject container)
    {
        if (at.Get<Bakery.Engine.UI.UiRect>() is not null) return at.Position;
        var camera = at.World.Scenes.MainCamera?.Get<Bakery.Engine.World2D.WorldCamera>();
        var canvas = container.Get<Bakery.Engine.UI.Canvas>();
        if (camera is null || canvas is null) return at.Position;
        return new System.Numerics.Vector3(canvas.ScreenToWorld(camera.WorldToScreen(at.Position)), 0);
    }

    public static SceneObject? Open(SceneObject template, string name, SceneObject? at)
    {
        var container = template.World.Find(ContainerName);
        if (container is null) return null;
        var popup = SceneObject.Copy(template, container);
        popup.Name = name;
        popup.LocalScale = System.Numerics.Vector3.One;
        if (at is not null) popup.Position = PlaceOf(at, container);
        popup.SetActive(true);
        return popup;
    }
}
