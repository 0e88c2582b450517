/*
 * Builds the two cloud popups on one tagged layer. `Build` makes the layer and its canvas, then
 * has `BuildMain` and `BuildImport` fill a tagged panel each. Both place their widgets in the
 * panel's contents window and finish by adding the popup component that receives them. The main
 * popup's restore button leads to the import popup through the shared tag and name.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Services.Backup;
using Bakery.Game.UI.Popup.Tagged;

namespace Bakery.Game.Scenes;

/// <summary>
/// The backup and restoration layer "PopupCloud" under the cloud manager, on a canvas of its own: the backup
/// popup with the game id and its times, and the restoration popup with the four fields of an id.
/// </summary>
internal static class CloudPopups
{
    /// <summary>
    /// Below the cover canvas at 1000, so its messages and loading filter can appear over these
    /// popups.
    /// </summary>
    public const int SortOrder = 600;
    public const string Main = popCloudMain.PopName;
    public const string Import = "popCloudImport";
    /// <summary>
    /// Serves both as the number of id fields and as the character limit of each, so a whole id has
    /// 4 x 4 = 16 characters. `BuildImport` reads `fields[0]` to `fields[3]` by index: a smaller
    /// value would throw there, and a larger one would build fields the popup is never given.
    /// </summary>
    public const int GroupLength = 4;
    private static readonly Vector2 LineSize = new(150, 14);
    private static readonly Vector2 ButtonSize = new(110, 20);
    private static readonly Vector2 FieldSize = new(32, 20);

    public static SceneObject Build(SceneObject cloudManager)
    {
        var layer = PopupPanels.TaggedLayer(cloudManager, PopupTag.PopupCloud);
        UiBuild.Canvas(layer, SortOrder);
        layer.Add<CloudPopupsClosedAtSplash>();
        BuildMain(PopupPanels.TaggedPanel(layer, Main, Animation_Type.Fade, Animation_Type.Fade));
        BuildImport(PopupPanels.TaggedPanel(layer, Import, Animation_Type.Fade, Animation_Type.Fade));
        return layer;
    }

    private static void BuildMain(SceneObject panel)
    {
        var window = Window(panel);
        UiBuild.LocalizedText(window, "Title", "Setting_Backup", new Vector2(130, 20), new Vector2(0, 82), 14f);
        UiBuild.LocalizedText(window, "GameIdLabel", "text_game_id", LineSize, new Vector2(0, 60), 10f);
        // Until the player has read the help, the popup shows no account data.
        var id = UiBuild.Text(window, "IDText", " - - - ", LineSize + new Vector2(0, 4), new Vector2(0, 44), 13f);
        var export = UiBuild.LocalizedButton(window, "ExportButton", "btn_backup", ButtonSize, new Vector2(0, -28));
        var restore = UiBuild.LocalizedButton(window, "ImportButton", "btn_restore", ButtonSize, new Vector2(0, -53));
        // Opens the import popup by tag and name, so both must match what `Build` gave that panel.
        restore.Add(new ButtonPopupOpen { popupTag = PopupTag.PopupCloud, PopupName = Import });
        UiBuild.LocalizedButton(window, "HelpButton", "btn_cloud_help", ButtonSize, new Vector2(0, -78)).Add<CloudHelpButton>();
        // The three time lines sit at 24, 10 and -4, a step of 14 that equals `LineSize.Y`, so
        // they touch without overlapping. A taller line needs a wider step.
        panel.Add(new popCloudMain
        {
            IDText = id,
            UploadTimeText = Line(window, "UploadTimeText", 24),
            LimitTimeText = Line(window, "LimitTimeText", 10),
            NextTimeText = Line(window, "NextTimeText", -4),
            ExportButton = export.Get<Button>(),
        });
    }

    private static void BuildImport(SceneObject panel)
    {
        var window = Window(panel);
        UiBuild.LocalizedText(window, "Title", "btn_restore", new Vector2(130, 20), new Vector2(0, 82), 14f);
        UiBuild.LocalizedText(window, "Description", "text_restore_input", new Vector2(140, 30), new Vector2(0, 55), 10f);
        var fields = new InputField[GroupLength];
        // Subtracting 1.5 centres four fields: with a step of 32 + 6 = 38 they land at x = -57,
        // -19, 19 and 57. The cast to char gives the names A to D; without it the sum is an int
        // and the first name would end in "65".
        for (var i = 0; i < fields.Length; i++)
            fields[i] = Field(window, "inputField_" + (char)('A' + i), new Vector2((i - 1.5f) * (FieldSize.X + 6), 22));
        var restore = UiBuild.LocalizedButton(window, "RestoreButton", "btn_restore", ButtonSize, new Vector2(0, -40));
        panel.Add(new popCloudImport
        {
            NextTimeText = Line(window, "NextTimeText", -8),
            inputField_A = fields[0],
            inputField_B = fields[1],
            inputField_C = fields[2],
            inputField_D = fields[3],
            RestoreButton = restore.Get<Button>(),
        });
        // Leaving the restoration is also a moment to ask whether this device's backup went elsewhere.
        panel.FindChild("Buttons")!.FindChild(PopupPanels.CloseButtonName)!.Add<PF_Checker_Click>();
    }

    /// <summary>
    /// Relies on `TaggedPanel` having made the contents child; without it the null would only
    /// surface when a widget is added. `UI` here resolves to `Bakery.Game.UI` through the enclosing
    /// namespace.
    /// </summary>
    private static SceneObject Window(SceneObject panel) => panel.FindChild(UI.Popup.Panels.PopContents.ContentsName)!;

    private static Label Line(SceneObject window, string name, float y) => UiBuild.Text(window, name, "", LineSize, new Vector2(0, y), 9f);

    private static InputField Field(SceneObject window, string name, Vector2 at)
    {
        var box = UiBuild.Box(window, name, FieldSize, at, Colour.White);
        // The label is 4 by 2 smaller than its box, 28 x 18 in a 32 x 20 field, which leaves a
        // margin around the typed text.
        var text = UiBuild.Text(box, "Text", "", FieldSize - new Vector2(4, 2), Vector2.Zero, 11f);
        return box.Add(new InputField { TextLabel = text, CharacterLimit = GroupLength, UpperCase = true });
    }
}
