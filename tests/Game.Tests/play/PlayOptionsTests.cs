/*
 * Checks that PlayOptions.Parse picks its own switches out of a mixed command line, passing over
 * --frames and its value, and keeps the default for a switch that ends the line without a value.
 */
using Bakery.Game.Play;

namespace Bakery.Game.Tests.play;

public sealed class PlayOptionsTests
{
    [Fact]
    public void The_play_switches_are_read_beside_the_window_s_and_a_switch_without_its_value_is_ignored()
    {
        Assert.Equal(new PlayOptions("road.play", true, "/tmp/save", null),
            PlayOptions.Parse(["--frames", "10", "--headless", "--script", "road.play", "--data", "/tmp/save"]));
        Assert.Equal(new PlayOptions(Record: "me.play"), PlayOptions.Parse(["--record", "me.play", "--script"]));
        Assert.Equal(new PlayOptions(), PlayOptions.Parse(["--data"]));
    }
}
