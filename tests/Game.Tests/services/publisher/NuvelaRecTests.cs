/*
 * Runs the game from its splash scene and checks when NuvelaRec counts a start and what it then
 * offers. The kit starts three seconds in, and the login is counted about two seconds later, so
 * tests run to just before and just after those moments. The nested Start prepares the stored
 * count, the network state and the config before loading the scene, and collects log lines, from
 * which Offers is read. NuvelaRec and the kit keep static state, so Start clears it both before
 * and after.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Game.Framework;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.antiaddiction;
using Bakery.Game.Tests.scenes;
using com.vantro.tnaddiction;

namespace Bakery.Game.Tests.services.publisher;

[Collection(Statics.Collection)]
public sealed class NuvelaRecTests
{
    /// <summary>
    /// The offer follows the new count, not the stored one: 1 and 2 offer nothing, 3 to 5 the
    /// panel, 6 and 7 the rating, and 8 onwards the panel again. A stored 2 thus becomes 3 and
    /// shows the panel. At 100 the count stays put.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "")]
    [InlineData(1, 2, "")]
    [InlineData(2, 3, "panel")]
    [InlineData(3, 4, "panel")]
    [InlineData(4, 5, "panel")]
    [InlineData(5, 6, "rating")]
    [InlineData(6, 7, "rating")]
    [InlineData(7, 8, "panel")]
    [InlineData(8, 9, "panel")]
    [InlineData(100, 100, "panel")]
    public void Each_start_that_logs_in_online_counts_once_and_offers_by_its_count(int stored, int counted, string offer)
    {
        using var start = new Start(stored);

        // At 4.9 seconds nothing may be counted yet; at 5.2 it must be.
        start.Rig.Run(4.9f);
        Assert.Equal(stored, XPlayerPrefs.GetInt(NuvelaRec.AppStartTimesKey));
        start.Rig.Run(0.3f);

        Assert.Equal(counted, XPlayerPrefs.GetInt(NuvelaRec.AppStartTimesKey));
        Assert.Equal(offer, start.Offers);
        Assert.Contains("app start times" + counted, start.Lines);
    }

    [Fact]
    public void A_second_login_in_the_same_run_counts_nothing()
    {
        using var start = new Start(0);
        start.Rig.Run(6f);

        // The first login was counted within the six seconds above, so this one must leave the
        // count at 1.
        NuvelaRec.Instance!.Login();
        start.Rig.Run(3f);

        Assert.Equal(1, XPlayerPrefs.GetInt(NuvelaRec.AppStartTimesKey));
    }

    [Fact]
    public void Offline_nothing_is_counted_or_offered()
    {
        // Online, a stored 4 would become 5 and offer the panel, so an unchanged count and no
        // offer come from being offline.
        using var start = new Start(4, online: false);

        start.Rig.Run(8f);

        Assert.Equal(4, XPlayerPrefs.GetInt(NuvelaRec.AppStartTimesKey));
        Assert.Equal("", start.Offers);
    }

    [Fact]
    public void Without_show_fcm_no_kit_starts()
    {
        using var start = new Start(0, showFcm: false);

        start.Rig.Run(8f);

        Assert.Equal(0, XPlayerPrefs.GetInt(NuvelaRec.AppStartTimesKey));
        // The kit's own object must be missing too, which shows that it never started rather than
        // merely not counting.
        Assert.Null(start.Rig.World.Find("ZODLifecycle"));
    }

    [Fact]
    public void The_kit_starts_three_seconds_in_and_a_second_copy_removes_itself()
    {
        using var start = new Start(0);
        // 2.9 and 3.1 seconds lie on either side of the kit's start.
        start.Rig.Run(2.9f);
        Assert.Null(start.Rig.World.Find("ZODLifecycle"));
        start.Rig.Run(0.2f);
        Assert.NotNull(start.Rig.World.Find("ZODLifecycle"));
        var first = NuvelaRec.Instance!;

        var copy = new SceneObject(start.Rig.World.Scenes.Active!, "NuvelaRec");
        copy.Add<NuvelaRec>();

        // No frame runs in between: the copy has to remove itself while it is being added, and
        // leave Instance alone.
        Assert.False(copy.IsAlive);
        Assert.Same(first, NuvelaRec.Instance);
        Assert.True(first.Object.Scene == start.Rig.World.Scenes.KeptLayer);
    }

    [Fact]
    public void The_kits_quit_request_closes_the_game()
    {
        using var start = new Start(0);
        // Past the three-second mark, so the kit is running when it asks to quit.
        start.Rig.Run(3.2f);

        NuvelaRec.Instance!.onQuitGameProcess();
        start.Rig.Run(0.1f);

        Assert.True(start.Rig.World.QuitRequested);
    }

    /// <summary>The game's scenes from "Splash" on a fresh save, with the start count stored before and the kit outside the region.</summary>
    private sealed class Start : IDisposable
    {
        /// <summary>
        /// Set only when the start needs a config folder of its own; null means there is nothing to
        /// delete.
        /// </summary>
        private readonly string? _config;

        public Start(int stored, bool online = true, bool showFcm = true)
        {
            // Both resets come before the rig, so no instance from an earlier test is taken for
            // this run's.
            NuvelaRec.Forget();
            AntiAddictionKit.Forget();
            KitSettings.Current = new KitSettings { StoreCodeword = KitFixture.Codeword, Region = "US" };
            Rig = new GameRig(first: null) { Online = online };
            // Subscribed before the scene loads, so lines from its first frames are caught.
            EngineLog.Logged += Capture;
            XPlayerPrefs.Init();
            // With 0 the key is left unwritten, as on a fresh save.
            if (stored > 0) XPlayerPrefs.SetInt(NuvelaRec.AppStartTimesKey, stored);
            if (!showFcm)
            {
                _config = Path.Combine(Path.GetTempPath(), "bakery-conf-" + Guid.NewGuid().ToString("N"));
                Directory.CreateDirectory(_config);
                File.WriteAllText(Path.Combine(_config, GameConf.FileName), "{\"ShowFcm\": false}");
                // Must precede loading the splash scene, so that the scene starts with ShowFcm
                // already false.
                GamePlatform.Use(PlatformServices.CreateDesktop(_config), Rig.World);
            }
            Rig.World.Scenes.Load(SceneNames.Splash);
        }

        public GameRig Rig { get; }

        public List<string> Lines { get; } = [];

        /// <summary>What the start offered: "panel", "rating" or nothing.</summary>
        public string Offers => string.Join("+", Lines
            .Where(l => l.StartsWith("NuvelaRec: the ", StringComparison.Ordinal))
            .Select(l => l.Contains("cross-promotion", StringComparison.Ordinal) ? "panel" : "rating"));

        public void Dispose()
        {
            // The log event is static and would otherwise keep calling this object after the test.
            EngineLog.Logged -= Capture;
            Rig.Dispose();
            XPlayerPrefs.Unload();
            NuvelaRec.Forget();
            AntiAddictionKit.Forget();
            KitSettings.Reload();
            // Comes last, once the rig that used the folder is gone.
            if (_config != null) Directory.Delete(_config, recursive: true);
        }

        private void Capture(LogEntry entry) => Lines.Add(entry.Message);
    }
}
