using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Production.Quick;

namespace Bakery.Game.Production.Storage;

/// <summary>Opening and closing the quick popups of the storage rack and the hall baskets under "PopQuick".</summary>
public static class QuickPop
{
    /// <summary>Closes it as every quick popup closes; one without its closing part is simply removed.</summary>
    public static void Close(SceneObject popup)
    {
        if (popup.Get<PopQuickContents>() is { } contents) contents.popClose();
        else if (popup.IsAlive) popup.Destroy();
    }

    /// <summary>Copies the template under "PopQuick" at a point, at scale 1, named as given.</summary>
    public static SceneObject? Open(SceneObject template, string name, SceneObject? at)
    {
        var container = QuickPopups.Container(template.World);
        if (container is null) return null;
        var popup = SceneObject.Copy(template, container);
        popup.Name = name;
        popup.LocalScale = Vector3.One;
        if (at is not null) QuickPopups.Place(popup, PlaceOf(at, container));
        popup.SetActive(true);
        return popup;
    }

    /// <summary>A point of the world (a basket) seen through the main camera, or one of the interface as it is.</summary>
    private static Vector3 PlaceOf(SceneObject at, SceneObject container)
    {
        if (at.Get<UiRect>() is not null) return at.Position;
        var camera = at.World.Scenes.MainCamera?.Get<WorldCamera>();
        var canvas = container.Get<UiRect>()?.Canvas;
        if (camera is null || canvas is null) return at.Position;
        return new Vector3(canvas.ScreenToWorld(camera.WorldToScreen(at.Position)), 0);
    }
}
