using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Resources;
using Bakery.Engine.World2D;
using Bakery.Game.Production.Field;

namespace Bakery.Game.Scenes;

/// <summary>
/// The field's pictures, found by name in its sheets (one per scale: plots, machine, ground); a picture
/// the sheets lack is a plain shape made in memory, so the field still plays and shows where art is missing.
/// </summary>
internal static class FieldArt
{
    public const int Levels = 4, Stages = 5;
    public static readonly string[] Sheets = ["Field/plots", "Field/machine", "Field/ground"];

    private static readonly Colour Soil = new(0.45f, 0.3f, 0.18f);
    private static readonly Colour Ripe = new(0.95f, 0.8f, 0.25f);

    /// <summary>"Wheat_" + (level − 1) + "_" + stage: soil turning green, then gold; richer fields darker.</summary>
    public static SpriteAtlas Wheat()
    {
        var sprites = new List<Sprite>();
        for (var level = 1; level <= Levels; level++)
        for (var stage = 0; stage < Stages; stage++)
        {
            var growth = stage / (float)(Stages - 1);
            var green = new Colour(0.35f, 0.65f, 0.25f);
            var colour = stage == Stages - 1 ? Ripe : Colour.Lerp(Soil, green, growth * 1.3f);
            var depth = 1f - 0.08f * (level - 1);
            sprites.Add(Drawn(WheatStage.Picture(level, stage), colour * new Colour(depth, depth, depth), 90, 90, PlotPixelsPerUnit));
        }
        return new SpriteAtlas("Wheat", sprites);
    }

    public static Sprite Sheaf() => Drawn("sheaf", Ripe, 30, 50, MachinePixelsPerUnit);

    public static Sprite Bag() => Drawn("flour_bag", new Colour(0.96f, 0.94f, 0.88f), 40, 40, MachinePixelsPerUnit);

    public static Sprite Plus() => Drawn("flour_plus", Colour.White, 12, 12, MachinePixelsPerUnit);

    public static Sprite Machine() => Drawn("flour_machine", new Colour(0.6f, 0.45f, 0.35f), 120, 100, MachinePixelsPerUnit);

    public static Sprite Bed() => Drawn("bed", Soil, 520, 210);

    public static Sprite SaleBoard() => Drawn("board", new Colour(0.8f, 0.65f, 0.45f), 200, 80);

    public static Sprite SpeedIcon() => Drawn("speed", new Colour(0.4f, 0.75f, 1f), 24, 24, PlotPixelsPerUnit);

    // Plots and the machine work in small local units (a sheaf hops 10, a speed-up icon rises 3), so the
    // field scales them down and their pictures are drawn at fewer pixels a unit to keep their size.
    public const float PlotPixelsPerUnit = 100f * FieldWorld.PlotScale;
    public const float MachinePixelsPerUnit = 100f * FieldWorld.MachineScale;

    /// <summary>The first sheet's picture of that name; each sheet holds only its own scale's, so only a picture none has warns.</summary>
    private static Sprite Drawn(string name, Colour colour, int width, int height, float pixelsPerUnit = Sprite.DefaultPixelsPerUnit)
    {
        foreach (var path in Sheets)
        {
            if (Assets.Sheet(path) is { } sheet && sheet.TryFind(name, out var sprite)) return sprite;
        }
        EngineLog.Warning($"No field sheet has the picture \"{name}\"; the field shows a plain shape.");
        return Plain(name, colour, width, height, pixelsPerUnit);
    }

    private static Sprite Plain(string name, Colour colour, int width, int height, float pixelsPerUnit = Sprite.DefaultPixelsPerUnit)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = (byte)(colour.R * 255);
            rgba[i + 1] = (byte)(colour.G * 255);
            rgba[i + 2] = (byte)(colour.B * 255);
            rgba[i + 3] = 255;
        }
        return new Sprite(name, Texture.FromRgba(name, width, height, rgba), new PixelRect(0, 0, width, height), new Vector2(0.5f, 0.5f), pixelsPerUnit);
    }
}
