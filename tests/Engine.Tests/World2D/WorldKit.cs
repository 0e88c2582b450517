/*
 * Gives the 2D tests a small world to work in. The WorldKit constructor sets the screen size and
 * makes one scene with its main camera; after that a test adds objects and sprites to the scene,
 * calls Step to run frames, and reads the world's state. SeededSource supplies repeatable random
 * numbers, and PointerJournal records pointer events by the name of the object it sits on.
 */
using System.Numerics;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Resources;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Engine.World2D;

namespace Bakery.Engine.Tests.World2D;

/// <summary>A world with one running scene and a camera, plus small sprites made in memory.</summary>
public sealed class WorldKit
{
    public const double Frame = 1.0 / 60;

    public WorldKit(int screenWidth = 720, int screenHeight = 1280)
    {
        World.Screen.Set(screenWidth, screenHeight);
        Scene = World.Scenes.Create("World");
        // The camera stands at z -10, on the side of lower z, so of two objects the one with the
        // smaller z is nearer to it.
        CameraObject = new SceneObject(Scene, "Main Camera") { LocalPosition = new Vector3(0, 0, -10) };
        Camera = CameraObject.Add<WorldCamera>();
        Scene.MainCamera = CameraObject;
    }

    /// <summary>
    /// Set by its initialiser, which runs before the constructor's body, so the constructor can
    /// already use it.
    /// </summary>
    public World World { get; } = new();
    public Scene Scene { get; }
    public SceneObject CameraObject { get; }
    public WorldCamera Camera { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(Frame);
    }

    public SceneObject Object(string name, float x = 0, float y = 0, float z = 0, SceneObject? parent = null)
    {
        // An object made under a parent takes its scene from there. The position set next is
        // local, so x, y and z then count from the parent.
        var made = parent is null ? new SceneObject(Scene, name) : new SceneObject(parent, name);
        made.LocalPosition = new Vector3(x, y, z);
        return made;
    }

    public WorldSprite Sprite(string name, int layer = 0, int order = 0, float z = 0, SceneObject? parent = null)
    {
        var sprite = Object(name, 0, 0, z, parent).Add<WorldSprite>();
        // The default square of 100 pixels at 100 pixels a unit is one world unit wide, which the
        // pixel figures in the tests rely on.
        sprite.Sprite = Square(name);
        sprite.Layer = layer;
        sprite.Order = order;
        return sprite;
    }

    public string[] DrawnNames()
    {
        var names = new List<string>();
        foreach (var renderer in World.Stage.DrawOrder) names.Add(renderer.Object.Name);
        return names.ToArray();
    }

    /// <summary>A sprite of <paramref name="pixels"/> square at 100 pixels a unit, cut from a texture of its own.</summary>
    public static Sprite Square(string name, int pixels = 100, float pivotX = 0.5f, float pivotY = 0.5f) =>
        new(name, Texture.FromRgba(name, pixels, pixels, new byte[pixels * pixels * 4]),
            new PixelRect(0, 0, pixels, pixels), new Vector2(pivotX, pivotY));

    public static PointerEvent At(Vector2 position, bool held = true) => new(position, position, held);
}

/// <summary>Random draws from a seeded generator, so runs repeat.</summary>
public sealed class SeededSource(int seed) : IRandomSource
{
    private readonly Random _random = new(seed);

    /// <summary>
    /// The upper bound of Random.Next is exclusive, so the added 1 lets Steps itself come up: the
    /// range is 0 to Steps inclusive.
    /// </summary>
    public int NextStep() => _random.Next(GameRandom.Steps + 1);
    /// <summary>
    /// A bound of zero or less gives 0 without touching the generator. Random.Next would throw on a
    /// negative bound, and the sequence does not advance.
    /// </summary>
    public int NextBelow(int maxExclusive) => maxExclusive <= 0 ? 0 : _random.Next(maxExclusive);
}

/// <summary>A pointer receiver that writes what it got into a shared journal.</summary>
public sealed class PointerJournal : Component, IPointerReceiver
{
    /// <summary>
    /// A journal starts with a list of its own. Tests give the same list to several journals to see
    /// the order of events across objects.
    /// </summary>
    public List<string> Log { get; set; } = [];

    public void PointerEnter(PointerEvent e) => Log.Add(Object.Name + ".enter");
    public void PointerPress(PointerEvent e) => Log.Add(Object.Name + ".press");
    public void PointerExit(PointerEvent e) => Log.Add(Object.Name + ".exit");
    public void PointerRelease(PointerEvent e) => Log.Add(Object.Name + ".release");
    public void PointerClick(PointerEvent e) => Log.Add(Object.Name + ".click");
}
