using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scenes;
using Bakery.Engine.World2D;

namespace Bakery.Engine.Tests.World2D;

/// <summary>
/// A sample field of 3 × 3 plots, each a coloured sprite with a box tap area and a journal of the pointer
/// events it gets; rows from the top, columns from the left, "Plot_" + column + "_" + row.
/// </summary>
public static class SwipeFieldScene
{
    public const string Name = "SwipeField";

    /// <summary>Plot centres are this far apart in world units; the plots are a little smaller, leaving gaps.</summary>
    public const float Spacing = 2f;

    public const float PlotSize = 1.6f;

    public static void Register(SceneDirector scenes, List<string> journal) => scenes.Register(Name, s => Build(s, journal));

    public static SceneObject[,] Build(Scene scene, List<string> journal)
    {
        var camera = new SceneObject(scene, "Main Camera") { LocalPosition = new Vector3(0, 0, -10) };
        camera.Add(new WorldCamera { Background = new Colour(0.35f, 0.55f, 0.3f) });
        scene.MainCamera = camera;

        var field = new SceneObject(scene, "Field");
        var plots = new SceneObject[3, 3];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var y = (1 - row) * Spacing;
            var plot = new SceneObject(field, $"Plot_{column}_{row}") { LocalPosition = new Vector3((column - 1) * Spacing, y, y) };
            var shade = 0.55f + 0.15f * ((row + column) % 3);
            plot.Add(new WorldSprite { Sprite = Plain($"plot_{column}_{row}", new Colour(shade, shade * 0.8f, 0.25f)) });
            plot.Add(new BoxTapArea { Size = new Vector2(PlotSize, PlotSize) });
            plot.Add(new PointerJournal { Log = journal });
            plots[column, row] = plot;
        }
        return plots;
    }

    /// <summary>A plot-sized square of one colour at 100 pixels a unit.</summary>
    private static Sprite Plain(string name, Colour colour)
    {
        const int pixels = (int)(PlotSize * 100);
        var rgba = new byte[pixels * pixels * 4];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = (byte)(colour.R * 255);
            rgba[i + 1] = (byte)(colour.G * 255);
            rgba[i + 2] = (byte)(colour.B * 255);
            rgba[i + 3] = 255;
        }
        var texture = Texture.FromRgba(name, pixels, pixels, rgba);
        return new Sprite(name, texture, new PixelRect(0, 0, pixels, pixels), new Vector2(0.5f, 0.5f));
    }
}
