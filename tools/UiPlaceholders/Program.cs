/*
 * Draws each picture with a small helper that returns a new Canvas, then passes it to Write, which
 * saves it as a PNG in the UI folder. Icons are 32 by 32, scenes 64 by 64 and tabs 48 by 24.
 * Pixels that no shape touches stay transparent.
 */
using Bakery.Tools.CustomerSheet;
using StbImageWriteSharp;

// Writes the main screen's placeholder pictures under assets/UI/ until real art replaces them: the
// currency icons, the smoke spot, the badge, the transition disc and pictures, the tab backgrounds and the
// return reminders' small and large icons.
// Usage: dotnet run --project tools/UiPlaceholders [-- <assets folder>]
var assets = args.Length > 0 ? args[0] : Path.Combine(RepositoryRoot(), "assets");
var folder = Path.Combine(assets, "UI");
Directory.CreateDirectory(folder);

Write("coin", Icon(0xE8B020, 0xF8D860));
Write("heart", Heart());
Write("ticket", Ticket());
Write("smoke", Smoke());
Write("badge", Icon(0xE03030, 0xF06060));
// Equal rim and face colours give one plain disc.
Write("transition_bg", Icon(0xFFF4DC, 0xFFF4DC));
Write("transition_hall", Scene(0xC88850, 0xF0C890));
Write("transition_make", Scene(0x905838, 0xE0A070));
Write("transition_field", Scene(0x70A040, 0xC8E080));
Write("transition_outside", Scene(0x5088C0, 0xA0D0F0));
Write("tab_on", Tab(0xF8E0B0));
Write("tab_off", Tab(0xB89870));
Write("icon_small", Icon(0x643C14, 0xFFF4DC));
Write("icon_large", Icon(0x643C14, 0xF8D8A0));
return 0;

// Uses the folder variable from above, so the folder must be set and created before the first
// call. An existing picture is overwritten.
void Write(string name, Canvas canvas)
{
    var path = Path.Combine(folder, name + ".png");
    using var stream = File.Create(path);
    new ImageWriter().WritePng(canvas.Rgba, canvas.Width, canvas.Height, ColorComponents.RedGreenBlueAlpha, stream);
    Console.WriteLine(path);
}

static Canvas Icon(uint rim, uint face)
{
    var c = new Canvas(32, 32);
    // Rim first, then the face over it, which leaves a ring 4 pixels wide.
    c.Disc(16, 16, 15, rim);
    c.Disc(16, 16, 11, face);
    return c;
}

static Canvas Heart()
{
    var c = new Canvas(32, 32);
    c.Disc(10.5, 12, 8, 0xE04868);
    c.Disc(21.5, 12, 8, 0xE04868);
    // The point narrows by a pixel on each side per row, from 26 wide at y = 13, matching the two
    // discs' span, to 2 wide at y = 25. The last pass has width 0 and draws nothing.
    for (var row = 0; row < 14; row++) c.Box(3 + row, 13 + row, 26 - 2 * row, 1, 0xE04868);
    return c;
}

static Canvas Ticket()
{
    var c = new Canvas(32, 32);
    c.Box(2, 8, 28, 16, 0x50A0E0);
    c.Box(6, 12, 20, 8, 0xA0D0F8);
    return c;
}

static Canvas Smoke()
{
    var c = new Canvas(32, 32);
    c.Disc(11, 18, 8, 0xE8E8E8);
    c.Disc(21, 18, 8, 0xE8E8E8);
    c.Disc(16, 12, 8, 0xF8F8F8);
    return c;
}

static Canvas Scene(uint ground, uint sky)
{
    var c = new Canvas(64, 64);
    // Sky and ground, 40 and 24 rows, fill all 64, so a scene has no transparent pixels.
    c.Box(0, 0, 64, 40, sky);
    c.Box(0, 40, 64, 24, ground);
    c.Disc(48, 14, 7, 0xFFF0A0);
    return c;
}

static Canvas Tab(uint colour)
{
    var c = new Canvas(48, 24);
    c.Box(0, 0, 48, 24, colour);
    return c;
}

static string RepositoryRoot()
{
    // Climbs from the current directory and stops at the nearest folder that holds the solution
    // file.
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Bakery.slnx"))) return dir.FullName;
    throw new InvalidOperationException("Run from inside the repository, or pass the assets folder.");
}
