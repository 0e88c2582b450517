/*
 * Walks the rows of assets/master/inInterior.json and turns each id of the form
 * group@category@name into two flat pictures and a sheet file. The category fixes the size, while
 * hashes of the id and of the name pick the colour and the pattern, so nothing depends on row
 * order or chance. Paint builds the pixels in memory and Write saves them as PNG. Rows whose id
 * has another shape, or whose category has no size, are skipped.
 */
using System.Text.Json;
using StbImageWriteSharp;

// Writes the placeholder furniture of the hall until real art replaces it: for every row of the interior
// sheet, the picture interior_<group>/<category>/<name>.png with its sheet file (two pixels per hall unit)
// and the list thumbnail interior_<group>/<category><tmb>/<name>.png. Baskets, records and outfits have
// pictures of their own and are left alone.
// Usage: dotnet run --project tools/InteriorArt [-- <assets folder>]
var assets = args.Length > 0 ? args[0] : Path.Combine(RepositoryRoot(), "assets");
// The JSON parser rejects a leading byte order mark, so one left in the text is trimmed.
var sheet = JsonDocument.Parse(File.ReadAllText(Path.Combine(assets, "master", "inInterior.json")).TrimStart('\uFEFF'));

// Hall units of each category's picture.
var sizes = new Dictionary<string, (int W, int H)>
{
    // The keys also decide which rows are drawn. Sizes double into pixels, so wall becomes 388 by
    // 128.
    ["wall"] = (194, 64), ["floor"] = (194, 216), ["mat"] = (40, 12), ["les_counter"] = (44, 18),
    ["bread_table"] = (48, 150), ["ceiling_light"] = (18, 12), ["decoration"] = (18, 18), ["premium"] = (18, 30),
    ["small"] = (10, 10), ["plant"] = (14, 24), ["stand_light"] = (10, 30), ["chair"] = (12, 14), ["table"] = (30, 18),
    ["eat_counter"] = (70, 18), ["eat_screen"] = (40, 30), ["drink_counter"] = (44, 18), ["drink_coffee"] = (12, 16),
    ["drink_water"] = (12, 16), ["player"] = (18, 16),
};
const int PixelsPerUnit = 2, Thumb = 112;
var written = 0;
foreach (var row in sheet.RootElement.GetProperty("inInterior").EnumerateArray())
{
    var id = row.GetProperty("data").GetString()!.Split('@');
    if (id.Length != 3 || !sizes.TryGetValue(id[1], out var size)) continue;
    var (group, category, name) = (id[0], id[1], id[2]);
    // The colour comes from the whole id but the pattern from the name alone, so equal names in
    // two groups share a pattern.
    var colour = Colour(string.Join('@', id));
    var pattern = (int)(Hash(name) % 3);

    var picture = Paint(size.W * PixelsPerUnit, size.H * PixelsPerUnit, colour, pattern);
    var folder = Path.Combine(assets, "interior_" + group, category);
    // This call creates the folder that the sheet file below is written into, so it must come
    // first.
    Write(Path.Combine(folder, name), picture, size.W * PixelsPerUnit, size.H * PixelsPerUnit);
    var cut = new { pixelsPerUnit = PixelsPerUnit, sprites = new[] { new { name, x = 0, y = 0, width = size.W * PixelsPerUnit, height = size.H * PixelsPerUnit, pivotX = 0.5, pivotY = 0.5 } } };
    File.WriteAllText(Path.Combine(folder, name + ".sheet.json"), JsonSerializer.Serialize(cut, new JsonSerializerOptions { WriteIndented = true }) + "\n");

    var tmb = row.TryGetProperty("tmb", out var cell) ? cell.GetString() ?? "" : "";
    var thumbnail = Paint(Thumb, Thumb, colour, pattern, round: true);
    Write(Path.Combine(assets, "interior_" + group, category + tmb, name), thumbnail, Thumb, Thumb);
    written++;
}
Console.WriteLine($"{written} items under {assets}");
return 0;

// A plain block of the item's colour with a darker rim; the pattern tells items of one category apart.
static byte[] Paint(int width, int height, uint rgb, int pattern, bool round = false)
{
    var rgba = new byte[width * height * 4];
    // A twelfth of the shorter side, at least 2 pixels: a 112-pixel thumbnail gets 9, an 80 by 24
    // mat gets 2.
    var rim = Math.Max(2, Math.Min(width, height) / 12);
    for (var y = 0; y < height; y++)
    for (var x = 0; x < width; x++)
    {
        // Distance to the nearest side, 0 on the outermost pixels.
        var edge = Math.Min(Math.Min(x, y), Math.Min(width - 1 - x, height - 1 - y));
        // Skipped pixels keep the array's initial zeros and so stay transparent.
        if (round && Corner(x, y, width, height, rim * 2)) continue;
        // The rim is tested first, so patterns show only inside it: 1 is a chequer of 12-pixel
        // squares, 2 is 8-pixel stripes, 0 is plain.
        var shade = edge < rim ? 0.6 : pattern switch
        {
            1 => (x / 12 + y / 12) % 2 == 0 ? 1.0 : 0.85,
            2 => y / 8 % 2 == 0 ? 1.0 : 0.9,
            _ => 1.0,
        };
        var i = (y * width + x) * 4;
        rgba[i] = (byte)((rgb >> 16 & 0xFF) * shade);
        rgba[i + 1] = (byte)((rgb >> 8 & 0xFF) * shade);
        rgba[i + 2] = (byte)((rgb & 0xFF) * shade);
        rgba[i + 3] = 255;
    }
    return rgba;
}

static bool Corner(int x, int y, int width, int height, int r)
{
    // Clamps the point to the rectangle inset by r; only in the corners do both offsets differ
    // from 0. With r = 18, (0, 0) gives 648 > 324 and is cut, while (0, 18) gives exactly 324 and
    // stays.
    var cx = x < r ? r : x >= width - r ? width - 1 - r : x;
    var cy = y < r ? r : y >= height - r ? height - 1 - r : y;
    return (x - cx) * (x - cx) + (y - cy) * (y - cy) > r * r;
}

static void Write(string pathWithoutExtension, byte[] rgba, int width, int height)
{
    Directory.CreateDirectory(Path.GetDirectoryName(pathWithoutExtension)!);
    using var stream = File.Create(pathWithoutExtension + ".png");
    new ImageWriter().WritePng(rgba, width, height, ColorComponents.RedGreenBlueAlpha, stream);
}

// A soft colour of its own for every item id, the same on every run.
static uint Colour(string id)
{
    var h = Hash(id);
    // The remainder is taken first, in whole numbers, giving one of 360 hues from 0 up to just
    // below 1.
    var hue = h % 360 / 360.0;
    var (r, g, b) = FromHsl(hue, 0.45, 0.72);
    return (uint)(r * 255) << 16 | (uint)(g * 255) << 8 | (uint)(b * 255);
}

static uint Hash(string text)
{
    // Relies on 32-bit wraparound. string.GetHashCode would not do here, as .NET varies it between
    // runs.
    var h = 2166136261u;
    foreach (var c in text) h = (h ^ c) * 16777619u;
    return h;
}

static (double R, double G, double B) FromHsl(double h, double s, double l)
{
    double Channel(double t)
    {
        // Wraps into 0 to 1, negatives included: hue 0 asks for blue at -1/3, which becomes 2/3.
        t = (t % 1 + 1) % 1;
        var q = l < 0.5 ? l * (1 + s) : l + s - l * s;
        var p = 2 * l - q;
        return t < 1 / 6.0 ? p + (q - p) * 6 * t : t < 0.5 ? q : t < 2 / 3.0 ? p + (q - p) * (2 / 3.0 - t) * 6 : p;
    }
    return (Channel(h + 1 / 3.0), Channel(h), Channel(h - 1 / 3.0));
}

static string RepositoryRoot()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Bakery.slnx"))) return dir.FullName;
    throw new InvalidOperationException("Run from inside the repository, or pass the assets folder.");
}
