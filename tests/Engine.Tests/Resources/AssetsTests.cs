/*
 * Checks what Assets returns for texts, bytes, sprites, sheets and folder listings, and what it
 * does when a file is missing or broken. Each test writes small files to a temporary folder set as
 * the static root, loads them by path, and compares values and object identity. Identity matters
 * because repeated requests must share one cached object. Failures give null or an empty list, and
 * LogCapture confirms that repeats do not repeat the warning.
 */
using System.Numerics;
using System.Text;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;
using Bakery.Engine.Tests.Support;

namespace Bakery.Engine.Tests.Resources;

[Collection(StaticStateCollection.Name)]
public sealed class AssetsTests : IDisposable
{
    private readonly TempFolder _root = new();

    public AssetsTests() => Assets.UseRoot(_root.Path);

    public void Dispose()
    {
        // Clearing the static root keeps later tests from looking in a folder that is about to be
        // deleted.
        Assets.UseRoot(null);
        _root.Dispose();
    }

    [Fact]
    public void Texts_load_with_or_without_extension_as_one_object()
    {
        // The file begins with a UTF-8 byte order mark, to show that it does not end up in the
        // text.
        _root.Write("master/inBread.json", [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes("{\"inBread\":[]}")]);
        _root.Write("AndroidConfig/TNADLocalData.txt", "{}");

        var sheet = Assets.Text("master/inBread");
        Assert.NotNull(sheet);
        Assert.Equal("{\"inBread\":[]}", sheet.Text);
        Assert.Equal("inBread", sheet.Name);
        // With the extension or with a doubled slash, the path leads to the same object as the
        // plain spelling.
        Assert.Same(sheet, Assets.Text("master/inBread.json"));
        Assert.Same(sheet, Assets.Text("master//inBread"));
        Assert.Equal("{}", Assets.Text("AndroidConfig/TNADLocalData")?.Text);
        // Bytes gives the file untouched, so the mark counts here: 3 + 14 = 17.
        Assert.Equal(Encoding.UTF8.Preamble.Length + 14, Assets.Bytes("master/inBread")?.Length);
    }

    [Fact]
    public void A_missing_asset_gives_null_with_one_warning_per_path()
    {
        using var log = new LogCapture();

        // A failed lookup is remembered by path, so three rounds leave one warning for each.
        for (int i = 0; i < 3; i++)
        {
            Assert.Null(Assets.Text("Audio/BGM/Nowhere"));
            Assert.Null(Assets.Sprite("interior_shop/floor/none"));
        }

        Assert.Single(log.Lines(LogLevel.Warning, "\"Audio/BGM/Nowhere\""));
        Assert.Single(log.Lines(LogLevel.Warning, "\"interior_shop/floor/none\""));
    }

    [Fact]
    public void A_sprite_knows_its_size_before_its_pixels_are_decoded()
    {
        _root.Write("bread/bread_Mini.png", TestImages.Png(5, 3));
        _root.Write("photo/shot.jpg", TestImages.Jpg(4, 6));

        var sprite = Assets.Sprite("bread/bread_Mini");
        Assert.NotNull(sprite);
        Assert.Equal("bread_Mini", sprite.Name);
        Assert.Equal(new Vector2(5, 3), sprite.PixelSize);
        // Without a sheet file a sprite has 100 pixels to the unit, so 5 × 3 pixels measure 0.05 ×
        // 0.03, and its pivot is the centre.
        Assert.Equal(new Vector2(0.05f, 0.03f), sprite.Size);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.False(sprite.IsNineSlice);
        // This must be checked before Pixels is read, since that read triggers the decoding. The
        // size above was therefore known without it.
        Assert.False(sprite.Texture.IsDecoded);
        Assert.Same(sprite.Texture, Assets.Texture("bread/bread_Mini.png"));

        var pixels = sprite.Texture.Pixels;
        Assert.Equal(5 * 3 * 4, pixels.Length);
        // Pixels lie row by row at four bytes each. Column 4 of row 2 in an image 5 wide starts at
        // (2 × 5 + 4) × 4 = 56, the last pixel; its first two bytes repeat its x and y.
        int at = (2 * 5 + 4) * 4;
        Assert.Equal(new byte[] { 4, 2, 7, 255 }, pixels[at..(at + 4)]);

        Assert.Equal(new Vector2(4, 6), Assets.Sprite("photo/shot")?.PixelSize);

        // Once the renderer holds its copy the decoded pixels go, and come back the same when asked again.
        sprite.Texture.ReleasePixels();
        Assert.False(sprite.Texture.IsDecoded);
        Assert.Equal(pixels, sprite.Texture.Pixels);
        // A texture made from bytes has no file to decode again, so its pixels must survive the
        // release.
        var drawn = Texture.FromRgba("drawn", 1, 1, [1, 2, 3, 4]);
        drawn.ReleasePixels();
        Assert.Equal(new byte[] { 1, 2, 3, 4 }, drawn.Pixels);
    }

    [Fact]
    public void A_file_that_is_no_image_gives_null_with_one_warning()
    {
        // The extension says image but the content is text, so the failure shows only when the
        // file is read.
        _root.Write("bread/bread_Bad.png", "not a picture");
        using var log = new LogCapture();

        Assert.Null(Assets.Sprite("bread/bread_Bad"));
        Assert.Null(Assets.Sprite("bread/bread_Bad"));

        Assert.Single(log.Lines(LogLevel.Warning, "bread/bread_Bad.png"));
    }

    [Fact]
    public void A_sheet_file_cuts_an_image_into_named_sprites_in_order()
    {
        _root.Write("Fashion/hat/cap.png", TestImages.Png(64, 16));
        // Cuts the 64 × 16 image into four cells of 16 × 16. Only cap_F sets a pivot and only
        // cap_R a border, so the values can be told apart from the defaults.
        _root.Write("Fashion/hat/cap.sheet.json", """
            { "pixelsPerUnit": 16, "sprites": [
              { "name": "cap_L", "x": 0,  "y": 0, "width": 16, "height": 16 },
              { "name": "cap_F", "x": 16, "y": 0, "width": 16, "height": 16, "pivotX": 0.5, "pivotY": 1 },
              { "name": "cap_B", "x": 32, "y": 0, "width": 16, "height": 16 },
              { "name": "cap_R", "x": 48, "y": 0, "width": 16, "height": 16,
                "border": { "left": 4, "top": 3, "right": 2, "bottom": 1 } }
            ] }
            """);

        var sheet = Assets.Sheet("Fashion/hat/cap");
        Assert.NotNull(sheet);
        Assert.Equal(["cap_L", "cap_F", "cap_B", "cap_R"], sheet.Sprites.Select(s => s.Name));
        // The sprites are regions of one shared texture, not copies.
        Assert.All(sheet.Sprites, s => Assert.Same(sheet.Texture, s.Texture));

        var front = sheet.Sprites[1];
        Assert.Equal(new PixelRect(16, 0, 16, 16), front.Rect);
        Assert.Equal(new Vector2(0.5f, 1f), front.Pivot);
        // The sheet's 16 pixels to the unit replace the default, so a cell of 16 pixels measures
        // 1.
        Assert.Equal(new Vector2(1, 1), front.Size);
        Assert.Same(front, sheet.Find("cap_F"));

        var right = sheet.Find("cap_R");
        Assert.True(right?.IsNineSlice);
        // Four different values, in the order left, top, right, bottom, would reveal swapped
        // sides.
        Assert.Equal(new SpriteBorder(4, 3, 2, 1), right!.Border);

        // Asked for as a single sprite, a sheet's path gives the first sprite in file order.
        Assert.Same(sheet.Sprites[0], Assets.Sprite("Fashion/hat/cap"));
        Assert.Same(sheet.Texture, Assets.Texture("Fashion/hat/cap"));
    }

    [Fact]
    public void Bad_sheet_entries_are_skipped_and_a_broken_sheet_file_gives_null()
    {
        _root.Write("atlas/bread.png", TestImages.Png(8, 8));
        // bread_Off would reach 6 + 4 = 10 in an image of 8 and is dropped. bread_Wide fits, but
        // its borders need 3 + 3 = 6 of its 4 pixels, so it is kept without them.
        _root.Write("atlas/bread.sheet.json", """
            { "sprites": [
              { "name": "bread_A", "x": 0, "y": 0, "width": 4, "height": 4 },
              { "name": "bread_Off", "x": 6, "y": 6, "width": 4, "height": 4 },
              { "name": "bread_Wide", "x": 0, "y": 4, "width": 4, "height": 4, "border": { "left": 3, "right": 3 } }
            ] }
            """);
        _root.Write("atlas/broken.png", TestImages.Png(8, 8));
        // The JSON breaks off midway beside a valid image. The sheet is then null instead of
        // falling back to the whole picture.
        _root.Write("atlas/broken.sheet.json", "{ \"sprites\": [ ");
        using var log = new LogCapture();

        var sheet = Assets.Sheet("atlas/bread");
        Assert.NotNull(sheet);
        Assert.Equal(["bread_A", "bread_Wide"], sheet.Sprites.Select(s => s.Name));
        Assert.False(sheet.Find("bread_Wide")!.IsNineSlice);
        Assert.Null(sheet.Find("bread_Off"));
        // The second lookup is there to show that a missing sprite name warns only once.
        Assert.Null(sheet.Find("bread_Off"));
        Assert.Single(log.Lines(LogLevel.Warning, "has no sprite \"bread_Off\""));

        Assert.Null(Assets.Sheet("atlas/broken"));
        Assert.NotEmpty(log.Lines(LogLevel.Warning, "atlas/broken.sheet.json"));
    }

    [Fact]
    public void A_folder_lists_its_asset_names_sorted_once_each()
    {
        _root.Write("Fashion/hat/default.png", TestImages.Png(4, 1));
        _root.Write("Fashion/hat/cock_gold.png", TestImages.Png(4, 1));
        _root.Write("Fashion/hat/cock_gold.sheet.json", "{ \"sprites\": [] }");
        _root.Write("Fashion/hat/Beret.jpg", TestImages.Jpg(4, 1));
        _root.Write("Fashion/hat/beret.png", TestImages.Png(4, 1));
        _root.Write("Fashion/hat/README.md", "notes");
        _root.Write("Fashion/hat/.keep", "");
        _root.Write("Fashion/hat/sub/deeper.png", TestImages.Png(4, 1));

        // Names are sorted by character code, so "Beret" precedes "beret" and both stay. The image
        // and sheet file of cock_gold count once, while the notes, the dot file and the
        // subfolder's content are left out.
        Assert.Equal(["Beret", "beret", "cock_gold", "default"], Assets.List("Fashion/hat/"));
        // The trailing slash is normalised away, so both spellings share one cached list.
        Assert.Same(Assets.List("Fashion/hat"), Assets.List("Fashion/hat/"));
    }

    [Fact]
    public void A_missing_folder_lists_nothing_with_one_warning()
    {
        using var log = new LogCapture();

        Assert.Empty(Assets.List("Fashion/none"));
        // This spelling becomes the same path as the one before it, so it adds no second warning.
        Assert.Empty(Assets.List("Fashion/none/"));

        Assert.Single(log.Lines(LogLevel.Warning, "\"Fashion/none\""));
    }
}
