/*
 * Moves the music slider and the vibration switch in the main scene's settings panel, checking
 * both the live effect and the stored value. A slider is heard at once but stored only on close,
 * while the switch is stored as it is clicked.
 */
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Scenes;

namespace Bakery.Game.Tests.scenes;

[Collection(Statics.Collection)]
public sealed class SettingsSceneTests
{
    [Fact]
    public void The_main_scene_settings_panel_applies_levels_at_once_stores_them_on_close_and_stores_the_switch_at_once()
    {
        using var rig = new GameRig(SceneNames.Main);
        // Set before the first frame, so the panel later opens on these values.
        DB.D_Volume = new Dictionary<string, int> { ["BGM"] = 7, ["SE"] = 7, ["Voice"] = 7, ["Vibration"] = 1 };
        rig.Run(0.2f);

        rig.Click("Canvas/SafeArea_Com/ui_SubButtons/btn_Menu");
        rig.Run(0.2f);
        rig.Click("Canvas/SafeArea_Com/ui_SubButtons/btn_0");
        rig.Run(0.05f);
        var music = rig.World.Find("Canvas/popSetting/Window/BGM")!.Get<Slider>()!;
        Assert.Equal(7, music.Value);

        music.Value = 3;
        rig.Run(0.05f);
        // Level 3 gives volume 0.3, while the stored level below is still 7.
        Assert.Equal(0.3f, M_Audio.instance!.asBGM!.Volume, 3);
        Assert.Equal(1, M_Audio.instance.asSE!.OneShotsPlaying);
        Assert.Equal(7, DB.D_Volume["BGM"]);

        rig.Click("Canvas/popSetting/Window/Vibration");
        Assert.Equal((0, false), (DB.D_Volume["Vibration"], rig.Haptics.Enabled));

        rig.Click("Canvas/popSetting/Window/Close");
        Assert.False(rig.World.Find("Canvas/popSetting") is { ActiveSelf: true });
        Assert.Equal(3, DB.D_Volume["BGM"]);
        // The untouched effects level must survive the store on close.
        Assert.Equal(7, DB.D_Volume["SE"]);
    }
}
