/*
 * Checks that the packed assets contain the music, interface sounds and customer frames that the
 * game looks up by name. The music titles come partly from the packed inInterior sheet, so a
 * record added there without a clip fails the first test. The asset root is static and is set to
 * null before and after each test.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Bakery.Engine.Resources;

namespace Bakery.Game.Tests.data;

/// <summary>The sounds and customer figure packed with the game load as the game asks for them.</summary>
[Collection(Statics.Collection)]
public sealed partial class PackedPlaceholdersTests : IDisposable
{
    public PackedPlaceholdersTests() => Assets.UseRoot(null);

    public void Dispose() => Assets.UseRoot(null);

    [Fact]
    public void Every_music_title_and_interface_sound_has_a_clip()
    {
        var sheet = Assets.Text("master/inInterior")?.Text;
        Assert.NotNull(sheet);
        // A record may occur in several cells, so repeated titles are dropped.
        var records = MusicRecord().Matches(sheet).Select(m => m.Groups[1].Value).Distinct().ToArray();
        Assert.NotEmpty(records);

        foreach (var title in records.Concat(["Panderil", "BakeBread", "WakuWaku", "Disco"]))
        {
            // Music has to be streamed, while the short effects below must not be.
            var clip = Assets.Clip("Audio/BGM/" + title);
            Assert.True(clip is { Streamed: true, Seconds: > 0 }, title);
        }
        foreach (var effect in new[] { "Click", "Speech", "Count", "Slider", "Switch" })
        {
            var clip = Assets.Clip("Audio/SE/" + effect);
            Assert.True(clip is { Streamed: false, Seconds: > 0 }, effect);
        }
    }

    [Fact]
    public void Customer_sheet_has_frames_for_every_animation_state_the_figure_plays()
    {
        var sheet = Assets.Sheet("Customer/Customer");
        Assert.NotNull(sheet);
        string[] walks = ["Front_Walk", "Back_Walk", "Side_Walk", "Side_Walk_Have"];
        string[] stops = ["Front_Stop", "Back_Stop", "Side_Stop", "Side_Stop_Have"];

        // The length check allows one character after the underscore. For Side_Walk, the 11
        // characters of "Side_Walk_0" count, but "Side_Walk_Have_0" has 16 and is left out despite
        // the shared prefix.
        foreach (var state in walks)
            Assert.Equal(4, sheet.Sprites.Count(s => s.Name.StartsWith(state + "_", StringComparison.Ordinal) && s.Name.Length == state.Length + 2));
        foreach (var state in stops)
            Assert.NotNull(sheet.Find(state + "_0"));
        // Frames keep the figure's size in the world, whatever their resolution.
        Assert.All(sheet.Sprites, s => Assert.Equal(new Vector2(16, 24), s.Size));
    }

    /// <summary>
    /// Group 1 is the title, the part between the prefix and the closing quote.
    /// </summary>
    [GeneratedRegex("\"other@music@([^\"]+)\"")]
    private static partial Regex MusicRecord();
}
