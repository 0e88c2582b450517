using Bakery.Engine.Window.Rendering;

namespace Bakery.Engine.Tests.Window.Rendering;

public class UploadScaleTests
{
    private const long Sheet = 1298L * 4072 * 4, Icon = 128L * 128 * 4;

    [Theory]
    [InlineData(Sheet, 0.1f, true, 0.5f)]    // never below half: a sheet's sprites would run together
    [InlineData(Sheet, 0.254f, true, 0.5f)]  // the customer sheet on a small window
    [InlineData(Sheet, 0.525f, true, 0.5f)]  // just within the slack
    [InlineData(Sheet, 0.53f, true, 0.75f)]
    [InlineData(Sheet, 0.625f, true, 0.75f)] // the hall's floor
    [InlineData(Sheet, 0.8f, true, 1f)]
    [InlineData(Sheet, 0.1f, false, 1f)]     // pixels made in memory cannot come back at full size
    [InlineData(Icon, 0.1f, true, 1f)]       // small pictures are not worth a second decode
    [InlineData(Sheet, float.PositiveInfinity, true, 1f)]
    public void A_large_picture_goes_up_no_larger_than_it_is_drawn(long bytes, float scale, bool canDecodeAgain, float factor) =>
        Assert.Equal(factor, UploadScale.FactorFor(bytes, scale, canDecodeAgain));

    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.5f, 0.6f, false)]
    [InlineData(0.75f, 0.78f, true)]
    [InlineData(0.75f, 0.8f, false)]
    [InlineData(1f, 40f, true)]
    public void A_shrunk_upload_serves_draws_up_to_about_its_size(float factor, float scale, bool serves) =>
        Assert.Equal(serves, UploadScale.Serves(factor, scale));

    [Theory]
    [InlineData(1298, 0.5f, 649)]
    [InlineData(1930, 0.75f, 1448)] // rounded up, so the picture keeps every edge
    [InlineData(1, 0.5f, 1)]
    [InlineData(775, 1f, 775)]
    public void A_shrunk_side_rounds_up(int length, float factor, int side) =>
        Assert.Equal(side, UploadScale.Side(length, factor));

    [Theory]
    [InlineData(128, 192, 32, 48, 0.25f)]
    [InlineData(-128, 192, 64, 48, 0.5f)]   // a mirrored source: its size counts, not its sign
    [InlineData(320, 240, 160, 180, 0.75f)] // stretched: the larger of the two
    public void The_scale_of_a_quad_is_its_larger_stretch(float sourceW, float sourceH, float destW, float destH, float scale) =>
        Assert.Equal(scale, UploadScale.Of(sourceW, sourceH, destW, destH), 4);

    [Fact]
    public void An_empty_source_asks_for_the_full_picture() =>
        Assert.True(float.IsPositiveInfinity(UploadScale.Of(0, 10, 10, 10)));
}
