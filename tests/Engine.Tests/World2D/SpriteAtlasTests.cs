/*
 * Checks how a SpriteAtlas is filled and searched, with images written to a temporary folder that
 * serves as the asset root. The root is static, so the constructor sets it and Dispose takes it
 * back, in a collection whose tests do not run in parallel.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;
using Bakery.Engine.Tests.Support;
using Bakery.Engine.World2D;

namespace Bakery.Engine.Tests.World2D;

[Collection(StaticStateCollection.Name)]
public sealed class SpriteAtlasTests : IDisposable
{
    private readonly TempFolder _root = new();

    public SpriteAtlasTests() => Assets.UseRoot(_root.Path);

    public void Dispose()
    {
        // The root is reset before its folder goes away, so that Assets is not left pointing at a
        // deleted one.
        Assets.UseRoot(null);
        _root.Dispose();
    }

    [Fact]
    public void A_missing_sprite_gives_null_with_one_warning_per_name()
    {
        using var log = new LogCapture();
        var atlas = new SpriteAtlas("bread", [WorldKit.Square("bread_1"), WorldKit.Square("bread_2")]);

        Assert.Equal("bread_2", atlas.Find("bread_2")?.Name);
        Assert.Null(atlas.Find("bread_9"));
        Assert.Null(atlas.Find("bread_9"));

        Assert.Single(log.Lines(LogLevel.Warning, "\"bread_9\""));
    }

    [Fact]
    public void A_folder_atlas_gathers_the_sprites_of_every_image_in_it()
    {
        _root.Write("interior/Wheat/Wheat_0.png", TestImages.Png(8, 4));
        _root.Write("interior/Wheat/Wheat_0.sheet.json",
            """{"sprites": [{"name": "Wheat_0_0", "x": 0, "y": 0, "width": 4, "height": 4}, {"name": "Wheat_0_1", "x": 4, "y": 0, "width": 4, "height": 4}]}""");
        _root.Write("interior/Wheat/Wheat_1_0.png", TestImages.Png(2, 2));

        var atlas = SpriteAtlas.FromFolder("interior/Wheat");

        // The sheet beside Wheat_0 cuts it into two sprites, and Wheat_1_0 has none, so it becomes
        // one whole sprite named after its file.
        Assert.Equal(3, atlas.Count);
        Assert.Equal(4, atlas.Find("Wheat_0_1")?.Rect.X);
        Assert.Equal(2, atlas.Find("Wheat_1_0")?.Rect.Width);
        Assert.NotNull(SpriteAtlas.FromSheet("interior/Wheat/Wheat_0")?.Find("Wheat_0_0"));
    }

    [Fact]
    public void A_missing_folder_or_sheet_gives_an_empty_atlas_or_none()
    {
        using var log = new LogCapture();

        // A missing folder gives an atlas that can still be searched, a missing sheet gives null.
        Assert.Equal(0, SpriteAtlas.FromFolder("nothing/here").Count);
        Assert.Null(SpriteAtlas.FromSheet("nothing/here"));
        Assert.NotEmpty(log.Lines(LogLevel.Warning, "nothing/here"));
    }
}
