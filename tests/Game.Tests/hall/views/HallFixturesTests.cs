/*
 * Covers two fixtures of the hall: the megaphone, whose balloon speeds up customers for thirty
 * seconds, and the record rack, which picks the background music. The megaphone tests go to the
 * outside view, switch the balloon on in place of the video's reward and then step the clock in
 * small runs, reading the label, the spawner's count and the saved speed-up flag. The rack tests
 * open the music popup on a save that owns two of the four records and is playing Panderil.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.Views;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.hall.views;

/// <summary>The megaphone and the record rack in the main scene.</summary>
[Collection(Statics.Collection)]
public sealed class HallFixturesTests : IDisposable
{
    private const string Screen = "Canvas/SafeArea_Hall/";
    private const string Rack = "PopCanvas/PopMain/popEditSelectMusic/Contents/Records/";

    // Past the first play, with two of the four records.
    private readonly ProductionRig _rig = new(() =>
    {
        EventClass.Set(Event_Tutorial.Flag, 1);
        DB.D_InteriorHave = new Dictionary<string, int> { [Music_Tap_Record.ItemPrefix + "Panderil"] = 1, [Music_Tap_Record.ItemPrefix + "Waltz"] = 1 };
        DB.D_BGM = "Panderil";
    });

    public void Dispose() => _rig.Dispose();

    private void Click(string path) => _rig.Find(path).Get<Button>()!.OnClick.Invoke();

    [Fact]
    public void The_megaphone_counts_30_down_to_1_while_a_walker_comes_every_half_second_then_hides_itself()
    {
        Click(Screen + "btn_OutSide");
        _rig.Run(0.5f);
        // Its video's reward sends the balloon out.
        var balloon = _rig.Find(Screen + "btn_Megaphone/gBalloon");
        balloon.SetActive(true);
        var count = balloon.FindChild("txt_Count")!.Get<Label>()!;
        var owner = _rig.Find(HallWorld.WorldName + "/g_MasterOut").Get<Animator>()!;
        Assert.True(balloon.ActiveSelf && DB.D_CustomerSpeedUp);
        Assert.Equal(BalloonTime.CallState, owner.StateName);

        // Begins with the text shown at activation, so the 30 is on the list although no change
        // led to it.
        var shown = new List<string> { count.Text };
        // A walker may be a figure taken back from one who left, so the spawner's own count tells what it sent out.
        var spawner = _rig.Find(HallWorld.WorldName + "/" + StreetWalkers.AreaCharacter + "/" + StreetWalkers.Spawner).Get<CC_Create>()!;
        // Walkers already sent out before the speed-up are left out by counting from here.
        var sent = spawner.Made;
        var first = -1;
        var made = 0;
        // 600 steps of 0.05 s make 30 seconds, the balloon's whole life. The cap also ends the
        // loop should the balloon stay up.
        for (var t = 0; t < 600 && balloon.ActiveSelf; t++)
        {
            _rig.Run(0.05f);
            // The label is added only when it differs from the last entry, so the twenty or so
            // steps within one second leave a single entry. The step in which the balloon hides
            // adds nothing.
            if (balloon.ActiveSelf && count.Text != shown[^1]) shown.Add(count.Text);
            // Walkers sent during this one step, as the difference between two readings of the
            // running count.
            var fresh = spawner.Made - sent;
            sent = spawner.Made;
            if (fresh > 0 && first < 0) first = t;
            // Ten seconds of walkers after the first one the speed-up brought.
            else if (first >= 0 && t - first <= 200) made += fresh;
        }

        Assert.Equal(Enumerable.Range(1, 30).Reverse().Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)), shown);
        // 200 steps of 0.05 s are ten seconds, which at one walker every half second gives 20. The
        // range allows for two fewer because of where the steps fall.
        Assert.InRange(made, 18, 20);
        Assert.False(balloon.ActiveSelf || DB.D_CustomerSpeedUp);
        Assert.Equal(BalloonTime.EndState, owner.StateName);
    }

    [Fact]
    public void The_speed_up_lasts_the_sheet_s_seconds_and_the_owner_gives_out_after_the_last()
    {
        Click(Screen + "btn_OutSide");
        _rig.Run(0.5f);
        var balloon = _rig.Find(Screen + "btn_Megaphone/gBalloon");
        balloon.SetActive(true);
        // 29.9 s and then 0.2 s bracket the thirty-second end: still sped up just before it, over
        // at 30.1 s.
        _rig.Run(29.9f);
        Assert.True(DB.D_CustomerSpeedUp);
        _rig.Run(0.2f);
        Assert.False(DB.D_CustomerSpeedUp);
        Assert.False(balloon.ActiveSelf);
    }

    [Fact]
    public void Records_show_only_when_owned_and_a_tap_changes_the_music_once()
    {
        PopMain.Open("popEditSelectMusic");
        _rig.Run(0.5f);
        var panderil = _rig.Find(Rack + "Panderil").Get<Music_Tap_Record>()!;
        var waltz = _rig.Find(Rack + "Waltz").Get<Music_Tap_Record>()!;
        Assert.False(_rig.Find(Rack + "Jazz").ActiveSelf || _rig.Find(Rack + "Bossa").ActiveSelf);
        // The record that is active on opening comes from the saved music name, not from a tap.
        Assert.True(panderil.bActive && !waltz.bActive);

        Click(Rack + "Waltz");
        _rig.Run(0.5f);
        // One tap has to reach three places: the saved name, the track now playing and the active
        // mark, which moves from one record to the other.
        Assert.Equal("Waltz", DB.D_BGM);
        Assert.Equal("Waltz", M_Audio.instance!.sNowBGM);
        Assert.True(waltz.bActive && !panderil.bActive);
        var cover = _rig.Find(Rack + "Waltz/imgCover").Get<UiRect>()!;
        // The chosen record's sleeve has slid out to its offset, and that of the record it
        // replaced is back at zero.
        Assert.Equal(Music_Tap_Record.CoverOut, cover.AnchoredPosition.X, 3);
        Assert.Equal(0f, _rig.Find(Rack + "Panderil/imgCover").Get<UiRect>()!.AnchoredPosition.X, 3);

        // The playing record ignores a tap: it keeps turning where it is.
        var angle = _rig.Find(Rack + "Waltz/imgRecord").Angle;
        // No time is run after this tap, so any change of angle would come from the tap itself and
        // not from the turning.
        Click(Rack + "Waltz");
        Assert.Equal(angle, _rig.Find(Rack + "Waltz/imgRecord").Angle);
        Assert.True(waltz.bActive);
    }

    [Theory]
    [InlineData("Panderil")]
    [InlineData("Bossa")]
    public void Each_record_turns_its_own_round_disc_about_its_hole_apart_from_its_sleeve(string track)
    {
        var disc = _rig.Find(Rack + track + "/imgRecord").Get<Image>()!.Sprite;
        var cover = _rig.Find(Rack + track + "/imgCover").Get<Image>()!.Sprite;
        Assert.NotNull(disc);
        Assert.NotNull(cover);
        // Disc and sleeve carry the same sprite name, the track's, so they are told apart by their
        // textures.
        Assert.NotSame(disc.Texture, cover.Texture);
        Assert.All(new[] { disc, cover }, sprite => Assert.Equal(track, sprite.Name));
        // A square picture with its pivot at the centre turns in place. With any other pivot the
        // disc would swing around as it spins.
        Assert.Equal(disc.Rect.Width, disc.Rect.Height);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), disc.Pivot);
    }
}
