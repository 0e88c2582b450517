/*
 * Checks what game code reaches through the platform statics while the Title scene runs: bridge
 * messages, alerts, the device checksum, quitting, packaged texts and store links. xUnit builds a
 * new instance for each test, so every test starts from its own rig, already run for 0.2 seconds,
 * and disposes it afterwards. Tests that need another platform replace GamePlatform.Settings once
 * the rig is up. That state is static, so the class shares a collection with the other tests that
 * touch it, and xUnit runs the tests of one collection one after another.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Platform;
using Bakery.Engine.UI;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Tests.services.publisher;

[Collection(Statics.Collection)]
public sealed class PlatformWiringTests : IDisposable
{
    private readonly GameRig _rig = new(SceneNames.Title);

    public PlatformWiringTests() => _rig.Run(0.2f);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_scenes_platform_is_the_one_reached_and_its_messages_arrive_once_on_the_next_frame()
    {
        var bridge = GamePlatform.Services.Bridge;
        var heard = new List<string>();
        bridge.RegisterReceiver("Probe", new Dictionary<string, Action<string>> { ["Hello"] = heard.Add });

        // Deliver only queues the message, so nothing may be heard until a frame runs. The second
        // frame is there to expose a message handed over twice.
        bridge.Deliver("Probe", "Hello", "one");
        Assert.Empty(heard);
        _rig.Run(GameRig.Frame);
        _rig.Run(GameRig.Frame);

        Assert.Equal(["one"], heard);
    }

    [Fact]
    public void A_native_alert_is_the_covers_message_dialog_with_OK()
    {
        TNCoreUtils.ShowAlertDialog("Payment", "The order could not be placed.");

        var message = _rig.Cover.gMessage!.Get<PopMessage>()!;
        Assert.True(_rig.Cover.gMessage.ActiveSelf);
        Assert.Equal(("Payment", "The order could not be placed.", "OK"),
            (message.txt_Title!.Get<Label>()!.Text, message.txt_Description!.Get<Label>()!.Text,
                message.g_No!.FindChild("Text")!.Get<Label>()!.Text));
    }

    [Fact]
    public void In_development_an_alert_is_only_a_warning()
    {
        // The settings change after the scene has started, so this passes only if the alert looks
        // up the platform when it is called.
        GamePlatform.Settings = new PublisherSettings { Platform = PublisherPlatform.Development };
        using var log = new LogCapture();

        TNCoreUtils.ShowAlertDialog("Payment", "Not placed.");

        Assert.False(_rig.Cover.gMessage!.ActiveSelf);
        Assert.Contains("[Payment]Not placed.", log.Of(LogLevel.Warning));
    }

    [Fact]
    public void The_device_checksum_is_the_machines_and_a_native_quit_ends_the_run()
    {
        Assert.Equal(new PlatformInfo().DeviceChecksum, TNCoreUtils.GetDeviceCRC());
        Assert.False(_rig.World.QuitRequested);

        TNCoreUtils.ExecApplicationQuit();

        Assert.True(_rig.World.QuitRequested);
    }

    [Fact]
    public void Packaged_texts_come_from_the_config_folder_and_unsafe_names_are_refused()
    {
        Assert.Contains("\"ShowFcm\"", TNCoreUtils.ReadTextFileFromAssets(GameConf.FileName));
        // A name that climbs out of the folder and a name with no file both answer an empty text
        // instead of throwing.
        Assert.Equal("", TNCoreUtils.ReadTextFileFromAssets("../master/inLocalize.json"));
        Assert.Equal("", TNCoreUtils.ReadTextFileFromAssets("missing.json"));
    }

    [Fact]
    public void Store_links_are_the_phone_stores_on_the_device_and_the_configured_page_in_development()
    {
        GamePlatform.Settings = new PublisherSettings { BundleId = "com.example.bake", StorePage = "https://example.com/bake" };
        Assert.Equal("market://details?id=com.example.bake", GameConsts.GAME_INFO_URL);

        // The copy changes only the platform, so the bundle id set above must survive, as the last
        // assertion confirms.
        GamePlatform.Settings = GamePlatform.Settings with { Platform = PublisherPlatform.Development };
        Assert.Equal(("https://example.com/bake", "https://example.com/bake"), (GameConsts.GAME_INFO_URL, GameConsts.GAME_REVIEW_URL));
        Assert.Equal("com.example.bake", GameConsts.BUNDLE_ID);
    }
}
