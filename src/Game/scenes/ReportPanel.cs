/*
 * Fills an existing popup panel with a title, a description and a send button, and adds the two
 * components behind them. A tap on the button calls SendReport on the popBagReport added here.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Services.Report;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>The problem-report panel "popBagReport" of the upper layer: what is sent, and the send button.</summary>
internal static class ReportPanel
{
    public const string Name = "popBagReport";

    /// <summary>
    /// The panel must already hold its contents child, since the lookup has no fallback. Call this
    /// once per panel, as each call adds another set of parts.
    /// </summary>
    public static void Fill(SceneObject panel)
    {
        var window = panel.FindChild(PopContents.ContentsName)!;
        UiBuild.LocalizedText(window, "Title", "Setting_Report", new Vector2(140, 20), new Vector2(0, 75), 14f);
        UiBuild.LocalizedText(window, "Description", "text_report_description", new Vector2(140, 80), new Vector2(0, 15), 10f);

        panel.Add(new LogReportManager { PopCheck = PopClass.PopCheck });
        var popup = panel.Add<popBagReport>();
        UiBuild.LocalizedButton(window, "SendButton", "btn_send", new Vector2(80, 22), new Vector2(0, -65))
            .Get<Button>()!.OnClick.AddListener(popup.SendReport);
    }
}
