/*
 * Builds the credits panel hidden under the settings and returns it, so the caller can show it;
 * the close button only hides it again, which lets one panel be reopened.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Scenes;

/// <summary>The credits over the settings: the open art, sounds and fonts the game ships, with their licences.</summary>
internal static class CreditsPanel
{
    public const string Name = "popCredits";

    public static SceneObject Build(SceneObject settings)
    {
        var panel = UiBuild.Fill(settings, Name, UiBuild.Dim, active: false);
        var window = UiBuild.Box(panel, "Window", new Vector2(176, 150), Vector2.Zero, UiBuild.Cream);
        UiBuild.LocalizedText(window, "Title", "Setting_Credits", new Vector2(150, 20), new Vector2(0, 55), 14f);
        // The whole credits are one localised text in a 150 x 70 box, hence the small font; longer
        // credits need a larger box.
        var text = UiBuild.LocalizedText(window, "Text", "Credits_Text", new Vector2(150, 70), new Vector2(0, 5), 7.5f);
        text.Alignment = Alignment.MiddleLeft;
        UiBuild.LocalizedButton(window, "Close", "Close", new Vector2(60, 20), new Vector2(0, -52))
            .Get<Button>()!.OnClick.AddListener(() => panel.SetActive(false));
        return panel;
    }
}
