/*
 * Checks that the music titles named in the interior sheet, and a fixed list of music and effect
 * names, can be loaded from the default assets. Titles are pulled out of the sheet's raw text by a
 * pattern, so new tracks are covered without editing the test.
 */
using System.Text.RegularExpressions;
using Bakery.Engine.Resources;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.Tests.framework.audio;

[Collection(Statics.Collection)]
public sealed partial class MusicAssetsTests
{
    /// <summary>
    /// Captures the title alone: "other@music@Panderil" in quotes gives Panderil.
    /// </summary>
    [GeneratedRegex("\"other@music@([A-Za-z0-9_]+)\"")]
    private static partial Regex RecordTrack();

    [Fact]
    public void Every_record_track_of_the_interior_sheet_and_every_named_clip_is_packed()
    {
        // Assets is static, so its root is reset first and the lookups do not depend on what was
        // set before.
        Assets.UseRoot(null);
        var sheet = Assets.Text("master/inInterior")!.Text;
        var tracks = RecordTrack().Matches(sheet).Select(m => m.Groups[1].Value).Distinct().ToArray();

        // Assert.All passes on an empty sequence, so one known title guards against a pattern that
        // matches nothing.
        Assert.Contains("Panderil", tracks);
        Assert.All(tracks.Concat(["BakeBread", "Disco", "WakuWaku"]), title => Assert.NotNull(AudioResources.Music(title)));
        Assert.All(new[] { "Click", "Speech", "Count", "Slider", "Switch" }, name => Assert.NotNull(AudioResources.Effect(name)));
    }
}
