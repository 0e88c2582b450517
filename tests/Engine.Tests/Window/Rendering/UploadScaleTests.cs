using Bakery.Engine.Window.Rendering;

namespace Bakery.Engine.Tests.Window.Rendering;

public class UploadScaleTests
{
    private const long Sheet = 1298L * 4072 * 4, Icon = 128L * 128 * 4;

    [Theory]
    [InlineData(Sheet, 0.254f, true, 2)]   // the customer sheet on a small window
    [InlineData(Sheet, 0.525f, true, 2)]   // just within the slack
    [InlineData(Sheet, 0.53f, true, 1)]
    [InlineData(Sheet, 0.1f, false, 1)]    // pixels made in memory cannot come back at full size
    [InlineData(Icon, 0.1f, true, 1)]      // small pictures are not worth a second decode
    [InlineData(Sheet, float.PositiveInfinity, true, 1)]
    public void A_large_picture_drawn_at_half_its_size_or_less_goes_up_halved(long bytes, float scale, bool canDecodeAgain, int divisor) =>
        Assert.Equal(divisor, UploadScale.DivisorFor(bytes, scale, canDecodeAgain));

    [Theory]
    [InlineData(2, 0.5f, true)]
    [InlineData(2, 0.6f, false)]
    [InlineData(1, 40f, true)]
    public void A_halved_upload_serves_draws_up_to_about_half_size(int divisor, float scale, bool serves) =>
        Assert.Equal(serves, UploadScale.Serves(divisor, scale));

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
