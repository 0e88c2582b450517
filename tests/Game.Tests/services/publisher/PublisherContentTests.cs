/*
 * Follows version and link settings through to what the player sees on the Title and Main scenes.
 * Each test builds its own rig, lets simulated time pass so that the scene's components act, then
 * clicks buttons by their path and reads the labels, the save and the recorded calls.
 */
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Analytics;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.scenes;

namespace Bakery.Game.Tests.services.publisher;

[Collection(Statics.Collection)]
public sealed class PublisherContentTests
{
    [Fact]
    public void The_title_shows_the_version_and_after_an_update_its_whats_new_panel_once()
    {
        using var rig = new GameRig(SceneNames.Title);
        // The older version has to be stored before the first frame, because the title's check
        // compares it with the running one.
        DB.D_GameVersion = "0.9.0";
        rig.Run(0.2f);
        Assert.Equal("Ver " + AppVersion.Text, rig.World.Find("Canvas/Version")!.Get<Label>()!.Text);
        var panel = rig.World.Find("Canvas")!.FindChild(TitleScene.UpdatePanel)!;
        Assert.False(panel.ActiveSelf);

        rig.Run(VersionCheck.Delay);

        Assert.True(panel.ActiveSelf);
        Assert.Equal(AppVersion.Text, DB.D_GameVersion);
        // A label still showing its key would mean the text was never localized.
        Assert.NotEqual("Update_New", panel.FindChild("Window")!.FindChild("Title")!.Get<Label>()!.Text);
        rig.Click("Canvas/" + TitleScene.UpdatePanel + "/Window/Close");
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void The_settings_panels_link_buttons_report_their_names_and_open_the_configured_pages()
    {
        using var rig = new GameRig(SceneNames.Main);
        rig.Run(0.5f);
        GamePlatform.Settings = new PublisherSettings
        {
            Links = new Dictionary<string, string> { ["HomePage"] = "https://example.com/", ["PrivacyPolicy"] = "https://example.com/privacy" },
        };
        rig.OpenSettings();

        rig.Click("Canvas/popSetting/Window/HomePage");
        rig.Click("Canvas/popSetting/Window/PrivacyPolicy");
        // MessageForm has no configured link, so this click opens no page, yet its Web event is
        // still recorded: two links opened against three events.
        rig.Click("Canvas/popSetting/Window/MessageForm");

        Assert.Equal(["https://example.com/", "https://example.com/privacy"], rig.Links.Opened);
        var web = ((RecordingEngineAnalytics)GamePlatform.Analytics).Events.Calls.Where(e => e.Name == "Web").Select(e => e.Parameters["LinkName"]);
        Assert.Equal(["HomePage", "PrivacyPolicy", "MessageForm"], web);
    }
}
