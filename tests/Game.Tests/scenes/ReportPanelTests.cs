using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Report;

namespace Bakery.Game.Tests.scenes;

[Collection(Statics.Collection)]
public sealed class ReportPanelTests
{
    private const string Panel = MainScenePopups.CanvasName + "/PopSub/" + ReportPanel.Name;

    [Theory]
    [InlineData(true, "text_playfab_login_error")]
    [InlineData(false, "text_succession_network_attention")]
    public void The_settings_open_the_report_panel_whose_send_button_answers_in_the_cover_dialog(bool online, string key)
    {
        using var rig = new GameRig(SceneNames.Main);
        rig.Run(0.2f);
        rig.Online = online;
        rig.OpenSettings();
        rig.Click("Canvas/popSetting/Window/Report");
        rig.Run(0.1f);
        Assert.NotNull(rig.World.Find(Panel)?.Get<LogReportManager>());

        // No endpoint is shipped, so an online send ends in the failure message.
        rig.Click(Panel + "/Contents/SendButton");

        var dialog = rig.Cover.gCheck!;
        Assert.True(dialog.ActiveSelf);
        Assert.Equal(L10N.Key(key), dialog.FindChild("Window/txt_Description")!.Get<Label>()!.Text);
        Assert.Equal(L10N.Key("Close"), dialog.FindChild("Window/gButtonPanel/g_No/Text")!.Get<Label>()!.Text);
        Assert.False(dialog.FindChild("Window/gButtonPanel/g_Yes")!.ActiveSelf);
    }
}
