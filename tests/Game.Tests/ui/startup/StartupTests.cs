/*
 * Follows the game from its first scene to the main scene, and checks the managers that outlive
 * the scenes on the way. The overlay scene brings in the managers, moves them to the kept layer
 * and unloads; a second overlay has to give way to the first. Other tests time the splash curtain
 * and the logo, or copy a template through Manager.Generate. Rigs built with no first scene let a
 * test prepare things before anything loads. Times are read from the rig's clock, with a small
 * margin for whole frames.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Startup;

namespace Bakery.Game.Tests.ui.startup;

[Collection(Statics.Collection)]
public sealed class StartupTests
{
    /// <summary>
    /// The overlay may be brought in by the splash or be the first scene itself; both must end with
    /// one set of managers.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Splash)]
    [InlineData(SceneNames.OverlayManager)]
    public void The_overlay_loads_once_its_managers_stay_and_the_scene_itself_goes(string first)
    {
        using var rig = new GameRig(first);
        rig.Run(0.2f);

        Assert.Single(rig.Loads, SceneNames.OverlayManager);
        // The scene is gone, yet its managers live on, because they now belong to the kept layer.
        Assert.False(rig.IsLoaded(SceneNames.OverlayManager));
        var manager = rig.World.Find("Manager")!;
        Assert.Same(rig.World.Scenes.KeptLayer, manager.Scene);
        Assert.Equal(["GameManager", "CoverManager", "CloudManager"], manager.Children.Select(c => c.Name));
        Assert.Same(M_Cover.instance, rig.World.Find(PopClass.CoverPath)!.Get<M_Cover>());
        Assert.NotNull(rig.World.Find("Manager/GameManager/Notification"));
        Assert.True(M_Audio.instance is { IsAlive: true });
        Assert.Same(rig.World.Scenes.KeptLayer, M_Audio.instance!.Object.Scene);
        Assert.True(Data.Master.J_InLocalize.instance!.Count > 0);
    }

    [Fact]
    public void A_copy_is_a_child_named_like_its_template_at_one_one_one_with_its_components_created_as_it_is_made()
    {
        using var rig = new GameRig(first: null);
        var scene = rig.World.Scenes.Create("Test");
        // The odd position and scale show that the copy gets its own values rather than the
        // template's. The template is switched off, so its own probe is never created.
        var template = new SceneObject(scene, "Template") { LocalPosition = new Vector3(5, 6, 7), LocalScale = new Vector3(2, 2, 2) };
        template.SetActive(false);
        var probe = template.Add<Probe>();
        var root = new SceneObject(scene, "Root").Add<Manager>();

        var copy = root.Generate(template)!;

        Assert.Equal(("Template", root.Object), (copy.Name, copy.Parent));
        Assert.Equal((new Vector3(1, 1, 1), Vector3.One), (copy.LocalPosition, copy.LocalScale));
        // The copy takes over the template's inactive state, so the caller has to switch it on.
        Assert.False(copy.ActiveSelf);
        copy.SetActive(true);
        Assert.True(copy.Get<Probe>()!.WasCreated);
        Assert.False(probe.WasCreated);
    }

    /// <summary>
    /// Remembers whether the engine has called Created on this instance, which tells the copy's
    /// component from the template's.
    /// </summary>
    private sealed class Probe : Component
    {
        public bool WasCreated { get; private set; }
        protected override void Created() => WasCreated = true;
    }

    [Fact]
    public void A_second_overlay_leaves_the_first_managers_alone_and_its_copies_remove_themselves()
    {
        using var rig = new GameRig();
        rig.Run(0.2f);
        // The instances are held before the second overlay loads, so the checks can tell the same
        // object from an equal replacement.
        var manager = Manager.instance!;
        var audio = M_Audio.instance!;
        var cover = M_Cover.instance!;

        rig.World.Scenes.LoadAdditive(SceneNames.OverlayManager);
        rig.Run(0.2f);
        // A cover made by hand, outside the overlay, must remove itself at once, as no frame runs
        // before it is checked.
        var coverCopy = rig.World.Templates.Instantiate("CoverManager", rig.World.Find("Canvas"));

        Assert.Same(manager, Manager.instance);
        Assert.Same(audio, M_Audio.instance);
        Assert.Same(cover, M_Cover.instance);
        Assert.Equal(3, manager.Object.ChildCount);
        Assert.False(coverCopy!.IsAlive);
        // Counting the kept roots by name also catches a duplicate that a check of the static
        // instance would miss.
        Assert.Single(rig.World.Scenes.KeptLayer.Roots, r => r.Name == "Manager");
        Assert.Single(rig.World.Scenes.KeptLayer.Roots, r => r.Name == "M_Audio");
        Assert.Single(rig.World.Scenes.KeptLayer.Roots, r => r.Name == "M_Localize");
    }

    [Fact]
    public void The_game_runs_from_the_splash_through_setup_and_the_title_to_the_main_scene()
    {
        using var rig = new GameRig();

        Assert.True(rig.RunUntil(() => rig.IsLoaded(SceneNames.Setup)));
        // The splash curtain needs a quarter second to cover once the logo ends, so setup can't be
        // loaded earlier than that.
        Assert.InRange(rig.Time, LogoAnimation.Length + 0.25, LogoAnimation.Length + 0.4);
        Assert.NotNull(rig.World.Find("SplashTransition"));
        Assert.True(rig.RunUntil(() => rig.World.Find("SplashTransition") is null));
        // The same curtain takes about 1.5 seconds from start to removal, so it is still there
        // after setup has loaded.
        Assert.InRange(rig.Time, LogoAnimation.Length + 1.55, LogoAnimation.Length + 1.7);

        // Setup has to leave the first oven at level 1, with the sound volume and haptics applied,
        // before the title comes.
        Assert.Equal(0, DB_Level("Oven_0") - 1);
        Assert.Equal(0.7f, M_Audio.instance!.asSE!.Volume);
        Assert.True(rig.Haptics.Enabled);

        Assert.True(rig.RunUntil(() => rig.IsLoaded(SceneNames.Title)));
        // Two seconds on the title give the music time to start and settle at its volume, and the
        // curtain time to be away.
        rig.Run(2f);
        Assert.Equal("Audio/BGM/Panderil", M_Audio.instance.asBGM!.Clip?.Name);
        Assert.True(M_Audio.instance.asBGM.IsPlaying);
        Assert.Equal(0.7f, M_Audio.instance.asBGM.Volume, 3);
        Assert.False(rig.Curtain.ActiveSelf);

        rig.Click("Canvas/StartButton");
        Assert.True(rig.RunUntil(() => rig.IsLoaded(SceneNames.Main), 1f));
        Assert.True(rig.RunUntil(() => !rig.Curtain.ActiveSelf, 1f));
        // The whole list is compared, so a scene loaded twice or out of order fails here.
        Assert.Equal([SceneNames.Splash, SceneNames.OverlayManager, SceneNames.Setup, SceneNames.Title, SceneNames.Main], rig.Loads);
    }

    private static int DB_Level(string key) => Data.DB.Val(Data.DB.D_Level, key);

    [Fact]
    public void The_splash_curtain_covers_at_a_quarter_second_loads_setup_once_and_leaves_by_one_and_a_half()
    {
        using var rig = new GameRig();
        rig.Run(0.2f);
        var splash = rig.World.Find("SplashTransition")!.Get<SplashTransition>()!;
        var curtain = splash.gTransition!;
        var start = rig.Time;

        // From this call the curtain covers at 0.25 seconds, setup is loaded by 0.35, the curtain
        // is on its way out at 1.4, and the object removes itself at about 1.5. The second call at
        // 0.1 must neither restart this nor load setup again.
        splash.NextScenes();
        rig.Run(0.1f);
        splash.NextScenes();
        rig.Run(0.15f);
        Assert.Equal(0f, curtain.LocalPosition.X);
        rig.Run(0.1f);
        Assert.True(rig.IsLoaded(SceneNames.Setup));
        rig.Run(1.1f - 0.05f);
        Assert.True(splash.IsAlive);
        Assert.InRange(curtain.LocalPosition.X, -400f, -1f);
        Assert.True(rig.RunUntil(() => !splash.IsAlive, 1f));

        Assert.Single(rig.Loads, SceneNames.Setup);
        Assert.InRange(rig.Time - start, 1.5 - 0.001, 1.6);
    }

    [Theory]
    [InlineData("en-US", false)]
    [InlineData("ja-JP", true)]
    public void The_logo_shows_the_japanese_title_only_on_a_japanese_device_and_lasts_six_point_seven_seconds(string culture, bool japanese)
    {
        using var rig = new GameRig(first: null);
        // The culture is replaced before the splash loads, since the logo picks its title as it
        // starts; that is why the rig begins without a scene.
        Data.DeviceLanguage.Culture = () => System.Globalization.CultureInfo.GetCultureInfo(culture);
        rig.World.Scenes.Load(SceneNames.Splash);
        rig.Run(0.1f);
        var logo = rig.World.Find("Canvas")!.Get<LogoAnimation>()!;

        Assert.Equal((japanese, !japanese), (logo.g_Title_jp!.ActiveSelf, logo.g_Title_en!.ActiveSelf));
        Assert.Equal(LogoAnimation.Length, logo.xAni!.RoundDuration, 3);
        Assert.Equal(0f, logo.cg_LogoTitle!.Alpha);
        // A full length on top of the 0.1 seconds already run takes the animation past its end, so
        // the values below are its final ones.
        rig.Run(LogoAnimation.Length);
        Assert.True(logo.xAni.IsComplete);
        Assert.Equal((1f, 1f), (logo.cg_LogoIcon!.Alpha, logo.cg_LogoTitle.Alpha));
        Assert.Equal(new Vector3(8, 8, 8), logo.g_circle_yellow!.LocalScale);
        Assert.Equal(1f, logo.g_flag!.LocalScale.X);
        Assert.Equal(new Vector2(1, 1), new Vector2(logo.g_rises!.LocalScale.X, logo.g_rises.LocalScale.Y));
    }
}
