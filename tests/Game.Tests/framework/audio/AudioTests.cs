/*
 * Checks music changes, volume levels, effects and the panel components that steer the music.
 * Tests call the static BGM, SE and Voice, let the rig run frames, and compare the channels with
 * the levels kept in DB.D_Volume. Stored levels count in tenths, so the 7 set before each test
 * appears as a volume of 0.7. Music volumes move over several frames, so a test has to run the rig
 * before it reads the end of a fade.
 */
using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.Tests.framework.audio;

[Collection(Statics.Collection)]
public sealed class AudioTests : IDisposable
{
    private readonly AudioRig _rig = new();

    public AudioTests() => StoreLevels(bgm: 7, se: 7, voice: 7);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Replaces the stored levels alone. A channel that is already playing keeps its volume until
    /// something applies the new level, which the test of Down relies on.
    /// </summary>
    private static void StoreLevels(int bgm, int se, int voice) =>
        DB.D_Volume = new Dictionary<string, int> { ["BGM"] = bgm, ["SE"] = se, ["Voice"] = voice, ["Vibration"] = 1 };

    /// <summary>
    /// 0.6 s is 12 frames, enough for a change to fade out, switch and reach the stored level, so
    /// tests start from steady music.
    /// </summary>
    private void PlayingAtFullLevel(string title)
    {
        BGM.Change(title);
        _rig.Run(0.6f);
    }

    [Fact]
    public void A_change_fades_out_switches_the_clip_at_its_middle_and_fades_in_to_the_stored_level()
    {
        PlayingAtFullLevel("Panderil");
        // Clearing the log makes index 0 the first frame after the change under test.
        _rig.MusicLog.Clear();

        BGM.Change("BakeBread");
        _rig.Run(0.6f);

        var log = _rig.MusicLog;
        // Index 4 is 0.25 s into the change, with the old clip almost silent. Index 5 is 0.30 s,
        // half of the 0.6 s, where the new clip has taken over and is still quiet.
        Assert.Equal("Audio/BGM/Panderil", log[4].Clip);
        Assert.InRange(log[4].Volume, 0.001f, 0.05f);
        Assert.Equal("Audio/BGM/BakeBread", log[5].Clip);
        Assert.InRange(log[5].Volume, 0.001f, 0.3f);
        Assert.Equal(0.7f, log[^1].Volume, 3);
        Assert.True(_rig.Music.IsPlaying);
        Assert.True(_rig.Music.Loop);
        Assert.Equal("BakeBread", _rig.Manager.sNowBGM);
    }

    [Fact]
    public void A_second_change_to_the_same_title_does_nothing()
    {
        PlayingAtFullLevel("BakeBread");
        // The backend keeps the voices it made, so an equal count afterwards proves that the clip
        // was not started again.
        var voices = _rig.Backend.Voices.Count;
        _rig.MusicLog.Clear();

        BGM.Change("BakeBread");
        _rig.Run(0.6f);

        Assert.All(_rig.MusicLog, entry => Assert.Equal(0.7f, entry.Volume, 3));
        Assert.Equal(voices, _rig.Backend.Voices.Count);
    }

    [Fact]
    public void StartBGM_fades_the_remembered_title_in_over_one_and_a_half_seconds_and_a_change_to_it_still_runs()
    {
        DB.D_BGM = "Disco";
        BGM.Stop();

        // StartBGM takes its title from DB.D_BGM. After 0.75 s, half of the fade, the volume must
        // lie between silence and 0.7.
        BGM.StartBGM();
        _rig.Run(0.75f);
        Assert.Equal("Audio/BGM/Disco", _rig.Music.Clip?.Name);
        Assert.InRange(_rig.Music.Volume, 0.05f, 0.69f);
        _rig.Run(0.75f);
        Assert.Equal(0.7f, _rig.Music.Volume, 3);
        // StartBGM does not record its title as the last change. That is why Change("Disco") below
        // is not skipped as a repeat, and the dip at index 4 shows its fade running.
        Assert.Null(_rig.Manager.sNowBGM);

        _rig.MusicLog.Clear();
        BGM.Change("Disco");
        _rig.Run(0.6f);
        Assert.InRange(_rig.MusicLog[4].Volume, 0f, 0.05f);
        Assert.Equal(0.7f, _rig.Music.Volume, 3);
    }

    [Fact]
    public void Entry_switches_stores_the_title_and_leaves_the_last_change_alone()
    {
        PlayingAtFullLevel("Panderil");

        BGM.Entry("Disco");
        _rig.Run(0.6f);

        Assert.Equal("Disco", DB.D_BGM);
        // Entry writes its title to DB.D_BGM but leaves sNowBGM at the title last given to Change.
        Assert.Equal("Panderil", _rig.Manager.sNowBGM);
        Assert.Equal("Audio/BGM/Disco", _rig.Music.Clip?.Name);
    }

    [Fact]
    public void Of_two_quick_changes_the_later_one_plays_at_the_stored_level()
    {
        // The second change arrives two frames into the first, while its fade is still running.
        // The first must neither switch the clip later nor leave the volume part of the way.
        BGM.Change("Panderil");
        _rig.Run(0.1f);
        BGM.Change("BakeBread");
        _rig.Run(1f);

        Assert.Equal("Audio/BGM/BakeBread", _rig.Music.Clip?.Name);
        Assert.Equal(0.7f, _rig.Music.Volume, 3);
    }

    /// <summary>
    /// The music plays at 0.7 before the stored level is changed. With 7 stored, Down(true) goes to
    /// 0.2. With 2 or 1 stored, the level is already at or under a fifth, so nothing moves and 0.7
    /// remains. Down(false) goes to the stored level: 7 stays at 0.7, and 2 fades to 0.2.
    /// </summary>
    [Theory]
    [InlineData(7, true, 0.2f)]
    [InlineData(2, true, 0.7f)]
    [InlineData(1, true, 0.7f)]
    [InlineData(7, false, 0.7f)]
    [InlineData(2, false, 0.2f)]
    public void Down_lowers_to_a_fifth_unless_the_stored_level_is_already_there_and_up_goes_to_the_stored_level(
        int stored, bool down, float expected)
    {
        PlayingAtFullLevel("Panderil");
        StoreLevels(stored, 7, 7);

        BGM.Down(down);
        _rig.Run(0.25f);
        var halfway = _rig.Music.Volume;
        _rig.Run(0.25f);

        Assert.Equal(expected, _rig.Music.Volume, 3);
        // Where the volume has to move, it must not have arrived after 0.25 s, which proves a fade
        // and not a jump. The rows that stay at 0.7 have no such midpoint.
        if (expected != 0.7f) Assert.NotEqual(expected, halfway, 3);
    }

    /// <summary>
    /// Names with a slash, backslash or drive colon, the parent folder and the empty name are
    /// refused. A plain title has none of these and cannot lead out of the music folder.
    /// </summary>
    [Theory]
    [InlineData("../SE/Click")]
    [InlineData("sub/Panderil")]
    [InlineData("..\\SE\\Click")]
    [InlineData("C:Panderil")]
    [InlineData("/Panderil")]
    [InlineData("..")]
    [InlineData("")]
    public void A_music_name_that_is_not_a_plain_title_is_refused_with_a_warning_and_plays_nothing(string name)
    {
        BGM.Change(name);
        _rig.Run(0.6f);
        BGM.Entry(name);
        _rig.Run(0.6f);

        Assert.Null(_rig.Music.Clip);
        Assert.Empty(_rig.Backend.Voices);
        // Change and Entry both refuse the same name, yet just one warning is expected.
        Assert.Single(_rig.Save.Warnings, w => w.Contains("refused"));
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("Notes.txt")]
    public void A_missing_or_non_audio_title_warns_once_and_leaves_silence(string name)
    {
        PlayingAtFullLevel("Panderil");

        BGM.Change(name);
        _rig.Run(0.6f);
        // The good title in between makes the second try a real change. Without it, that try could
        // be skipped as a repeat, and the single warning would prove nothing.
        BGM.Change("Panderil");
        _rig.Run(0.6f);
        BGM.Change(name);
        _rig.Run(0.6f);

        Assert.Null(_rig.Music.Clip);
        Assert.False(_rig.Music.IsPlaying);
        Assert.Single(_rig.Save.Warnings);
    }

    [Theory]
    [InlineData(15, 1f)]
    [InlineData(-3, 0f)]
    public void Stored_levels_outside_the_range_are_held_inside_on_the_channel_and_left_in_the_store(int stored, float applied)
    {
        // A stored 15 must sound as 1 and a stored -3 as 0, while the dictionary keeps the number
        // it was given.
        StoreLevels(stored, stored, stored);

        BGM.Change("Panderil");
        _rig.Run(0.6f);
        SE.Volume(stored);
        Voice.Volume(stored);

        Assert.Equal(applied, _rig.Music.Volume, 3);
        Assert.Equal(applied, _rig.Manager.asSE!.Volume);
        Assert.Equal(applied, _rig.Manager.asVoice!.Volume);
        Assert.Equal(applied, M_Audio.D_VolumeBGM);
        Assert.Equal(stored, DB.D_Volume["BGM"]);
    }

    [Fact]
    public void Volume_properties_store_a_level_of_ten_steps_and_Volume_touches_only_the_channel()
    {
        // The property turns a fraction into tenths, so 0.34 is stored as 3. BGM.Volume(4) works
        // the other way round: it sets the channel to 0.4 and leaves the stored 7 alone.
        M_Audio.D_VolumeSE = 0.34f;
        BGM.Volume(4);

        Assert.Equal(3, DB.D_Volume["SE"]);
        Assert.Equal(0.4f, _rig.Music.Volume);
        Assert.Equal(7, DB.D_Volume["BGM"]);
    }

    [Fact]
    public void Stop_silences_the_music_and_effects_overlap_and_an_empty_clip_is_ignored()
    {
        PlayingAtFullLevel("Panderil");
        // Stop acts at once, without a fade, so no frame is run before the checks.
        BGM.Stop();
        Assert.False(_rig.Music.IsPlaying);
        Assert.Equal(0f, _rig.Music.Volume);

        var click = _rig.Effect("Click");
        SE.Play(click);
        // The same clip is played twice without a frame between. Both must sound together rather
        // than the second replacing the first, and the null clip must not add to the count.
        SE.Play(click);
        SE.Play(null);
        Voice.Play(null);
        Assert.Equal(2, _rig.Manager.asSE!.OneShotsPlaying);
        Assert.Equal(0, _rig.Manager.asVoice!.OneShotsPlaying);
        SE.Stop();
        Assert.Equal(0, _rig.Manager.asSE.OneShotsPlaying);
    }

    [Fact]
    public void A_later_manager_removes_itself_and_the_first_stays_the_instance()
    {
        // The second manager is gone as soon as it is added, before a frame runs. The first was
        // created in the "Overlay" scene and must now be in the kept layer.
        var second = _rig.AddManager();

        Assert.False(second.IsAlive);
        Assert.Same(_rig.Manager, M_Audio.instance);
        Assert.True(_rig.Manager.Object.Scene == _rig.World.Scenes.KeptLayer);
    }

    [Fact]
    public void A_panel_with_the_default_music_on_open_and_no_name_on_close_changes_only_when_it_opens()
    {
        PlayingAtFullLevel("BakeBread");
        DB.D_BGM = "Disco";
        var panel = new SceneObject(_rig.Scene, "Panel");
        // The panel is off while the component is added, so the component takes effect when the
        // panel is shown, with both names already set.
        panel.SetActive(false);
        panel.Add(new DisplayChangeBGM { OpenBGM = DisplayChangeBGM.Default, CloseBGM = "" });

        panel.SetActive(true);
        _rig.Run(0.6f);
        // DisplayChangeBGM.Default stands for the title in DB.D_BGM, here "Disco".
        Assert.Equal("Audio/BGM/Disco", _rig.Music.Clip?.Name);

        // The empty closing name means no change, so "Disco" plays on when the panel is hidden.
        panel.SetActive(false);
        _rig.Run(0.6f);
        Assert.Equal("Audio/BGM/Disco", _rig.Music.Clip?.Name);
        Assert.Equal("Disco", _rig.Manager.sNowBGM);
    }

    [Fact]
    public void A_lowering_panel_lowers_while_shown()
    {
        PlayingAtFullLevel("Panderil");
        var panel = new SceneObject(_rig.Scene, "Panel");
        // The panel is already active, so adding the component lowers the music without a call to
        // SetActive.
        panel.Add<DisplayDownBGM>();
        _rig.Run(0.5f);
        Assert.Equal(0.2f, _rig.Music.Volume, 3);

        panel.SetActive(false);
        _rig.Run(0.5f);
        Assert.Equal(0.7f, _rig.Music.Volume, 3);
    }
}
