using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;

namespace Bakery.Engine.Tests.UI;

/// <summary>A world with one scene, a headless screen and a driven pointer (screen pixels, top-left origin).</summary>
public sealed class UiFixture
{
    public const double Frame = 1.0 / 60;

    public UiFixture(int width = 188, int height = 344)
    {
        World.Screen.Set(width, height);
        Scene = World.Scenes.Create("UiTest");
    }

    public World World { get; } = new();
    public Scene Scene { get; }

    public Canvas ScreenCanvas(string name = "Canvas", int sortOrder = 0)
    {
        var canvas = new SceneObject(Scene, name).Add(new Canvas { SortOrder = sortOrder });
        return canvas;
    }

    /// <summary>A child with a rectangle of <paramref name="size"/> whose centre sits at <paramref name="centre"/> of its parent's centre.</summary>
    public static UiRect Box(SceneObject parent, string name, Vector2 size, Vector2 centre = default)
    {
        var rect = new SceneObject(parent, name).Add(new UiRect());
        rect.SizeDelta = size;
        rect.AnchoredPosition = centre;
        return rect;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(Frame);
    }

    public void Press(float x, float y) => Feed(x, y, held: true);
    public void Move(float x, float y) => Feed(x, y, held: true);
    public void Release(float x, float y) => Feed(x, y, held: false);

    private void Feed(float x, float y, bool held)
    {
        World.Pointer.Feed(new Vector2(x, y), held);
        World.Step(Frame);
    }

    public IEnumerable<DrawCommand> Commands(DrawKind kind) => World.DrawList.Commands.ToArray().Where(c => c.Kind == kind);
}
