/*
 * Builds two sheets in memory, each a single row of equal square cells, and saves them through
 * Write. An entry's index in its table sets its cell, and the same offset goes into its sprite
 * record, so picture and sheet file stay in step. Picture.Paint calls a shape function for each
 * pixel of a cell, with coordinates from -1 to 1, and blends the colour by the cover it returns.
 */
using System.Text.Json;
using Bakery.Tools.ProductionArt;
using StbImageWriteSharp;

// Writes the placeholder pictures of the production views until real art replaces them:
// assets/atlas/item.png, one icon per item id, and assets/atlas/fx.png, the effects' puff, glitter, shine,
// light and confetti, each with its sheet file.
// Usage: dotnet run --project tools/ProductionArt [-- <assets folder>]
var assets = args.Length > 0 ? args[0] : Path.Combine(RepositoryRoot(), "assets");
var folder = Path.Combine(assets, "atlas");
Directory.CreateDirectory(folder);

(string Name, uint Colour)[] items =
[
    ("i_flour", 0xF4EEDC), ("i_milk", 0xFFFFFF), ("i_egg", 0xF2D27A), ("i_sugar", 0xE8E8F4), ("i_cream", 0xFFF3C4),
    ("i_chocolate", 0x6B3E26), ("i_cheese", 0xF7C948), ("i_fruit", 0xE0475B), ("i_vegetable", 0x5DAA4A),
    ("i_meat", 0xB5523B), ("i_roux", 0xC98A3D), ("i_flavor", 0x9B6BC4), ("i_coffee", 0x4A2E1E), ("m_miracle", 0xFFD8F0),
];
const int Icon = 18;
var itemSheet = new Picture(Icon * items.Length, Icon);
// Typed as object so that the serializer writes each anonymous record by its runtime type.
var itemSprites = new List<object>();
for (var i = 0; i < items.Length; i++)
{
    // The dark disc goes first; the smaller one over it leaves a ring between 0.8 and 0.95. One
    // pixel of an 18-pixel cell is 1/9 in shape coordinates, which is why Edge's factor of 9 fades
    // over one pixel.
    itemSheet.Paint(i * Icon, 0, Icon, 0x5A3A1A, (u, v) => Edge(0.95 - Math.Sqrt(u * u + v * v)));
    itemSheet.Paint(i * Icon, 0, Icon, items[i].Colour, (u, v) => Edge(0.8 - Math.Sqrt(u * u + v * v)));
    itemSprites.Add(new { name = items[i].Name, x = i * Icon, y = 0, width = Icon, height = Icon });
}
Write("item", itemSheet, 1, itemSprites);

// Shapes may return values outside 0 to 1, as Paint clamps them. Puff fades evenly from the
// centre, glitter is brightest along the two axes, and the cosine of eight times the angle gives
// shine eight rays. Light limits its base to 0 because Math.Pow gives NaN for a negative base with
// a fractional exponent.
const int Cell = 32;
(string Name, uint Colour, Func<double, double, double> Shape)[] effects =
[
    ("puff", 0xFFFFFF, (u, v) => 1 - Math.Sqrt(u * u + v * v)),
    ("glitter", 0xFFF6B0, (u, v) => Edge(0.12 - Math.Min(Math.Abs(u), Math.Abs(v)) * 1.2 + (1 - Math.Sqrt(u * u + v * v)) * 0.1) * (1 - Math.Sqrt(u * u + v * v))),
    ("shine", 0xFFF2A0, (u, v) => (1 - Math.Sqrt(u * u + v * v)) * (0.5 + 0.5 * Math.Cos(8 * Math.Atan2(v, u)))),
    ("light", 0xFFE27A, (u, v) => Math.Pow(Math.Max(0, 1 - Math.Sqrt(u * u + v * v)), 1.5)),
    ("confetti", 0xFFFFFF, (u, v) => Edge(0.6 - Math.Max(Math.Abs(u), Math.Abs(v)))),
];
var fxSheet = new Picture(Cell * effects.Length, Cell);
var fxSprites = new List<object>();
for (var i = 0; i < effects.Length; i++)
{
    fxSheet.Paint(i * Cell, 0, Cell, effects[i].Colour, effects[i].Shape);
    fxSprites.Add(new { name = effects[i].Name, x = i * Cell, y = 0, width = Cell, height = Cell });
}
// World units are design pixels: a puff is 16 units across before its own scale.
Write("fx", fxSheet, 2, fxSprites);
return 0;

void Write(string name, Picture picture, float pixelsPerUnit, List<object> sprites)
{
    var png = Path.Combine(folder, name + ".png");
    using (var stream = File.Create(png))
        new ImageWriter().WritePng(picture.Rgba, picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, stream);
    var sheet = Path.Combine(folder, name + ".sheet.json");
    // The parameter names pixelsPerUnit and sprites become the JSON keys, so renaming them changes
    // the file format.
    File.WriteAllText(sheet, JsonSerializer.Serialize(new { pixelsPerUnit, sprites }, new JsonSerializerOptions { WriteIndented = true }) + "\n");
    Console.WriteLine($"{png}: {picture.Width}x{picture.Height}, {sprites.Count} sprites");
}

// A soft one-pixel edge on a signed distance.
static double Edge(double distance) => Math.Clamp(distance * 9 + 0.5, 0, 1);

static string RepositoryRoot()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Bakery.slnx"))) return dir.FullName;
    throw new InvalidOperationException("Run from inside the repository, or pass the assets folder.");
}
