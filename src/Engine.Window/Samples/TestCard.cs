/*
 * Builds the same still picture each frame from the screen's size alone. Install hooks it into the
 * world's draw phase; Draw then works downwards, with y carrying the top of the next block, so a
 * block's height moves everything below it.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Rendering;
using Bakery.Engine.Resources;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Window.Samples;

/// <summary>
/// A picture that exercises the renderer: colour bars, a sprite, a turned quad, a textured triangle, a
/// clipped line and a greeting in each language. The game shows it until it has scenes of its own.
/// </summary>
public sealed class TestCard
{
    private static readonly Colour[] Bars =
    [
        new(1, 1, 1), new(1, 0.95f, 0.2f), new(0.4f, 0.75f, 1), new(0.2f, 0.8f, 0.3f),
        new(0.9f, 0.3f, 0.9f), new(0.95f, 0.2f, 0.2f), new(0.2f, 0.3f, 0.95f), new(0.1f, 0.1f, 0.1f),
    ];

    private readonly Texture _checker = SampleTextures.Checker(64, 8, new Colour(0.96f, 0.87f, 0.7f), new Colour(0.7f, 0.45f, 0.25f));

    public static void Install(World world)
    {
        var card = new TestCard();
        world.AddHook(FramePhase.Draw, w => card.Draw(w.DrawList, w.Screen.Width, w.Screen.Height));
    }

    public void Draw(DrawList list, float width, float height)
    {
        list.Clear(new RectF(0, 0, width, height), new Colour(0.98f, 0.95f, 0.88f));
        // Each bar is drawn one pixel wider than its share, so fractional widths such as 540 / 8 =
        // 67.5 leave no gaps; the next bar covers the extra pixel.
        var barWidth = width / Bars.Length;
        for (var i = 0; i < Bars.Length; i++)
            list.Quad(null, default, new RectF(i * barWidth, 0, barWidth + 1, height * 0.1f), Bars[i]);

        var unit = Math.Min(width / 540f, height / 960f);
        var brown = new Colour(0.35f, 0.2f, 0.1f);
        list.Text("Bakery", "en", new Vector2(24 * unit, height * 0.11f), 56 * unit, brown);

        // At 540×960 the greetings start at 195.6, the shapes at 527.6 and the clipped strip at
        // 677.6, so everything fits above 960.
        var y = height * 0.11f + 90 * unit;
        foreach (var language in SampleTexts.Languages)
        {
            list.Text(language, "en", new Vector2(24 * unit, y + 6 * unit), 16 * unit, new Colour(0.5f, 0.45f, 0.4f));
            list.Text(SampleTexts.Lines[language][0], language, new Vector2(90 * unit, y), 26 * unit, brown);
            y += 52 * unit;
        }

        y += 20 * unit;
        var sprite = new RectF(0, 0, _checker.Width, _checker.Height);
        list.Quad(_checker, sprite, new RectF(24 * unit, y, 120 * unit, 120 * unit), Colour.White);
        // The origin passed with it is half its size, so it turns 30 degrees about its own centre.
        var turned = new RectF(200 * unit, y + 20 * unit, 80 * unit, 80 * unit);
        list.Quad(null, default, turned, new Colour(0.95f, 0.55f, 0.1f, 0.85f), new Vector2(40 * unit, 40 * unit), 30);
        // These corners run clockwise on screen, so the renderer has to swap two of them.
        list.Triangle(_checker, new Vector2(330 * unit, y + 120 * unit), new Vector2(390 * unit, y), new Vector2(450 * unit, y + 120 * unit),
            new Vector2(0, 1), new Vector2(0.5f, 0), new Vector2(1, 1), new Colour(0.6f, 0.9f, 1f));

        y += 150 * unit;
        var clip = new RectF(24 * unit, y, 300 * unit, 40 * unit);
        list.Quad(null, default, clip, new Colour(0.2f, 0.15f, 0.1f));
        // The strip behind is the clip's own size, so text drawn outside the clip would show
        // against the background.
        list.PushClip(clip);
        list.Text(SampleTexts.Lines["en"][0] + " " + SampleTexts.Lines["jp"][0], "en", new Vector2(30 * unit, y + 4 * unit), 26 * unit,
            new Colour(1, 0.9f, 0.5f));
        list.PopClip();
    }
}
