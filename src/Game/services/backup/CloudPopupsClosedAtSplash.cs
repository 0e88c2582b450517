using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Game.Scenes;
using Bakery.Game.UI.Popup.Tagged;

namespace Bakery.Game.Services.Backup;

/// <summary>
/// The backup layer outlives scenes, so a restore or a reset that sends the game back to "Splash" would
/// leave its open panel over the title; it closes when that scene loads.
/// </summary>
public sealed class CloudPopupsClosedAtSplash : Component
{
    protected override void Enabled()
    {
        World.Scenes.Loaded -= SceneLoaded;
        World.Scenes.Loaded += SceneLoaded;
    }

    protected override void Disabled() => World.Scenes.Loaded -= SceneLoaded;

    private void SceneLoaded(Scene scene, LoadMode mode)
    {
        if (scene.Name != SceneNames.Splash || Object.Get<PopupManager>() is not { } layer || layer.OpenName.Length == 0) return;
        layer.PopClose(layer.OpenName);
    }
}
