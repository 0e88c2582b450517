/*
 * Checks that MipChain.Build lays the levels end to end in one byte array, largest first, at two
 * bytes a pixel.
 */
using Bakery.Engine.Window.Text;

namespace Bakery.Engine.Tests.Window.Text;

public class MipChainTests
{
    [Fact]
    public void Each_level_halves_down_to_one_pixel_and_averages_the_alpha()
    {
        // 4 × 2: a fully covered left half and an empty right half.
        byte[] pixels = [255, 255, 255, 255, 255, 0, 255, 0, 255, 255, 255, 255, 255, 0, 255, 0];

        var chain = MipChain.Build(pixels, 4, 2, out var levels);

        Assert.Equal(3, levels);
        Assert.Equal((8 + 2 + 1) * MipChain.BytesPerPixel, chain.Length);
        Assert.Equal(pixels, chain[..16]);
        Assert.Equal(new byte[] { 255, 255, 255, 0 }, chain[16..20]);
        // Alphas 255 and 0 average to 127.5, which must round up to 128.
        Assert.Equal(new byte[] { 255, 128 }, chain[20..22]);
    }
}
