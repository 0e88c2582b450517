/*
 * Fills a draw list with a fixed load for measuring the renderer. Install hooks a scene into the
 * world's draw phase, and each Draw advances a frame counter and then adds the hall, header, list,
 * popup, menu and sparkles, later parts covering earlier ones. Movement comes from that counter
 * and not from a clock, so a given frame number and screen size lead to the same commands.
 * Positions mix shares of the screen with a unit that is one pixel at 540×960.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Rendering;
using Bakery.Engine.Resources;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Window.Samples;

/// <summary>
/// A synthetic frame the size of a busy hall: 30 customers of 8 sprites walking past 8 baskets, 300
/// interface quads (header, a clipped list of 30 rows, a popup grid, a menu, sparkles) and 41 lines of
/// text in all six languages, some changing every frame.
/// </summary>
public sealed class BenchScene
{
    /// <summary>
    /// The interface quads add up as header 6, list 30 × 5, popup 9 + 30 × 2, menu 7 × 2 and
    /// sparkles 61, which makes 300; the texts as 3 + 30 + 1 + 7 = 41. Changing a count changes the
    /// load, and results no longer compare with earlier ones.
    /// </summary>
    public const int Customers = 30, PartsPerCustomer = 8, Baskets = 8, ListRows = 30, GridCells = 30, MenuButtons = 7, Sparkles = 61;

    /// <summary>
    /// Each colour becomes one 32-pixel disc of the strips below, so its position is the index that
    /// Cell and Solid take. The code uses indices 0 to 7 and needs all eight entries.
    /// </summary>
    private static readonly Colour[] Palette =
    [
        new(0.95f, 0.8f, 0.65f), new(0.3f, 0.5f, 0.9f), new(0.9f, 0.3f, 0.3f), new(0.3f, 0.75f, 0.4f),
        new(0.95f, 0.85f, 0.2f), new(0.6f, 0.35f, 0.8f), new(0.35f, 0.25f, 0.15f), new(1, 1, 1),
    ];

    private readonly Texture _figures = SampleTextures.Discs(32, Palette);
    private readonly Texture _basket = SampleTextures.Checker(64, 4, new Colour(0.85f, 0.65f, 0.35f), new Colour(0.6f, 0.4f, 0.2f));
    private readonly Texture _interface = SampleTextures.Discs(32, Palette);
    /// <summary>
    /// The length sets the number of header panels, but DrawHeader divides the width by a literal
    /// 3, so the two must change together.
    /// </summary>
    private readonly string[] _counters = new string[3];
    private int _frame;

    /// <summary>
    /// Each call adds another scene with its own frame counter, kept alive by the hook's closure.
    /// </summary>
    public static void Install(World world)
    {
        var scene = new BenchScene();
        world.AddHook(FramePhase.Draw, w => scene.Draw(w.DrawList, w.Screen.Width, w.Screen.Height));
    }

    public void Draw(DrawList list, float width, float height)
    {
        _frame++;
        // The smaller ratio wins, so the layout fits both ways: 1080×1920 gives 2, while 1920×1080
        // gives 1.125.
        var unit = Math.Min(width / 540f, height / 960f);
        list.Clear(new RectF(0, 0, width, height), new Colour(0.55f, 0.45f, 0.35f));
        DrawHall(list, width, height, unit);
        DrawHeader(list, width, unit);
        DrawList(list, width, height, unit);
        DrawPopup(list, width, height, unit);
        DrawMenu(list, width, height, unit);
        DrawSparkles(list, width, height, unit);
    }

    private void DrawHall(DrawList list, float width, float height, float unit)
    {
        // At 540×960 the baskets stand 516 / 8 = 64.5 pixels apart and are 56 wide, so they don't
        // touch.
        var basketSize = 56 * unit;
        for (var i = 0; i < Baskets; i++)
            list.Quad(_basket, new RectF(0, 0, 64, 64), new RectF(12 * unit + i * (width - 24 * unit) / Baskets, height * 0.3f, basketSize, basketSize * 0.7f), Colour.White);
        for (var c = 0; c < Customers; c++)
        {
            // Walkers move 1.5, 3 or 4.5 pixels a frame. At unit 1 and width 540, x runs from -30
            // to 570; the parts reach from x - 7 to x + 27, so the jump back happens out of sight.
            var x = (c * 53 + _frame * 1.5f * (1 + c % 3)) % (width + 60 * unit) - 30 * unit;
            var y = height * 0.12f + (c % 6) * height * 0.045f;
            for (var p = 0; p < PartsPerCustomer; p++)
            {
                // Integer division makes two columns and four rows: part 5 sits at (7, 4). The
                // parts are 20 units wide but only 14 and 12 apart, so they overlap and their
                // order shows.
                var offset = new Vector2((p % 2) * 14 - 7, (p / 2) * 12 - 20) * unit;
                list.Quad(_figures, Cell(p), new RectF(x + offset.X, y + offset.Y, 20 * unit, 20 * unit), Colour.White);
            }
        }
    }

    private void DrawHeader(DrawList list, float width, float unit)
    {
        for (var i = 0; i < _counters.Length; i++)
        {
            var x = 8 * unit + i * width / 3;
            list.Quad(_interface, Solid(6), new RectF(x, 8 * unit, width / 3 - 16 * unit, 36 * unit), new Colour(1, 1, 1, 0.85f));
            list.Quad(_interface, Cell(4 + i), new RectF(x + 4 * unit, 10 * unit, 32 * unit, 32 * unit), Colour.White);
            // The product is taken before the remainder, so frame 100 shows 700, 800 and 900. Each
            // panel needs a new string every frame.
            _counters[i] = (_frame * (7 + i) % 1000000).ToString(System.Globalization.CultureInfo.InvariantCulture);
            list.Text(_counters[i], "en", new Vector2(x + 42 * unit, 14 * unit), 22 * unit, Colour.White);
        }
    }

    private void DrawList(DrawList list, float width, float height, float unit)
    {
        var area = new RectF(8 * unit, height * 0.42f, width * 0.55f, height * 0.4f);
        var rowHeight = 44 * unit;
        // At unit 1 the remainder runs to 1319, and 0.3 of that moves the rows up by at most 396
        // pixels of their 1320 before they jump back, so the 384-pixel area stays filled.
        var scroll = _frame % (int)(ListRows * rowHeight);
        // Rows outside the area are still added to the list; cutting them off is left to the
        // renderer.
        list.PushClip(area);
        for (var r = 0; r < ListRows; r++)
        {
            var y = area.Y + r * rowHeight - scroll * 0.3f;
            var language = SampleTexts.Languages[r % SampleTexts.Languages.Count];
            list.Quad(_interface, Solid(7), new RectF(area.X, y, area.Width, rowHeight - 4 * unit), new Colour(1, 0.97f, 0.9f));
            list.Quad(_interface, Cell(r % 8), new RectF(area.X + 4 * unit, y + 4 * unit, 32 * unit, 32 * unit), Colour.White);
            list.Quad(null, default, new RectF(area.X + 44 * unit, y + 28 * unit, area.Width - 90 * unit, 8 * unit), new Colour(0.8f, 0.75f, 0.7f));
            // The bar lies over the grey track and grows by a hundredth each frame: row 2 at frame
            // 50 gives 124 % 100, so 24% is filled.
            list.Quad(null, default, new RectF(area.X + 44 * unit, y + 28 * unit, (area.Width - 90 * unit) * ((r * 37 + _frame) % 100) / 100f, 8 * unit), new Colour(0.3f, 0.75f, 0.4f));
            list.Quad(_interface, Cell((r + 3) % 8), new RectF(area.Right - 36 * unit, y + 6 * unit, 28 * unit, 28 * unit), Colour.White);
            list.Text(SampleTexts.Lines[language][1 + r % 2], language, new Vector2(area.X + 44 * unit, y + 4 * unit), 18 * unit, new Colour(0.3f, 0.2f, 0.1f));
        }
        list.PopClip();
    }

    private void DrawPopup(DrawList list, float width, float height, float unit)
    {
        var panel = new RectF(width * 0.6f, height * 0.42f, width * 0.38f, height * 0.4f);
        var edge = 12 * unit;
        // A 9-slice frame: corners, edges and the middle as separate quads.
        float[] xs = [panel.X, panel.X + edge, panel.Right - edge, panel.Right];
        float[] ys = [panel.Y, panel.Y + edge, panel.Bottom - edge, panel.Bottom];
        // Row and column pick neighbouring entries of ys and xs, so the slices meet without gaps;
        // only the centre is light.
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            list.Quad(_interface, Solid(row == 1 && column == 1 ? 7 : 6), new RectF(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]), Colour.White);
        list.Text(SampleTexts.Lines["ko"][1], "ko", new Vector2(panel.X + edge, panel.Y + edge), 20 * unit, new Colour(0.3f, 0.2f, 0.1f));
        // At 540×960 a cell is (205.2 - 24) / 5 = 36.24 pixels, and the six rows end well inside
        // the 384-pixel panel.
        var cell = (panel.Width - 2 * edge) / 5;
        for (var i = 0; i < GridCells; i++)
        {
            var x = panel.X + edge + (i % 5) * cell;
            var y = panel.Y + edge + 30 * unit + (i / 5) * cell;
            list.Quad(_interface, Solid(0), new RectF(x + 2 * unit, y + 2 * unit, cell - 4 * unit, cell - 4 * unit), Colour.White);
            list.Quad(_interface, Cell(i % 8), new RectF(x + 6 * unit, y + 6 * unit, cell - 12 * unit, cell - 12 * unit), Colour.White);
        }
    }

    private void DrawMenu(DrawList list, float width, float height, float unit)
    {
        var button = width / MenuButtons;
        for (var i = 0; i < MenuButtons; i++)
        {
            var x = i * button;
            var language = SampleTexts.Languages[i % SampleTexts.Languages.Count];
            list.Quad(_interface, Solid(1), new RectF(x + 2 * unit, height - 80 * unit, button - 4 * unit, 76 * unit), Colour.White);
            list.Quad(_interface, Cell((i + 2) % 8), new RectF(x + button / 2 - 18 * unit, height - 76 * unit, 36 * unit, 36 * unit), Colour.White);
            list.Text(SampleTexts.Lines[language][1], language, new Vector2(x + 4 * unit, height - 34 * unit), 12 * unit, Colour.White);
        }
    }

    private void DrawSparkles(DrawList list, float width, float height, float unit)
    {
        for (var i = 0; i < Sparkles; i++)
        {
            // t stays below 1, so alpha stays above 0 and the renderer skips no sparkle. At frame
            // 0, sparkle 10 has t = 170 / 240 = 0.71 and is 29% opaque.
            var t = (_frame + i * 17) % 240 / 240f;
            var at = new Vector2((i * 97 % 100) / 100f * width, height * (0.1f + 0.8f * t));
            var size = 8 * unit;
            list.Quad(null, default, new RectF(at.X, at.Y, size, size), Palette[i % Palette.Length].WithAlpha(1 - t),
                new Vector2(size / 2, size / 2), _frame * 3 + i * 11);
        }
    }

    /// <summary>
    /// Valid for 0 to 7; a higher index lies beyond the 256-pixel strip.
    /// </summary>
    private static RectF Cell(int index) => new(index * 32, 0, 32, 32);

    // The flat middle of a disc, for panels stretched from the interface sheet.
    private static RectF Solid(int index) => new(index * 32 + 12, 12, 8, 8);
}
