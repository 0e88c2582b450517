/*
 * Exercises the helpers that put sprites, texts and alpha values on scene objects and that read or
 * set rectangles. xUnit builds a new instance of the class for each test case, so the scene and
 * the bread sprite are never shared between cases. A test takes a rectangle from the scene's Panel
 * method, sizes or anchors it, calls the helper, and reads the result back from the component or
 * from the captured warnings.
 */
using System.Globalization;
using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Rendering;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Tests.framework.helpers;

[Collection(Statics.Collection)]
public class CanvasHelperTests
{
    /// <summary>
    /// Differs from both the 6 by 3 bread and the 4 by 2 coin, so a size assertion can tell whether
    /// the sprite's own size was applied.
    /// </summary>
    private static readonly Vector2 StartSize = new(20, 10);

    private readonly TestScene _scene = new();
    private readonly Sprite _bread = TestScene.Sprite("bread", 6, 3);

    /// <summary>
    /// Sets the size before adding the image, so a later change from 20 by 10 can only come from
    /// the helper under test.
    /// </summary>
    private Image PanelImage(string name = "Picture")
    {
        var rect = _scene.Panel(name);
        rect.SizeDelta = StartSize;
        return rect.Object.Add<Image>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_image_takes_the_sprite_and_its_size_only_when_asked(bool nativeSize)
    {
        var image = PanelImage();
        S_Image.Set(image, _bread, nativeSize);
        Assert.Same(_bread, image.Sprite);
        Assert.Equal(nativeSize ? new Vector2(6, 3) : StartSize, image.Rect.Size);
    }

    [Fact]
    public void An_object_with_both_kinds_shows_the_sprite_on_its_image_only()
    {
        var image = PanelImage();
        var renderer = image.Object.Add<WorldSprite>();
        // Native size is asked for, yet the rectangle stays 20 by 10: when the target is an
        // object, the flag does not reach its image. The image also wins over the WorldSprite
        // beside it, which stays empty.
        S_Image.Set(image.Object, _bread, true);
        Assert.Same(_bread, image.Sprite);
        Assert.Null(renderer.Sprite);
        Assert.Equal(StartSize, image.Rect.Size);
    }

    [Fact]
    public void A_world_sprite_takes_the_sprite_directly_or_through_its_object()
    {
        var renderer = _scene.Child(_scene.Root, "Bread").Add<WorldSprite>();
        S_Image.Set(renderer, _bread);
        Assert.Same(_bread, renderer.Sprite);
        // A null sprite is an accepted value that clears the picture, unlike a null target, which
        // only logs a warning.
        S_Image.Set(renderer.Object, null);
        Assert.Null(renderer.Sprite);
    }

    [Fact]
    public void Unsupported_targets_only_warn_and_bare_objects_fail()
    {
        using var log = new LogCapture();
        S_Image.Set(null, _bread);
        S_Image.Set("not a picture", _bread);
        S_Image.Set(_scene.Panel("Caption").Object.Add<Label>(), _bread);
        Assert.Equal(["未対応の画像形式です", "未対応の画像形式です", "未対応の画像形式です"], log.Of(LogLevel.Warning));
        // An object is a supported target, so one that carries neither an image nor a world sprite
        // throws instead of taking the warning path.
        Assert.Throws<NullReferenceException>(() => S_Image.Set(_scene.Child(_scene.Root, "Bare"), _bread));
    }

    [Fact]
    public void Atlas_shows_the_named_sprite_at_the_targets_size()
    {
        var atlas = new SpriteAtlas("icons", [_bread, TestScene.Sprite("coin")]);
        var image = PanelImage();
        S_Image.Atlas(atlas, image, "bread");
        Assert.Same(_bread, image.Sprite);
        Assert.Equal(StartSize, image.Rect.Size);
        // The fourth argument turns native sizing on, so the rectangle shrinks to the coin's 4 by
        // 2; the call without it left 20 by 10.
        S_Image.Atlas(atlas, image, "coin", true);
        Assert.Equal(new Vector2(4, 2), image.Rect.Size);

        using var log = new LogCapture();
        // A name the atlas lacks removes the picture shown before, rather than leaving the coin in
        // place, and logs one warning.
        S_Image.Atlas(atlas, image, "missing");
        Assert.Null(image.Sprite);
        Assert.Single(log.Of(LogLevel.Warning));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ja-JP")]
    public void Labels_take_texts_and_counts_with_english_separators(string culture)
    {
        var label = _scene.Panel("Coins").Object.Add<Label>();
        var previous = CultureInfo.CurrentCulture;
        try
        {
            // German groups digits with dots, so a helper that followed the current culture would
            // give 1.234.567 here. The finally block restores the culture, which later work on
            // this thread would otherwise inherit.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            S_Text.Set(label, 1234567);
            Assert.Equal("1,234,567", label.Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
        S_Text.Set(label.Object, "パン");
        Assert.Equal("パン", label.Text);
        S_Text.Set(label, "x");
        Assert.Equal("x", label.Text);
        Assert.Throws<NullReferenceException>(() => S_Text.Set(_scene.Root, "nowhere"));
    }

    [Fact]
    public void SetAlpha_keeps_the_colour()
    {
        var renderer = _scene.Root.Add<WorldSprite>();
        renderer.Colour = new Colour(0.2f, 0.4f, 0.6f);
        ValueClass.SetAlpha(renderer, 0.5f);
        Assert.Equal(new Colour(0.2f, 0.4f, 0.6f, 0.5f), renderer.Colour);
    }

    /// <summary>
    /// Left is x - px * w * scale and bottom is y - py * h * scale, while width and height are
    /// multiplied by the scale. In the second row left is 10 - 0 = 10 and bottom is 20 - 1 * 50 =
    /// -30; in the third, scale 2 gives left 0 - 0.5 * 100 * 2 = -100 and width 200.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 50, 0.5f, 0.5f, 1, -50, -25, 100, 50)]
    [InlineData(10, 20, 100, 50, 0, 1, 1, 10, -30, 100, 50)]
    [InlineData(0, 0, 100, 50, 0.5f, 0.5f, 2, -100, -50, 200, 100)]
    [InlineData(5, 5, 0, 0, 0.5f, 0.5f, 1, 5, 5, 0, 0)]
    public void Anchored_edges_follow_pivot_and_scale(float x, float y, float w, float h, float px, float py, float scale,
        float left, float bottom, float width, float height)
    {
        var rect = _scene.Panel("Panel");
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(w, h);
        rect.Pivot = new Vector2(px, py);
        rect.Object.LocalScale = new Vector3(scale);
        Assert.Equal(new RectF(left, bottom, width, height), ValueClass.GetAnchoredEdge(rect));
        Assert.Equal(left, ValueClass.GetAnchoredPositionLeft(rect));
        Assert.Equal(bottom, ValueClass.GetAnchoredPositionBottom(rect));
        Assert.Equal(left + width, ValueClass.GetAnchoredPositionRight(rect));
        Assert.Equal(bottom + height, ValueClass.GetAnchoredPositionTop(rect));
    }

    [Fact]
    public void Offset_setters_inset_a_stretched_rectangle()
    {
        // The canvas's own rectangle is 100 by 100.
        var rect = _scene.Panel("Inset");
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        // The arguments run left, top, right, bottom and are insets, so right and top are stored
        // negated: OffsetMin is (left, bottom) = (1, 4) and OffsetMax is (-right, -top) = (-3,
        // -2). Width is 100 - 1 - 3 = 96 and height 100 - 2 - 4 = 94.
        rect.SetLeftTopRightBottom(1, 2, 3, 4);
        Assert.Equal((new Vector2(1, 4), new Vector2(-3, -2)), (rect.OffsetMin, rect.OffsetMax));
        Assert.Equal((96f, 94f), (rect.GetWidth(), rect.GetHeight()));
        rect.SetLeft(5);
        rect.SetTop(6);
        rect.SetRight(7);
        rect.SetBottom(8);
        // Setting the edges one by one must not disturb the others; the insets now leave 100 - 5 -
        // 7 = 88 by 100 - 6 - 8 = 86.
        Assert.Equal((new Vector2(5, 8), new Vector2(-7, -6)), (rect.OffsetMin, rect.OffsetMax));
        Assert.Equal((88f, 86f), (rect.GetWidth(), rect.GetHeight()));
    }

    [Fact]
    public void Position_and_size_setters()
    {
        var rect = _scene.Panel("Box");
        rect.SetPosAndSize(1, 2, 30, 40);
        rect.SetPosY(9);
        rect.SetWidth(50);
        // X = 1 and height = 40 survive from the first call, which shows that the single-value
        // setters leave the other coordinate alone.
        Assert.Equal((new Vector2(1, 9), new Vector2(50, 40)), (rect.AnchoredPosition, rect.SizeDelta));
        rect.SetPosXY(3, 4);
        rect.SetWidthHeight(6, 7);
        rect.SetPosX(0);
        rect.SetHeight(8);
        Assert.Equal((new Vector2(0, 4), new Vector2(6, 8)), (rect.AnchoredPosition, rect.SizeDelta));
        Assert.Equal((6f, 8f), (rect.GetWidth(), rect.GetHeight()));
    }

    [Fact]
    public void World_corners_and_their_rectangle()
    {
        var rect = _scene.Panel("Panel");
        rect.Object.LocalPosition = new Vector3(10, 20, 0);
        rect.SizeDelta = new Vector2(100, 50);

        // The pivot sits at the centre, so the edges lie half a size from (10, 20): 10 - 50 = -40,
        // 10 + 50 = 60, 20 - 25 = -5 and 20 + 25 = 45.
        Assert.Equal((-40f, 60f, -5f, 45f),
            (rect.GetWorldLeft(), rect.GetWorldRight(), rect.GetWorldBottom(), rect.GetWorldTop()));
        Assert.Equal(new Vector2(-40, -5), rect.GetWorldBottomLeft());
        Assert.Equal(new Vector2(-40, 45), rect.GetWorldTopLeft());
        Assert.Equal(new Vector2(60, 45), rect.GetWorldTopRight());
        Assert.Equal(new Vector2(60, -5), rect.GetWorldBottomRight());
        Assert.Equal(new Vector2(10, 20), rect.GetWorldCenter());
        Assert.Equal(new RectF(-40, -5, 100, 50), rect.GetWorldRect());
    }

    [Fact]
    public void World_corners_follow_the_canvas_into_the_world()
    {
        _scene.Canvas.Object.LocalPosition = new Vector3(5, 5, 0);
        _scene.Canvas.Object.LocalScale = new Vector3(2, 2, 1);
        var rect = _scene.Panel("Panel");
        rect.Object.LocalPosition = new Vector3(10, 20, 0);
        rect.SizeDelta = new Vector2(100, 50);

        // The canvas scales first and then shifts: the centre is (10 * 2 + 5, 20 * 2 + 5) = (25,
        // 45). The size doubles to 200 by 100, so left is 25 - 100 = -75 and bottom is 45 - 50 =
        // -5.
        Assert.Equal(new Vector2(25, 45), rect.GetWorldCenter());
        Assert.Equal(new RectF(-75, -5, 200, 100), rect.GetWorldRect());
    }
}
