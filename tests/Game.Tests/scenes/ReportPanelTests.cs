/*
 * Presses the report panel's send button once with the network reachable and once without. Both
 * runs must end in the same cover dialog, which says reporting is unavailable and offers only a
 * close button.
 */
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
    [InlineData(true)]
    [InlineData(false)]
    public void The_settings_open_the_report_panel_whose_send_button_says_reporting_is_unavailable_in_a_build_without_an_address(bool online)
    {
        using var rig = new GameRig(SceneNames.Main);
        rig.Run(0.2f);
        // The rig's reachability check reads this property on each call, so setting it after
        // construction still takes effect.
        rig.Online = online;
        rig.OpenSettings();
        rig.Click("Canvas/popSetting/Window/Report");
        rig.Run(0.1f);
        Assert.NotNull(rig.World.Find(Panel)?.Get<LogReportManager>());

        // No address is shipped: whether or not the device is online, nothing can be sent, and the player is told so.
        rig.Click(Panel + "/Contents/SendButton");

        var dialog = rig.Cover.gCheck!;
        Assert.True(dialog.ActiveSelf);
        // Compared through the same key lookup, so the check does not depend on which language is
        // current.
        Assert.Equal(L10N.Key("text_report_unavailable"), dialog.FindChild("Window/txt_Description")!.Get<Label>()!.Text);
        Assert.Equal(L10N.Key("Close"), dialog.FindChild("Window/gButtonPanel/g_No/Text")!.Get<Label>()!.Text);
        Assert.False(dialog.FindChild("Window/gButtonPanel/g_Yes")!.ActiveSelf);
    }
}
