using System.Text.Json;
using Bakery.Tools.CustomerSheet;
using StbImageWriteSharp;

// Writes the placeholder customer figure, assets/Customer/Customer.png, and its sheet file with one
// sprite per frame ("Front_Walk_0" ... "Front_Walk_3", "Front_Stop_0", ...), named after the
// figure's animation states, until real art replaces it.
// Usage: dotnet run --project tools/CustomerSheet [-- <assets folder>]
var assets = args.Length > 0 ? args[0] : Path.Combine(RepositoryRoot(), "assets");
var folder = Path.Combine(assets, "Customer");

(string State, Figure.Facing Facing, bool Walk, bool Carrying)[] states =
[
    ("Front_Walk", Figure.Facing.Front, true, false),
    ("Front_Stop", Figure.Facing.Front, false, false),
    ("Back_Walk", Figure.Facing.Back, true, false),
    ("Back_Stop", Figure.Facing.Back, false, false),
    ("Side_Walk", Figure.Facing.Side, true, false),
    ("Side_Stop", Figure.Facing.Side, false, false),
    ("Side_Walk_Have", Figure.Facing.Side, true, true),
    ("Side_Stop_Have", Figure.Facing.Side, false, true),
];

var canvas = new Canvas(Figure.CellWidth * Figure.WalkFrames, Figure.CellHeight * states.Length);
var sprites = new List<object>();
for (var row = 0; row < states.Length; row++)
{
    var (state, facing, walk, carrying) = states[row];
    var frames = walk ? Figure.WalkFrames : 1;
    for (var frame = 0; frame < frames; frame++)
    {
        int x = frame * Figure.CellWidth, y = row * Figure.CellHeight;
        Figure.Draw(canvas, x, y, facing, walk ? frame : -1, carrying);
        // Pivot at the feet: figures stand on their spot and sort by it.
        sprites.Add(new { name = $"{state}_{frame}", x, y, width = Figure.CellWidth, height = Figure.CellHeight, pivotX = 0.5, pivotY = 1.0 });
    }
}

Directory.CreateDirectory(folder);
var png = Path.Combine(folder, "Customer.png");
using (var stream = File.Create(png))
    new ImageWriter().WritePng(canvas.Rgba, canvas.Width, canvas.Height, ColorComponents.RedGreenBlueAlpha, stream);
var sheet = Path.Combine(folder, "Customer.sheet.json");
File.WriteAllText(sheet, JsonSerializer.Serialize(new { pixelsPerUnit = 2, sprites }, new JsonSerializerOptions { WriteIndented = true }) + "\n");
Console.WriteLine($"{png}: {canvas.Width}x{canvas.Height}, {sprites.Count} sprites; {sheet}");
return 0;

static string RepositoryRoot()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Bakery.slnx"))) return dir.FullName;
    throw new InvalidOperationException("Run from inside the repository, or pass the assets folder.");
}
