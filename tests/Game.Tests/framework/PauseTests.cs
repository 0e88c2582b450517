/*
 * Checks the global pause of TandrelsSystem: what it does to the world's time scale, to the order
 * of the bus events and to the sound sources listed in SoundPauseComponents. Each test gets a
 * fresh FrameworkFixture, and the constructor subscribes two handlers that note the event and the
 * scale at that moment. One test covers InitAllSystem instead, which must be repeatable.
 */
using Bakery.Engine.Audio;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Framework;
using Bakery.Game.Services;

namespace Bakery.Game.Tests.framework;

[Collection(Statics.Collection)]
public sealed class PauseTests : IDisposable
{
    private readonly FrameworkFixture _f = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// Field initialisers run before this body, so the fixture exists when the bus is fetched.
    /// Recording the scale inside the handler shows whether an event fires before or after the
    /// scale changes.
    /// </summary>
    public PauseTests()
    {
        var bus = GameEventMgr.Instance;
        bus.Subscribe(TGlobalEvents.PAUSE_GAME, (_, _) => _heard.Add("pause@" + _f.World.Clock.TimeScale), TEventLayer.LayerEnum.AUDIO_EVT);
        bus.Subscribe(TGlobalEvents.LIVE_GAME, (_, _) => _heard.Add("live@" + _f.World.Clock.TimeScale), TEventLayer.LayerEnum.AUDIO_EVT);
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Pause_freezes_game_time_and_resume_restores_the_scale()
    {
        // A scale other than 1 shows that the resume brings back the earlier value and not simply
        // the default.
        _f.World.Clock.TimeScale = 0.5f;
        TandrelsSystem.SetGamePauseActive(true);
        Assert.True(TandrelsSystem.IsGamePause);
        Assert.Equal(0f, _f.World.Clock.TimeScale);
        var before = _f.World.Clock.Time;
        _f.Step(10);
        Assert.Equal(before, _f.World.Clock.Time);

        TandrelsSystem.SetGamePauseActive(false);
        Assert.False(TandrelsSystem.IsGamePause);
        Assert.Equal(0.5f, _f.World.Clock.TimeScale);
        // The pause is heard while the old scale holds, the resume once it is back.
        Assert.Equal(["pause@0.5", "live@0.5"], _heard);
    }

    [Fact]
    public void A_second_pause_changes_nothing_so_the_resume_brings_time_back()
    {
        TandrelsSystem.SetGamePauseActive(true);
        // If this call stored the current scale again, it would store 0 and the resume would leave
        // time frozen. It also sends no second event.
        TandrelsSystem.SetGamePauseActive(true);
        TandrelsSystem.SetGamePauseActive(false);

        Assert.Equal(1f, _f.World.Clock.TimeScale);
        Assert.Equal(["pause@1", "live@1"], _heard);
    }

    [Fact]
    public void A_resume_without_a_pause_restores_the_scale_kept_at_start()
    {
        // No pause has stored this 2, so the resume falls back to the 1 held since the framework
        // started, and the event is still sent.
        _f.World.Clock.TimeScale = 2f;
        TandrelsSystem.SetGamePauseActive(false);
        Assert.Equal(1f, _f.World.Clock.TimeScale);
        Assert.Equal(["live@1"], _heard);
    }

    [Fact]
    public void Starting_the_framework_names_the_tracker_and_switches_purchase_records_on()
    {
        var tracker = TandrelsTrackerMgr.Instance;
        var analytics = (TandrelsTrackerTD)Assert.Single(tracker.GetPlugin().Addons);
        // Switched off first, so that the value read later can only come from InitAllSystem.
        analytics.SetChargeRecordEnabled(false);

        TandrelsSystem.InitAllSystem();
        // The second call must not start the tracker again, which the single start line in the log
        // confirms.
        TandrelsSystem.InitAllSystem();

        Assert.Equal("TandrelsTrackerMgr", tracker.Object.Name);
        Assert.Same(_f.World.Scenes.KeptLayer, tracker.Object.Scene);
        Assert.True(analytics.enableChargeRecord);
        Assert.Single(_f.At(LogLevel.Info), l => l.StartsWith("[Tracker] start", StringComparison.Ordinal));
    }

    [Fact]
    public void Pause_holds_the_listed_sources_and_resume_sets_their_pitch_to_1()
    {
        using var sound = new SoundSystem();
        // The third source is in no component's list and serves as the control: its pitch has to
        // stay at 1.
        var (music, voice, elsewhere) = (sound.CreateSource(), sound.CreateSource(), sound.CreateSource());
        voice.Pitch = 1.5f;
        // The null entry must be skipped without cutting off the voice behind it, and a component
        // with no sources at all must cope with the events too.
        new SceneObject(_f.Scene, "Speakers").Add(new SoundPauseComponents { CAudiosources = [music, null, voice] });
        new SceneObject(_f.Scene, "Silent").Add(new SoundPauseComponents());

        TandrelsSystem.SetGamePauseActive(true);
        Assert.Equal((0f, 0f, 1f), (music.Pitch, voice.Pitch, elsewhere.Pitch));
        Assert.True(music.IsPaused);

        TandrelsSystem.SetGamePauseActive(true);
        TandrelsSystem.SetGamePauseActive(false);
        // The voice began at 1.5 and ends at 1, because the resume sets a fixed pitch and recalls
        // no earlier one.
        Assert.Equal((1f, 1f), (music.Pitch, voice.Pitch));
        Assert.Equal(1f, _f.World.Clock.TimeScale);
        // Two components log one line each per event. Two pause lines and not four show that the
        // repeated pause did not reach them.
        Assert.Equal(["SoundPauseEvents::SEND_GAME_PAUSE", "SoundPauseEvents::SEND_GAME_PAUSE", "SoundPauseEvents::SEND_GAME_LIVE",
            "SoundPauseEvents::SEND_GAME_LIVE"], _f.At(LogLevel.Warning));
    }

    [Fact]
    public void Sources_of_a_destroyed_holder_stay_as_they_are()
    {
        using var sound = new SoundSystem();
        var music = sound.CreateSource();
        var holder = new SceneObject(_f.Scene, "Speakers");
        holder.Add(new SoundPauseComponents { CAudiosources = [music] });
        // No frame runs between this and the pause, so the destroyed component must stop reacting
        // at once.
        holder.Destroy();

        TandrelsSystem.SetGamePauseActive(true);
        Assert.Equal(1f, music.Pitch);
    }
}
