using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.ui.popup;

/// <summary>The game started into the main scene, with the persistent layer and its popup stack; frames of 0.05 s.</summary>
internal sealed class PopupRig : IDisposable
{
    public PopupRig()
    {
        Game = new GameRig(SceneNames.Main);
        Game.Run(0.2f);
    }

    public GameRig Game { get; }

    public void Run(float seconds) => Game.Run(seconds);

    public SceneObject Find(string path) =>
        Game.World.Find(MainScenePopups.CanvasName)?.FindChild(path) ?? throw new InvalidOperationException($"No \"{path}\".");

    public SceneObject Panel(string layer, string name) => Find(layer + "/" + name);

    public SceneObject FilterObject(string layer) => Find(layer + "/popBackFilter");

    public PopBackFilter Filter(string layer) => FilterObject(layer).Get<PopBackFilter>()!;

    public static float Alpha(SceneObject obj) => obj.Get<TransparencyGroup>()!.Alpha;

    /// <summary>The cover's touch blocker is up.</summary>
    public bool CoverBlocks => Game.Cover.gTouchBlock!.ActiveSelf;

    public void Dispose() => Game.Dispose();
}
