using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;

namespace Bakery.Game.Tests.ui.buttons;

/// <summary>
/// The persistent layer (audio, haptics, cover) with a test scene of its own on a screen of 188 by 344
/// pixels, so interface units are pixels: the canvas centre is at (94, 172) on the screen.
/// </summary>
internal sealed class ButtonRig : IDisposable
{
    public static readonly Vector2 Centre = new(94, 172);

    public ButtonRig()
    {
        Game.World.Screen.Set(188, 344);
        Game.Run(0.1f);
        // The title's own screen would catch the pointer first.
        Game.World.Find("Canvas")!.SetActive(false);
        Scene = Game.World.Scenes.Create("Buttons");
        Canvas = UiBuild.Canvas(Scene, "Canvas", 100).Object;
    }

    public GameRig Game { get; } = new(SceneNames.Title);
    public Scene Scene { get; }
    public SceneObject Canvas { get; }

    public int Clicks => Game.Backend.Voices.Where(v => v.Clip.Name.EndsWith("Click", StringComparison.Ordinal)).Sum(v => v.Plays);

    public int Taps => Game.Haptics.TapsFelt;

    /// <summary>A 40 by 20 box at the canvas centre with a button on it.</summary>
    public SceneObject Button(string name = "Button", SceneObject? parent = null, Vector2 at = default)
    {
        var box = UiBuild.Box(parent ?? Canvas, name, new Vector2(40, 20), at, UiBuild.Cream);
        box.Add<Button>();
        return box;
    }

    public void Press(Vector2 at) => Feed(at, true);
    public void Move(Vector2 at) => Feed(at, true);
    public void Release(Vector2 at) => Feed(at, false);

    public void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    /// <summary>Frames with the pointer held or not as it was, so a press is not seen again.</summary>
    public void Run(float seconds)
    {
        var pointer = Game.World.Pointer;
        for (var i = 0; i < (int)Math.Round(seconds / GameRig.Frame); i++) Feed(pointer.Position, pointer.IsHeld);
    }

    public void Dispose() => Game.Dispose();

    private void Feed(Vector2 at, bool held)
    {
        Game.World.Pointer.Feed(at, held);
        Game.World.Step(GameRig.Frame);
    }
}
