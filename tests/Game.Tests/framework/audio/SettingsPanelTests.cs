/*
 * Checks the components of the settings panel against the stored levels and the live channels.
 * Each test adds its controls to a hidden panel, then shows it, so that they start with their
 * fields set. Volume sliders act on the channel at once but write to DB.D_Volume when the panel
 * closes, while the vibration switch writes on each tap.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;
using Bakery.Engine.UI;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.framework.audio;

[Collection(Statics.Collection)]
public sealed class SettingsPanelTests : IDisposable
{
    private readonly AudioRig _rig = new();
    private readonly SceneObject _panel;

    public SettingsPanelTests()
    {
        DB.D_Volume = new Dictionary<string, int> { ["BGM"] = 7, ["SE"] = 7, ["Voice"] = 7, ["Vibration"] = 1 };
        _panel = new SceneObject(_rig.Scene, "Settings");
        _panel.SetActive(false);
    }

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(VolumeType.BGM, "BGM")]
    [InlineData(VolumeType.SE, "SE")]
    [InlineData(VolumeType.Voice, "Voice")]
    public void Moving_a_slider_applies_its_channel_at_once_with_its_sound_and_stores_only_when_the_panel_closes(
        VolumeType type, string key)
    {
        // Range and whole-number mode are set first, so that the slider can hold a stored level
        // from 0 to 10 as it is.
        var slider = new SceneObject(_panel, key).Add(new Slider { MaxValue = 10, WholeNumbers = true });
        slider.Object.Add(new VolumeSlider { slider = slider, volumeType = type, acSE = _rig.Effect("Click") });
        _panel.SetActive(true);
        // One frame passes before the slider is read and moved; by then it shows the stored 7.
        _rig.Run(AudioRig.Frame);
        Assert.Equal(7, slider.Value);

        slider.Value = 3;
        _rig.Run(AudioRig.Frame);
        var channel = type switch
        {
            VolumeType.BGM => _rig.Manager.asBGM!,
            VolumeType.SE => _rig.Manager.asSE!,
            _ => _rig.Manager.asVoice!,
        };
        // The slider value 3 reaches the channel as 0.3 within a frame, while the store still
        // holds 7.
        Assert.Equal(0.3f, channel.Volume, 3);
        Assert.Equal(1, _rig.Manager.asSE!.OneShotsPlaying);
        Assert.Equal(7, DB.D_Volume[key]);
        _rig.Run(AudioRig.Frame);
        // A further frame without movement must not play the sound again.
        Assert.Equal(1, _rig.Manager.asSE.OneShotsPlaying);

        // Hiding the panel writes the level at once, so no frame is run before the check.
        _panel.SetActive(false);
        Assert.Equal(3, DB.D_Volume[key]);
    }

    [Fact]
    public void The_vibration_switch_stores_at_once_and_taps_only_when_turned_on()
    {
        var haptics = new Haptics();
        var image = _panel.Add<Image>();
        var on = TestScene.Sprite("on");
        var off = TestScene.Sprite("off");
        var toggle = _panel.Add(new SwitchSlider { img_Button = image, st_ON = on, st_OFF = off, Haptics = haptics });
        _panel.SetActive(true);
        Assert.Same(on, image.Sprite);

        // Tuples compare the stored value, the enabled flag and the number of taps together.
        // Turning off gives 0, false and no tap.
        toggle.Tap_Switch();
        Assert.Equal((0, false, 0), (DB.D_Volume["Vibration"], haptics.Enabled, haptics.TapsFelt));
        Assert.Same(off, image.Sprite);

        // Turning on again gives 1, true and the first tap, so the haptics must be enabled before
        // the tap is made.
        toggle.Tap_Switch();
        Assert.Equal((1, true, 1), (DB.D_Volume["Vibration"], haptics.Enabled, haptics.TapsFelt));
        Assert.Same(on, image.Sprite);
    }
}
